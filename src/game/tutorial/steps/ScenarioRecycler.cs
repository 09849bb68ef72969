/*
 * Guides the player through a recycler's dialog by letting each event light the next button:
 * opening lights use, then come speed-up, take and close. Closing the dialog stores the flag and
 * sets CanFinish, which ends the loop in Execute. Closing is followed from the first frame,
 * whereas the other events are followed, and tutorial mode is on, only while the step runs.
 */
using Shooter;
using Talmora;
using Talmora.Engine.UI;
using Talmora.Items;
using Talmora.UI.Buildings;

namespace Game.Scenario;

/// <summary>
/// Leads the player through recycling an item (put in, free speed-up, take, close). Closing the recycler's dialog
/// stores the step, even before its turn.
/// </summary>
public sealed class ScenarioRecycler : BaseScenario
{
    [Authored] internal UIRecyclerBuildingInteraction uiRecycler = null!;
    [Authored] internal CharacterInteractions characterInteractions = null!;
    /// <summary>The recycler's object; its name is part of the stored key.</summary>
    [Authored] internal string findObjectName = "";
    [Authored] internal ScenarioMarker? scenarioMarker;
    [Authored] internal Character character = null!;
    [Authored] internal SceneObject? closeButtonSelection, useButtonSelection, speedUpSelection, takeButtonSelection;
    [Authored] internal Button takeButton = null!;
    /// <summary>The item offered for recycling.</summary>
    [Authored] internal string itemName = "";
    /// <summary>Hidden once the dialog opens.</summary>
    [Authored] internal SceneObject? useText;

    private string keySave = "";

    public override bool IsCompleted => ScenarioFlag.IsSet(keySave);

    public override IEnumerator Execute()
    {
        RaiseStartStep();
        InitOutline(findObjectName);
        SetOutline(true);
        scenarioMarker?.Show();
        uiRecycler.OnOpen += OnDialogOpen;
        uiRecycler.OnUseClick += OnUse;
        uiRecycler.OnSpeedUpClick += OnSpeedUp;
        SetTutorialMode(true);
        while (!CanFinish)
            yield return null;

        SetTutorialMode(false);
        scenarioMarker?.Hide();
        UnsubscribeRun();
        RaiseFinishedStep();
    }

    protected override void OnFirstFrame()
    {
        // Must come before the IsCompleted check, which looks the flag up by this key. A step
        // already stored does not follow closing at all.
        keySave = $"scenario_find_{findObjectName}_finished";
        if (!IsCompleted)
            uiRecycler.OnClose += OnDialogClose;
    }

    protected override void OnDestroyed()
    {
        uiRecycler.OnClose -= OnDialogClose;
        UnsubscribeRun();
        SetTutorialMode(false);
    }

    /// <summary>
    /// Switches the dialog and the character's interactions together. OnDestroyed also calls it
    /// with false, so a step destroyed midway leaves neither in tutorial mode.
    /// </summary>
    private void SetTutorialMode(bool isOn)
    {
        uiRecycler.SetTutorialMode(isOn);
        characterInteractions.SetTutorialMode(isOn);
    }

    /// <summary>
    /// Counts at whichever stage the player closes the dialog, and runs once, since it takes itself
    /// off the event.
    /// </summary>
    private void OnDialogClose()
    {
        ScenarioFlag.Set(keySave);
        CanFinish = true;
        uiRecycler.OnClose -= OnDialogClose;
        SetOutline(false);
        Show(closeButtonSelection, false);
    }

    private void OnDialogOpen()
    {
        Show(useText, false);
        // With no such item in the inventory there is nothing to recycle, so the chain is skipped
        // and only closing is offered.
        if (!character.Inventory.GetItems(itemName).OfType<SurvivalItem>().Any())
        {
            Show(closeButtonSelection, true);
            return;
        }

        uiRecycler.SetSelectedItem(itemName);
        Show(useButtonSelection, true);
    }

    private void OnUse()
    {
        Show(useButtonSelection, false);
        Show(speedUpSelection, true);
    }

    private void OnSpeedUp()
    {
        Show(speedUpSelection, false);
        Show(takeButtonSelection, true);
        // Removed before it is added, so a repeated speed-up click still leaves one listener.
        takeButton.Clicked.RemoveListener(OnTakeClicked);
        takeButton.Clicked.AddListener(OnTakeClicked);
    }

    private void OnTakeClicked()
    {
        Show(takeButtonSelection, false);
        Show(closeButtonSelection, true);
    }

    /// <summary>
    /// Drops what a run subscribes to. OnClose is left out because it outlives the run's bounds:
    /// OnDialogClose or OnDestroyed removes it.
    /// </summary>
    private void UnsubscribeRun()
    {
        uiRecycler.OnOpen -= OnDialogOpen;
        uiRecycler.OnUseClick -= OnUse;
        uiRecycler.OnSpeedUpClick -= OnSpeedUp;
        takeButton.Clicked.RemoveListener(OnTakeClicked);
    }
}
