/*
 * Keeps the look of one grid cell in step with two inputs: the tile it holds and whether it is
 * available. Set, Clear and SetAvailable store their input first and then call UpdateState, which
 * repaints the background from both. A drop comes in through the drag holder and goes out as
 * ItemDropEvent; the collection view settles it, and the cell changes only when that view calls
 * Clear or Set.
 */
using Talmora.Engine.UI;
using Template.DragSlots;
using Template.UILists;

namespace Talmora.UI;

/// <summary>One cell of an item grid. It reports drops, and presses while it is locked; it moves nothing itself.</summary>
public sealed class UIInventorySlot : Component, IObservableListItemView, IPointerEnterListener, IPointerExitListener
{
    [Authored] internal Image _slot = null!;
    [Authored] internal SceneObject? _placeholder = null;
    [Authored] internal Image? _lockIcon = null;
    [Authored] internal SceneObject _notification = null!;
    [Authored] internal StateData _occupiedState = null!, _availableState = null!, _unavailableState = null!;
    [Authored] internal Color _highlightInventorySlotColor = Color.White;
    [Authored] internal DragContentHolder _dragContentHolder = null!;

    private bool _isAvailable = true;

    public event Action<UIInventorySlot, UIInventoryItem>? ItemDropEvent;
    public event Action<UIInventorySlot>? LockedSlotPressedEvent;

    [Authored] public bool ShowLockWhenUnavailable { get; set; }

    public UIInventoryItem? ItemView { get; private set; }
    public bool IsAvailable => _isAvailable;
    public StateData? CurrentState { get; private set; }

    /// <summary>
    /// Links both ways: the holder gets the tile as its content, and the tile gets the holder it
    /// now sits in.
    /// </summary>
    public void Set(UIInventoryItem? view)
    {
        ItemView = view;
        _dragContentHolder.SetContent(view);
        view?.ContentHolder = _dragContentHolder;
        UpdateState();
        UpdatePlaceholder();
    }

    public void Clear()
    {
        _dragContentHolder.SetContent(null);
        ItemView = null;
        UpdateState();
    }

    public void SetAvailable(bool isAvailable)
    {
        _isAvailable = isAvailable;
        _dragContentHolder.Enabled = isAvailable;
        UpdateState();
        UpdatePlaceholder();
    }

    public void ShowNotification(bool isShown) => _notification.SetActive(isShown);

    public void OnPressed()
    {
        if (!IsAvailable)
            LockedSlotPressedEvent?.Invoke(this);
    }

    /// <summary>
    /// Only an available cell lights up. The tint is painted straight onto the background, so
    /// OnPointerExit repaints from the state and no earlier colour has to be saved.
    /// </summary>
    public void OnPointerEnter(PointerEvent pointer)
    {
        if (IsAvailable)
            _slot.Color = _highlightInventorySlotColor;
    }

    public void OnPointerExit(PointerEvent pointer) => UpdateState();

    protected override void OnCreated() =>
        _dragContentHolder.ContentDropEvent += (_, content) => ItemDropEvent?.Invoke(this, UIInventoryItem.Of(content));

    private void UpdateState()
    {
        _lockIcon?.SceneObject.SetActive(ShowLockWhenUnavailable && !IsAvailable);
        // A tile outranks availability. If capacity drops to 4 while the cell at position 5 still
        // holds a tile, that cell keeps the occupied look, and the lock is shown over it when
        // ShowLockWhenUnavailable is set.
        CurrentState = ItemView is not null ? _occupiedState : IsAvailable ? _availableState : _unavailableState;
        CurrentState.ApplyTo(_slot);
    }

    private void UpdatePlaceholder() => _placeholder?.SetActive(ItemView is null && IsAvailable);

    /// <param name="Sprite">With none, the background keeps the sprite that it has.</param>
    public record StateData([property: Authored] Sprite? Sprite, Color Color)
    {
        internal void ApplyTo(Image background) => (background.Sprite, background.Color) = (Sprite ?? background.Sprite, Color);
    }
}
