/*
 * Checks how canvas rectangles are scaled, stretched, re-parented and hit-tested, with y pointing
 * up. The tests place boxes through helpers inherited from CanvasFixture, change size, pose or
 * parent, and compare the bounds that result. The expected numbers rely on Box putting the pivot
 * at the lower left corner.
 */
using Talmora.Engine.UI;

namespace Talmora.Tests.Engine.UI;

public sealed class RectTransformTests : CanvasFixture
{
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1440, 1080, 1920, 1440)]
    [InlineData(3360, 1440, 2520, 1080)]
    public void A_canvas_covers_any_window_and_never_has_less_than_the_reference_room(int x, int y, float width, float height)
    {
        var corner = Screen.AddRect("Corner").Pin(Alignment.UpperRight, new Vector2(90));

        // The scale is the smaller of x / 1920 and y / 1080: 1440 by 1080 gives 0.75, hence a
        // canvas 1440 units high.
        Game.Host.Display.Size = new Vector2(x, y);
        Game.Step();

        Near.Equal(new Vector2(width, height), Screen.Size, 0.01f);
        var side = 90 * Screen.Require<Canvas>().ScaleFactor;
        AssertBounds(new Rect(x - side, y - side, side, side), corner);
        AssertBounds(new Rect(0, 0, x, y), Screen);
    }

    [Fact]
    public void Stretched_children_follow_their_parents_size_and_pivot()
    {
        var parent = Box(100, 100, 200, 100);
        var child = parent.AddRect("Child").Stretch(new Insets(10, 20, 30, 40));

        (parent.Size, parent.Pivot) = (new Vector2(400, 200), new Vector2(0.25f, 0));
        // The parent's left edge is now 100 - 0.25 * 400 = 0, and the insets take 40 off its width
        // and 60 off its height.
        AssertBounds(new Rect(10, 140, 360, 140), child);

        child.SetSize(Axis.Horizontal, 100);
        Assert.Equal((new Vector2(100, 140), -300), (child.Size, child.SizeDelta.X));
    }

    [Fact]
    public void World_local_and_anchored_positions_stay_in_step()
    {
        var (first, second) = (Box(100, 100, 200, 200), Box(500, 0, 100, 100));
        var item = first.AddRect("Item");

        item.Position = new Vector3(230, 190, 0);
        // Anchored positions count from the parent's centre here, which is at (200, 200).
        Near.Equal(new Vector2(30, -10), item.AnchoredPosition);

        item.SetParent(second);
        Near.Equal(new Vector3(230, 190, 0), item.Position);

        item.SetParent(first, keepWorldPose: false);
        item.AnchoredPosition = Vector2.Zero;
        Near.Equal(new Vector3(100, 100, 0), item.LocalPosition);
    }

    [Fact]
    public void A_turned_and_scaled_rectangle_is_hit_where_it_is_seen()
    {
        var bar = Box(500, 500, 100, 10);
        (bar.LocalEuler, bar.LocalScale) = (new Vector3(0, 0, 90), new Vector3(2));

        // The quarter turn about (500, 500) sends the doubled length upwards and the doubled
        // thickness to the left.
        AssertBounds(new Rect(480, 500, 20, 200), bar);
        Assert.True(bar.ContainsScreenPoint(new Vector2(490, 690)));
        Assert.False(bar.ContainsScreenPoint(new Vector2(550, 505)));

        bar.LocalScale = Vector3.Zero;
        Assert.False(bar.ContainsScreenPoint(new Vector2(490, 690)));
    }
}
