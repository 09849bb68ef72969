/*
 * Switches session tracking and sets its request period, 60 seconds by default.
 */
namespace OrbexKit;

public sealed class SessionTrackingConfig
{
    [Authored] internal bool EnableSessionTracking = true;
    [Authored] internal float RequestPeriodSec = 60;
}
