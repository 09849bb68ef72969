/*
 * Shows a single tile and raises that tile's events again with this slot as the first argument.
 * Set is the only way a tile comes in or goes out: it lets go of the held one, takes the new one
 * and repaints, and Clear goes through it with null. The relay is attached to the held tile alone,
 * so the next Set undoes what the last one attached. A drop is only reported, and the listener
 * decides whether to call Set.
 */
using Talmora.Engine.UI;
using Template.DragSlots;

namespace Talmora.UI;

/// <summary>A slot outside any grid. It holds a tile that someone else owns, and passes on that tile's events.</summary>
public sealed class UIItemSlot : Component, IPointerEnterListener, IPointerExitListener
{
    [Authored] internal Image _slotImage = null!;
    [Authored] internal SceneObject? _placeholder = null;
    [Authored] internal StateData _occupiedState = null!, _availableState = null!;
    [Authored] internal Color _mouseHoverColor = Color.White;
    [Authored] internal Image? _highlightImage = null;
    [Authored] internal DragContentHolder _dragContentHolder = null!;

    /// <summary>
    /// The lambdas read the events when a tile raises something, so listeners may subscribe long
    /// after the constructor has run.
    /// </summary>
    private readonly ItemViewRelay _relay;

    public UIItemSlot() => _relay = new(
        (view, isSelected) => ItemSelectionChangedEvent?.Invoke(this, view, isSelected),
        view => ItemLongTapEvent?.Invoke(this, view),
        view => ItemDragStartedEvent?.Invoke(this, view),
        view => ItemDragFinishedEvent?.Invoke(this, view),
        view => ItemPointerUpEvent?.Invoke(this, view));

    public event Action<UIItemSlot, UIInventoryItem, bool>? ItemSelectionChangedEvent;

    public event Action<UIItemSlot, UIInventoryItem>?
        ItemDropEvent, ItemLongTapEvent, ItemDragStartedEvent, ItemDragFinishedEvent, ItemPointerUpEvent;

    public StateData? CurrentState { get; private set; }
    public UIInventoryItem? ItemView { get; private set; }
    public bool IsHighlighted { get; private set; }

    public void Set(UIInventoryItem? view)
    {
        if (ItemView is { } held)
        {
            // A selected tile that leaves is reported as deselected, because its later changes no
            // longer pass through this slot. This runs before ItemView changes, so a listener
            // still finds the old tile here. The tile's own IsSelected is not touched.
            if (held.IsSelected)
                ItemSelectionChangedEvent?.Invoke(this, held, false);
            // Detaching comes before attaching, so setting the same tile again does not leave it
            // attached twice.
            _relay.Detach(held);
        }

        ItemView = view;
        _dragContentHolder.SetContent(view);
        if (view is not null)
        {
            _relay.Attach(view);
            view.ContentHolder = _dragContentHolder;
        }

        UpdateState();
        _placeholder?.SetActive(view is null);
    }

    public void Clear()
    {
        SetHighlight(false);
        Set(null);
    }

    /// <summary>
    /// The repaint also wipes a hover tint, even while the pointer is still over the slot.
    /// </summary>
    public void SetHighlight(bool isHighlighted)
    {
        IsHighlighted = isHighlighted;
        _highlightImage?.SceneObject.SetActive(isHighlighted);
        UpdateState();
    }

    public void OnPointerEnter(PointerEvent pointer) => _slotImage.Color = _mouseHoverColor;

    public void OnPointerExit(PointerEvent pointer) => UpdateState();

    protected override void OnCreated() =>
        _dragContentHolder.ContentDropEvent += (_, content) => ItemDropEvent?.Invoke(this, UIInventoryItem.Of(content));

    private void UpdateState()
    {
        // The old state's extra visuals are hidden before the new state's are shown, so an object
        // listed in both ends up visible. On the first call there is no old state to hide.
        CurrentState?.ShowVisuals(false);
        CurrentState = ItemView is null ? _availableState : _occupiedState;
        CurrentState.ApplyTo(_slotImage);
        CurrentState.ShowVisuals(true);
    }

    public sealed record StateData(Sprite? Sprite, Color Color) : UIInventorySlot.StateData(Sprite, Color)
    {
        [Authored] internal List<SceneObject> additionalVisualToShow = [];

        internal void ShowVisuals(bool areShown) => additionalVisualToShow.ForEach(visual => visual.SetActive(areShown));
    }
}
