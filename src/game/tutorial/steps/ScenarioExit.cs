using Talmora;

namespace Game.Scenario;

/// <summary>Lights the way out and lets the player leave, though the tutorial is not over; leaving ends the step for good.</summary>
public sealed class ScenarioExit : BaseScenario
{
    [Authored] internal string findObjectName = "SM_bunker_door_1 1";
    [Authored] internal CharacterInteractions characterInteractions = null!;
    [Authored] internal string keySave = "scenario_exit_finished";

    public override bool IsCompleted => ScenarioFlag.IsSet(keySave);

    public override IEnumerator Execute()
    {
        RaiseStartStep();
        InitOutline(findObjectName);
        SetOutline(true);
        characterInteractions.OnLeaveScene += OnLeave;
        characterInteractions.SetCanLeaveFromHouse(true);
        while (!CanFinish)
            yield return null;

        SetOutline(false);
        RaiseFinishedStep();
    }

    protected override void OnDestroyed() => characterInteractions.OnLeaveScene -= OnLeave;

    private void OnLeave()
    {
        characterInteractions.OnLeaveScene -= OnLeave;
        ScenarioFlag.Set(keySave);
        CanFinish = true;
    }
}
