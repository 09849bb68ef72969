/*
 * Keeps the selected item, its collection, the destination for split stacks and the user of items,
 * and derives the state of the buttons from them. A selection or its clearing replaces all four at
 * once and refreshes the buttons, as do a use and a split. The refresh calls UpdateUseText, which
 * subclasses override to give the use button another meaning. Pressing that button starts a usage
 * if one was found, then raises an event in either case, so a building's screen can act on it.
 */
using Korvane.Common.UI;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Talmora.Items;
using Template.Items;
using static Korvane.Common.UI.UIButton;

namespace Talmora.UI;

/// <summary>Uses, splits and removes the item that is selected on a screen.</summary>
public class UISelectedItemButtons : Component
{
    [Authored] internal UIButton _removeButton = null!, _splitButton = null!, _useButton = null!;
    [Authored] internal Label _usageDescriptionText = null!;
    /// <summary>Opens the window in which the player chooses how many to split off.</summary>
    [Authored] internal UIButton _splitWindowButton = null!;
    [Authored] internal SceneObject _splitWindow = null!;
    [Authored] internal Slider _splitSlider = null!;
    [Authored] internal Label _splitAmountText = null!;
    /// <summary>Says what is selected; the placeholder stands in for it while nothing is.</summary>
    [Authored] internal ItemDescriptionView? _description = null;
    [Authored] internal SceneObject? _placeholder = null;

    private ISurvivalItem? _selectedItem;
    private IItemUser? _itemUser;
    /// <summary>
    /// Found anew by the base UpdateUseText; it stays null where an override does not look for a
    /// usage.
    /// </summary>
    private ISurvivalItemUsage? _selectedItemUsage;
    /// <summary>None for an item that sits in a building's slot.</summary>
    private SurvivalItemCollection? _selectedItemCollection;
    private SurvivalItemCollection? _splitDestination;

    public event Action? OnUseButtonClicked;

    /// <summary>Raised just before a use, with the button's caption.</summary>
    public event Action<string>? OnUseItem;

    protected ISurvivalItem? SelectedItem => _selectedItem;

    protected SurvivalItemCollection? SelectedItemCollection => _selectedItemCollection;

    /// <summary>
    /// Without a destination the pattern fails, so a missing collection counts as having no room.
    /// </summary>
    protected bool DestinationHasRoom => _splitDestination is { IsFull: false };

    /// <summary>
    /// The cast drops any fraction in the slider's value.
    /// </summary>
    private int ChosenAmount => (int)_splitSlider.Value;

    public void OnItemSelected(
        ISurvivalItem selectedItem, SurvivalItemCollection? selectedItemCollection, SurvivalItemCollection destinationCollection,
        IItemUser? itemUser) => Select(selectedItem, selectedItemCollection, destinationCollection, itemUser);

    public void ClearSelection() => Select(null, null, null, null);

    /// <summary>
    /// Does nothing without a selection. With one, OnUseButtonClicked is raised last, whether or
    /// not a usage was started.
    /// </summary>
    public virtual void OnUsePressed()
    {
        if (SelectedItem is null)
            return;

        if (_selectedItemUsage is { } usage && _itemUser is { } user)
        {
            // The caption is read before the usage starts, since the refresh below may replace it.
            OnUseItem?.Invoke(_useButton.GetText());
            user.StartUsage(usage);
            UpdateSelectedItemButtons();
        }

        OnUseButtonClicked?.Invoke();
    }

    /// <summary>Halves the stack.</summary>
    public void OnSplitPressed()
    {
        // Integer division rounds down: of 5, 2 split off and 3 stay. A stack of 1 cannot be
        // halved and is ignored.
        if (SelectedItem is IStackItem { Amount: > 1 } stack)
            Split(stack, stack.Amount / 2);
    }

    /// <summary>
    /// The slider runs from 1 to one less than the stack, so neither side can end up empty: for 7
    /// it spans 1 to 6 and starts at 3.
    /// </summary>
    public void OnSplitWindowPressed()
    {
        if (SelectedItem is not IStackItem { Amount: > 1 } stack)
            return;

        (_splitSlider.Min, _splitSlider.Max, _splitSlider.Value) = (1, stack.Amount - 1, stack.Amount / 2);
        // Written directly, so the label does not depend on the slider reporting a change.
        ShowChosenAmount();
        _splitWindow.SetActive(true);
    }

    /// <summary>
    /// The selected stack is read again here, and Split checks the chosen amount against what it
    /// holds now.
    /// </summary>
    public void OnConfirmSplitPressed()
    {
        if (SelectedItem is not IStackItem stack)
            return;

        _splitWindow.SetActive(false);
        Split(stack, ChosenAmount);
    }

    /// <summary>
    /// An item without a collection, as in a building's slot, cannot be removed here.
    /// </summary>
    public void OnRemovePressed()
    {
        if (SelectedItem is { } item)
            SelectedItemCollection?.RemoveItem(item);
    }

    protected override void OnCreated()
    {
        _splitSlider.ValueChanged.AddListener(_ => ShowChosenAmount());
        _splitWindow.SetActive(false);
        foreach (var button in (UIButton[])[_removeButton, _useButton, _splitButton])
            button.SetStyle(ButtonStyle.Black);
        // A screen opened with nothing selected would otherwise show a use button without a caption, and offer the rest.
        UpdateSelectedItemButtons();
    }

    /// <summary>
    /// Called only while an item is selected, which is why SelectedItem is used without a check. An
    /// override must set the use button itself, through ShowUse or ShowBuildingUse.
    /// </summary>
    protected virtual void UpdateUseText()
    {
        // Single throws unless exactly one usage is found, so this screen relies on an item having
        // just one for its user.
        _selectedItemUsage = _itemUser is not null && _itemUser.TryGetItemUsages(SelectedItem!, out var usages)
            ? (ISurvivalItemUsage)usages.Single()
            : null;
        // With no usage the comparison with true gives false, so the button is disabled and gets
        // the default caption.
        ShowUse(_selectedItemUsage?.CheckIsAvailable(out _) == true, _selectedItemUsage?.GetUseButtonText());
        _usageDescriptionText.SceneObject.SetActive(_selectedItemUsage is not null);
        _usageDescriptionText.Text = _selectedItemUsage?.GetUsageDescription() ?? "";
    }

    /// <summary>For a building's dialog, where the use button puts an item into the building or takes it back.</summary>
    protected void ShowBuildingUse(Func<ISurvivalItem, bool>? isAccepted, string putInKey)
    {
        // No collection means the item sits in the building, so the button takes it back and needs
        // room at the destination. Otherwise the predicate decides, and a missing predicate
        // refuses.
        var (isAvailable, key) = SelectedItemCollection is null
            ? (DestinationHasRoom, "ui/craft_take")
            : (isAccepted?.Invoke(SelectedItem!) == true, putInKey);
        ShowUse(isAvailable, isAvailable ? Texts.Get(key) : null);
    }

    /// <summary>
    /// Closes the split window on each change, because its slider range belongs to the stack
    /// selected before.
    /// </summary>
    private void Select(ISurvivalItem? item, SurvivalItemCollection? collection, SurvivalItemCollection? destination, IItemUser? user)
    {
        (_selectedItem, _selectedItemCollection, _splitDestination, _itemUser) = (item, collection, destination, user);
        _splitWindow.SetActive(false);
        UpdateSelectedItemButtons();
    }

    private void UpdateSelectedItemButtons()
    {
        // Room is required even for a move to another collection, and a stack of 1 has nothing to
        // split.
        var canSplit = SelectedItem is IStackItem { Amount: > 1 } && DestinationHasRoom;
        _splitButton.SetAvailable(canSplit, ButtonStyle.Orange);
        _splitWindowButton.SetAvailable(canSplit, ButtonStyle.Orange);
        _removeButton.Interactable = SelectedItem is not null && SelectedItemCollection is not null;
        _description?.SceneObject.SetActive(SelectedItem is not null);
        _placeholder?.SetActive(SelectedItem is null);
        // Returns before UpdateUseText, which needs a selected item.
        if (SelectedItem is null)
        {
            ShowUse(isAvailable: false, caption: null);
            _usageDescriptionText.SceneObject.SetActive(false);
            return;
        }

        _description?.Set(SelectedItem, showParameters: true);
        UpdateUseText();
    }

    private void ShowUse(bool isAvailable, string? caption)
    {
        _useButton.SetAvailable(isAvailable, ButtonStyle.Green);
        _useButton.SetText(caption ?? Texts.Get("ui/use"));
    }

    private void ShowChosenAmount() => _splitAmountText.Text = ChosenAmount.ToString();

    /// <summary>Towards another collection it is always the slider that says how many go. Nothing splits off none.</summary>
    private void Split(IStackItem stack, int amount)
    {
        // A source other than the destination means a move between collections; the other branch
        // splits within one collection or out of a building's slot.
        if (SelectedItemCollection is { } source && source != _splitDestination)
        {
            source.TryMove(_splitDestination!, SelectedItem!, ChosenAmount);
        }
        else if (DestinationHasRoom && amount > 0 && amount < stack.Amount)
        {
            // With 7 in the stack and 3 chosen, a new stack of 3 is added and the old one drops to
            // 4. The guard above refuses 0 and the full amount, so both stacks keep something.
            _splitDestination!.AddItem((ISurvivalItem)ItemDatabase.Instance.Create(stack.Key, amount));
            stack.Amount -= amount;
        }

        // The stack may have shrunk to 1 or the destination filled up, either of which must
        // disable splitting.
        UpdateSelectedItemButtons();
    }
}
