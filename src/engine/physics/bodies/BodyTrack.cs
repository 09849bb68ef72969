namespace Talmora.Engine.Physics;

/// <summary>A free body's last two poses. It shows them on the transform, and notices when someone else has written that.</summary>
internal sealed class BodyTrack
{
    private readonly Transform _transform;
    private BodyPose _previous;
    private BodyPose _shown;

    /// <summary>What the transform read after it was last written; rounding makes that differ from what was shown.</summary>
    private BodyPose _readBack;

    public BodyTrack(Transform transform)
    {
        _transform = transform;
        Current = _previous = _shown = _readBack = BodyPose.Of(transform);
    }

    public BodyPose Current { get; set; }

    /// <summary>The current pose, after taking over a teleport. Position and rotation are teleported each on its own.</summary>
    public BodyPose Read()
    {
        var pose = BodyPose.Of(_transform);
        if (pose.Position != _readBack.Position)
            (Current, _previous) = (Current with { Position = pose.Position }, _previous with { Position = pose.Position });
        if (pose.Rotation != _readBack.Rotation)
            (Current, _previous) = (Current with { Rotation = pose.Rotation }, _previous with { Rotation = pose.Rotation });
        _readBack = pose;
        return Current;
    }

    public void BeginStep() => _previous = Read();

    public void Show(float blend)
    {
        var pose = BodyPose.Blend(_previous, Current, blend);
        if (pose == _shown && BodyPose.Of(_transform) == _readBack)
            return;

        _transform.SetPose(pose.Position, pose.Rotation);
        (_shown, _readBack) = (pose, BodyPose.Of(_transform));
    }
}
