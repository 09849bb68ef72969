/*
 * Reports the passed share of a time limit at each check until the limit is reached.
 */
namespace Template.Tools;

public sealed class WaitForSecondsWithCallback(float timeoutSec, Action<float>? eachFrameCallback, bool useUnscaledTime = false)
    : TimedWait(timeoutSec, useUnscaledTime)
{
    /// <summary>Called every frame with <see cref="TimedWait.TimePassed01"/>.</summary>
    public Action<float>? EachFrameCallback => eachFrameCallback;

    public override bool KeepWaiting
    {
        get
        {
            // Comes before the time check, so the callback also runs on the check that ends the
            // wait.
            EachFrameCallback?.Invoke(TimePassed01);
            return !IsTimedOut;
        }
    }
}
