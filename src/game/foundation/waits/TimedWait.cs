namespace Template.Tools;

/// <summary>A wait whose time limit runs from the moment it is made.</summary>
public abstract class TimedWait(float timeoutSec, bool useUnscaledTime) : WaitObject
{
    private readonly float _timeStart = Timing.Now(useUnscaledTime);

    public float TimePassedSec => Timing.Now(useUnscaledTime) - _timeStart;

    public float TimeLeftSec => MathF.Max(0, timeoutSec - TimePassedSec);

    /// <summary>Not clamped: 1 or more once the time is up.</summary>
    public float TimePassed01 => Timing.PassedShare(TimePassedSec, timeoutSec);

    public float TimeLeft01 => Timing.LeftShare(TimeLeftSec, timeoutSec);

    public bool IsTimedOut => TimeLeftSec == 0;
}
