/*
 * Holds the character's slots and forwards each slot's change as one event of the whole equipment.
 * An item goes in through a slot's TryEquip and out through Unequip; the slot then raises its
 * event, OnSlotChanged moves the item subscription from the old item to the new one, and outside
 * listeners hear last. A worn item that reports itself broken or thrown is unequipped along the
 * same path. Slots are found by key, by type or by the item in them.
 */
using System.Diagnostics.CodeAnalysis;
using Talmora.Items;

namespace Talmora;

/// <summary>What the player wears and holds. An item that breaks or is thrown leaves its slot by itself.</summary>
public sealed class CharacterEquipment : Component
{
    // Subscribing here rather than when first activated also covers equipment that is restored before then.
    public CharacterEquipment()
    {
        Slots = [.. HandHeldSlots, HeadSlot, TorsoSlot, LegsSlot, FeetSlot];
        foreach (var slot in Slots)
            slot.EquipmentChangedEvent += OnSlotChanged;
    }

    public delegate void EquipmentChangeHandler(CharacterEquipment equipment, EquipmentSlot slot, ISurvivalItem_Equipment? previous);

    public event EquipmentChangeHandler? EquipmentChangedEvent;

    public EquipmentSlot HeadSlot { get; } = NewSlot(EquipmentType.Head);
    public EquipmentSlot TorsoSlot { get; } = NewSlot(EquipmentType.Torso);
    public EquipmentSlot LegsSlot { get; } = NewSlot(EquipmentType.Legs);
    public EquipmentSlot FeetSlot { get; } = NewSlot(EquipmentType.Feet);
    public IReadOnlyList<EquipmentSlot> HandHeldSlots { get; } =
        [NewSlot(EquipmentType.HandHeld), NewSlot(EquipmentType.HandHeld, 1)];

    /// <summary>The two hands, then head, torso, legs and feet.</summary>
    public IReadOnlyList<EquipmentSlot> Slots { get; }

    public IEnumerable<ISurvivalItem_Equipment> EquippedItems =>
        Slots.Select(slot => slot.EquippedItem).OfType<ISurvivalItem_Equipment>();

    /// <summary>
    /// Throws when no slot has the key, such as a hand-held one with index 2.
    /// </summary>
    public EquipmentSlot GetSlot(SlotKey key) => Slots.Single(slot => slot.Key == key);

    /// <summary>The first empty slot of the type or, when all are taken, the first.</summary>
    public EquipmentSlot GetSuitableSlot(EquipmentType type)
    {
        var candidates = Slots.Where(slot => slot.Key.EquipmentType == type).ToList();
        // With both hands full this gives hand 0, so equipping a third item displaces the one held
        // there.
        return candidates.Find(slot => slot.IsEmpty) ?? candidates.First();
    }

    public bool Contains(ISurvivalItem_Equipment item) => TryGetSlotEquippedByItem(item, out _);

    public bool TryGetSlotEquippedByItem(ISurvivalItem_Equipment item, [NotNullWhen(true)] out EquipmentSlot? slot)
    {
        // Items are compared by reference. The IsEmpty test keeps a null item from matching an
        // empty slot.
        slot = Slots.FirstOrDefault(candidate => !candidate.IsEmpty && candidate.EquippedItem == item);
        return slot is not null;
    }

    /// <summary>
    /// The slot is chosen by the item's own type, so a refusal means that the item is already in
    /// the chosen slot.
    /// </summary>
    public bool TryEquip(ISurvivalItem_Equipment item, out ISurvivalItem_Equipment? previous) =>
        GetSuitableSlot(item.EquipmentType).TryEquip(item, out previous);

    public bool TryUnequip(ISurvivalItem_Equipment item, [NotNullWhen(true)] out EquipmentSlot? slot)
    {
        if (!TryGetSlotEquippedByItem(item, out slot))
            return false;

        slot.Unequip();
        return true;
    }

    protected override void OnDestroyed()
    {
        // Items can outlive this component, and a handler left on one would keep it reachable and
        // reacting.
        foreach (var slot in Slots)
        {
            slot.EquipmentChangedEvent -= OnSlotChanged;
            slot.EquippedItem?.ItemChangedEvent -= OnItemChanged;
        }
    }

    private static EquipmentSlot NewSlot(EquipmentType type, int index = 0) => new(new SlotKey(type, index));

    private void OnSlotChanged(EquipmentSlot slot, ISurvivalItem_Equipment? previous)
    {
        // Runs before the outside listeners, so that an item changed by one of them is already
        // watched.
        slot.EquippedItem?.ItemChangedEvent += OnItemChanged;
        previous?.ItemChangedEvent -= OnItemChanged;
        EquipmentChangedEvent?.Invoke(this, slot, previous);
    }

    private void OnItemChanged(ISurvivalItem item)
    {
        // Armour at durability -2 matches as well as at 0, since durability is not clamped.
        if (item is IBreakableItem { Durability: <= 0 } or IThrowableItem { IsThrown: true })
            TryUnequip((ISurvivalItem_Equipment)item, out _);
    }
}
