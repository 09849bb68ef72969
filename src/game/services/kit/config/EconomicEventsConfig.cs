/*
 * Sets the minutes that must pass between two balance snapshots.
 */
namespace OrbexKit;

public sealed class EconomicEventsConfig
{
    [Authored] internal float BalanceEventRequestCooldownMinutes = 30;
}
