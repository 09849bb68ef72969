/*
 * Keeps the tile of one input slot in step with the recycler slot bound to it. Set subscribes to
 * the slot and draws it, each SetEvent draws it again, and Clear or destruction ends the
 * subscription. Gestures from the inner slot view are raised again with this component as the
 * sender, so the recycler screen knows which input they belong to.
 */
using Talmora.Buildings.Recyclers;

namespace Talmora.UI.Buildings;

/// <summary>One input slot of the recycler on screen. It passes on the gestures on its item as its own.</summary>
public sealed class UIRecyclerSlot : Component
{
    [Authored] internal UIItemSlot _slotView = null!;
    [Authored] internal Blueprint<UIInventoryItem> _itemViewBlueprint = null!;

    private IRecyclerSlot? _recyclerSlot;

    public event Action<UIRecyclerSlot, UIInventoryItem, bool>? ItemSelectionChangedEvent;

    public event Action<UIRecyclerSlot, UIInventoryItem>?
        ItemDropEvent, ItemLongTapEvent, ItemDragStartedEvent, ItemDragFinishedEvent, ItemPointerUpEvent;

    public IRecyclerSlot? RecyclerSlot => _recyclerSlot;

    public void Set(IRecyclerSlot recyclerSlot)
    {
        // Lets a view be bound again, even to the same slot, without a second subscription that
        // would draw every change twice.
        Unbind();
        _recyclerSlot = recyclerSlot;
        recyclerSlot.SetEvent += Refresh;
        Refresh(recyclerSlot);
        SetHighlight(false);
    }

    public void Clear()
    {
        Unbind();
        // The tile is read before the slot view is cleared, since afterwards the view may no
        // longer give it.
        var shown = _slotView.ItemView;
        _slotView.Clear();
        shown?.SceneObject.Destroy();
    }

    public void SetHighlight(bool value) => _slotView.SetHighlight(value);

    public void OnPressed()
    {
        // Toggles the highlight only for a bound slot that holds an item; an empty or unbound one
        // ignores the press.
        if (_recyclerSlot is { IsEmpty: false })
            SetHighlight(!_slotView.IsHighlighted);
    }

    protected override void OnCreated()
    {
        _slotView.ItemDropEvent += (_, view) => ItemDropEvent?.Invoke(this, view);
        _slotView.ItemLongTapEvent += (_, view) => ItemLongTapEvent?.Invoke(this, view);
        _slotView.ItemSelectionChangedEvent += (_, view, isSelected) => ItemSelectionChangedEvent?.Invoke(this, view, isSelected);
        _slotView.ItemDragStartedEvent += (_, view) => ItemDragStartedEvent?.Invoke(this, view);
        _slotView.ItemDragFinishedEvent += (_, view) => ItemDragFinishedEvent?.Invoke(this, view);
        _slotView.ItemPointerUpEvent += (_, view) => ItemPointerUpEvent?.Invoke(this, view);
    }

    protected override void OnDestroyed() => Unbind();

    // An amount change needs nothing here: the tile follows its item's amount itself.
    private void Refresh(IRecyclerSlot slot)
    {
        // The old tile is remembered here and destroyed last, once the slot view has the new tile
        // or is empty, so the view does not hold a destroyed one. A new tile is made on each call,
        // even for the same item.
        var shown = _slotView.ItemView;
        if (slot.Item is { } item)
        {
            var view = _itemViewBlueprint.Instantiate(_slotView.Transform);
            view.Set(item);
            _slotView.Set(view);
        }
        else
        {
            _slotView.Clear();
        }

        shown?.SceneObject.Destroy();
    }

    /// <summary>
    /// May be called repeatedly: once the slot is null there is nothing to remove. Set, Clear and
    /// OnDestroyed all rely on this.
    /// </summary>
    private void Unbind()
    {
        if (_recyclerSlot is not null)
            _recyclerSlot.SetEvent -= Refresh;
        _recyclerSlot = null;
    }
}
