/*
 * Checks that a storage building and the saved record of its slot stay in step. BuildingRig spawns
 * a slot or a bare storage, and the host is stepped before the building is used. The tests then go
 * both ways: a JSON record applied to the slot shapes the container, and changes to the container
 * come out as new records.
 */
using Talmora.Buildings;
using Template.Items;
using Template.Tools;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.Buildings;

public sealed class StorageBuildingTests : IDisposable
{
    private readonly BuildingRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_stored_level_two_storage_opens_with_its_levels_capacity_and_content()
    {
        var (slot, saveable) = _rig.SpawnSlot();

        saveable.ApplySaveData(BuildingRig.Record("""
            {"key":"slot_1","type":"buildingSlot","hasBuilding":1,"building":{"level":2,
             "container":{"capacity":30,"items":[{"key":"stone","amount":4}],"itemPositions":[12]}}}
            """));
        _rig.Test.Step();

        var storage = (StorageBuilding)slot.BuildingInstance!;
        Assert.Equal(("storage", 2, 30), (storage.Key, storage.Level, storage.ItemContainer.Items.Capacity));
        Assert.Equal(12, storage.ItemContainer.Items.GetItemPosition(storage.ItemContainer.Items.Single()));
    }

    /// <summary>
    /// The container is filled before loading, so a loader that emptied or resized it for a record
    /// holding only a level would lose the 3 wood or the capacity of 20.
    /// </summary>
    [Fact]
    public void A_record_without_a_container_leaves_it_as_it_was()
    {
        var storage = _rig.SpawnStorage();
        _rig.Test.Step();
        storage.ItemContainer.Items.AddItem(Make("wood", 3));

        storage.FromJson(new JSONObject { { "level", 1 } });

        Assert.Equal(("wood", 3), (storage.ItemContainer.Items.Single().Key, storage.ItemContainer.Items.Single().GetAmount()));
        Assert.Equal(20, storage.ItemContainer.Items.Capacity);
    }

    [Fact]
    public void Every_change_of_the_content_writes_the_slots_record()
    {
        var (slot, saveable) = _rig.SpawnSlot(built: true);
        _rig.Test.Step();
        var items = ((IStorageBuilding)slot.BuildingInstance!).ItemContainer.Items;
        var writes = BuildingRig.Writes(saveable);

        items.AddItem(Make("wood", 3));
        var wood = items.Single();
        items.SetItemPosition(wood, 5);
        ((IStackItem)wood).Amount = 7;
        items.RemoveItem(wood);

        Assert.Equal(4, writes.Count);
        // Records follow the order of the changes: index 2 comes after the amount change and so
        // holds both position 5 and amount 7, while index 3 comes after the removal.
        Assert.Contains("\"container\":{\"capacity\":20,\"items\":[{\"key\":\"wood\",\"amount\":7}],\"itemPositions\":[5]}", writes[2]);
        Assert.Contains("\"items\":[]", writes[3]);
    }

    [Fact]
    public void Once_destroyed_the_storage_stops_listening_to_its_container()
    {
        var storage = _rig.SpawnStorage();
        _rig.Test.Step();
        // The list is fetched before the destruction because it is changed afterwards.
        var items = storage.ItemContainer.Items;
        var changes = 0;
        storage.StateChangedEvent += _ => changes++;

        storage.SceneObject.Destroy();
        _rig.Test.Step();
        items.AddItem(Make("wood"));

        Assert.Equal(0, changes);
    }
}
