using System.Globalization;
using Korvane.Common.UI;
using Talmora.Engine.Localisation;
using Template.HealthImpl;

namespace Game.Scenario;

/// <summary>
/// Asks the player to shoot the listed bots, keeping the kills and their total in the task text. Bots dead or gone
/// before the run count as killed, so a player who shot them early is not held. The first press of the fire pad is a
/// funnel point of its own, and the kills are kept for the rest of the launch for the death report.
/// </summary>
public sealed class ScenarioAction : BaseScenario
{
    public const string StartFunnelName = "step3_shot_button";
    public const int ShootStep = 40;
    public const string ShootName = "shoot";

    [Authored] internal Touchpad actionTouchpad = null!;
    [Authored] internal SceneObject? actionButtonSelection;
    [Authored] internal List<Health?> botHealths = [];

    private bool isStartExecution;
    private bool isSendEvent;

    /// <summary>The tutorial bots killed in the shooting step, kept for the whole launch.</summary>
    public static int KillCount => Kills.Count;

    private static KillCounter Kills => GameHost.Current.Local<KillCounter>();

    public override IEnumerator Execute()
    {
        isStartExecution = true;
        Kills.Count = botHealths.Count(IsGone);
        RaiseMessageChanged(TaskText(), isCompleted: true);
        // Those counted already would be counted twice if they came back and were shot.
        foreach (var health in botHealths)
        {
            if (!IsGone(health))
                health!.DeathEvent += OnBotDeath;
        }

        RaiseStartExecution(StartFunnelName);
        Show(actionButtonSelection, true);
        CheckAllDead();
        while (!CanFinish)
            yield return null;

        actionTouchpad.OnDown -= OnFirePressed;
        Show(actionButtonSelection, false);
        Unsubscribe();
    }

    protected override void OnFirstFrame()
    {
        actionTouchpad.OnDown += OnFirePressed;
        Kills.Count = 0;
    }

    protected override void OnDestroyed()
    {
        actionTouchpad.OnDown -= OnFirePressed;
        Unsubscribe();
    }

    /// <summary>After a relaunch a bot that died before is only switched off.</summary>
    private static bool IsGone(Health? health) => health is not { Exists: true, SceneObject.IsActiveInHierarchy: true } || health.IsDead;

    private void OnFirePressed()
    {
        if (isStartExecution)
        {
            Show(actionButtonSelection, false);
            actionTouchpad.OnDown -= OnFirePressed;
        }

        if (!isSendEvent)
        {
            RaiseCustomStep(ShootStep, ShootName);
            isSendEvent = true;
        }
    }

    private void OnBotDeath(Health health, HealthChangeResult result)
    {
        health.DeathEvent -= OnBotDeath;
        Kills.Count++;
        RaiseMessageChanged(TaskText(), isCompleted: false);
        CheckAllDead();
    }

    private void CheckAllDead()
    {
        if (Kills.Count >= botHealths.Count)
            CanFinish = true;
    }

    private void Unsubscribe()
    {
        foreach (var health in botHealths)
        {
            if (health is not null)
                health.DeathEvent -= OnBotDeath;
        }
    }

    private string TaskText() => string.Format(
        CultureInfo.InvariantCulture, "{0} {1}/{2}", Texts.Get(scenarioData.localizationKey), Kills.Count, botHealths.Count);

    private sealed class KillCounter
    {
        public int Count { get; set; }
    }
}
