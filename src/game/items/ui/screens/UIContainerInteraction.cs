/*
 * Binds a character's backpack and a container's items to two grids, and moves items between them
 * by dragging or by the take-all and put-all buttons. Set subscribes to both collections, so that
 * each list change refreshes the buttons. The grids' own events are wired once, in OnCreated, and
 * feed one selection shared by both. OnDisabled undoes what Set did, which is what lets the next
 * Set through.
 */
using Korvane.Common.UI;
using Korvane.Interactables.Core;
using Korvane.Interactables.ItemContainers;
using QelTools;
using Shooter;
using Talmora.Engine.UI;
using Talmora.Items;
using Template.ObservableList;
using static Korvane.Common.UI.UIButton;

namespace Talmora.UI;

/// <summary>The backpack beside an open container. It is bound before it is shown, and lets go of both when it is hidden.</summary>
public sealed class UIContainerInteraction : RectComponent
{
    [Authored] internal QelTweener _hideTween = null!;
    [Authored] internal Label _storageNameText = null!;
    [Authored] internal UIItemCollectionView _characterItemsView = null!, _storageItemViews = null!;
    [Authored] internal StorageContainerColumnAdapter storageContainerAdapter = null!;
    [Authored] internal UISelectedItemButtons _selectedItemButtons = null!;
    [Authored] internal UIButton _takeAllButton = null!, _putAllButton = null!;
    [Authored] internal UIItemDetailedView _uiItemDetailedView = null!;

    private Character? _character;
    private ItemContainer _storage = null!;
    /// <summary>
    /// The grid is kept with the tile because the buttons need the collection that the item lies
    /// in.
    /// </summary>
    private (UIInventoryItem View, UIItemCollectionView Grid)? _selectedItemView;

    public event Action? OnOpen, OnClose, OnTakeAllPressedEvent;

#pragma warning disable CS0067 // For a control that leads to more backpack slots; this screen has none.
    public event Action? ShowUpgradeInventoryPressed;
#pragma warning restore CS0067

    /// <summary>An item was dragged across to an empty cell.</summary>
    public event Action? OnMoveItem;

    public IEnumerable<UIItemCollectionView> ItemViews => [_characterItemsView, _storageItemViews];

    private SurvivalItemCollection Inventory => _character!.Inventory;

    /// <param name="enableLocks">Not read: each cell knows whether it shows a lock.</param>
    public void Set(Character character, ItemContainer storage, InteractableInfoData storageInfo, bool enableLocks)
    {
        // OnDisabled resets the character, so a second Set is accepted only after the screen was
        // hidden.
        if (_character is not null)
            throw new InvalidOperationException("Clear first or avoid multiple Set()");

        (_character, _storage) = (character, storage);
        _storageNameText.Text = storageInfo.GetName();
        _characterItemsView.Set(Inventory, enableLocks);
        _storageItemViews.Set(storage.Items, enableLocks);
        storageContainerAdapter.Set(storage.Items.Capacity);
        Inventory.ListChangedEvent += OnListChanged;
        storage.Items.ListChangedEvent += OnListChanged;
        _selectedItemView = null;
        UpdateButtons();
    }

    public void Hide() => _hideTween.Play();

    public void OnClosePressed()
    {
        Hide();
        OnClose?.Invoke();
    }

    public void OnTakeAllPressed()
    {
        _storage.Items.TryMove(Inventory, _storage.Items, out _, allowPartial: true);
        // Raised whatever TryMove returns, so it reports the press and not that anything was
        // moved.
        OnTakeAllPressedEvent?.Invoke();
    }

    public void OnPutAllPressed()
    {
        // A read-only container can be emptied but not filled. The check stands here as well as in
        // UpdateButtons, so it does not depend on the button's state.
        if (!_storage.IsReadOnlyContainer)
            Inventory.TryMove(_storage.Items, Inventory, out _, allowPartial: true);
    }

    public void OnItemViewDestroyed(UIItemCollectionView grid, UIInventoryItem view)
    {
        // A tile that goes while selected must leave the selection, or UpdateButtons would go on
        // reading its item. Other tiles are ignored.
        if (_selectedItemView?.View == view)
            OnSelectionChanged(grid, view, isSelected: false);
    }

    protected override void OnCreated()
    {
        foreach (var grid in ItemViews)
        {
            grid.ItemSelectionChangedEvent += OnSelectionChanged;
            grid.ExternalItemDropEvent += OnDropAcross;
            grid.ItemLongTapEvent += (_, view) => _uiItemDetailedView.ShowBeside(view, RectTransform);
            grid.ItemPointerUpEvent += (_, _) => HideDetails();
            grid.ItemDragStartedEvent += (_, _) => HideDetails();
        }
    }

    protected override void OnEnabled() => OnOpen?.Invoke();

    protected override void OnDisabled()
    {
        // The grids are cleared before the character is dropped, because a deselection reported on
        // the way would reach UpdateButtons, which reads the backpack through the character.
        foreach (var grid in ItemViews)
        {
            // Unsubscribes before Clear, while the grid still leads to the collection that Set
            // subscribed to.
            grid.Collection?.ListChangedEvent -= OnListChanged;
            grid.Clear();
        }

        (_character, _selectedItemView) = (null, null);
        _selectedItemButtons.ClearSelection();
        HideDetails();
    }

    private void HideDetails() => _uiItemDetailedView.SceneObject.SetActive(false);

    private void OnListChanged(IEnumerable<IObservableListChange<ISurvivalItem>> changes) => UpdateButtons();

    private void OnSelectionChanged(UIItemCollectionView grid, UIInventoryItem view, bool isSelected)
    {
        // Selecting B in one grid while A is selected in the other turns A off silently, so that
        // this handler is not entered again for A.
        if (_selectedItemView?.View != view)
            _selectedItemView?.View.SetSelectedWithoutNotify(false);
        _selectedItemView = isSelected ? (view, grid) : null;
        UpdateButtons();
    }

    private void UpdateButtons()
    {
        _takeAllButton.SetAvailable(!_storage.IsEmpty, ButtonStyle.Orange, ButtonStyle.Gray);
        _putAllButton.SetAvailable(Inventory.Count > 0 && !_storage.IsReadOnlyContainer, ButtonStyle.Orange, ButtonStyle.Gray);
        // A selected tile whose grid has no collection counts as no selection.
        if (_selectedItemView is ({ } view, { Collection: { } collection }))
            _selectedItemButtons.OnItemSelected(view.Item, collection, collection, _character!.ItemUser);
        else
            _selectedItemButtons.ClearSelection();
    }

    private void OnDropAcross(UIItemCollectionView grid, UIInventorySlot cell, UIInventoryItem dragged, int position)
    {
        // Both items are read first, as the list changes below can alter what the cells hold.
        var (item, occupant) = (dragged.Cell.ItemView!.Item, cell.ItemView?.Item);
        // The grid that received the drop gives the direction.
        var isTaking = grid == _characterItemsView;
        var (source, target) = isTaking ? (_storage.Items, Inventory) : (Inventory, _storage.Items);
        // Dropping on an occupied backpack cell would send its item into the container, so a
        // read-only one allows only taking to an empty cell.
        if (_storage.IsReadOnlyContainer && (!isTaking || occupant is not null))
            return;
        if (UIItemCollectionView.TryMerge(item, source, occupant))
            return;

        // If A from the container is dropped on B in backpack cell 3, B leaves the backpack, takes
        // A's place in the container, and A then enters at 3. B goes first so that its place is
        // free for A. For an empty cell the occupant is null and nothing replaces A.
        if (occupant is not null)
            target.RemoveItem(occupant);
        source.SwapItem(item, occupant);
        target.AddItem(item, position);
        if (occupant is null)
            OnMoveItem?.Invoke();
    }
}
