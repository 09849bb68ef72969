using Talmora.Engine.UI;
using Talmora.UI;

namespace Game.Scenario;

/// <summary>
/// Leads the player to the bench with one crafting machine and through its dialog. Opening the right bench stores the
/// step, even before its turn; the run ends when that dialog closes.
/// </summary>
public sealed class ScenarioWorkbanch : BaseScenario
{
    [Authored] internal UICraftingBuildingInteraction uiCraftingBuilding = null!;
    [Authored] internal string findObjectName = "";
    [Authored] internal string workbanchKey = UICraftingBuildingInteraction.AssemblyTableKey;
    [Authored] internal ScenarioMarker? scenarioMarker;
    [Authored] internal SceneObject? closeButtonSelection, craftButtonSelection;
    [Authored] internal Button craftButton = null!;
    [Authored] internal string craftingItemName = "regular_body";
    [Authored] internal string keySave = "scenario_workbanch_finished";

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
        uiCraftingBuilding.OnClose -= OnDialogClose;
        craftButton.Clicked.RemoveListener(OnCraftClicked);
    }

    private void OnDialogOpen(string buildingKey)
    {
        isNecessaryWorkbanch = buildingKey == workbanchKey;
        if (!isNecessaryWorkbanch)
            return;

        uiCraftingBuilding.SelectRecipe(craftingItemName);
        uiCraftingBuilding.OnClose += OnDialogClose;
        craftButton.Clicked.AddListener(OnCraftClicked);
        Show(craftButtonSelection, true);
        ScenarioFlag.Set(keySave);
        uiCraftingBuilding.OnOpen -= OnDialogOpen;
        SetOutline(false);
    }

    private void OnCraftClicked()
    {
        Show(closeButtonSelection, true);
        Show(craftButtonSelection, false);
    }

    private void OnDialogClose()
    {
        uiCraftingBuilding.OnClose -= OnDialogClose;
        craftButton.Clicked.RemoveListener(OnCraftClicked);
        CanFinish = true;
        Show(craftButtonSelection, false);
        Show(closeButtonSelection, false);
    }
}
