using Talmora.Engine.Rendering;

namespace Talmora.GameFlow;

/// <summary>Switches lamps and the like on and off together with the baked light that they cast. Its operations are for scene events.</summary>
public sealed partial class LightmapController : Component
{
    [Authored] internal SceneObjectLightingConfig[] _sceneObjectConfigs = [];
    [Authored] internal Material? _bakeMaterial = null;

    public void ToggleSceneObject(SceneObject sceneObject) => SetSceneObject(sceneObject, !sceneObject.IsActiveSelf);

    /// <exception cref="InvalidOperationException">Several configurations name the object.</exception>
    public void SetSceneObject(SceneObject sceneObject, bool enable)
    {
        if (sceneObject.IsActiveSelf == enable)
            return;

        var config = _sceneObjectConfigs.SingleOrDefault(config => config.SceneObject == sceneObject);
        if (config is null)
            return;

        sceneObject.SetActive(enable);
        foreach (var patch in enable ? config.EnabledStatePatches : config.DisabledStatePatches)
            ApplyLightmapPatch(patch);
    }

    /// <summary>Copies the patch's pixels, from its own corner, into its light map at its rectangle, and uploads that map once.</summary>
    /// <exception cref="InvalidOperationException">The scene has no such light map.</exception>
    public void ApplyLightmapPatch(LightmapPatch patch)
    {
        var lightmap = SceneLightmaps.Current?.Lightmaps.ElementAtOrDefault(patch.LightmapIndex)
            ?? throw new InvalidOperationException($"The scene has no light map {patch.LightmapIndex}");
        for (var row = 0; row < patch.Rect.Height; row++)
            lightmap.CopyRow(patch.Texture, row, patch.Rect.X, patch.Rect.Y + row, patch.Rect.Width);
        lightmap.Upload();
    }
}
