namespace Talmora.Engine;

/// <summary>Loads, unloads and searches a host's scenes.</summary>
public sealed class SceneDirector
{
    private readonly ContentLibrary _content;
    private readonly List<Scene> _loaded = [];
    private readonly Queue<SceneLoad> _loads = new();

    internal SceneDirector(ContentLibrary content)
    {
        _content = content;
        _loaded.Add(Active);
        Active.SetLoaded(true);
        Lasting.SetLoaded(true);
        Overlay.SetLoaded(true);
    }

    /// <summary>A main scene's objects have been created and await their first frame. Never raised for an additive load.</summary>
    public event Action<Scene>? ActiveSceneChanged;

    public static SceneDirector Current => GameHost.Current.Scenes;

    /// <summary>The main scene; an empty, nameless one until the first load.</summary>
    public Scene Active { get; private set; } = new("");

    /// <summary>The main scene, then the additive ones.</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    internal Scene Lasting { get; } = new("Lasting");

    /// <summary>Whether a main scene has replaced the others since the last <see cref="TakeUnloaded"/>.</summary>
    internal bool HasUnloaded { get; private set; }
    internal Scene Overlay { get; } = new("Overlay");

    /// <summary>Loads a scene at the start of the next frame, or of the first one in which it may activate.</summary>
    public SceneLoad Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        RequireKnown(name);
        var load = new SceneLoad(name, mode);
        _loads.Enqueue(load);
        return load;
    }

    /// <summary>Loads the main scene at once. For whoever runs the host, between frames.</summary>
    public void Open(string name) => Open(Build(name));

    /// <inheritdoc cref="Open(string)"/>
    public void Open(Scene built) => Activate(built, SceneLoadMode.Single);

    /// <summary>Builds a scene without loading it; none of its objects is active.</summary>
    public Scene Build(string name)
    {
        RequireKnown(name);
        var scene = new Scene(name);
        _content.Scenes[name](scene);
        return scene;
    }

    /// <summary>Every such component of the loaded scenes, the lasting objects and the overlay.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. _loaded.Append(Lasting).Append(Overlay).SelectMany(scene => scene.FindAll<T>(includeInactive))];

    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>The first active object of that name.</summary>
    public SceneObject? Find(string name) => FindAll<Transform>().Find(transform => transform.Name == name)?.SceneObject;

    /// <summary>Reaches the created components of active objects, disabled ones too: they may hold state to save.</summary>
    internal void Broadcast(Action<Component> callback)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component is { IsCreated: true, SceneObject.IsActiveInHierarchy: true })
                Log.Guard(component, callback);
        }
    }

    /// <summary>True once after the main scene has changed.</summary>
    internal bool TakeUnloaded()
    {
        var hasUnloaded = HasUnloaded;
        HasUnloaded = false;
        return hasUnloaded;
    }

    internal void AdvanceLoads()
    {
        if (!_loads.TryPeek(out var load))
            return;

        load.Built ??= BuildOrEmpty(load.SceneName);
        if (!load.AllowActivation)
            return;

        _loads.Dequeue();
        Activate(load.Built, load.Mode);
        load.IsDone = true;
    }

    /// <summary>A broken scene is logged and loads empty, so that nobody waits for it for ever.</summary>
    private Scene BuildOrEmpty(string name)
    {
        Scene? scene = null;
        Log.Guard(name, _ => scene = Build(name));
        return scene ?? new Scene(name);
    }

    private void Activate(Scene scene, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Single)
        {
            UnloadAll();
            Active = scene;
            HasUnloaded = true;
        }

        _loaded.Add(scene);
        scene.SetLoaded(true);
        if (mode == SceneLoadMode.Single)
        {
            foreach (var listener in Delegate.EnumerateInvocationList(ActiveSceneChanged))
                Log.Guard(scene, listener);
        }
    }

    private void UnloadAll()
    {
        _loaded.ForEach(scene => scene.SetLoaded(false));

        // The main scene goes last, as it receives whatever is spawned while the others are destroyed.
        for (var i = _loaded.Count - 1; i >= 0; i--)
            _loaded[i].DestroyObjects();
        _loaded.Clear();
    }

    private void RequireKnown(string name)
    {
        if (!_content.Scenes.ContainsKey(name))
            throw new ArgumentException($"There is no scene \"{name}\"", nameof(name));
    }
}
