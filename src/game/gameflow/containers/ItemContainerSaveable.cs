/*
 * Ties one container to its saved record: a change to its flags or items reports new data,
 * GetSaveData builds a fresh record, and ApplySaveData writes one back.
 */
using Template.Saveables;

namespace Korvane.Interactables.ItemContainers;

public sealed class ItemContainerSaveable : SaveableComponent<ItemContainerSaveData>
{
    [Authored] internal ItemContainer container = null!;

    public override string Key => $"{Scene.Active.Name}_{container.BoxType}_{container.ContainerID}";

    public override ItemContainerSaveData GetSaveData() => new(Key, container);

    public override void ApplySaveData(ItemContainerSaveData saveData)
    {
        // Sets the value inside the existing observable, because replacing the observable would
        // leave the handlers from OnCreated on the old one.
        container.IsSetup.Value = saveData.IsSetup;
        container.IsViewed.Value = saveData.IsViewed;
        if (saveData.ItemsJson is { } items)
            container.Items.FromJson(items);
    }

    protected override void OnCreated()
    {
        container.IsSetup.OnChange += OnFlagChanged;
        container.IsViewed.OnChange += OnFlagChanged;
        container.Items.Changed += NotifyDataChanged;
    }

    protected override void OnDestroyed()
    {
        container.IsSetup.OnChange -= OnFlagChanged;
        container.IsViewed.OnChange -= OnFlagChanged;
        container.Items.Changed -= NotifyDataChanged;
    }

    /// <summary>
    /// Drops the flag's value; being a named method, it can be unsubscribed in OnDestroyed.
    /// </summary>
    private void OnFlagChanged(bool value) => NotifyDataChanged();
}
