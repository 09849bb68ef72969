/*
 * Sizes the container by the building's level, at the first frame and at each upgrade, and stores
 * its items inside the building's record. From the first frame until destruction, the container's
 * changes are passed on to NotifyBuildingChanged.
 */
using Korvane.Interactables.ItemContainers;
using Template.Tools;

namespace Talmora.Buildings;

/// <summary>
/// A container that the player opens like any other. Its content is part of the building's own state, so every change of
/// it writes the building slot's record.
/// </summary>
public sealed class StorageBuilding : SurvivalUpgradableBuilding<StorageBuildingDescriptor, StorageBuildingLevelDescriptor>,
    IStorageBuilding
{
    public const string StorageKey = "storage";
    private const string ContainerKey = "container";

    [Authored] internal ItemContainer _itemContainer = null!;

    /// <summary>
    /// Set once OnFirstFrame has subscribed, so that a building destroyed before then does not
    /// reach for the container's items.
    /// </summary>
    private bool _isSubscribed;

    public override string Key => StorageKey;

    public ItemContainer ItemContainer => _itemContainer;

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        json.Add(ContainerKey, _itemContainer.Items.ToJson());
        return json;
    }

    public override void FromJson(JSONObject json)
    {
        base.FromJson(json);
        // A record without a container object leaves the present content as it is.
        if (json.GetObject(ContainerKey) is { } container)
            _itemContainer.Items.FromJson(container);
    }

    protected override void ApplyUpgrade(StorageBuildingLevelDescriptor newLevel)
    {
        _itemContainer.Items.SetCapacity(newLevel.Capacity);
        base.ApplyUpgrade(newLevel);
    }

    protected override void OnFirstFrame()
    {
        // Sizing comes before subscribing, so this first capacity is not reported as a change.
        _itemContainer.Items.SetCapacity(LevelDescriptor.Capacity);
        _itemContainer.Items.Changed += NotifyBuildingChanged;
        _isSubscribed = true;
    }

    protected override void OnDestroyed()
    {
        if (_isSubscribed)
            _itemContainer.Items.Changed -= NotifyBuildingChanged;
    }
}
