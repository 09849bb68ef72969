/*
 * Derives a countdown's state from what a subclass supplies: whether a run exists, its length and
 * the time left. Nothing here stores that state or watches the clock, so reading a property raises
 * no event. Subclasses call the Raise methods at each transition themselves.
 */
using System.Globalization;

namespace Template.Tools;

/// <summary>The events of a countdown, and all that follows from its time left.</summary>
public abstract class TimerBase : ITimer
{
    public event Action<ITimerReadonly>? StartedEvent;
    public event Action<ITimerReadonly>? ResetEvent;
    public event Action<ITimerReadonly>? FinishedEvent;
    public event Action<ITimerReadonly>? TimerEvent;

    public abstract bool IsInitialized { get; }
    public abstract float StartTime { get; }
    public abstract float FinishTime { get; }
    public abstract float TimeLeftSec { get; }

    public bool IsRunning => IsInitialized && TimeLeftSec > 0;

    /// <summary>
    /// A timer without a run is neither running nor finished. A duration of 0 counts as finished as
    /// soon as it is started.
    /// </summary>
    public bool IsFinished => IsInitialized && !IsRunning;

    public float Progress01 => IsInitialized ? 1 - Timing.LeftShare(TimeLeftSec, TargetDurationSec) : 0;

    protected abstract float TargetDurationSec { get; }

    public abstract void Reset();

    public abstract void StartNew(float durationSec, bool useUnscaledTime = false);

    /// <summary>The time left in a <see cref="TimeSpan"/> pattern.</summary>
    public string Format(string pattern) => TimeTools.ToDuration(TimeLeftSec).ToString(pattern, CultureInfo.InvariantCulture);

    protected void RaiseStarted() => Raise(StartedEvent);

    protected void RaiseReset() => Raise(ResetEvent);

    protected void RaiseFinished() => Raise(FinishedEvent);

    protected string Describe(IFormattable startTime) => string.Create(
        CultureInfo.InvariantCulture,
        $"is init: {IsInitialized}, is running: {IsRunning}, is finished: {IsFinished}, "
        + $"start time: {startTime}, time left {TimeLeftSec}");

    private void Raise(Action<ITimerReadonly>? listeners)
    {
        listeners?.Invoke(this);
        // Passes only the timer, so listeners must read its state to tell the transitions apart.
        // If a listener above starts a new run, that run's TimerEvent comes before this one.
        TimerEvent?.Invoke(this);
    }
}
