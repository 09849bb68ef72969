/*
 * Saves a scene with a container, a collectable, a blockage and a dropped backpack as JSON text in
 * one host, then rebuilds the same objects in a second host and applies that text to them. Build
 * runs once per host, so the second scene starts from default state and what is asserted on it
 * must have come out of the records. The first host is disposed before the second is created, and
 * only strings pass between them.
 */
using Korvane.Interactables.Blockages;
using Korvane.Interactables.CollectableItems;
using Korvane.Interactables.ItemContainers;
using Talmora.DeathLoot;
using Talmora.Items;
using Talmora.Tests.Players;
using Template.Items;
using Template.Saveables;
using Template.Tools;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.GameFlow;

public sealed class SceneRecordsTests
{
    [Fact]
    public void The_world_objects_of_a_scene_come_back_from_their_records_after_a_relaunch()
    {
        string[] stored;
        using (var before = NewHost())
        {
            var scene = Build(before);
            scene.Box.Items.SetItems([Make("wood", 3)]);
            scene.Box.IsViewed.Value = true;
            scene.Item.IsSetup.Value = true;
            scene.Rubble.Set(40);
            scene.DeathLoot.CreateBackpack(Bag("berry 2"), new Vector3(4, 0, 1), PlayerDeathLootManager.SupplyBackpackSkin);
            // The spread runs the query to its end here, while the host is alive; left lazy, it
            // would read the records after the disposal.
            stored = [.. scene.Records.GetSaves().Select(static record => record.ToJson().ToString())];
        }

        using var after = NewHost();
        var again = Build(after);
        // The "type" value in each text is matched against the Type of the SaveData subclasses to
        // choose which one to create.
        again.Records.ApplySaveData(stored.Select(static text =>
            JSONObject.Parse(text)!.DeserializeSubclassByKey<SaveData>("type", static record => record.Type)));

        Assert.Equal(4, stored.Length);
        // IsSetup was left alone before the save, so false beside a true IsViewed shows that the
        // two flags keep their own values.
        Assert.Equal(("wood 3", true, false), (again.Box.Items.Listed(), again.Box.IsViewed.Value, again.Box.IsSetup.Value));
        Assert.True(again.Item.IsSetup.Value);
        Assert.Equal(40, again.Rubble.Durability.CurrentValue);
        var backpack = Assert.Single(again.DeathLoot.Backpacks.Values);
        Assert.Equal(("berry 2", new Vector3(4, 0, 1)), (backpack.Items.Listed(), backpack.Transform.Position));
    }

    /// <summary>
    /// Uses the same fixed ids on each call, so that records made in one host have matching objects
    /// in the next.
    /// </summary>
    private static (SaveablesOnScene Records, ItemContainer Box, CollectableItem Item, Blockage Rubble,
        PlayerDeathLootManager DeathLoot) Build(TestHost test)
    {
        var box = test.Spawn(new ItemContainer { BoxType = "crate", ContainerID = "1" });
        test.Spawn(new ItemContainerSaveable { container = box });
        var item = test.Spawn(new CollectableItem
        {
            itemDescriptor = ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>("stone"),
            guid = "a",
        });
        test.Spawn(new CollectableItemSaveable { item = item });
        var rubble = test.Spawn(new Blockage { Durability = new(100, 100) });
        test.Spawn(new BlockageSaveable { guid = "r", blockage = rubble });
        var character = new PlayerRig(test).Character;
        var deathLoot = test.Spawn(new PlayerDeathLootManager
        {
            _character = character,
            _backpackBlueprints =
                [new(static () => new SceneObject("Backpack").Add(new PlayerDeathLoot { skinId = "PlayerBackpack" }))],
        });
        return (test.Spawn(new SaveablesOnScene()), box, item, rubble, deathLoot);
    }
}
