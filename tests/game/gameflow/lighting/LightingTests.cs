/*
 * Checks several small scene components that are independent of each other: spacing for wide
 * screens, an exposure zone, lamps with patches for the light map, a settings button, a frame rate
 * limit and a width offset. Each test spawns its component, drives it by calls or by running the
 * host, and reads the effect where it lands: on the display, a rectangle, the volume's adjustments
 * or a texture.
 */
using Talmora.Engine.Rendering;
using Talmora.Engine.UI;
using Talmora.GameFlow;
using static Talmora.GameFlow.LightmapController;

namespace Talmora.Tests.GameFlow;

public sealed class LightingTests : IDisposable
{
    private readonly TestHost _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The space is the width minus 1920, never below 0 nor above maxSpace: 2400 has 480 over,
    /// which is cut to 300 in the third case. Each rectangle moves by half, here -150 and 150.
    /// </summary>
    [Theory]
    [InlineData(1280, 300, 0)]
    [InlineData(1920, 300, 0)]
    [InlineData(2400, 300, 300)]
    [InlineData(2400, 600, 480)]
    public void Two_rectangles_move_apart_by_what_a_wide_screen_has_over_1920_pixels(float width, float maxSpace, float spacing)
    {
        Display.Current.Size = new Vector2(width, 1080);
        var root = RectTransform.Create("Row");
        var spaced = root.SceneObject.Add(new RectSpacing { maxSpace = maxSpace, leftRect = root.AddRect("Left"), rightRect = root.AddRect("Right") });
        Scene.Active.Add(root.SceneObject);

        _game.Step();

        Assert.Equal((-spacing / 2, spacing / 2), (spaced.leftRect.AnchoredPosition.X, spaced.rightRect.AnchoredPosition.X));
    }

    [Fact]
    public void Exposure_eases_towards_inside_and_outside_in_turn_at_its_pace()
    {
        var adjustments = new ColorAdjustments { PostExposure = 0.5f };
        var volume = _game.Spawn(new PostProcessVolume { ColorAdjustments = adjustments });
        var zone = _game.Spawn(new ExposureTrigger { _volume = volume });
        _game.Run(1);
        // From 0.5 to 0.8 in one second means a pace of 0.3 a second. Half a second inside and
        // half a second outside then cancel out, which brings the value back to 0.8.
        Assert.Equal(0.8f, adjustments.PostExposure, 0.01f);

        // The handlers are called directly, without physics, and do not need the collider.
        zone.OnTriggerEnter(null!);
        _game.Run(0.5f);
        zone.OnTriggerExit(null!);
        _game.Run(0.5f);

        Assert.Equal(0.8f, adjustments.PostExposure, 0.01f);
        _game.Run(5);
        // Compared without tolerance: the value must stop exactly on its goal and not hover around
        // it.
        Assert.Equal(zone.OutsideCompensation, adjustments.PostExposure);
    }

    [Fact]
    public void A_switched_lamp_writes_its_patches_into_the_light_map_once_for_each_change()
    {
        var map = new LightmapTexture(8, 8);
        // The patches carry index 1, so the second texture is the one to change.
        _game.Spawn(new SceneLightmaps { _lightmaps = [new LightmapTexture(2, 2), map] });
        var lamp = _game.Spawn(new Blank()).SceneObject;
        var (lit, dark) = (Patch(Color.White), Patch(Color.Black));
        var controller = _game.Spawn(new LightmapController
        {
            _sceneObjectConfigs = [new SceneObjectLightingConfig { SceneObject = lamp, EnabledStatePatches = [lit], DisabledStatePatches = [dark] }],
        });

        // The lamp is already active, so this call changes nothing and must not upload.
        controller.SetSceneObject(lamp, true);
        Assert.Equal(0, map.Uploads);
        controller.ToggleSceneObject(lamp);
        // The patch rectangle starts at (3, 2), so pixel (1, 1) of the patch lands on (4, 3) of
        // the map.
        Assert.Equal((false, 1, dark.Texture[1, 1]), (lamp.IsActiveSelf, map.Uploads, map[4, 3]));
        controller.ToggleSceneObject(lamp);

        Assert.Equal((true, 2), (lamp.IsActiveSelf, map.Uploads));
        Assert.Equal([lit.Texture[0, 0], lit.Texture[2, 0], lit.Texture[0, 1], lit.Texture[2, 1]], [map[3, 2], map[5, 2], map[3, 3], map[5, 3]]);
        // These pixels lie just right of the rectangle and just above its last row. The first
        // would be overwritten if the patch texture's surplus fourth column were copied too.
        Assert.Equal(default, map[6, 2]);
        Assert.Equal(default, map[3, 4]);
    }

    [Fact]
    public void The_settings_button_drops_listeners_added_by_code_and_reports_its_presses()
    {
        var button = _game.Spawn(new Button());
        var (authored, added, reported) = (0, 0, 0);
        button.Clicked.Bind(() => authored++);
        // Added before SettingsButton exists and before the step, so there is a listener to drop.
        // The handler set with Bind survives.
        button.Clicked.AddListener(() => added++);
        var settings = button.SceneObject.Add(new SettingsButton { button = button });
        settings.OnClick += () => reported++;
        _game.Step();

        button.Click();

        Assert.Equal((1, 0, 1), (authored, added, reported));
    }

    [Fact]
    public void Frame_rate_and_width_follow_what_is_set()
    {
        Display.Current.Size = new Vector2(1600, 900);
        _game.Spawn(new FPSLimiter { _targetFrameRate = 30 });
        var rect = RectTransform.Create("Bar");
        var adjust = rect.SceneObject.Add(new AdjustScreenSizeOffset { rect = rect });

        adjust.SetWidthOffset(200);

        // The width is the display's less the offset: 1600 - 200 = 1400.
        Assert.Equal((30, 1400f), (Display.Current.TargetFrameRate, rect.Size.X));
    }

    /// <summary>Three by two pixels, each of its own shade, for the rectangle at (3, 2).</summary>
    private static LightmapPatch Patch(Color tint)
    {
        // Four pixels wide although the rectangle takes three. The shade (x + 4y) / 8 runs from 0
        // to 7/8 without repeating, so a shifted or swapped copy would show.
        var texture = new LightmapTexture(4, 2);
        for (var x = 0; x < 4; x++)
        {
            for (var y = 0; y < 2; y++)
                texture[x, y] = Color.Lerp(tint, Color.Rgb(0x9c4f2b), (x + 4 * y) / 8f);
        }

        return new LightmapPatch { LightmapIndex = 1, Texture = texture, Rect = new PixelRect(3, 2, 3, 2) };
    }
}
