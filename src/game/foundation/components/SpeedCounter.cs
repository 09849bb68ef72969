/*
 * Sums the distance moved per frame until enough time has gathered, then publishes the mean and
 * starts again from zero.
 */
namespace Template.Tools;

/// <summary>Measures its object's mean speed over periods of unscaled time.</summary>
public sealed class SpeedCounter : Component
{
    [Authored] internal float _accumulationPeriodSec = 1;

    private Vector3 _previousPosition;
    private float _accumulatedMovement;
    private float _accumulationTimeSec;

    /// <summary>Over the last full period.</summary>
    public float CurrentSpeed { get; private set; }

    /// <summary>
    /// Keeps the distance from the world's origin out of the first sum.
    /// </summary>
    protected override void OnFirstFrame() => _previousPosition = Transform.Position;

    protected override void OnFrame()
    {
        _accumulatedMovement += Vector3.Distance(_previousPosition, Transform.Position);
        _accumulationTimeSec += GameTime.UnscaledDelta;
        _previousPosition = Transform.Position;
        // Divides by the time really gathered, not the authored period: 3 units in 1.2 seconds
        // give 2.5.
        if (_accumulationTimeSec >= _accumulationPeriodSec)
            (CurrentSpeed, _accumulatedMovement, _accumulationTimeSec) = (_accumulatedMovement / _accumulationTimeSec, 0, 0);
    }
}
