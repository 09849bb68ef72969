/*
 * Adds the renderer card to the admin controls and ties its switches, sliders and grass buttons to
 * one RenderFeatureController. AddRenderSwitches first gathers the render settings, cameras,
 * terrains and post-process volume into that controller, then builds the controls and binds their
 * changes to its setters. Switch and Slide build the two kinds of line. The controller sits on the
 * admin root and is also returned to the caller.
 */
using Shooter;
using Talmora.Content.Models;
using Talmora.Engine.Cameras;
using Talmora.Engine.Rendering;
using Talmora.Engine.UI;
using static Korvane.Common.UI.UIButton;

namespace Talmora.Content.Screens;

/// <summary>The switches of the renderer on the admin screen, each bound to the location's render board.</summary>
internal static class AdminRender
{
    private const float CaptionWidth = 320;

    public static RenderFeatureController AddRenderSwitches(RectTransform controls, SceneObject root, Scene scene, Character player)
    {
        // Null in a scene without a volume: the bloom and lens switches then start off and the
        // exposure slider at 0. Of several volumes the first one found is used.
        var volume = scene.FindAll<PostProcessVolume>(includeInactive: true).FirstOrDefault();
        var render = root.Add(new RenderFeatureController
        {
            _decals = RenderSettings.Current.Decals,
            _autoExposure = RenderSettings.Current.AutoExposure,
            _volume = volume,
            _virtualCamera = player.GetInChildren<VirtualCamera>(includeInactive: true)!,
            _camera = player.GetInChildren<Camera>(includeInactive: true)!,
            _rendererData = RenderSettings.Current,
            _terrains = [.. scene.FindAll<Terrain>(includeInactive: true)],
            _grassOpaqueQuads = Props.GrassQuads,
            _grassTightMesh = Props.GrassBlade,
        });

        var card = controls.AddSection("admin/render");
        Switch(card, "admin/decals", RenderSettings.Current.Decals.IsActive, render.SetDecals);
        Switch(card, "admin/auto_exposure", RenderSettings.Current.AutoExposure.IsActive, render.SetAutoExposure);
        Switch(card, "admin/bloom", volume?.Bloom?.IsActive ?? false, render.SetBloom);
        Switch(card, "admin/lens", volume?.LensDistortion?.IsActive ?? false, render.SetLensEffect);
        // The starting state of these three is fixed to off rather than read from the renderer, so
        // a feature that is to begin on needs its value here changed too.
        Switch(card, "admin/occlusion_culling", false, render.SetOcclusionCulling);
        Switch(card, "admin/physical_camera", false, render.SetPhysicalCamera);
        Switch(card, "admin/depth_priming", false, render.SetDepthPriming);
        // Starts at the virtual camera's own field of view, so the player must already hold a
        // VirtualCamera, active or not.
        Slide(card, "admin/field_of_view", (40, 100), render._virtualCamera.FieldOfView, render.ChangeFOV);
        Slide(card, "admin/exposure", (-2, 2), volume?.ColorAdjustments?.PostExposure ?? 0, render.SetManualExposure);

        var grass = card.AddButtonGrid(2);
        grass.AddButton("Grass quads", ButtonStyle.Gray, "admin/grass_quads", render.SetGrassOpaqueQuads);
        grass.AddButton("Grass blades", ButtonStyle.Gray, "admin/grass_blades", render.SetGrassTightMesh);
        return render;
    }

    /// <summary>
    /// One key serves twice: as it stands for the caption, and with its slash turned into a dot as
    /// the object's name, so admin/bloom names the toggle admin.bloom.
    /// </summary>
    private static void Switch(RectTransform card, string key, bool isOn, Action<bool> set) =>
        card.AddToggle(key.Replace('/', '.'), key, isOn).ValueChanged.Bind(set);

    private static void Slide(RectTransform card, string key, (float Min, float Max) range, float value, Action<float> set)
    {
        var row = card.AddRow(key.Replace('/', '.'));
        // The fixed caption width lines the sliders up under one another.
        row.AddText(key).Sized(width: CaptionWidth);
        row.AddSlider("Slider", range.Min, range.Max, value).Wide().ValueChanged.Bind(set);
    }
}
