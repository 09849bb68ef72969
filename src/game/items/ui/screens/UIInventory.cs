/*
 * Shows the backpack grid and the worn equipment of one character, and turns drops between them
 * into PutOn and TakeOff. OnEnabled binds both views through ShowItems and OnDisabled clears them,
 * so the character must be set before the first showing. Select keeps the single selection and
 * drives the item buttons, and Highlight marks the equipment slot that suits the dragged or
 * selected item. The screen also places the tooltips for the parameters and the experience bar.
 */
using Korvane.Common.UI;
using Korvane.Experience.UI;
using QelTools;
using Shooter;
using Talmora.Engine.UI;
using Talmora.Items;
using Template.Tools;

namespace Talmora.UI;

/// <summary>The inventory screen. It moves items between backpack and equipment, and keeps one selection across both.</summary>
public sealed class UIInventory : RectComponent
{
    [Authored] internal QelTweener _hideTween = null!;
    [Authored] internal UIItemCollectionView _characterItems = null!;
    [Authored] internal UIEquipment _uiEquipment = null!;
    [Authored] internal UISelectedItemButtons _selectedItemButtons = null!;
    [Authored] internal UICharacterStatus _characterStatus = null!;
    [Authored] internal UIExperienceBar _uiExperienceBar = null!;
    [Authored] internal UIItemDetailedView _uiItemDetailedView = null!;
    [Authored] internal UITooltipView _uiTooltip = null!;

    private UIInventoryItem? _selectedItemView;
    private Character _character = null!;

    public event Action? OnOpen, OnCloseClick;

    /// <summary>A parameter's tooltip was opened.</summary>
    public event Action? OnParameterClick;

    public SurvivalItemCollection Inventory => _character.Inventory;

    /// <summary>Called once, before the screen is first shown.</summary>
    public void Set(Character character)
    {
        _character = character;
        // An inactive screen is filled later by OnEnabled; one that is already active gets no such
        // call, so it is filled here.
        if (IsActiveAndEnabled)
            ShowItems();
    }

    public void Hide() => _hideTween.Play();

    public void OnClosePressed()
    {
        OnCloseClick?.Invoke();
        Hide();
    }

    /// <param name="itemName">The key of an item in the backpack.</param>
    public bool SetSelectedItem(string itemName) => _characterItems.SetSelected(itemName);

    public void ShowItemDetailedView(UIInventoryItem view) => _uiItemDetailedView.ShowBeside(view, RectTransform);

    public void HideItemDetailedView() => _uiItemDetailedView.SceneObject.SetActive(false);

    public void ShowTooltip(RectTransform target, string title, string description) =>
        ShowTooltip(target, title, description, Alignment.LowerCenter);

    public void HideTooltip() => _uiTooltip.SceneObject.SetActive(false);

    protected override void OnCreated()
    {
        _characterItems.ItemSelectionChangedEvent += (_, view, _) => Select(view);
        _characterItems.ItemLongTapEvent += (_, view) => ShowItemDetailedView(view);
        _characterItems.ItemDragStartedEvent += (_, view) => OnDragStarted(view);
        _characterItems.ItemDragFinishedEvent += (_, _) => Highlight();
        _characterItems.ItemPointerUpEvent += (_, _) => HideItemDetailedView();
        _characterItems.ExternalItemDropEvent += (_, cell, view, position) => TakeOff(view, cell, position);

        _uiEquipment.ItemSelectionChangedEvent += (_, view) => Select(view);
        _uiEquipment.ItemLongTapEvent += (_, view) => ShowItemDetailedView(view);
        _uiEquipment.ItemDragStartedEvent += (_, view) => OnDragStarted(view);
        _uiEquipment.ItemDragFinishedEvent += (_, _) => Highlight();
        _uiEquipment.ItemPointerUpEvent += (_, _) => HideItemDetailedView();
        _uiEquipment.ExternalItemDropEvent += PutOn;

        _characterStatus.OnCharacterParameterLongTap += ShowParameterTooltip;
        _characterStatus.OnCharacterParameterPointerUp += HideTooltip;
        _uiExperienceBar.OnExperienceBarLongTap += ShowTooltip;
        _uiExperienceBar.OnExperienceBarPointerUp += HideTooltip;
    }

    protected override void OnDestroyed()
    {
        _characterStatus.OnCharacterParameterLongTap -= ShowParameterTooltip;
        _characterStatus.OnCharacterParameterPointerUp -= HideTooltip;
        _uiExperienceBar.OnExperienceBarLongTap -= ShowTooltip;
        _uiExperienceBar.OnExperienceBarPointerUp -= HideTooltip;
    }

    protected override void OnEnabled()
    {
        // Filled before OnOpen, so that its listeners find the items in place.
        ShowItems();
        OnOpen?.Invoke();
    }

    protected override void OnDisabled()
    {
        // Deselects while the tiles still exist, so that no selected tile is left to report its
        // deselection when the views are cleared.
        Select(null);
        _characterItems.Clear();
        _uiEquipment.Clear();
        HideItemDetailedView();
        HideTooltip();
    }

    private void ShowItems()
    {
        _characterItems.Set(Inventory, showLocks: false);
        _uiEquipment.Set(_character.Equipment);
        Select(null);
    }

    /// <summary>
    /// Unlike the experience bar's tooltip, this one prefers UpperCenter and is reported through
    /// OnParameterClick.
    /// </summary>
    private void ShowParameterTooltip(RectTransform target, string title, string description)
    {
        ShowTooltip(target, title, description, Alignment.UpperCenter);
        OnParameterClick?.Invoke();
    }

    private void ShowTooltip(RectTransform target, string title, string description, Alignment preferred)
    {
        _uiTooltip.Set(title, description);
        _uiTooltip.ShowAndRebuild();
        // Placed last, because the bubble's size depends on its text and is settled only by the
        // rebuild.
        _uiTooltip.RectTransform.PlaceBubble(target, preferred, RectTransform);
    }

    private void Select(UIInventoryItem? view)
    {
        // The former tile is turned off silently, since a notification would call Select again in
        // the middle of this change.
        if (_selectedItemView != view)
            _selectedItemView?.SetSelectedWithoutNotify(false);
        // The tile's own state decides, because the events report deselection too. Clicking A
        // selects it; clicking A again arrives with IsSelected false and leaves nothing selected.
        _selectedItemView = view is { IsSelected: true } ? view : null;
        Highlight();
        if (_selectedItemView is null)
            _selectedItemButtons.ClearSelection();
        else
            _selectedItemButtons.OnItemSelected(_selectedItemView.Item, Inventory, Inventory, _character.ItemUser);
    }

    private void Highlight(UIInventoryItem? dragged = null)
    {
        // A dragged tile takes precedence over the selection. Old highlights go first, so an item
        // that is not equipment leaves no slot marked.
        _uiEquipment.ClearHighlight();
        if ((dragged ?? _selectedItemView)?.Item is ISurvivalItem_Equipment item)
            _uiEquipment.HighlightSlot(item.EquipmentType);
    }

    private void OnDragStarted(UIInventoryItem view)
    {
        // Select ends by highlighting for the selection, here none, so the dragged tile's
        // highlight has to be set after it.
        Select(null);
        Highlight(view);
        HideItemDetailedView();
    }

    /// <summary>What was worn before takes the cell that the new item leaves.</summary>
    private void PutOn(UIEquipmentSlot target, UIInventoryItem dragged)
    {
        // Equipping comes first, so a refusal leaves the backpack untouched. With nothing worn
        // before, previous is null and the item just leaves its cell.
        if (dragged.Item is ISurvivalItem_Equipment item && target.Slot!.TryEquip(item, out var previous))
            Inventory.SwapItem(item, previous);
        Select(null);
    }

    /// <summary>An item in that cell is put on instead, and so must be of the same kind.</summary>
    private void TakeOff(UIInventoryItem dragged, UIInventorySlot cell, int position)
    {
        // Requires the dragged item to be equipment, or the cast throws. The occupant is read
        // before the swap changes the cell.
        var (item, occupant) = ((ISurvivalItem_Equipment)dragged.Item, cell.ItemView?.Item);
        var replacement = occupant as ISurvivalItem_Equipment;
        // A worn helmet can go to an empty cell or change places with another helmet, but dropped
        // on bread it stays on: bread gives no equipment type to match. The kind is compared
        // before TryUnequip, which already changes the equipment.
        if ((occupant is null || replacement?.EquipmentType == item.EquipmentType) && _character.Equipment.TryUnequip(item, out _))
        {
            // The worn item takes the cell and the occupant leaves the backpack, and only then is
            // the occupant put on, in the slot freed above. If that failed, the occupant would be
            // in neither place, hence the exception.
            Inventory.SwapItem(position, item);
            if (replacement is not null && !_character.Equipment.TryEquip(replacement, out _))
                throw new InvalidOperationException();
        }

        // Runs after a refused drop too, and so also removes the highlight.
        Select(null);
    }
}
