namespace Talmora.Engine;

public partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }

    /// <summary>
    /// Counts the moves to another parent in every host, so that what is worked out from an object's ancestors, such as
    /// the body that a collider belongs to, can be kept until the next one.
    /// </summary>
    internal static long Reparentings => _reparentings;

    private static long _reparentings;
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;
    public Transform Root => Parent?.Root ?? this;

    /// <summary>The place among the parent's children, or among the scene's roots.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;

            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.NotifyChildrenChanged();
        }
    }

    private List<Transform>? Siblings => Parent?._children ?? SceneObject.Scene?.RootTransforms;

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this the last child of a parent, in that parent's scene, or with none a root of its own scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent != Parent)
            Attach(parent, parent is null ? SceneObject.Scene : parent.SceneObject.Scene, keepWorldPose);
    }

    /// <summary>True for the transform itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant, active or not, at a path such as "Arm/Hand".</summary>
    public Transform? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?._children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>The first descendant of that name, active or not, at any depth.</summary>
    public Transform? FindDescendant(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } match)
                return match;
        }

        return null;
    }

    internal void Attach(Transform? parent, Scene? scene, bool keepWorldPose)
    {
        ObjectDisposedException.ThrowIf(SceneObject.IsDestroyed || parent?.SceneObject.IsDestroyed == true, this);
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{SceneObject} cannot be put inside itself");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        Interlocked.Increment(ref _reparentings);
        SceneObject.EnterScene(scene);
        Siblings?.Add(this);
        MarkStale();
        OnParentChanged();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Unscale(scale, parent?.WorldScale ?? Vector3.One);
        }

        parent?.NotifyChildrenChanged();
        SceneObject.RefreshActivity();
    }

    internal void Detach()
    {
        Siblings?.Remove(this);
        Parent?.NotifyChildrenChanged();
    }

    internal void NotifyChildrenChanged() => OnChildrenChanged();

    /// <summary>Called before a kept world pose is restored.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, was reordered or is about to be destroyed.</summary>
    protected virtual void OnChildrenChanged() { }
}
