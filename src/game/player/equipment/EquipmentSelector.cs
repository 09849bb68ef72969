/*
 * Holds the index of the active hand-held slot and reports changes of the index and of the held
 * item. Init ties the slots and the quick-slot bar to it; after that the keys, the bar and
 * SetNextIndex all go through ChangeIndex. SetCurrentIndex only stores the index and may run
 * before Init, which then hands the stored value to the bar.
 */
using Talmora.Engine.Input;
using Talmora.Engine.UI;
using Talmora.Items;
using Talmora.UI;

namespace Talmora;

/// <summary>Which of the two hand-held slots the player holds, chosen by the keys 1 and 2, the quick slots or a weapon change.</summary>
public sealed class EquipmentSelector : Component
{
    [Authored] internal UIQuickSlots uiQuickSlots = null!;

    /// <summary>The item now held, or none.</summary>
    public event Action<ISurvivalItem_Equipment?>? OnChangeEquipment;

    public event Action<int>? OnChangeIndex;

    public int CurrentIndex { get; private set; }

    public CharacterEquipment? Equipment { get; private set; }

    public void Init(CharacterEquipment equipment)
    {
        Equipment = equipment;
        foreach (var slot in equipment.HandHeldSlots)
            slot.EquipmentChangedEvent += OnSlotChanged;
        uiQuickSlots.Init([.. equipment.HandHeldSlots.Select(static slot => slot.EquippedItem)], CurrentIndex);
        uiQuickSlots.OnSelect += ChangeIndex;
    }

    public void ChangeIndex(int index)
    {
        // Choosing the held slot again raises nothing. It would also end the loop if the bar
        // answered Select with OnSelect, because the index is stored before the bar is told.
        if (index == CurrentIndex)
            return;

        // Listeners to the index hear of the change before the bar and the listeners to the item
        // do.
        SetCurrentIndex(index, notify: true);
        uiQuickSlots.Select(CurrentIndex);
        OnChangeEquipment?.Invoke(GetCurrentEquipment());
    }

    /// <summary>
    /// Without notify the index changes silently, which lets a restored index be set without being
    /// saved again.
    /// </summary>
    public void SetCurrentIndex(int index, bool notify)
    {
        if (index is not (0 or 1))
            throw new ArgumentOutOfRangeException(nameof(index), index, "There are two hand-held slots, 0 and 1");
        CurrentIndex = index;
        if (notify)
            OnChangeIndex?.Invoke(index);
    }

    /// <summary>
    /// Swaps the two slots: 0 gives 1, and (1 + 1) % 2 gives 0.
    /// </summary>
    public void SetNextIndex() => ChangeIndex((CurrentIndex + 1) % 2);

    /// <summary>
    /// Throws before Init, as do the getters below that rest on it.
    /// </summary>
    public EquipmentSlot GetSlot(int index) => RequireEquipment().GetSlot(new SlotKey(EquipmentType.HandHeld, index));

    public EquipmentSlot GetCurrentSlot() => GetSlot(CurrentIndex);

    public ISurvivalItem_Equipment? GetCurrentEquipment() => GetCurrentSlot().EquippedItem;

    public EquipmentSlot GetMainHandHeldSlot() => GetSlot(0);

    public EquipmentSlot GetSlaveHandHeldSlot() => GetSlot(1);

    protected override void OnFrame()
    {
        // Until the location hands the player his equipment (behind the cover, or while the intro plays) there is nothing to hold.
        if (Equipment is null)
            return;
        if (WentDown(Key.Digit1))
            ChangeIndex(0);
        if (WentDown(Key.Digit2))
            ChangeIndex(1);
    }

    protected override void OnDestroyed()
    {
        uiQuickSlots.OnSelect -= ChangeIndex;
        // Without Init there are no slots to leave, so the empty list stands in for them.
        foreach (var slot in Equipment?.HandHeldSlots ?? [])
            slot.EquipmentChangedEvent -= OnSlotChanged;
    }

    /// <summary>While a screen is open the keys are the screen's.</summary>
    private static bool WentDown(Key key) => InputState.Current.WentDown(key) && !InputFocus.Current.IsScreenOpen;

    private CharacterEquipment RequireEquipment() =>
        Equipment ?? throw new InvalidOperationException($"{nameof(EquipmentSelector)} has not been given the equipment");

    private void OnSlotChanged(EquipmentSlot slot, ISurvivalItem_Equipment? previous)
    {
        uiQuickSlots.SetItem(slot.Key.Index, slot.EquippedItem);
        // A change in the other slot only updates its picture on the bar, since the held item
        // stays the same.
        if (slot.Key.Index == CurrentIndex)
            OnChangeEquipment?.Invoke(slot.EquippedItem);
    }
}
