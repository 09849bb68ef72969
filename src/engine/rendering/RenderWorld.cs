namespace Talmora.Engine.Rendering;

/// <summary>Everything enabled that has a say in the picture, in the order in which it was enabled.</summary>
public sealed class RenderWorld
{
    private readonly SceneLighting _defaultLighting = new();

    public static RenderWorld Current => GameHost.Current.Local<RenderWorld>();

    public List<Camera> Cameras { get; } = [];
    public SceneLighting Lighting => Lightings is [.., var last] ? last : _defaultLighting;
    public PostProcessVolume? Volume => Volumes is [.., var last] ? last : null;

    internal Roster<MeshRenderer> Meshes { get; } = new();
    internal List<SceneLighting> Lightings { get; } = [];
    internal List<PostProcessVolume> Volumes { get; } = [];
    internal List<PointLight> Lights { get; } = [];
    internal List<Outline> Outlines { get; } = [];
    internal List<HandsLayer> HandsLayers { get; } = [];
}
