namespace Talmora.Engine;

/// <summary>
/// A node of a scene: a transform and components. A new one is in no scene, so it is inactive and can be wired at
/// leisure; it comes alive when it is added to a scene or given a parent that is in one.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];
    private bool _isDoomed;
    private bool _isShutDown;
    private static long _lifeChanges;
    private static long _componentChanges;

    /// <param name="transform">A special kind of transform, such as a UI rectangle; a plain one when left out.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
        _components.Add(Transform);
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public string Tag { get; set; } = "";

    /// <summary>One of the 32 layers; see <see cref="LayerMask"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            foreach (var component in _components)
                (component as Physics.Collider)?.Entry?.MarkRelayered();
        }
    }

    public Scene? Scene { get; private set; }
    public SceneObject? Parent => Transform.Parent?.SceneObject;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Counts the components joining and leaving, so that what is worked out from them can be kept until then.</summary>
    internal int ComponentsVersion { get; private set; }

    /// <summary>Counts, in every host, the components that joined or left any object.</summary>
    internal static long ComponentChanges => Interlocked.Read(ref _componentChanges);

    /// <summary>Which of the components hear of touches; kept by the physics.</summary>
    internal Physics.ListenerPlaces? ListenerPlaces { get; set; }

    /// <summary>
    /// Counts, in every host, the objects switched on or off, doomed or destroyed, and the moves to another parent. While it
    /// stands still, no object's <see cref="IsActiveInHierarchy"/> or <see cref="Exists"/> has changed, so what is worked
    /// out from them can be kept.
    /// </summary>
    public static long LifeChanges => Interlocked.Read(ref _lifeChanges) + Transform.Reparentings;

    /// <summary>The object's own flag, whatever its ancestors' are.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In a loaded scene, and active along with all its ancestors.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>True once destruction has taken effect.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Neither destroyed nor to be destroyed at the end of this frame.</summary>
    public bool Exists => !IsDestroyed && !_isDoomed && Parent?.Exists != false;

    /// <summary>The names from the root down, such as "House/Door/Handle".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Makes an empty object in the active scene.</summary>
    public static SceneObject Spawn(string name) => Scene.Active.Add(new SceneObject(name));

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name) { Layer = Layer };
        child.Transform.LocalPosition = localPosition;
        return AddChild(child);
    }

    /// <summary>Adopts an object, keeping its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component whose authored values are set. On an active object it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} already belongs to an object");

        component.SceneObject = this;
        _components.Add(component);
        ComponentsVersion++;
        Interlocked.Increment(ref _componentChanges);
        component.MatchState();
        return component;
    }

    public void SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        RefreshActivity();
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || _isDoomed)
            return;

        _isDoomed = true;
        Interlocked.Increment(ref _lifeChanges);
        GameHost.Current.Destruction.Add(this);
        Transform.Parent?.NotifyChildrenChanged();
    }

    /// <summary>Destroys the object after some seconds of scaled time.</summary>
    public void Destroy(float delay) => GameHost.Current.Destruction.Add(this, GameTime.Now + delay);

    /// <summary>Takes the object, as a root, out of its scene, so that it outlives scene loads.</summary>
    public void MakeLasting() => GameHost.Current.Scenes.Lasting.Add(this);

    public override string ToString() => Path;

    internal void EnterScene(Scene? scene)
    {
        if (Scene == scene)
            return;

        Scene = scene;
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].SceneObject.EnterScene(scene);
    }

    /// <summary>Sets the flags of the whole branch first, so that every callback sees the finished state.</summary>
    internal void RefreshActivity()
    {
        using var affected = ScratchList<Component>.Borrow();
        UpdateFlags(affected.Items);
        foreach (var component in affected.Items)
            component.MatchState();
    }

    internal void UpdateFlags(List<Component> affected)
    {
        var isActive = IsActiveSelf && !_isShutDown && (Parent?.IsActiveInHierarchy ?? Scene is { IsLoaded: true });
        if (isActive == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = isActive;
        Interlocked.Increment(ref _lifeChanges);
        affected.AddRange(_components);
        if (!isActive)
            _components.ForEach(static component => component.StopAllRoutines());
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].SceneObject.UpdateFlags(affected);
    }

    internal void DestroyNow(Component component)
    {
        component.DestroyNow();
        _components.Remove(component);
        ComponentsVersion++;
        Interlocked.Increment(ref _componentChanges);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        _isShutDown = true;
        RefreshActivity();
        DestroyBranch();
        Transform.Detach();
    }

    private void DestroyBranch()
    {
        IsDestroyed = true;
        Interlocked.Increment(ref _lifeChanges);
        for (var i = 0; i < _components.Count; i++)
            _components[i].DestroyNow();

        using var children = ScratchList<Transform>.Borrow();
        children.Items.AddRange(Transform.Children);
        foreach (var child in children.Items)
        {
            // A callback may have moved it to safety.
            if (child.Parent == Transform)
                child.SceneObject.DestroyBranch();
        }
    }
}
