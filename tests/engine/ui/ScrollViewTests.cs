/*
 * Drives a view 400 units high over content of 2000 with simulated mouse input, and reads the
 * result from the content's anchored Y, which runs from 0 at the top to 1600 at the end. The
 * constructor builds view and scrollbar and steps once before a test acts. The tests then press,
 * move and release, letting time run in between.
 */
using Talmora.Engine.UI;

namespace Talmora.Tests.Engine.UI;

public sealed class ScrollViewTests : CanvasFixture
{
    private readonly ScrollView _view;

    public ScrollViewTests()
    {
        var (viewport, track) = (Panel(0, 0, 200, 400), Panel(200, 0, 20, 400));
        _view = viewport.SceneObject.Add(new ScrollView
        {
            Content = viewport.AddRect("Content").Pin(Alignment.UpperLeft, new Vector2(200, 2000)),
            Scrollbar = track.SceneObject.Add(new Scrollbar { Handle = track.AddRect("Handle").Stretch() }),
        });
        // With game time stopped, coasting and springing back have to run on unscaled time.
        GameTime.Scale = 0;
        Game.Step();
    }

    private float Scrolled => _view.Content.AnchoredPosition.Y;

    [Fact]
    public void A_flick_coasts_along_the_scrolling_axis_until_it_is_caught()
    {
        Flick();
        Assert.Equal(new Vector2(0, 100), _view.Content.AnchoredPosition);
        Release();
        Game.Run(0.2f);
        Assert.True(Scrolled > 200);

        Press(100, 100);
        var caught = Scrolled;
        Game.Run(0.2f);
        Assert.Equal(caught, Scrolled);
    }

    [Fact]
    public void A_drag_that_has_come_to_rest_does_not_coast_and_a_resting_view_is_silent()
    {
        Flick();
        Game.Run(0.5f);
        Release();
        // Added after the release, so the drag itself does not trip it.
        _view.ValueChanged.AddListener(_ => Assert.Fail("The content moved"));
        Game.Run(1);

        Assert.Equal(100, Scrolled, 0.01);
    }

    [Theory]
    [InlineData(true, -150, -20)]
    [InlineData(false, 0, 0)]
    public void Content_gives_at_its_end_only_when_elastic_and_comes_back(bool isElastic, float least, float most)
    {
        _view.IsElastic = isElastic;
        Press(100, 50);
        // The pointer goes 300 past the end; an elastic view yields to part of that, a rigid one
        // to nothing.
        MoveMouse(100, -250);
        Assert.InRange(Scrolled, least, most);

        Game.Run(0.5f);
        Release();
        Game.Run(2);
        Assert.Equal(0, Scrolled, 0.06);
    }

    [Fact]
    public void Wheel_and_scrollbar_move_the_content_and_the_bar_goes_when_all_fits()
    {
        var bar = _view.Scrollbar!;
        MoveMouse(100, 100);
        Input.ReportWheel(-2);
        Game.Step();
        Assert.Equal(2 * _view.WheelStep, Scrolled, 0.01);
        // The handle is 400 * 400 / 2000 = 80 high with 320 to travel; 240 scrolled out of 1600
        // lowers it by 48, from 320 to 272.
        AssertBounds(new Rect(200, 272, 20, 80), bar.Handle);

        Press(210, 280);
        // Going down by 272 takes the handle to the bottom of its track, which is the full 1600.
        MoveMouse(210, 8);
        Release();
        Assert.Equal(1600, Scrolled, 0.01);

        _view.Content.SetSize(Axis.Vertical, 100);
        Game.Run(2);
        Assert.Equal(0, Scrolled, 0.06);
        Assert.False(bar.SceneObject.IsActiveSelf);
    }

    private void Flick()
    {
        Press(100, 100);
        // The sideways drift of 5 units must not move the content.
        for (var step = 1; step <= 5; step++)
            MoveMouse(100 + step, 100 + 20 * step);
    }
}
