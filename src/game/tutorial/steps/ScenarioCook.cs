/*
 * Guides cooking as a chain of button highlights: each dialog event hides its own highlight and
 * lights the next, from create through speed-up and take to close. Opening and closing are
 * followed from the first frame unless the step is stored already, while the three events between
 * are followed only during the run. Closing the right dialog sets CanFinish, which lets Execute
 * leave its loop and undo the highlights, outline-independent handlers and tutorial mode.
 */
using Talmora;
using Talmora.UI;

namespace Game.Scenario;

/// <summary>
/// Leads the player through cooking at the stove (start, free speed-up, take, close). Closing the stove's dialog
/// stores the step, even before its turn; its highlights show only during the run, since nothing else would hide them.
/// </summary>
public sealed class ScenarioCook : BaseScenario
{
    public const string FlagKey = "scenario_cook_finished";

    [Authored] internal UICraftingBuildingInteraction_Queue uiCraftingBuilding = null!;
    [Authored] internal CharacterInteractions characterInteractions = null!;
    [Authored] internal string workbanchKey = UICraftingBuildingInteraction_Queue.CookingStoveKey;
    [Authored] internal string selectedObjectName = "";
    [Authored] internal SceneObject? createButtonSelection, speedUpButtonSelection, takeButtonSelection, closeButtonSelection;

    /// <summary>
    /// Whether the dialog opened last was the wanted one. The close event carries no building key,
    /// so this must be recorded at opening.
    /// </summary>
    private bool isNecessaryWorkbanch;
    /// <summary>
    /// Keeps an opening before the run from lighting the create button, while that opening is still
    /// recorded for the close.
    /// </summary>
    private bool isRunning;

    public override bool IsCompleted => ScenarioFlag.IsSet(FlagKey);

    public override IEnumerator Execute()
    {
        RaiseStartStep();
        isRunning = true;
        InitOutline(selectedObjectName);
        SetOutline(true);
        SetTutorialMode(true);
        uiCraftingBuilding.OnStartCrafting += OnCraftingStarted;
        uiCraftingBuilding.OnSpeedUpClick += OnSpeedUp;
        uiCraftingBuilding.OnTakeClick += OnTake;
        while (!CanFinish)
            yield return null;

        isRunning = false;
        Unsubscribe();
        HideHighlights();
        SetTutorialMode(false);
        RaiseFinishedStep();
    }

    protected override void OnFirstFrame()
    {
        if (IsCompleted)
            return;

        uiCraftingBuilding.OnOpen += OnDialogOpen;
        uiCraftingBuilding.OnCloseClick += OnClosePressed;
    }

    protected override void OnDestroyed()
    {
        // The object may go in the middle of a run, when the end of Execute is not reached, so
        // tutorial mode is switched off here as well.
        Unsubscribe();
        SetTutorialMode(false);
    }

    /// <summary>
    /// The dialog and the character's interactions must change mode together, so both go through
    /// this one method.
    /// </summary>
    private void SetTutorialMode(bool isOn)
    {
        uiCraftingBuilding.SetTutorialMode(isOn);
        characterInteractions.SetTutorialMode(isOn);
    }

    private void OnDialogOpen(string buildingKey)
    {
        isNecessaryWorkbanch = buildingKey == workbanchKey;
        if (!isNecessaryWorkbanch || !isRunning)
            return;

        Show(createButtonSelection, true);
        SetOutline(false);
    }

    private void OnCraftingStarted()
    {
        Show(createButtonSelection, false);
        Show(speedUpButtonSelection, true);
    }

    private void OnSpeedUp()
    {
        Show(speedUpButtonSelection, false);
        Show(takeButtonSelection, true);
    }

    private void OnTake()
    {
        Show(takeButtonSelection, false);
        Show(closeButtonSelection, true);
    }

    /// <summary>
    /// Closing alone decides: the step is stored even if nothing was cooked. Before the run this
    /// leaves CanFinish set, so a later Execute ends without waiting.
    /// </summary>
    private void OnClosePressed()
    {
        if (!isNecessaryWorkbanch)
            return;

        HideHighlights();
        CanFinish = true;
        ScenarioFlag.Set(FlagKey);
    }

    /// <summary>
    /// Hides all four because the player may close the dialog at any point in the chain, for
    /// example with the speed-up button still lit.
    /// </summary>
    private void HideHighlights()
    {
        Show(createButtonSelection, false);
        Show(speedUpButtonSelection, false);
        Show(takeButtonSelection, false);
        Show(closeButtonSelection, false);
    }

    /// <summary>
    /// Also drops the handlers added on the first frame, so after the run the dialog is no longer
    /// followed.
    /// </summary>
    private void Unsubscribe()
    {
        uiCraftingBuilding.OnOpen -= OnDialogOpen;
        uiCraftingBuilding.OnCloseClick -= OnClosePressed;
        uiCraftingBuilding.OnStartCrafting -= OnCraftingStarted;
        uiCraftingBuilding.OnSpeedUpClick -= OnSpeedUp;
        uiCraftingBuilding.OnTakeClick -= OnTake;
    }
}
