/*
 * Turns the equipment into a save record and back, and reports changes that need saving. While
 * enabled it listens to the equipment and to each worn item, and both handlers call
 * NotifyDataChanged. ApplySaveData drops these subscriptions, brings every slot in line with the
 * record, then subscribes again if the component is active.
 */
using Talmora.Items;
using Template.Saveables;

namespace Talmora;

/// <summary>Asks for a save at every change of a slot or of a worn item, but not while restoring.</summary>
public sealed class CharacterEquipment_Saveable : SaveableComponent<CharacterEquipmentSaveData>
{
    [Authored] internal CharacterEquipment _characterEquipment = null!;

    public override string Key => CharacterEquipmentSaveData.RecordKey;

    public override CharacterEquipmentSaveData GetSaveData() =>
        new(_characterEquipment.Slots.Select(slot => KeyValuePair.Create(slot.Key, slot.EquippedItem)));

    public override void ApplySaveData(CharacterEquipmentSaveData saveData)
    {
        // Must come before the slots change, because Unsubscribe reaches only the items worn at
        // that moment.
        Unsubscribe();
        foreach (var slot in _characterEquipment.Slots)
        {
            // The loop follows the real slots, so one missing from the record is emptied. An item
            // already in place is skipped, as TryEquip would refuse it and log a false error.
            if (!saveData.Equipment.TryGetValue(slot.Key, out var item))
                slot.Unequip();
            else if (item != slot.EquippedItem && !slot.TryEquip(item, out _))
                Log.Error($"Trying to apply save data but failed to equip {item.ItemName} to slot {slot.Key}");
        }

        // When inactive, OnEnabled subscribes later.
        if (IsActiveAndEnabled)
            Subscribe();
    }

    protected override void OnEnabled() => Subscribe();

    protected override void OnDisabled() => Unsubscribe();

    private void Subscribe()
    {
        // A record may be applied between the object's activation and this component's own callback.
        Unsubscribe();
        // Removing an absent handler does nothing, so after the Unsubscribe above each handler is
        // attached once.
        _characterEquipment.EquipmentChangedEvent += OnEquipmentChanged;
        foreach (var item in _characterEquipment.EquippedItems)
            item.ItemChangedEvent += OnItemChanged;
    }

    private void Unsubscribe()
    {
        _characterEquipment.EquipmentChangedEvent -= OnEquipmentChanged;
        foreach (var item in _characterEquipment.EquippedItems)
            item.ItemChangedEvent -= OnItemChanged;
    }

    private void OnEquipmentChanged(CharacterEquipment equipment, EquipmentSlot slot, ISurvivalItem_Equipment? previous)
    {
        // Keeps the item subscriptions equal to what is worn; otherwise a removed item would go on
        // asking for saves.
        slot.EquippedItem?.ItemChangedEvent += OnItemChanged;
        previous?.ItemChangedEvent -= OnItemChanged;
        NotifyDataChanged();
    }

    private void OnItemChanged(ISurvivalItem item) => NotifyDataChanged();
}
