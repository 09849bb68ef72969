/*
 * Shows the item in one bound EquipmentSlot as a tile that comes and goes with that item. Set
 * binds a slot and Clear lets go of it; both, like each equipment change, end in UpdateItemView,
 * which brings tile, placeholder and colours in line with the slot. What the player does with the
 * tile arrives through the ItemViewRelay and leaves as this component's own events, while drops
 * come from the drag holder.
 */
using Talmora.Engine.UI;
using Talmora.Items;
using Template.DragSlots;

namespace Talmora.UI;

/// <summary>Follows one equipment slot, and owns the tile of the item in it.</summary>
public sealed class UIEquipmentSlot : Component, IPointerEnterListener, IPointerExitListener
{
    [Authored] internal Blueprint<UIInventoryItem> _itemViewBlueprint = null!;
    [Authored] internal Image _slotImage = null!;
    [Authored] internal SceneObject? _placeholder = null;
    [Authored] internal SceneObject _highlight = null!;
    [Authored] internal Color _occupiedInventorySlotColor = Color.White;
    [Authored] internal Color _availableInventorySlotColor = Color.White;
    [Authored] internal Color _mouseHoverColor = Color.White;
    [Authored] internal DragContentHolder _dragContentHolder = null!;

    private readonly ItemViewRelay _relay;
    private UIInventoryItem? _equippedItemView;
    private bool _isHighlighted;

    /// <summary>
    /// The lambdas read the events when they run, so listeners added after construction are still
    /// reached. The selection flag is dropped here; a listener reads IsSelected from the tile.
    /// </summary>
    public UIEquipmentSlot() => _relay = new(
        (view, _) => ItemSelectionChangedEvent?.Invoke(this, view),
        view => ItemLongTapEvent?.Invoke(this, view),
        view => ItemDragStartedEvent?.Invoke(this, view),
        view => ItemDragFinishedEvent?.Invoke(this, view),
        view => ItemPointerUpEvent?.Invoke(this, view));

    public event Action<UIEquipmentSlot, UIInventoryItem>?
        ItemDropEvent, ItemSelectionChangedEvent, ItemLongTapEvent, ItemDragStartedEvent, ItemDragFinishedEvent, ItemPointerUpEvent;

    public EquipmentSlot? Slot { get; private set; }

    /// <summary>
    /// Call Clear before binding again, since nothing here unsubscribes from a former slot.
    /// </summary>
    public void Set(EquipmentSlot slot)
    {
        if (_equippedItemView is not null)
            throw new InvalidOperationException("Clear slot or implement replacement.");

        Slot = slot;
        slot.EquipmentChangedEvent += OnEquipmentChanged;
        UpdateItemView();
    }

    public void Clear()
    {
        Slot?.EquipmentChangedEvent -= OnEquipmentChanged;
        (Slot, _isHighlighted) = (null, false);
        // With Slot already null this takes the discarding branch, so Clear needs no teardown of
        // its own and can be repeated.
        UpdateItemView();
    }

    public void SetHighlight(bool isHighlighted)
    {
        _isHighlighted = isHighlighted;
        UpdateColor();
    }

    /// <summary>
    /// Lasts until the next UpdateColor, which takes no account of the pointer.
    /// </summary>
    public void OnPointerEnter(PointerEvent pointer) => _slotImage.Color = _mouseHoverColor;

    public void OnPointerExit(PointerEvent pointer) => UpdateColor();

    protected override void OnCreated() =>
        _dragContentHolder.ContentDropEvent += (_, content) => ItemDropEvent?.Invoke(this, UIInventoryItem.Of(content));

    private void OnEquipmentChanged(EquipmentSlot slot, ISurvivalItem_Equipment? previous) => UpdateItemView();

    private void UpdateItemView()
    {
        // When one item directly replaces another, the tile is kept and only Set again.
        if (Slot?.EquippedItem is { } item)
        {
            (_equippedItemView ??= CreateView()).Set(item);
        }
        else if (_equippedItemView is not null)
        {
            _relay.Discard(_equippedItemView);
            _dragContentHolder.SetContent(null);
            _equippedItemView = null;
        }

        UpdateColor();
        _placeholder?.SetActive(_equippedItemView is null);
    }

    private UIInventoryItem CreateView()
    {
        var view = _itemViewBlueprint.Instantiate(Transform);
        _relay.Attach(view);
        _dragContentHolder.AssignOrSwap(view);
        return view;
    }

    private void UpdateColor()
    {
        _highlight.SetActive(_isHighlighted);
        // A highlighted slot takes the available colour even when it is occupied.
        _slotImage.Color = !_isHighlighted && Slot is { IsEmpty: false } ? _occupiedInventorySlotColor : _availableInventorySlotColor;
    }
}
