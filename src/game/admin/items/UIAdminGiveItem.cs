/*
 * Runs an admin panel that lists the catalogue's survival items and moves one piece at a time into
 * or out of a character's inventory. OnCreated hands the descriptors and MakeItem to the list, and
 * MakeItem subscribes to the selection event of the entry it makes. OnSelectionChanged stores the
 * entry that raised the event in _current, whose descriptor the give and remove handlers act on.
 * Amounts are never counted here but read again from the inventory after a change and whenever the
 * panel is enabled, which also picks up changes made while it was closed.
 */
using Korvane.Common.UI;
using Shooter;
using Talmora.Engine.UI;
using Talmora.Items;
using Template.Items;
using Template.UILists;
using static Korvane.Common.UI.UIButton;

namespace Talmora.UI;

/// <summary>Lists every item of the catalogue with the amount the player holds, and gives or takes one of the chosen item.</summary>
public sealed class UIAdminGiveItem : Component
{
    [Authored] internal UIList _itemsList = null!;
    [Authored] internal Blueprint<UIAdminItem> _itemBlueprint = null!;
    [Authored] internal Label _itemName = null!;
    [Authored] internal UIButton _giveButton = null!;
    [Authored] internal UIButton _removeButton = null!;
    [Authored] internal Character _character = null!;

    private readonly List<UIAdminItem> _items = [];
    private UIAdminItem? _current;

    public IReadOnlyList<UIAdminItem> Items => _items;
    public UIAdminItem? Current => _current;

    public void OnGivePressed()
    {
        // Nothing happens when no entry was chosen yet or when the chosen one has lost its
        // descriptor through Reset.
        if (_current?.ItemDescriptor is not { } descriptor)
            return;

        // An item that is not stackable counts as a stack of one.
        var stackSize = (descriptor as IStackableItemDescriptor)?.StackSize ?? 1;
        var database = ItemDatabase.Instance;
        var request = new ItemMoveRequest<ISurvivalItem>(
            descriptor.Key, 1, stackSize, amount => (ISurvivalItem)database.Create(descriptor, amount));
        // The outcome is ignored on purpose of display: the refresh shows what the inventory
        // really holds, whether or not the piece went in.
        _character.Inventory.TryAddAmountToStacks(request, out _, allowPartialAddition: true);
        RefreshAmounts();
    }

    public void OnRemovePressed()
    {
        if (_current?.ItemDescriptor is not { } descriptor)
            return;

        _character.Inventory.TryRemoveAmountFromStacks(descriptor.Key, 1, out _, allowPartialReduction: true);
        RefreshAmounts();
    }

    public void OnClosePressed() => SceneObject.SetActive(false);

    protected override void OnCreated() =>
        _itemsList.Set(ItemDatabase.Instance.ItemDescriptors.OfType<SurvivalItemDescriptor>(), MakeItem);

    protected override void OnEnabled()
    {
        RefreshAmounts();
        RefreshButtons();
    }

    private UIAdminItem MakeItem(SurvivalItemDescriptor descriptor, Transform root)
    {
        var item = _itemBlueprint.Instantiate(root);
        item.SceneObject.Name = descriptor.Key;
        item.Set(descriptor, AmountHeld(descriptor));
        item.SelectionChangedEvent += OnSelectionChanged;
        _items.Add(item);
        return item;
    }

    /// <summary>
    /// Zero becomes null, because an entry hides its amount label on null but would print a 0.
    /// </summary>
    private int? AmountHeld(SurvivalItemDescriptor descriptor) =>
        _character.Inventory.GetAmount(descriptor) is > 0 and var amount ? amount : null;

    private void RefreshAmounts()
    {
        // An entry without a descriptor has nothing to look up, so its amount is hidden.
        foreach (var item in _items)
            item.SetAmount(item.ItemDescriptor is { } descriptor ? AmountHeld(descriptor) : null);
    }

    private void RefreshButtons()
    {
        var isChosen = _current is not null;
        // Without a choice the name is blank and both buttons are disabled and black.
        _itemName.Text = _current?.ItemDescriptor?.ItemName ?? "";
        _giveButton.Interactable = _removeButton.Interactable = isChosen;
        _giveButton.SetStyle(isChosen ? ButtonStyle.Green : ButtonStyle.Black);
        _removeButton.SetStyle(isChosen ? ButtonStyle.Orange : ButtonStyle.Black);
    }

    private void OnSelectionChanged(UIAdminItem item)
    {
        // The entry chosen before loses its marker silently. SetSelected would raise the event
        // again while _current is still the old entry, and this method would call itself without
        // end.
        _current?.SetSelectedWithoutNotify(false);
        _current = item;
        RefreshButtons();
    }
}
