/*
 * Completes when one of the named bots dies. The death handlers are attached on the first frame,
 * not in Execute, so a kill before the step's turn already stores the flag and sets CanFinish; a
 * run begun after that passes its wait loop without pausing. Execute itself only shows the hints,
 * waits and hides them.
 */
using Template.HealthImpl;

namespace Game.Scenario;

/// <summary>Done, for this visit and every later one, once any of the named tutorial bots has died, also before its turn.</summary>
public sealed class ScenarioAttack : BaseScenario
{
    public const string FlagKey = "scenario_attack_finished";

    [Authored] internal SceneObject? attackButton;
    [Authored] internal ScenarioMarker? scenarioMarker;
    [Authored] internal string[] botNames = ["Bot_scenario", "Bot_scenario_2"];

    private readonly List<Health> botHealths = [];
    private SceneObject? bot;

    public override bool IsCompleted => ScenarioFlag.IsSet(FlagKey);

    /// <summary>The last of the named bots that was found.</summary>
    public SceneObject? Bot => bot;

    public override IEnumerator Execute()
    {
        RaiseStartStep();
        Show(attackButton, true);
        scenarioMarker?.Show();
        while (!CanFinish)
            yield return null;

        Show(attackButton, false);
        scenarioMarker?.Hide();
        RaiseFinishedStep();
    }

    protected override void OnFirstFrame()
    {
        foreach (var name in botNames)
        {
            if (SceneDirector.Current.Find(name) is not { } found)
                continue;

            bot = found;
            // A bot without a Health is still reported by Bot, but its death cannot complete the
            // step.
            if (found.GetInChildren<Health>() is { } health)
            {
                health.DeathEvent += OnBotDeath;
                botHealths.Add(health);
            }
        }
    }

    protected override void OnDestroyed() => Unsubscribe();

    private void OnBotDeath(Health health, HealthChangeResult result)
    {
        // One death is enough, so the other bots are let go too and the flag is stored by the
        // first death alone.
        Unsubscribe();
        CanFinish = true;
        ScenarioFlag.Set(FlagKey);
    }

    /// <summary>
    /// Removing a handler that is no longer attached does nothing, so OnDestroyed may call this
    /// again after a death.
    /// </summary>
    private void Unsubscribe()
    {
        foreach (var health in botHealths)
            health.DeathEvent -= OnBotDeath;
    }
}
