/*
 * Builds an admin switch for the volume's whole object and one for each effect it has, reading the
 * starting states from the volume and writing changes straight back.
 */
using Talmora;
using Talmora.Engine.Rendering;
using Template.ObservableProperties;

namespace Korvane.Characters;

/// <summary>Switches the post-processing volume and those of its effects that its profile holds.</summary>
public sealed class PostProcessingAdminController : AdminSettingsPanel
{
    public const string Group = "Post Processing";

    [Authored] internal PostProcessVolume _volume = null!;

    protected override IEnumerable<IPropertyActions> BuildSettings()
    {
        var volume = _volume.SceneObject;
        yield return AdminSetting.Bool("Global Volume", "Global Volume", Group, volume.IsActiveSelf, volume.SetActive);
        // Effects and names are matched by position, so both arrays must keep the same order and
        // length; Zip would silently drop whatever has no partner.
        PostEffect?[] effects = [_volume.ColorAdjustments, _volume.Bloom, _volume.Vignette, _volume.LensDistortion];
        string[] names = ["Color Adjustments", "Bloom", "Vignette", "Lens Distortion"];
        foreach (var (effect, name) in effects.Zip(names))
        {
            if (effect is not null)
                yield return AdminSetting.Bool(name, name, Group, effect.IsActive, value => effect.IsActive = value);
        }
    }
}
