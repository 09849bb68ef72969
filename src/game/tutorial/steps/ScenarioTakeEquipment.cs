using Shooter;
using Talmora;
using Talmora.Items;
using Talmora.UI;

namespace Game.Scenario;

/// <summary>
/// Leads the player through the inventory until the named item is held in either hand. A player who no longer has the
/// item is not asked for it, and the screen's close button is hidden only while the item waits in the backpack.
/// </summary>
public sealed class ScenarioTakeEquipment : BaseScenario
{
    [Authored] internal EquipmentSelector equipmentSelector = null!;
    [Authored] internal Character character = null!;
    [Authored] internal UIInventory uiInventory = null!;
    [Authored] internal SceneObject? inventoryButton;
    [Authored] internal SceneObject? takeButtonSelection;
    [Authored] internal SceneObject? closeButtonSelection;
    [Authored] internal SceneObject? deleteButton, closeButton, splitButton;
    [Authored] internal string itemName = "homemade_bat";
    [Authored] internal string keySave = "Scenario_take_equipment";

    private bool isCloseHidden;
    private bool isRunning;

    public override bool IsCompleted => ScenarioFlag.IsSet(keySave) || !IsInBackpack;

    private bool IsInBackpack => character.Inventory.GetItems(itemName).Any();

    public override IEnumerator Execute()
    {
        RaiseStartStep();
        isRunning = true;
        Show(inventoryButton, true);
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

    protected override void OnFirstFrame()
    {
        equipmentSelector.OnChangeEquipment += OnHeldChanged;
        character.Equipment.EquipmentChangedEvent += OnEquipmentChanged;
    }

    protected override void OnDestroyed()
    {
        equipmentSelector.OnChangeEquipment -= OnHeldChanged;
        character.Equipment.EquipmentChangedEvent -= OnEquipmentChanged;
        Unsubscribe();
        uiInventory.OnCloseClick -= OnInventoryClose;
    }

    private void OnHeldChanged(ISurvivalItem_Equipment? item)
    {
        if (item?.Key == itemName)
            OnTaken();
    }

    /// <summary>Either hand counts, since an equipped bat may land in the one not held.</summary>
    private void OnEquipmentChanged(CharacterEquipment equipment, EquipmentSlot slot, ISurvivalItem_Equipment? previous)
    {
        if (slot.Key.EquipmentType == EquipmentType.HandHeld && slot.EquippedItem?.Key == itemName)
            OnTaken();
    }

    /// <summary>Before the run nothing would hide the close highlight again.</summary>
    private void OnTaken()
    {
        if (isRunning)
            ShowClose();
        Show(takeButtonSelection, false);
        ScenarioFlag.Set(keySave);
        CanFinish = true;
    }

    private void ShowClose()
    {
        Show(closeButton, true);
        Show(closeButtonSelection, true);
        isCloseHidden = false;
    }

    /// <summary>Selecting shows the item's buttons, so the ones the player is kept from come after it.</summary>
    private void OnInventoryOpen()
    {
        uiInventory.SetSelectedItem(itemName);
        Show(takeButtonSelection, true);
        Show(deleteButton, false);
        Show(splitButton, false);
        if (IsInBackpack)
        {
            Show(closeButton, false);
            isCloseHidden = true;
        }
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
        equipmentSelector.OnChangeEquipment -= OnHeldChanged;
        character.Equipment.EquipmentChangedEvent -= OnEquipmentChanged;
        uiInventory.OnOpen -= OnInventoryOpen;
    }
}
