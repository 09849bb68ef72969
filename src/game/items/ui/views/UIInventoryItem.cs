/*
 * Draws one item and follows its amount and durability through the item's own events. Set can be
 * called again to reuse the tile: it stops following the old item before it takes the new one.
 * Pointer input feeds the LongTapHandler, which OnFrame drives, and clicks toggle the selection;
 * both come out as events that the tile's holder listens to. The tile knows only its own selected
 * state, so keeping a single selection is up to the listeners.
 */
using Talmora.Engine.UI;
using Talmora.Items;
using Template.DragSlots;
using Template.Items;
using Template.Tools;
using Template.UILists;

namespace Talmora.UI;

/// <summary>The tile of one item. A click selects it, a long press asks for its details, and it can be dragged.</summary>
public sealed class UIInventoryItem
    : DragContent, IObservableListItemView, IPointerClickListener, IPointerDownListener, IPointerUpListener, IPointerMoveListener
{
    [Authored] internal LongTapHandler _longTapHandler = new();
    [Authored] internal Image _icon = null!;
    [Authored] internal Label? _name = null;
    /// <summary>The size of a stack, or the rounds in a gun.</summary>
    [Authored] internal Label _amount = null!;
    [Authored] internal SceneObject _condition = null!;
    [Authored] internal Image _conditionFill = null!;
    [Authored] internal SceneObject _selection = null!;

    public event Action<UIInventoryItem, bool>? SelectionChangedEvent;
    public event Action<UIInventoryItem>? LongTapEvent;
    public event Action<UIInventoryItem>? OnPointerUpEvent;

    public UIInventorySlot? Slot { get; set; }
    public ISurvivalItem Item { get; private set; } = null!;
    public bool IsSelected { get; private set; }

    /// <summary>The grid cell that the tile sits in; fails for a tile that is held by anything else.</summary>
    internal UIInventorySlot Cell => ContentHolder?.Transform.Get<UIInventorySlot>()
        ?? throw new InvalidOperationException("UIInventoryItem is expected to be bound to it's UIInventorySlot");

    /// <summary>Shows the item and follows its changes. The tile takes the item's key as its name.</summary>
    public void Set(ISurvivalItem item)
    {
        // Must run before Item changes, since it unsubscribes from whatever Item holds. On the
        // first Set that is null and nothing happens.
        StopFollowing();
        Item = item;
        SceneObject.Name = item.Key;
        _icon.Sprite = item.Sprite;
        _name?.Text = item.ItemName;
        FollowAmount();
        FollowCondition();
    }

    public void SetSelected(bool isSelected)
    {
        // The state changes before the event, so listeners can already read IsSelected.
        SetSelectedWithoutNotify(isSelected);
        SelectionChangedEvent?.Invoke(this, isSelected);
    }

    /// <summary>
    /// For listeners that drop a former selection from within their own selection handler, where
    /// SetSelected would call them again.
    /// </summary>
    public void SetSelectedWithoutNotify(bool isSelected)
    {
        IsSelected = isSelected;
        _selection.SetActive(isSelected);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        _longTapHandler.CancelLongTap();
        // A click that arrives during a drag must not toggle the selection.
        if (!IsDragging)
            SetSelected(!IsSelected);
    }

    public void OnPointerDown(PointerEvent pointer) => _longTapHandler.OnPointerDown(pointer);

    public void OnPointerMove(PointerEvent pointer) => _longTapHandler.OnPointerMove(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
        // Raised during a drag as well, so listeners can close the details on each release. The
        // long press needs no release then, as the start of the drag cancelled it.
        OnPointerUpEvent?.Invoke(this);
        if (!IsDragging)
            _longTapHandler.OnPointerUp(pointer);
    }

    internal static UIInventoryItem Of(IDragContent content) => content.Transform.Get<UIInventoryItem>()
        ?? throw new NotImplementedException("Draggable content is expected to be UIInventoryItem");

    protected override void OnCreated()
    {
        _longTapHandler.LongTapEvent += () => LongTapEvent?.Invoke(this);
        BeginDragEvent += (_, _) => _longTapHandler.CancelLongTap();
    }

    protected override void OnFrame() => _longTapHandler.Update();

    /// <summary>
    /// The item can outlive its tile, and would otherwise go on calling a destroyed one.
    /// </summary>
    protected override void OnDestroyed() => StopFollowing();

    private void FollowAmount()
    {
        // StackSize decides, not the amount: a stack of size 20 holding one piece still shows 1,
        // while an item of StackSize 1 that is not reloadable shows no number.
        _amount.SceneObject.SetActive(Item is IStackItem { StackSize: not 1 } or IReloadableItem);
        // An item that is both a stack and reloadable shows its stack amount.
        if (Item is IStackItem { StackSize: not 1 } stack)
        {
            stack.AmountChangedEvent += ShowAmount;
            ShowAmount(stack.Amount);
        }
        else if (Item is IReloadableItem gun)
        {
            gun.OnChangeAmmo += ShowAmount;
            ShowAmount(gun.CurrentAmmo);
        }
    }

    private void FollowCondition()
    {
        _condition.SetActive(Item is IBreakableItem);
        if (Item is not IBreakableItem breakable)
            return;

        breakable.OnChangeDurability += ShowCondition;
        ShowCondition(breakable.Durability, breakable.MaxDurability);
    }

    /// <summary>
    /// Tries each kind whether or not it was subscribed, because removing a handler that is not
    /// there does nothing.
    /// </summary>
    private void StopFollowing()
    {
        (Item as IStackItem)?.AmountChangedEvent -= ShowAmount;
        (Item as IReloadableItem)?.OnChangeAmmo -= ShowAmount;
        (Item as IBreakableItem)?.OnChangeDurability -= ShowCondition;
    }

    private void ShowAmount(int amount) => _amount.Text = amount.ToString();

    /// <summary>
    /// The fill is a share of the maximum: 30 of 120 gives 0.25.
    /// </summary>
    private void ShowCondition(float current, float max) => _conditionFill.FillAmount = current / max;
}
