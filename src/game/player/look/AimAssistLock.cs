namespace Shooter;

/// <summary>Holds the aim on a target that is already close to the middle of the view.</summary>
public sealed class AimAssistLock : AimAssistPart
{
    /// <summary>Degrees a second.</summary>
    [Authored] internal float _followDegreesPerSecond = 20;

    /// <returns>Yaw and pitch additions in degrees.</returns>
    public Vector2 Assist() =>
        OffsetToTarget() is { } offset ? Pull(offset, _followDegreesPerSecond * GameTime.Delta) : Vector2.Zero;
}
