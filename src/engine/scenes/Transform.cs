using System.Runtime.InteropServices;

namespace Talmora.Engine;

/// <summary>An object's pose, and its place in the hierarchy. World values are worked out when first read after a change.</summary>
public partial class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private Vector3 _worldScale;
    private bool _isStale = true;

    /// <summary>Some child has been refreshed since this was last marked; beneath a stale child all are stale.</summary>
    private bool _hasFreshChild;

    /// <summary>
    /// The world pose changed, also through an ancestor. Not raised again until the pose has been read, so a listener
    /// notes the change and reads later.
    /// </summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (PlaceAt(value))
                OnLocalPositionSet();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (value == _localRotation)
                return;

            _localRotation = Quaternion.Normalize(value);
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (value == _localScale)
                return;

            _localScale = value;
            MarkStale();
        }
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world; only approximate for a turned child of an unevenly scaled parent.</summary>
    public Vector3 WorldScale
    {
        get
        {
            Refresh();
            return _worldScale;
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized != Vector3.Zero)
            Forward = point - Position;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Along an axis scaled to nothing the answer is 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Unscale(_localRotation.Inverted * (inParent - _localPosition), _localScale);
    }

    /// <summary>Sets the local position without <see cref="OnLocalPositionSet"/>; false when it was there already.</summary>
    protected bool PlaceAt(Vector3 localPosition)
    {
        if (localPosition == _localPosition)
            return false;

        _localPosition = localPosition;
        MarkStale();
        return true;
    }

    protected virtual void OnLocalPositionSet() { }

    private static Vector3 Unscale(Vector3 vector, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, vector / scale);

    private void Refresh()
    {
        if (!_isStale)
            return;

        _isStale = false;
        Parent?._hasFreshChild = true;
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _rotation = Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        _worldScale = Parent is null ? _localScale : Parent.WorldScale * _localScale;
    }

    private void MarkStale()
    {
        // A pose is only ever refreshed after its parent's, so beneath a stale one all are stale.
        if (_isStale)
            return;

        _isStale = true;

        // A figure's unread parts, such as its gear or its gun's pieces, stay stale from one move to the next, so its
        // root's moves need not visit them.
        if (_hasFreshChild)
        {
            _hasFreshChild = false;
            foreach (var child in CollectionsMarshal.AsSpan(_children))
                child.MarkStale();
        }

        Moved?.Invoke();
    }
}
