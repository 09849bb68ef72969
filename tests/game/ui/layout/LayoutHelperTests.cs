/*
 * Checks layout helpers against a real canvas: scrolling to an element, relative sorting, a camera
 * feeding an image, and controls hidden behind a switch. Boxes are placed at known positions, the
 * helper runs, and the resulting bounds, order or active state are compared.
 */
using Talmora.Engine.Rendering;
using Talmora.Engine.UI;
using Talmora.Tests.Engine.UI;
using Template.Tools;

namespace Talmora.Tests.UI;

public sealed class LayoutHelperTests : CanvasFixture
{
    /// <summary>
    /// Centring an element 150 high in a viewport 250 high puts its top at 50, so 600 needs the
    /// content at -550. For 950 that would be -900, but content of 1000 can move only 750. Content
    /// as high as the viewport cannot move at all.
    /// </summary>
    [Theory]
    [InlineData(1000, 600, false, -550)]
    [InlineData(1000, 600, true, -550)]
    [InlineData(1000, 950, true, -750)]
    [InlineData(250, 100, false, 0)]
    public void Scrolling_centres_an_element_as_far_as_the_content_reaches(float height, float elementAt, bool glides, float contentAt)
    {
        var viewport = Box(300, 0, 200, 250);
        var content = Box(0, 0, 200, height, viewport);
        var scroll = viewport.SceneObject.Add(new ScrollView { Content = content });
        var element = Box(0, elementAt, 150, 150, content);
        Assert.Equal(height == 250, scroll.IsElementVisible(element));
        GameTime.Scale = 0;

        if (glides)
            scroll.StartRoutine(scroll.MoveToElement(element, time: 0.5f));
        else
            scroll.JumpToElement(element);
        Game.Run(0.25f);
        // Halfway through the half-second glide the content has covered half the distance,
        // although game time is stopped. A jump is there already.
        Assert.Equal(glides ? contentAt / 2 : contentAt, content.WorldBounds.Min.Y, 1f);
        Game.Run(1);

        AssertBounds(new Rect(300, contentAt, 200, height), content);
        // The element at 950 ends between 200 and 350 in the viewport, so being partly in view
        // counts as visible but not as centred.
        Assert.Equal((true, elementAt < 950), (scroll.IsElementVisible(element), scroll.IsCenteredOnElement(element)));
        Near.Equal(new Vector2(0.75f, (elementAt + 150) / height), scroll.GetRect01RelativeToContent(element).Max);
    }

    /// <summary>
    /// Updated once, the order stays at 5 + 2 = 7; updated each frame, it follows the later change
    /// to 20 + 2 = 22.
    /// </summary>
    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 22)]
    public void A_relative_canvas_sorts_in_front_of_the_one_above(bool eachFrame, int order)
    {
        var (above, own) = (Screen.Require<Canvas>(), Box(0, 0, 10, 10).SceneObject.Add<Canvas>());
        own.SceneObject.Add(new CanvasRelativeSortingOrder { _relativeOrder = 2, _updateEachFrame = eachFrame });

        above.SortingOrder = 5;
        Game.Step();
        above.SortingOrder = 20;
        Game.Step();

        Assert.Equal((true, order), (own.OverrideSorting, own.SortingOrder));
    }

    [Fact]
    public void A_camera_draws_into_the_image_only_while_that_is_shown()
    {
        var (camera, image) = (Game.Spawn(new Camera()), Box(0, 0, 300.9f, 200).SceneObject.Add<RawImage>());
        image.SceneObject.Add(new UIRawImageFromCamera { _image = image, _camera = camera, _cameraRoot = camera.SceneObject });
        // The width of 300.9 is cut to 300 whole pixels, and the image draws the very texture the
        // camera renders into.
        Assert.Equal((new Vector2(300, 200), camera.Target), (camera.PixelSize, Drawn()[0].Brush.Picture));

        image.SceneObject.Destroy();
        Game.Step();

        Assert.Equal((false, null), (camera.IsActiveAndEnabled, camera.Target));
    }

    [Fact]
    public void Admin_controls_are_hidden_until_they_are_switched_on()
    {
        Assert.False(Game.Spawn(new UIAdminControl()).SceneObject.IsActiveSelf);
        // The switch is static and must be off when the test begins, or the first control would
        // already be active.
        UIAdminControl.Enabled = true;
        Assert.True(Game.Spawn(new UIAdminControl()).SceneObject.IsActiveSelf);
    }
}
