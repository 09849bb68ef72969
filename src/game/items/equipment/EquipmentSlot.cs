using Talmora.Items;

namespace Talmora;

/// <summary>A slot only refers to its item: taking it out of a collection, or putting it back, is the caller's work.</summary>
public sealed class EquipmentSlot(SlotKey key)
{
    public delegate void EquipmentChangeHandler(EquipmentSlot slot, ISurvivalItem_Equipment? previous);

    public event EquipmentChangeHandler? EquipmentChangedEvent;

    public SlotKey Key => key;

    /// <summary>Setting it directly raises nothing.</summary>
    public ISurvivalItem_Equipment? EquippedItem { get; set; }

    public bool IsEmpty => EquippedItem is null;

    /// <summary>Refuses an item of another type, and the one that is already here.</summary>
    public bool TryEquip(ISurvivalItem_Equipment item, out ISurvivalItem_Equipment? previous)
    {
        var isAccepted = item != EquippedItem && item.EquipmentType == Key.EquipmentType;
        previous = isAccepted ? Exchange(item) : null;
        return isAccepted;
    }

    /// <summary>Reports a change even when the slot was empty.</summary>
    public ISurvivalItem_Equipment? Unequip() => Exchange(null);

    private ISurvivalItem_Equipment? Exchange(ISurvivalItem_Equipment? item)
    {
        var previous = EquippedItem;
        EquippedItem = item;
        EquipmentChangedEvent?.Invoke(this, previous);
        return previous;
    }
}
