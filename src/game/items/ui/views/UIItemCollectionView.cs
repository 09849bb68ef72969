using Talmora.Items;
using Template.Items;
using Template.UILists;

namespace Talmora.UI;

/// <summary>Shows a collection as a grid. It settles drags within itself; a drop from elsewhere is left to its screen.</summary>
public sealed class UIItemCollectionView : Component
{
    /// <summary>One for every position that the collection can come to have.</summary>
    [Authored] internal UIInventorySlot[] _availableSlots = [];
    [Authored] internal UIList _view = null!;
    [Authored] internal Blueprint<UIInventoryItem> _itemViewBlueprint = null!;

    private readonly Dictionary<UIInventoryItem, UIInventorySlot> _itemViewsAndSlots = [];
    private readonly ItemViewRelay _relay;

    public UIItemCollectionView() => _relay = new(
        selectionChanged: (view, isSelected) => ItemSelectionChangedEvent?.Invoke(this, view, isSelected),
        longTap: view => ItemLongTapEvent?.Invoke(this, view),
        dragStarted: view => ItemDragStartedEvent?.Invoke(this, view),
        dragFinished: view => ItemDragFinishedEvent?.Invoke(this, view),
        pointerUp: view => ItemPointerUpEvent?.Invoke(this, view));

    public event Action<UIItemCollectionView, UIInventoryItem, bool>? ItemSelectionChangedEvent;

    public event Action<UIItemCollectionView, UIInventoryItem>?
        ItemLongTapEvent, ItemDragStartedEvent, ItemDragFinishedEvent, ItemPointerUpEvent;

    public event Action<UIInventorySlot>? LockedSlotPressedEvent;

    /// <summary>A tile of another collection was dropped on a cell, whose position comes last.</summary>
    public event Action<UIItemCollectionView, UIInventorySlot, UIInventoryItem, int>? ExternalItemDropEvent;

    public SurvivalItemCollection? Collection { get; set; }

    /// <param name="showLocks">Not read: whether a locked cell shows its lock is that cell's own setting.</param>
    public void Set(SurvivalItemCollection collection, bool showLocks)
    {
        if (Collection is not null)
            throw new InvalidOperationException();

        Collection = collection;
        collection.CapacityChangedEvent += ShowCapacity;
        collection.ItemPositionChangedEvent += OnItemPositionChanged;
        ShowCapacity(collection);
        _view.SetObservable(collection, (item, _) => CreateView(item, collection.GetItemPosition(item)), DisposeView);
    }

    public void Clear()
    {
        _view.Clear();
        Collection?.CapacityChangedEvent -= ShowCapacity;
        Collection?.ItemPositionChangedEvent -= OnItemPositionChanged;
        Collection = null;
    }

    /// <summary>Selects the first tile of that item, if there is one.</summary>
    public bool SetSelected(string itemKey)
    {
        var view = _availableSlots.Select(cell => cell.ItemView).FirstOrDefault(view => view?.Item.Key == itemKey);
        view?.SetSelected(true);
        return view is not null;
    }

    public bool HasAnyLockedSlot() => GetFirstLockedSlot() is not null;

    public UIInventorySlot? GetFirstLockedSlot() => Array.Find(_availableSlots, cell => !cell.IsAvailable);

    public void ClearAllNotifications() => Array.ForEach(_availableSlots, cell => cell.ShowNotification(false));

    /// <summary>Tops up a stack of the same item that has room. False when the target is no such stack.</summary>
    internal static bool TryMerge(ISurvivalItem item, SurvivalItemCollection source, ISurvivalItem? target) =>
        target?.Key == item.Key && item.TryMoveAmountBetweenStacks(target, out _, allowPartialMove: true, removeEmptyStackFrom: source);

    protected override void OnCreated()
    {
        foreach (var cell in _availableSlots)
        {
            cell.ItemDropEvent += OnItemDrop;
            cell.LockedSlotPressedEvent += pressed => LockedSlotPressedEvent?.Invoke(pressed);
        }
    }

    private UIInventoryItem CreateView(ISurvivalItem item, int position)
    {
        var cell = CellFor(position);
        var view = _itemViewBlueprint.Instantiate(cell?.Transform ?? Transform);
        view.Set(item);
        _relay.Attach(view);
        if (cell is not null)
            Place(view, cell);
        else
            view.SceneObject.SetActive(false);
        return view;
    }

    /// <summary>
    /// A damaged record may put an item past the last cell. It is shown in the first open cell that no item claims, and
    /// moving it gives it a true position; with no such cell it stays out of sight until it is given one, though "take all"
    /// still finds it.
    /// </summary>
    private UIInventorySlot? CellFor(int position) => position >= 0 && position < _availableSlots.Length
        ? _availableSlots[position]
        : _availableSlots.Where((cell, index) => cell.IsAvailable && cell.ItemView is null && IsUnclaimed(index))
            .FirstOrDefault();

    private bool IsUnclaimed(int position) => Collection!.GetItemAtPosition(position) is null;

    private void DisposeView(IObservableListItemView shown)
    {
        var view = (UIInventoryItem)shown;
        _relay.Discard(view);
        TakeOut(view);
    }

    private void ShowCapacity(IItemCollectionWithCapacity<ISurvivalItem> collection)
    {
        foreach (var (position, cell) in _availableSlots.Index())
            cell.SetAvailable(position < collection.Capacity);
    }

    private void OnItemPositionChanged(SurvivalItemCollection collection, ISurvivalItem item, int position)
    {
        var view = (UIInventoryItem)_view.GetView(item);
        TakeOut(view);
        Place(view, _availableSlots[position]);
    }

    private void TakeOut(UIInventoryItem view)
    {
        if (_itemViewsAndSlots.Remove(view, out var cell))
            cell.Clear();
    }

    /// <summary>In a swap the displaced tile is without a cell until its own position changes.</summary>
    private void Place(UIInventoryItem view, UIInventorySlot cell)
    {
        if (cell.ItemView is { } displaced)
            _itemViewsAndSlots.Remove(displaced);
        view.SceneObject.SetActive(true);
        cell.Set(view);
        _itemViewsAndSlots[view] = cell;
    }

    private void OnItemDrop(UIInventorySlot cell, UIInventoryItem dragged)
    {
        var position = _availableSlots.IndexOf(cell);
        if (!Collection!.Contains(dragged.Item))
        {
            ExternalItemDropEvent?.Invoke(this, cell, dragged, position);
            return;
        }

        var (occupant, origin) = (cell.ItemView?.Item, _availableSlots.IndexOf(dragged.Cell));
        if (TryMerge(dragged.Item, Collection, occupant))
            return;

        if (occupant is not null)
            Collection.SetItemPosition(occupant, origin);
        Collection.SetItemPosition(dragged.Item, position);
    }
}
