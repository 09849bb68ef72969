/*
 * Checks a building slot through its whole life: empty, built, cleared and built again, and stored
 * and restored. BuildingRig spawns the slot with its saveable, and the tests compare the slot's
 * state with the records that the saveable writes or is given. A slot reports its building's
 * changes as its own only while it counts that building as present, which is why many tests count
 * writes.
 */
using Talmora.Buildings;
using Template.Tools;

namespace Talmora.Tests.Buildings;

public sealed class BuildingSlotTests : IDisposable
{
    private readonly BuildingRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Building gives the first write and the start of the upgrade the second. Both records say
    /// level 1, because no time passes for the upgrade to finish. A further build has to throw.
    /// </summary>
    [Fact]
    public void Building_a_slot_makes_the_building_hides_the_build_object_and_writes_once_then_again_for_an_upgrade()
    {
        var (slot, saveable) = _rig.SpawnSlot();
        var writes = BuildingRig.Writes(saveable);
        Assert.Null(slot.BuildingInstance);

        slot.InstantiateBuilding();
        var storage = Assert.IsType<StorageBuilding>(slot.BuildingInstance);
        Assert.False(slot._buildInteraction.IsActiveSelf);
        _rig.Test.Step();
        storage.StartUpgrading();

        Assert.Equal(2, writes.Count);
        Assert.All(writes, write => Assert.Contains("""{"key":"slot_1","type":"buildingSlot","hasBuilding":1,"building":{"level":1,""", write));
        Assert.Equal("Trying to build building but it is already built", Assert.Throws<InvalidOperationException>(slot.InstantiateBuilding).Message);
    }

    [Fact]
    public void A_slot_authored_as_built_uses_the_building_already_under_it()
    {
        // The building is switched off first, so that its being active afterwards shows the slot's
        // doing. The single child under the root proves that no second building was made.
        var placed = _rig.NewStorage(_rig.Descriptor);
        placed.SceneObject.SetActive(false);

        var (slot, saveable) = _rig.SpawnSlot(built: true, placed: placed);

        Assert.Same(placed, slot.BuildingInstance);
        Assert.True(placed.SceneObject.IsActiveSelf);
        Assert.Single(slot._root.Children);
        Assert.StartsWith("""{"key":"slot_1","type":"buildingSlot","hasBuilding":1,"building":{"level":1,"container":""", saveable.GetSaveData().ToJson().ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// A record with hasBuilding 1 but no building object still builds, at level 1. A slot authored
    /// as built ignores hasBuilding 0. Level 0 in the data means that there is no building to ask.
    /// </summary>
    [Theory]
    [InlineData(false, """{"key":"slot_1","hasBuilding":0}""", false, 0)]
    [InlineData(false, """{"key":"slot_1","hasBuilding":1}""", true, 1)]
    [InlineData(false, """{"key":"slot_1","hasBuilding":1,"building":{"level":2}}""", true, 2)]
    [InlineData(true, """{"key":"slot_1","hasBuilding":0}""", true, 1)]
    public void A_record_builds_an_empty_slot_and_never_clears_a_built_one(bool authoredBuilt, string record, bool built, int level)
    {
        var (slot, saveable) = _rig.SpawnSlot(built: authoredBuilt);

        saveable.ApplySaveData(BuildingRig.Record(record));

        Assert.Equal(built, slot.HasBuilding);
        Assert.Equal(level, (slot.BuildingInstance as StorageBuilding)?.Level ?? 0);
        Assert.Equal(!built, slot._buildInteraction.IsActiveSelf);
    }

    [Fact]
    public void A_record_round_trips_and_an_empty_slot_stores_no_building()
    {
        var (slot, saveable) = _rig.SpawnSlot();
        Assert.Equal("""{"key":"slot_1","type":"buildingSlot","hasBuilding":0}""", saveable.GetSaveData().ToJson().ToString());

        slot.InstantiateBuilding();
        var stored = saveable.GetSaveData().ToJson();
        var read = stored.CreateFromJson<BuildingSlotSaveData>();

        // The building's own JSON has to come back unchanged, since the slot carries it as a
        // nested object.
        Assert.Equal(("slot_1", true), (read.Key, read.HasBuilding));
        Assert.Equal(stored.GetObject("building")!.ToString(), read.BuildingJson!.ToString());
    }

    [Fact]
    public void A_cleared_slot_keeps_its_building_hidden_and_stops_forwarding_its_changes()
    {
        var (slot, saveable) = _rig.SpawnSlot(built: true);
        var storage = (StorageBuilding)slot.BuildingInstance!;
        _rig.Test.Step();
        var writes = BuildingRig.Writes(saveable);

        // Clearing is the first write. The level change on the hidden storage must add none,
        // building again is the second, and the capacity change the third, which shows that
        // forwarding has resumed.
        slot.SetNoBuilding();
        storage.FromJson(new JSONObject { { "level", 2 } });
        Assert.Single(writes);
        Assert.False(storage.SceneObject.IsActiveSelf);
        Assert.Throws<InvalidOperationException>(slot.SetNoBuilding);

        slot.InstantiateBuilding();
        // Building after a clear brings back the same object, so whatever refers to the storage
        // stays valid.
        Assert.Same(storage, slot.BuildingInstance);
        storage.ItemContainer.Items.SetCapacity(50);
        Assert.Equal(3, writes.Count);
    }

    [Fact]
    public void The_price_and_requirement_are_the_first_levels()
    {
        // Set on the first level because the slot takes its price and requirement from there.
        _rig.Descriptor._levelDescriptors[0]._playerLevelRequirement = 3;
        var (slot, _) = _rig.SpawnSlot();

        Assert.Equal("wood", slot.BuildPrice.Single().ItemKey);
        Assert.Equal(3, slot.PlayerLevelRequirement);
    }

    [Fact]
    public void A_queue_slot_price_outside_the_table_fails()
    {
        var prices = new BuildingSlotsPrices { prices = [100, 250] };

        // Indexes start at zero: with two prices, 1 gives 250, while 2 and -1 both throw instead
        // of being clamped.
        Assert.Equal(250, prices.GetPrice(1));
        Assert.Equal("Slot price is not setup at index 2", Assert.Throws<IndexOutOfRangeException>(() => prices.GetPrice(2)).Message);
        Assert.Throws<IndexOutOfRangeException>(() => prices.GetPrice(-1));
    }
}
