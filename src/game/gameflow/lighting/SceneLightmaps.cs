namespace Talmora.GameFlow;

/// <summary>The light maps baked for a scene, by index.</summary>
public sealed class SceneLightmaps : Component
{
    [Authored] internal List<LightmapTexture> _lightmaps = [];

    public IReadOnlyList<LightmapTexture> Lightmaps => _lightmaps;

    /// <summary>Those of the active scene; none when it has no baked light.</summary>
    public static SceneLightmaps? Current => SceneDirector.Current.Find<SceneLightmaps>(includeInactive: true);
}
