namespace Talmora.Engine.Rendering;

/// <summary>Everything enabled that has a say in the picture, in the order in which it was enabled.</summary>
public sealed class RenderWorld
{
    private readonly SceneLighting _defaultLighting = new();

    public static RenderWorld Current => GameHost.Current.Local<RenderWorld>();

    public List<Camera> Cameras { get; } = [];
    public MeshRegistry Meshes { get; } = new();
    public SceneLighting Lighting => Lightings is [.., var last] ? last : _defaultLighting;
    public PostProcessVolume? Volume => Volumes is [.., var last] ? last : null;

    internal List<SceneLighting> Lightings { get; } = [];
    internal List<PostProcessVolume> Volumes { get; } = [];
    internal List<PointLight> Lights { get; } = [];
    internal List<OutlineHighlight> Outlines { get; } = [];
    internal List<HandsLayer> HandsLayers { get; } = [];
    internal List<Terrain> Terrains { get; } = [];

    /// <summary>Only those with something to show or to do.</summary>
    internal Roster<VisualEffect> Effects { get; } = new();

    /// <summary>Brings the batches up to date. Only drawing needs them, so a game without a window never pays for them.</summary>
    public void Settle()
    {
        foreach (var terrain in Terrains)
            terrain.Settle(Meshes);
        Meshes.Settle();
    }

    public bool IsInHands(Transform transform)
    {
        foreach (var hands in HandsLayers)
        {
            if (transform.IsWithin(hands.Transform))
                return true;
        }

        return false;
    }

    internal void AdvanceEffects()
    {
        foreach (var effect in Effects)
            Log.Guard(effect, static effect => effect.Advance(GameTime.Delta));
    }
}
