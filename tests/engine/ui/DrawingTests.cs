/*
 * Checks the quads that images and canvases produce, and which object a point hits. Tests arrange
 * images on the fixture's screen and read Drawn, whose order is the drawing order; a quad's corner
 * A is its lower left and C its upper right. HitAt asks the same canvases, so drawing and hitting
 * can be compared after each change.
 */
using Talmora.Engine.UI;

namespace Talmora.Tests.Engine.UI;

public sealed class DrawingTests : CanvasFixture
{
    [Fact]
    public void A_sliced_image_keeps_its_corners_and_is_cut_by_its_fill()
    {
        var image = Panel(100, 100, 200, 100).Require<Image>();
        image.Sprite = new Sprite("frame");
        Assert.Equal(9, Drawn().Length);
        // The sprite's left border is 10 and its bottom border 8, and they stay so however large
        // the image. Texture coordinates run downwards, so 0.8 is near the bottom and 0 the top.
        Assert.Equal(new QuadCorner(new Vector3(110, 108, 0), new Vector2(0.25f, 0.8f)), Drawn()[0].C);
        Assert.Equal(new Vector3(290, 196, 0), Drawn()[8].A.Position);

        // Half of 200 ends at x 200, in the middle slice, which is cut there along with its
        // texture.
        image.FillAmount = 0.5f;
        Assert.Equal(new QuadCorner(new Vector3(200, 200, 0), new Vector2(0.5f, 0)), Drawn()[^1].C);
    }

    [Fact]
    public void A_sprite_can_keep_its_shape_and_a_missing_one_draws_nothing()
    {
        var image = Box(0, 0, 200, 200).SceneObject.Add(new Image { Sprite = new Sprite("inline/wide"), PreserveAspect = true });
        // A sprite twice as wide as high becomes 200 by 100, centred with 50 left below it.
        Assert.Equal((new Vector3(0, 50, 0), new Vector2(200, 100)), (Drawn()[0].A.Position, Drawn()[0].Brush.SpritePixels));

        image.Sprite = new Sprite("absent");
        Assert.False(image.Sprite.Exists);
        Assert.Empty(Drawn());
    }

    [Theory]
    [InlineData(FillDirection.Clockwise, 0.25f, 50, 50, 100, 100)]
    [InlineData(FillDirection.Anticlockwise, 0.5f, 0, 0, 50, 100)]
    [InlineData(FillDirection.Left, 0.3f, 70, 0, 100, 100)]
    [InlineData(FillDirection.Up, 0.3f, 0, 0, 100, 30)]
    public void A_fill_grows_in_its_direction(FillDirection direction, float amount, float left, float bottom, float right, float top)
    {
        Box(0, 0, 100, 100).SceneObject.Add(new Image { FillDirection = direction, FillAmount = amount });

        var corners = Drawn().SelectMany(quad => new[] { quad.A, quad.B, quad.C, quad.D }).Select(corner => corner.Position.XY).ToList();
        Near.Equal(new Vector2(left, bottom), corners.Aggregate(Vector2.Min));
        Near.Equal(new Vector2(right, top), corners.Aggregate(Vector2.Max));
    }

    [Fact]
    public void A_canvas_that_sorts_itself_rises_out_of_its_clip_but_fades_and_hides_with_its_parents()
    {
        Screen.Require<Canvas>().SortingOrder = 10;
        var list = Box(0, 0, 50, 50).SceneObject;
        list.Add<ClipArea>();
        list.Add(new CanvasGroup { Alpha = 0.5f });
        var item = Panel(0, 0, 100, 100, list.RectTransform).SceneObject.Add<Canvas>();
        var cover = Panel(0, 0, 60, 60).SceneObject;
        Assert.Equal(new Rect(0, 0, 50, 50), Drawn()[0].Clip);
        // The cover is drawn later and wins at 10, 10; the point 80, 80 lies outside the clip.
        Assert.Equal((cover, null), (HitAt(10, 10), HitAt(80, 80)));

        item.OverrideSorting = true;
        // The order must end up above the screen's 10, or the item would still be drawn before the
        // cover.
        item.SortingOrder++;
        Assert.Equal((null, 0.5f), (Drawn()[1].Clip, Drawn()[1].Color.A));
        Assert.Equal((item.SceneObject, item.SceneObject), (HitAt(10, 10), HitAt(80, 80)));

        // Leaving its parents' sorting does not free the item from their hit rules.
        list.Require<CanvasGroup>().BlocksHits = false;
        Assert.Equal(cover, HitAt(10, 10));

        Screen.Require<Canvas>().Enabled = false;
        Assert.Empty(Drawn());
    }

    [Fact]
    public void A_canvas_in_the_world_keeps_its_pose_and_takes_no_hits()
    {
        var sign = RectTransform.Create("Sign");
        sign.SceneObject.Add(new Canvas { IsInWorld = true });
        sign.SceneObject.Add<Image>();
        (sign.Position, sign.LocalScale) = (new Vector3(1, 2, 3), new Vector3(0.01f));
        Scene.Active.Add(sign.SceneObject);

        Assert.Empty(Drawn());
        // The sign is 100 units wide at a scale of 0.01, so its corner lies 0.5 from its position.
        Near.Equal(new Vector3(0.5f, 1.5f, 3), Game.Host.Canvases.BuildDrawList().World[0].A.Position);
        Assert.Null(HitAt(1, 2));
    }

    private SceneObject? HitAt(float x, float y) => Game.Host.Canvases.HitAt(new Vector2(x, y));
}
