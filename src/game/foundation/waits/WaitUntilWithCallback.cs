namespace Template.Tools;

/// <summary>Waits until a condition holds, and reports the seconds passed every frame.</summary>
public class WaitUntilWithCallback(Func<bool> condition, Action<float>? eachFrameCallback, bool useUnscaledTime = false)
    : WaitObject
{
    public float TimeStart { get; set; } = Timing.Now(useUnscaledTime);
    public bool UseUnscaledTime { get; set; } = useUnscaledTime;
    public Func<bool> Condition { get; set; } = condition;
    public Action<float>? EachFrameCallback { get; set; } = eachFrameCallback;

    public float TimePassedSec => Timing.Now(UseUnscaledTime) - TimeStart;

    public override bool KeepWaiting
    {
        get
        {
            EachFrameCallback?.Invoke(TimePassedSec);
            return !Condition();
        }
    }

    /// <summary>Counts the passed time from now.</summary>
    public void Reset() => TimeStart = Timing.Now(UseUnscaledTime);
}
