/*
 * Adds control to the read-only countdown: starting with a duration and resetting.
 */
namespace Template.Tools;

public interface ITimer : ITimerReadonly
{
    void Reset();

    void StartNew(float durationSec, bool useUnscaledTime = false);
}
