/*
 * Works by comparison, not ticking: a run is a start reading plus a duration, and the time left is
 * worked out from the clock at each read. StartNew records the run, then gives the runner a
 * routine that waits on IsFinished and raises the finished event. Reset clears the flag on which
 * the base class rests its state and stops that routine.
 */
namespace Template.Tools;

/// <summary>A countdown on the game clock that is never saved. Without a runner it never raises its finished event.</summary>
public sealed class Timer(IRunRoutines? routineRunner = null) : TimerBase
{
    private float _startTime;
    private float _targetDurationSec;
    private bool _useUnscaledTime;
    private bool _isInitialized;
    private Routine? _waitForFinish;

    public Timer(Component component) : this(new ComponentRoutineRunner(component))
    {
    }

    public override bool IsInitialized => _isInitialized;
    public override float StartTime => _startTime;
    public override float FinishTime => _startTime + _targetDurationSec;
    public override float TimeLeftSec => MathF.Max(0, FinishTime - CurrentTimeWithScale);

    /// <summary>Seconds since the start.</summary>
    public float CurrentTimeSec => CurrentTimeWithScale - _startTime;

    protected override float TargetDurationSec => _targetDurationSec;

    private float CurrentTimeWithScale => Timing.Now(_useUnscaledTime);

    public override void StartNew(float durationSec, bool useUnscaledTime = false)
    {
        (_targetDurationSec, _useUnscaledTime, _isInitialized) = (durationSec, useUnscaledTime, true);
        // Must follow the assignment above, which picks the clock; read earlier, the start could
        // come from the previous run's clock.
        _startTime = CurrentTimeWithScale;
        // Replaces the wait of an earlier run, so that one run does not leave two routines raising
        // the finished event.
        routineRunner?.RoutineStopAndReplace(ref _waitForFinish, routineRunner.StartRoutine(WaitForFinish()));
        RaiseStarted();
    }

    public override void Reset()
    {
        _isInitialized = false;
        // Before the event, whose listeners may start a new run.
        routineRunner?.RoutineStopAndReplace(ref _waitForFinish);
        RaiseReset();
    }

    public override string ToString() => $"[Timer] {Describe(_startTime)})";

    private IEnumerator WaitForFinish()
    {
        yield return Wait.Until(() => IsFinished);
        RaiseFinished();
    }
}
