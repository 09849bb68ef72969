namespace Talmora.Engine;

/// <summary>Data assets and blueprints by path. Each is made once for each host, when first asked for.</summary>
public static class Resources
{
    /// <summary>Null when the path is unknown or holds another type.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var host = GameHost.Current;
        var loaded = host.Local<Cache>().Loaded;
        if (!loaded.TryGetValue(path, out var resource) && host.Content.Resources.TryGetValue(path, out var create))
            loaded[path] = resource = create();
        return resource as T;
    }

    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"No {typeof(T).Name} at \"{path}\"");

    private sealed class Cache
    {
        public Dictionary<string, object> Loaded { get; } = [];
    }
}
