namespace Template.Tools;

/// <summary>A countdown as screens see it. Times are seconds on the game clock.</summary>
public interface ITimerReadonly
{
    event Action<ITimerReadonly>? StartedEvent;
    event Action<ITimerReadonly>? ResetEvent;
    event Action<ITimerReadonly>? FinishedEvent;

    /// <summary>Raised after each of the other three.</summary>
    event Action<ITimerReadonly>? TimerEvent;

    /// <summary>Started and not reset since, whether running or finished.</summary>
    bool IsInitialized { get; }

    bool IsRunning { get; }
    bool IsFinished { get; }
    float StartTime { get; }
    float FinishTime { get; }
    float TimeLeftSec { get; }
    float Progress01 { get; }
}
