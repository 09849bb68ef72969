using Template.HealthImpl;

namespace Talmora.Analytics;

/// <summary>Reports every blow on a bot and its death, under the name of its kind; only the first of each kind counts.</summary>
public sealed class BotAnalyticsReporter : AnalyticsReporter
{
    [Authored] internal Health health = null!;
    [Authored] internal string botEventName = "";

    protected override bool WatchesFromCreation => true;

    protected override void Watch()
    {
        health.DamageEvent += OnDamage;
        health.DeathEvent += OnDeath;
    }

    protected override void StopWatching()
    {
        health.DamageEvent -= OnDamage;
        health.DeathEvent -= OnDeath;
    }

    private void OnDamage(Health damaged, HealthChangeResult change) =>
        Report(AnalyticsEventType.firstInteraction, "punch_bot_" + botEventName);

    private void OnDeath(Health dead, HealthChangeResult change) =>
        Report(AnalyticsEventType.firstInteraction, "kill_bot_" + botEventName);
}
