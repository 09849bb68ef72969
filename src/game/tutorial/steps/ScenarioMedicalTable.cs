using Talmora.UI;

namespace Game.Scenario;

/// <summary>Leads the player to the medical bench. Opening it stores the step, even before its turn; closing it ends the run.</summary>
public sealed class ScenarioMedicalTable : BaseScenario
{
    [Authored] internal UICraftingBuildingInteraction_Queue uiCraftingBuilding = null!;
    [Authored] internal string findObjectName = "";
    [Authored] internal string workbanchKey = "medic_table";
    [Authored] internal ScenarioMarker? scenarioMarker;
    [Authored] internal SceneObject? closeButtonSelection;
    [Authored] internal string keySave = "scenario_medical_table_finished";

    private bool isNecessaryWorkbanch;

    public override bool IsCompleted => ScenarioFlag.IsSet(keySave);

    public override IEnumerator Execute()
    {
        RaiseStartStep();
        InitOutline(findObjectName);
        SetOutline(true);
        scenarioMarker?.Show();
        while (!CanFinish)
            yield return null;

        SetOutline(false);
        scenarioMarker?.Hide();
        RaiseFinishedStep();
    }

    protected override void OnFirstFrame()
    {
        if (!IsCompleted)
            uiCraftingBuilding.OnOpen += OnDialogOpen;
    }

    protected override void OnDestroyed()
    {
        uiCraftingBuilding.OnOpen -= OnDialogOpen;
        uiCraftingBuilding.OnCloseClick -= OnDialogClose;
    }

    private void OnDialogOpen(string buildingKey)
    {
        isNecessaryWorkbanch = buildingKey == workbanchKey;
        if (!isNecessaryWorkbanch)
            return;

        uiCraftingBuilding.OnCloseClick += OnDialogClose;
        ScenarioFlag.Set(keySave);
        uiCraftingBuilding.OnOpen -= OnDialogOpen;
        SetOutline(false);
        Show(closeButtonSelection, true);
    }

    private void OnDialogClose()
    {
        uiCraftingBuilding.OnCloseClick -= OnDialogClose;
        CanFinish = true;
        Show(closeButtonSelection, false);
    }
}
