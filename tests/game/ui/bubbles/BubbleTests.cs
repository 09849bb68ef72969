/*
 * Checks the hint bubble, the placing of a panel beside a target and the line drawn between two
 * points. The constructor builds one bubble for each test through the fixture's Add; a test shows
 * it with BubbleSettings and then moves time or presses the mouse to see when it hides. The panel
 * and line tests build their own rectangles on the same screen and compare world positions, which
 * equal canvas units until the line test resizes the display.
 */
using Talmora.Content.Screens;
using Talmora.Engine.Input;
using Talmora.Engine.UI;
using Template.Tools;
using Template.UIBubbles;
using Template.UILineRenderers;

namespace Talmora.Tests.UI;

public sealed class BubbleTests : PiecesFixture
{
    private readonly UIBubble _bubble;

    public BubbleTests() => _bubble = Add(holder => holder.AddBubble("Bubble"));

    /// <summary>
    /// With no direction given the bubble goes up. At x 1800 it turns from right to left and at y
    /// 1050 from up to down, while at x 60 it keeps its direction and slides sideways. The 1200
    /// wide one turns once and slides, without turning back.
    /// </summary>
    [Theory]
    [InlineData(900, 500, 0, 0, 400, 0, 1)]
    [InlineData(1800, 500, 1, 0, 400, -1, 0)]
    [InlineData(60, 500, 0, 1, 400, 0, 1)]
    [InlineData(60, 1050, 0, 1, 400, 0, -1)]
    [InlineData(960, 500, 1, 0, 1200, -1, 0)]
    public void A_bubble_turns_at_most_once_and_slides_the_rest_of_the_way_into_its_area(
        float x, float y, float sideX, float sideY, float width, float endX, float endY)
    {
        var settings = new BubbleSettings(new Vector2(x, y)) { text = "Hint", direction = new(sideX, sideY), width = width };
        _bubble.Show(settings);
        Game.Step(3);

        // The bubble writes the direction it chose back into the settings. Checking on successive
        // frames catches one that keeps flipping between two sides.
        for (var frame = 0; frame < 2; frame++, Game.Step())
        {
            Assert.Equal(new Vector2(endX, endY), settings.direction);
            Assert.True(_bubble._displayArea.WorldRect().Contains(_bubble.layoutRect.WorldRect()));
        }

        Assert.Equal(width, _bubble.layoutRect.Size.X);
    }

    [Fact]
    public void A_release_hides_it_only_after_the_minimum_time_even_if_game_time_once_stood_still()
    {
        GameTime.Scale = 0;
        Game.Wait(5);
        var hidings = 0;
        _bubble.Show(new BubbleSettings(new Vector2(500)) { minShowTimeSec = 1, onHide = () => hidings++ });

        // The first release comes at 0.5 s, before the minimum of 1 s, and is ignored rather than
        // remembered; the second comes once the minimum has passed.
        Assert.True(Game.Wait(0.5f).Press(Key.MouseLeft).IsShown("Bubble"));
        Assert.False(Game.Wait(0.5f).Press(Key.MouseLeft).IsShown("Bubble"));
        Assert.Equal(1, hidings);
    }

    [Fact]
    public void A_condition_takes_the_place_of_the_release_but_not_of_the_time_limit()
    {
        _bubble.Show(new BubbleSettings(new Vector2(500)) { showUntilCondition = () => false, maxShowTimeSec = 2 });

        // The condition never becomes true, so the press does nothing and the 2 s limit alone ends
        // the showing.
        Assert.True(Game.Wait(1).Press(Key.MouseLeft).IsShown("Bubble"));
        Assert.False(Game.Wait(1).IsShown("Bubble"));
    }

    [Fact]
    public void A_minimum_height_lasts_for_one_showing_and_a_stop_ends_it()
    {
        var stop = false;
        var showing = Screen.StartRoutine(_bubble.ShowUntilHidden(new(new Vector2(500)) { minHeight = 300 }, () => stop));
        Game.Step(2);
        Assert.Equal(300, _bubble.layoutRect.Size.Y);

        stop = true;
        Game.Step();
        Assert.False(showing.IsRunning || _bubble.SceneObject.IsActiveSelf);

        // The same bubble is shown again without a minimum height, so the earlier 300 must not
        // linger.
        _bubble.Show(new BubbleSettings(new Vector2(500)));
        Game.Step();
        Assert.InRange(_bubble.layoutRect.Size.Y, Theme.ControlHeight, 100);
    }

    /// <summary>
    /// Above the first target the panel is centred: 900 + 50 - 200 / 2 = 850, with its bottom at
    /// 600. At y 980 there is no room above, so it goes to the right, at 1000, with its bottom at
    /// 980 + 50 - 80 / 2 = 990.
    /// </summary>
    [Theory]
    [InlineData(900, 500, Alignment.UpperCenter, 850, 600)]
    [InlineData(900, 980, Alignment.UpperCenter, 1000, 990)]
    [InlineData(1820, 500, Alignment.LowerRight, 1620, 600)]
    [InlineData(900, 0, Alignment.LowerCenter, 850, 100)]
    public void A_panel_takes_the_first_place_round_its_target_where_it_fits(
        float x, float y, Alignment preferred, float left, float bottom)
    {
        var target = Screen.AddRect("Target").At(Alignment.LowerLeft, 100, 100, x, y);
        var panel = Screen.AddRect("Panel").At(Alignment.UpperRight, 200, 80);

        panel.PlaceBubble(target, preferred, Screen);

        Assert.Equal(new Rect(left, bottom, 200, 80), panel.WorldRect());
        Assert.Equal((Vector2.One, new Rect(x, y, 100, 100)), (panel.Pivot, target.WorldRect()));
    }

    [Fact]
    public void A_panel_offered_the_middle_of_its_target_stays_put_and_a_new_pivot_moves_nothing()
    {
        var target = Screen.AddRect("Target").At(Alignment.LowerLeft, 100, 100, 900, 500);
        var panel = Screen.AddRect("Panel").At(Alignment.LowerLeft, 200, 80, 10, 20);

        // The middle is not one of the places round a target, so an error is logged and the panel
        // is left where it was.
        panel.PlaceBubble(target, Alignment.MiddleCenter, Screen);
        Game.ExpectError("Start anchor not found in the custom order array.");
        panel.SetPivotPreservingPosition(new Vector2(1, 0.25f));

        Assert.Equal((new Rect(10, 20, 200, 80), new Vector2(1, 0.25f)), (panel.WorldRect(), panel.Pivot));
    }

    [Fact]
    public void A_line_reaches_its_end_on_a_scaled_canvas()
    {
        // The smaller display makes canvas units differ from world units, so a length taken from
        // world points has to be converted.
        Game.Host.Display.Size = new Vector2(1280, 720);
        Game.Step();
        var root = Screen.AddRect("Line").At(Alignment.MiddleCenter, 0, 0);
        var image = root.AddImage("Image", null).At(Alignment.MiddleLeft, 0, 4);
        var line = root.SceneObject.Add(new UILineRenderer { _line = image });

        line.SetPosition(0, new Vector2(100, 100));
        // The offset is (-60, 80), a world length of 100.
        line.SetPosition(1, new Vector2(40, 180));

        Near.Equal(new Vector2(40, 180), image.RectTransform.WorldPoint(Alignment.MiddleRight).XY, 0.01f);
        Assert.Throws<NotImplementedException>(() => line.GetPosition(2));
    }
}
