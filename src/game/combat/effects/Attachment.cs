namespace Korvane.Effects;

/// <summary>
/// Holds a thing in place on another without making it a child, so that it is not destroyed with what it sticks to
/// and can go back to its pool whole.
/// </summary>
public struct Attachment
{
    private Transform? _target;
    private Vector3 _localPosition;
    private Quaternion _localRotation;

    public readonly Transform? Target => _target;

    /// <summary>Keeps the thing's present pose relative to the target.</summary>
    public void Attach(Transform thing, Transform target)
    {
        _target = target;
        _localPosition = target.InverseTransformPoint(thing.Position);
        _localRotation = target.Rotation.Inverted * thing.Rotation;
    }

    public void Release() => _target = null;

    /// <summary>Moves the thing with its target. Answers false, and lets go, once the target is gone.</summary>
    public bool Follow(Transform thing)
    {
        if (_target is null)
            return true;
        if (!_target.Exists)
        {
            _target = null;
            return false;
        }

        thing.SetPose(_target.TransformPoint(_localPosition), _target.Rotation * _localRotation);
        return true;
    }
}
