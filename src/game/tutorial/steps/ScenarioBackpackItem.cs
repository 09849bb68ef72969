using Shooter;
using Talmora.UI;

namespace Game.Scenario;

/// <summary>
/// Leads the player through the inventory until the named item leaves the backpack for where it belongs. The screen's
/// close button is hidden only while the item waits in the backpack, and the buttons that would lose it meanwhile.
/// </summary>
public abstract class ScenarioBackpackItem : BaseScenario
{
    [Authored] internal Character character = null!;
    [Authored] internal UIInventory uiInventory = null!;
    [Authored] internal SceneObject? inventoryButton;
    [Authored] internal SceneObject? takeButtonSelection;
    [Authored] internal SceneObject? closeButtonSelection;
    [Authored] internal SceneObject? deleteButton, closeButton, splitButton;
    [Authored] internal string itemName = "";

    private bool isCloseHidden;
    private bool isRunning;

    private protected bool IsInBackpack => character.Inventory.GetItems(itemName).Any();

    public override IEnumerator Execute()
    {
        RaiseStartStep();
        isRunning = true;
        Show(inventoryButton, true);
        OnRunStarting();
        uiInventory.OnOpen += OnInventoryOpen;
        uiInventory.OnCloseClick += OnInventoryClose;
        while (!CanFinish)
        {
            if (isCloseHidden && !IsInBackpack)
                ShowClose();
            yield return null;
        }

        isRunning = false;
        Show(inventoryButton, false);
        Unsubscribe();
        RaiseFinishedStep();
    }

    /// <summary>Just before the run follows the inventory.</summary>
    private protected virtual void OnRunStarting() { }

    private protected abstract void OnInventoryOpen();

    private protected virtual void Unsubscribe() => uiInventory.OnOpen -= OnInventoryOpen;

    protected override void OnDestroyed()
    {
        Unsubscribe();
        uiInventory.OnCloseClick -= OnInventoryClose;
    }

    /// <summary>The item is where it belongs. Before the run nothing would hide the close highlight again.</summary>
    private protected virtual void OnTaken()
    {
        if (isRunning)
            ShowClose();
        Show(takeButtonSelection, false);
        CanFinish = true;
    }

    /// <summary>Selecting shows the item's buttons, so the ones the player is kept from are hidden after it.</summary>
    private protected void SelectItem()
    {
        uiInventory.SetSelectedItem(itemName);
        Show(takeButtonSelection, true);
        HideItemButtons();
    }

    private protected void HideItemButtons()
    {
        Show(deleteButton, false);
        Show(splitButton, false);
    }

    private protected void HideCloseWhileInBackpack()
    {
        if (!IsInBackpack)
            return;

        Show(closeButton, false);
        isCloseHidden = true;
    }

    private void ShowClose()
    {
        Show(closeButton, true);
        Show(closeButtonSelection, true);
        isCloseHidden = false;
    }

    private void OnInventoryClose()
    {
        uiInventory.OnCloseClick -= OnInventoryClose;
        Show(closeButtonSelection, false);
        Show(deleteButton, true);
        Show(splitButton, true);
        Show(closeButton, true);
        isCloseHidden = false;
    }
}
