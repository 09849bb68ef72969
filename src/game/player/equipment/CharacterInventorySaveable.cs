/*
 * Ties the character's inventory to its save record. While the component is enabled, each kind of
 * change ends in NotifyDataChanged, and the content itself is only turned into JSON when
 * GetSaveData is called. OnEnabled and OnDisabled must stay mirror images, or handlers would be
 * left behind or doubled.
 */
using Shooter;
using Talmora.Items;
using Template.ObservableList;
using Template.Saveables;

namespace Talmora;

/// <summary>Writes the backpack at every change of its list, its capacity, an item in it or an item's cell.</summary>
public sealed class CharacterInventorySaveable : SaveableComponent<CharacterInventorySaveData>
{
    [Authored] internal Character _character = null!;

    /// <summary>
    /// Kept so that OnDisabled can cancel the watch on the items.
    /// </summary>
    private IFutureElementsSubscription<ISurvivalItem>? _itemsSubscription;

    public override string Key => CharacterInventorySaveData.RecordKey;

    /// <summary>
    /// Asked of the character at each use, so it must give the same collection in OnDisabled as in
    /// OnEnabled for the handlers to come off.
    /// </summary>
    private SurvivalItemCollection Inventory => _character.Inventory;

    public override CharacterInventorySaveData GetSaveData() => new() { InventoryJson = Inventory.ToJson() };

    /// <summary>A record without an inventory leaves the backpack as it is.</summary>
    public override void ApplySaveData(CharacterInventorySaveData saveData)
    {
        if (saveData.InventoryJson is { } json)
            Inventory.FromJson(json);
    }

    protected override void OnEnabled()
    {
        Inventory.ListChangedEvent += OnListChanged;
        Inventory.CapacityChangedEvent += OnCapacityChanged;
        Inventory.ItemPositionChangedEvent += OnPositionChanged;
        // A change inside an item is reported by the item, so each one gets its own handler when
        // added and loses it when removed.
        _itemsSubscription = Inventory.ApplyToAllFutureElements(
            onAdd: item => item.ItemChangedEvent += OnItemChanged,
            onRemove: item => item.ItemChangedEvent -= OnItemChanged);
    }

    protected override void OnDisabled()
    {
        Inventory.ListChangedEvent -= OnListChanged;
        Inventory.CapacityChangedEvent -= OnCapacityChanged;
        Inventory.ItemPositionChangedEvent -= OnPositionChanged;
        if (_itemsSubscription is not null)
            Inventory.ApplyToAllFutureElements_Cancel(_itemsSubscription);
        _itemsSubscription = null;
    }

    private void OnListChanged(IEnumerable<IObservableListChange<ISurvivalItem>> changes) => NotifyDataChanged();

    private void OnCapacityChanged(object collection) => NotifyDataChanged();

    private void OnPositionChanged(SurvivalItemCollection collection, ISurvivalItem item, int position) => NotifyDataChanged();

    private void OnItemChanged(ISurvivalItem item) => NotifyDataChanged();
}
