using Talmora;
using Talmora.Items;

namespace Game.Scenario;

/// <summary>
/// Leads the player through the inventory until the named item is held in either hand. A player who no longer has the
/// item is not asked for it.
/// </summary>
public sealed class ScenarioTakeEquipment : ScenarioBackpackItem
{
    [Authored] internal EquipmentSelector equipmentSelector = null!;
    [Authored] internal string keySave = "Scenario_take_equipment";

    public ScenarioTakeEquipment() => itemName = "homemade_bat";

    public override bool IsCompleted => ScenarioFlag.IsSet(keySave) || !IsInBackpack;

    protected override void OnFirstFrame()
    {
        equipmentSelector.OnChangeEquipment += OnHeldChanged;
        character.Equipment.EquipmentChangedEvent += OnEquipmentChanged;
    }

    private protected override void Unsubscribe()
    {
        base.Unsubscribe();
        equipmentSelector.OnChangeEquipment -= OnHeldChanged;
        character.Equipment.EquipmentChangedEvent -= OnEquipmentChanged;
    }

    private protected override void OnInventoryOpen()
    {
        SelectItem();
        HideCloseWhileInBackpack();
    }

    private protected override void OnTaken()
    {
        base.OnTaken();
        ScenarioFlag.Set(keySave);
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
}
