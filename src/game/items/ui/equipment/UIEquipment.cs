/*
 * Binds slot views to a character's equipment and relays their events to the screen, which thus
 * subscribes in one place. The views are wired once at creation, while Set and Clear attach and
 * detach the equipment. Clear must come before another Set. Drops are the one event handled here:
 * a worn item dropped on another slot is moved or swapped, and other equipment is passed on
 * through ExternalItemDropEvent.
 */
using Talmora.Items;

namespace Talmora.UI;

/// <summary>The slots of what the player wears and holds. A drop of an item that is not worn is left to its screen.</summary>
public sealed class UIEquipment : Component
{
    [Authored] internal UIEquipmentSlot _uiHead = null!, _uiTorso = null!, _uiLegs = null!, _uiFeet = null!;
    [Authored] internal List<UIEquipmentSlot> _uiHandHeldSlots = [];

    /// <summary>
    /// Null while nothing is bound; Set refuses to run unless it is null.
    /// </summary>
    private CharacterEquipment? _equipment;

    public event Action<UIEquipmentSlot, UIInventoryItem>? ExternalItemDropEvent;

    public event Action<UIEquipmentSlot, UIInventoryItem>?
        ItemSelectionChangedEvent, ItemLongTapEvent, ItemDragStartedEvent, ItemDragFinishedEvent, ItemPointerUpEvent;

    public void Set(CharacterEquipment equipment)
    {
        if (_equipment is not null)
            throw new InvalidOperationException("Нужно сначала скрыть элемент, чтобы очистить, либо реализовать отписку.");

        _equipment = equipment;
        _uiHead.Set(equipment.HeadSlot);
        _uiTorso.Set(equipment.TorsoSlot);
        _uiLegs.Set(equipment.LegsSlot);
        _uiFeet.Set(equipment.FeetSlot);
        // The counts must match because the loop below uses each slot's index to find its view.
        if (_uiHandHeldSlots.Count != equipment.HandHeldSlots.Count)
        {
            throw new NotImplementedException(
                $"UIEquipment ui hand held slots count({_uiHandHeldSlots.Count}) must be equal to " +
                $"CharacterEquipment handHeld slots count({equipment.HandHeldSlots.Count})");
        }

        // Views are matched by the index in the slot's key, not by the order of the loop, so the
        // indexes must lie within the view list.
        foreach (var slot in equipment.HandHeldSlots)
            _uiHandHeldSlots[slot.Key.Index].Set(slot);
    }

    public void Clear()
    {
        foreach (var slotView in EnumerateSlots())
            slotView.Clear();
        _equipment = null;
    }

    /// <summary>
    /// Adds to what is already lit and can light several views, such as slots of the same type.
    /// Views with no slot are skipped; call ClearHighlight first to start afresh.
    /// </summary>
    public void HighlightSlot(EquipmentType equipmentType)
    {
        foreach (var slotView in EnumerateSlots().Where(slotView => slotView.Slot?.Key.EquipmentType == equipmentType))
            slotView.SetHighlight(true);
    }

    public void ClearHighlight()
    {
        foreach (var slotView in EnumerateSlots())
            slotView.SetHighlight(false);
    }

    /// <summary>
    /// Throws unless exactly one view has the key, so it must not be asked for a slot before Set or
    /// after Clear.
    /// </summary>
    public UIEquipmentSlot GetSlotUI(SlotKey slotKey) => EnumerateSlots().Single(slotView => slotView.Slot?.Key == slotKey);

    /// <summary>
    /// Only the views listed at this moment are wired; one added to the hand-held list later would
    /// raise no events here. The lambdas look up the outer event when they run, so screens may
    /// subscribe afterwards.
    /// </summary>
    protected override void OnCreated()
    {
        foreach (var slotView in EnumerateSlots())
        {
            slotView.ItemDropEvent += OnItemDrop;
            slotView.ItemSelectionChangedEvent += (slot, view) => ItemSelectionChangedEvent?.Invoke(slot, view);
            slotView.ItemLongTapEvent += (slot, view) => ItemLongTapEvent?.Invoke(slot, view);
            slotView.ItemDragStartedEvent += (slot, view) => ItemDragStartedEvent?.Invoke(slot, view);
            slotView.ItemDragFinishedEvent += (slot, view) => ItemDragFinishedEvent?.Invoke(slot, view);
            slotView.ItemPointerUpEvent += (slot, view) => ItemPointerUpEvent?.Invoke(slot, view);
        }
    }

    /// <summary>
    /// Fixed slots come first, then the hand-held ones. Each call builds the sequence from the
    /// current fields.
    /// </summary>
    private IEnumerable<UIEquipmentSlot> EnumerateSlots() => [_uiHead, _uiTorso, _uiLegs, _uiFeet, .. _uiHandHeldSlots];

    /// <summary>
    /// Items that are not equipment are ignored, and equipment not worn goes to the screen's
    /// handler. Both cases return early and leave the highlight as it is.
    /// </summary>
    private void OnItemDrop(UIEquipmentSlot target, UIInventoryItem dragged)
    {
        if (dragged.Item is not ISurvivalItem_Equipment item)
            return;

        if (!_equipment!.TryGetSlotEquippedByItem(item, out var source))
        {
            ExternalItemDropEvent?.Invoke(target, dragged);
            return;
        }

        // Moving A from slot 0 to slot 1, which holds B, puts A in slot 1 and hands B out as
        // previous, to be equipped in slot 0. If slot 1 was empty, slot 0 is just cleared, since A
        // would otherwise stay in both.
        if (target.Slot!.TryEquip(item, out var previous))
        {
            if (previous is null)
                source.Unequip();
            else
                source.TryEquip(previous, out _);
        }

        // Runs even when the target refuses the item, as the drag is over either way.
        ClearHighlight();
    }
}
