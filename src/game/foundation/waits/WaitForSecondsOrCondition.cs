namespace Template.Tools;

/// <summary>Waits some seconds unless a stop condition comes first, and reports the share of the time passed every frame.</summary>
public sealed class WaitForSecondsOrCondition(
    float waitTimeSec,
    Func<bool>? stopCondition,
    Action<float>? eachFrameCallback = null,
    bool useUnscaledTime = false)
    : WaitUntilWithCallback(stopCondition ?? (static () => false), eachFrameCallback, useUnscaledTime)
{
    public bool StoppedByCondition { get; private set; }

    public override bool KeepWaiting
    {
        get
        {
            EachFrameCallback?.Invoke(Timing.PassedShare(TimePassedSec, waitTimeSec));
            StoppedByCondition = Condition();
            return !StoppedByCondition && TimePassedSec < waitTimeSec;
        }
    }
}
