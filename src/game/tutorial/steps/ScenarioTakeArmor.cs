using Shooter;
using Talmora;
using Talmora.UI;

namespace Game.Scenario;

/// <summary>
/// Leads the player through the inventory until the named armour is worn. Done whenever the armour is not in the
/// backpack, and the screen's close button is hidden only while it is.
/// </summary>
public sealed class ScenarioTakeArmor : BaseScenario
{
    /// <summary>Seconds for the screen to lay out its items before one is selected.</summary>
    private const float SelectDelay = 0.5f;

    [Authored] internal UIInventory uiInventory = null!;
    [Authored] internal CharacterEquipment characterEquipment = null!;
    [Authored] internal Character character = null!;
    [Authored] internal SceneObject? inventoryButton;
    [Authored] internal SceneObject? takeButtonSelection;
    [Authored] internal SceneObject? closeButtonSelection;
    [Authored] internal SceneObject? deleteButton, closeButton, splitButton;
    [Authored] internal string itemName = "regular_legs";

    private bool isCloseHidden;

    public override bool IsCompleted => !IsInBackpack;

    private bool IsInBackpack => character.Inventory.GetItems(itemName).Any();

    public override IEnumerator Execute()
    {
        RaiseStartStep();
        Show(inventoryButton, true);
        characterEquipment.EquipmentChangedEvent += OnEquipmentChanged;
        uiInventory.OnOpen += OnInventoryOpen;
        uiInventory.OnCloseClick += OnInventoryClose;
        while (!CanFinish)
        {
            if (isCloseHidden && !IsInBackpack)
                ShowClose();
            yield return null;
        }

        Show(inventoryButton, false);
        Unsubscribe();
        RaiseFinishedStep();
    }

    protected override void OnDestroyed()
    {
        Unsubscribe();
        uiInventory.OnCloseClick -= OnInventoryClose;
    }

    private void OnEquipmentChanged(CharacterEquipment equipment, EquipmentSlot slot, Talmora.Items.ISurvivalItem_Equipment? previous)
    {
        if (slot.EquippedItem?.Key != itemName)
            return;

        ShowClose();
        Show(takeButtonSelection, false);
        CanFinish = true;
    }

    private void ShowClose()
    {
        Show(closeButton, true);
        Show(closeButtonSelection, true);
        isCloseHidden = false;
    }

    private void OnInventoryOpen()
    {
        Show(deleteButton, false);
        Show(splitButton, false);
        if (IsInBackpack)
        {
            Show(closeButton, false);
            isCloseHidden = true;
        }

        StartRoutine(SelectLater());
    }

    private IEnumerator SelectLater()
    {
        yield return Wait.Seconds(SelectDelay);
        uiInventory.SetSelectedItem(itemName);
        Show(takeButtonSelection, true);

        // Selecting shows the item's buttons again.
        Show(deleteButton, false);
        Show(splitButton, false);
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

    private void Unsubscribe()
    {
        characterEquipment.EquipmentChangedEvent -= OnEquipmentChanged;
        uiInventory.OnOpen -= OnInventoryOpen;
    }
}
