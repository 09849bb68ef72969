/*
 * Ties an item's IsSetup flag to its saved record: a change of the flag announces new data, and
 * GetSaveData reads the flag.
 */
using Template.Saveables;

namespace Korvane.Interactables.CollectableItems;

/// <summary>Keeps whether an item is placed in its scene's current cycle.</summary>
public sealed class CollectableItemSaveable : SaveableComponent<CollectableItemSaveData>
{
    [Authored] internal CollectableItem item = null!;

    /// <summary>
    /// Needs an item descriptor, since reading a missing one throws. The guid separates placements
    /// of the same item.
    /// </summary>
    public override string Key => $"{Scene.Active.Name}_{item.ItemDescriptor.Key}_{item.Guid}";

    public override CollectableItemSaveData GetSaveData() => new(Key, item.IsSetup.Value);

    /// <summary>
    /// Sets only the flag; CollectableItemsManager.Init shows the object by it.
    /// </summary>
    public override void ApplySaveData(CollectableItemSaveData saveData) => item.IsSetup.Value = saveData.IsSetup;

    protected override void OnCreated() => item.IsSetup.OnChange += OnSetupChanged;

    protected override void OnDestroyed() => item.IsSetup.OnChange -= OnSetupChanged;

    private void OnSetupChanged(bool isSetup) => NotifyDataChanged();
}
