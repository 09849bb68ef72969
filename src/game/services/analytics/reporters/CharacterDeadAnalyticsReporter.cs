using System.Globalization;
using Game.Scenario;
using Shooter;
using Template.HealthImpl;

namespace Talmora.Analytics;

/// <summary>Reports the player's first death in its scene, with the tutorial's kills so far; later deaths say nothing.</summary>
public sealed class CharacterDeadAnalyticsReporter : AnalyticsReporter
{
    [Authored] internal Character character = null!;

    protected override void Watch() => character.OnDeath += OnDeath;

    protected override void StopWatching() => character.OnDeath -= OnDeath;

    private void OnDeath(Character dead, HealthChangeResult change)
    {
        Report(AnalyticsEventType.tutorial, "step4_died");
        Report(AnalyticsEventType.tutorial_step, "50", "kill_bots_" + ScenarioAction.KillCount.ToString(CultureInfo.InvariantCulture));
        StopWatching();
    }
}
