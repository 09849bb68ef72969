namespace Template.Tools;

/// <summary>
/// Waits for anything a routine can yield, but no longer than a time limit. The work starts at once. At the limit a nested
/// routine is stopped, while one that was given by its handle goes on.
/// </summary>
public sealed class WaitOrTimeout : TimedWait
{
    private readonly IRunRoutines _routineRunner;
    private readonly Routine _routine;

    public WaitOrTimeout(IRunRoutines routineRunner, object awaited, float timeoutSec, bool useUnscaledTime = false)
        : base(timeoutSec, useUnscaledTime)
    {
        _routineRunner = routineRunner;
        _routine = routineRunner.StartRoutine(WaitForCompeteness(awaited));
    }

    public WaitOrTimeout(Component component, object awaited, float timeoutSec, bool useUnscaledTime = false)
        : this(new ComponentRoutineRunner(component), awaited, timeoutSec, useUnscaledTime)
    {
    }

    public bool IsTaskFinished { get; private set; }

    /// <summary>Called every frame with <see cref="TimedWait.TimeLeft01"/>.</summary>
    public Action<float>? EachFrameCallback { get; set; }

    public override bool KeepWaiting
    {
        get
        {
            EachFrameCallback?.Invoke(TimeLeft01);
            if (IsTimedOut)
                Cancel();
            return !IsTimedOut && !IsTaskFinished;
        }
    }

    /// <summary>Stops the work; the wait then lasts until its time limit.</summary>
    public void Cancel() => _routineRunner.StopRoutine(_routine);

    private IEnumerator WaitForCompeteness(object awaited)
    {
        yield return awaited;
        IsTaskFinished = true;
    }
}
