namespace Talmora.Engine;

/// <summary>How to make every scene and resource of a game. It holds only functions, so hosts can share it.</summary>
public sealed class ContentLibrary
{
    private readonly Dictionary<string, Action<Scene>> _scenes = [];
    private readonly Dictionary<string, Func<object>> _resources = [];
    private readonly List<(int Layer, LayerMask Others)> _passing = [];

    public IReadOnlyDictionary<string, Action<Scene>> Scenes => _scenes;
    public IReadOnlyDictionary<string, Func<object>> Resources => _resources;

    /// <summary>Layers whose colliders pass through those of some others in every host; queries still meet both.</summary>
    public IReadOnlyList<(int Layer, LayerMask Others)> Passing => _passing;

    /// <summary>The embedded files: art, sheets and fonts.</summary>
    public ContentFiles Files { get; init; } = ContentFiles.None;

    public ContentLibrary AddScene(string name, Action<Scene> build)
    {
        _scenes.Add(name, build);
        return this;
    }

    public ContentLibrary LetPass(int layer, LayerMask others)
    {
        _passing.Add((layer, others));
        return this;
    }

    public ContentLibrary AddResource(string path, Func<object> create)
    {
        _resources.Add(path, create);
        return this;
    }
}
