using System.Collections;

namespace Talmora.Engine;

/// <summary>An active piece of a scene object. The engine calls the callbacks it overrides.</summary>
public abstract class Component
{
    private List<Routine>? _routines;
    private bool _hasHadFirstFrame;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public string Name => SceneObject.Name;

    /// <summary>The component's own switch. It says nothing about its object being active.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                MatchState();
        }
    } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>True once destruction has taken effect.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Neither destroyed nor to be destroyed at the end of this frame.</summary>
    public bool Exists => !IsDestroyed && !IsDoomed && SceneObject.Exists;

    internal bool IsCreated { get; private set; }
    internal bool IsDoomed { get; private set; }

    private bool ShouldRun => Enabled && !IsDestroyed && SceneObject.IsActiveInHierarchy;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => SceneObject.Require<T>();

    /// <inheritdoc cref="SceneObject.GetAll{T}"/>
    public List<T> GetAll<T>() where T : class => SceneObject.GetAll<T>();

    /// <inheritdoc cref="SceneObject.GetInParents{T}"/>
    public T? GetInParents<T>(bool includeInactive = false) where T : class => SceneObject.GetInParents<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetAllInChildren{T}"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetAllInChildren<T>(includeInactive);

    /// <summary>
    /// Runs the routine's first step now. It goes on while this component is disabled and ends for good when the
    /// object is deactivated; on an inactive object it does not start, and the handle comes back ended.
    /// </summary>
    public Routine StartRoutine(IEnumerator body)
    {
        var scheduler = GameHost.Current.Routines;
        var routine = new Routine(scheduler, this, body);
        if (IsDestroyed || !SceneObject.IsActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        scheduler.Enlist(routine);
        routine.Resume();
        return routine;
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void DestroyComponent()
    {
        if (this is Transform)
            throw new InvalidOperationException("A transform lasts as long as its object");
        if (!Exists)
            return;

        IsDoomed = true;
        GameHost.Current.Destruction.Add(this);
    }

    public override string ToString() => $"{SceneObject} ({GetType().Name})";

    /// <summary>Once, when the object first becomes active, even if the component is disabled. Authored values are set.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first step. A component is stepped from the frame after the one that enabled it.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines, navigation and animation.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only if <see cref="OnCreated"/> was called.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnQuit() { }

    /// <summary>Delivers the callbacks that bring the component in line with its switch and its object's state.</summary>
    internal void MatchState()
    {
        if (!IsCreated && !IsDestroyed && SceneObject.IsActiveInHierarchy)
        {
            IsCreated = true;
            Log.Guard(this, static component => component.OnCreated());
        }

        if (ShouldRun != IsActiveAndEnabled)
            SetRunning(ShouldRun);
    }

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopAllRoutines();
        MatchState();
        if (IsCreated)
            Log.Guard(this, static component => component.OnDestroyed());
    }

    internal void DeliverFirstFrame()
    {
        if (_hasHadFirstFrame)
            return;

        _hasHadFirstFrame = true;
        OnFirstFrame();
    }

    internal void DeliverPhysicsStep() => OnPhysicsStep();

    internal void DeliverFrame() => OnFrame();

    internal void DeliverAfterFrame() => OnAfterFrame();

    internal void DeliverPause(bool isPaused) => OnPause(isPaused);

    internal void DeliverFocus(bool hasFocus) => OnFocus(hasFocus);

    internal void DeliverQuit() => OnQuit();

    private void SetRunning(bool isRunning)
    {
        IsActiveAndEnabled = isRunning;
        if (isRunning)
        {
            GameHost.Current.Components.Join(this);
            GameHost.Current.Index.Join(this);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            GameHost.Current.Components.Leave(this);
            GameHost.Current.Index.Leave(this);
            Log.Guard(this, static component => component.OnDisabled());
        }
    }
}
