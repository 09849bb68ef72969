/*
 * Plays the house scene and checks the buildings of its base: what stands in each slot, how it
 * rests on the ground, what a player can point at, and the order of the places for water
 * collectors. Slot finds a BuildingSlot by its scene name, Model picks out the transform that
 * holds a building's visible model, and Pointed casts a ray as a player's gaze would. Tests that
 * build or load something step the game before they look, because they judge the scene after it
 * has taken the change in.
 */
using Korvane.Interactables.Core;
using Korvane.Interactables.ItemContainers;
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.Buildings.Recyclers;
using Talmora.Content.Blueprints;
using Talmora.Content.Scenes.House;
using Talmora.Engine.Physics;
using Talmora.Tests.Playing;
using Template.Tools;

namespace Talmora.Tests.Content;

public sealed class HouseBaseTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a building raised or upgraded
    /// in one case is not there in the next.
    /// </summary>
    private readonly Play _game = Play.In(HouseScene.Name).Step(2);

    /// <summary>
    /// Slot name, expected building key and expected class. Two slots lead to the same water
    /// collector key, so a key alone does not tell which slot a case is about.
    /// </summary>
    public static TheoryData<string, string, Type> Slots => new()
    {
        { "Assembly table place slot", BaseBuildings.AssemblyTable, typeof(CraftingBuilding) },
        { "Cooking stove place slot", BaseBuildings.CookingStove, typeof(CraftingQueueBuilding) },
        { "Medical table place slot", BaseBuildings.MedicTable, typeof(CraftingQueueBuilding) },
        { "Recycler place slot", BaseBuildings.Recycler, typeof(RecyclerBuilding) },
        { "Storage place slot", BaseBuildings.Storage, typeof(StorageBuilding) },
        { "Water collector place slot", BaseBuildings.WaterCollector, typeof(RecyclerBuilding) },
        { "Building place 3 slot", BaseBuildings.WaterCollector, typeof(RecyclerBuilding) },
    };

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Slots))]
    public void Every_building_stands_on_the_ground_at_each_of_its_levels_in_a_model_of_that_level(string slotName, string key, Type kind)
    {
        var slot = Slot(slotName);
        // Some slots start without a building. Those are built here, so that the instance and the
        // descriptor read next are there for every case.
        if (!slot.HasBuilding)
            slot.InstantiateBuilding();
        var building = (IUpgradableBuilding)slot.BuildingInstance!;
        var levels = ((ISurvivalUpgradableBuildingDescriptor)slot.BuildingDescriptor!).LevelDescriptors.Count;

        Assert.IsType(kind, building);
        Assert.Equal(key, building.Key);
        // Levels count from 1 up to and including the number of descriptors: three descriptors
        // give levels 1, 2 and 3. One building goes through them all, loaded with each level in
        // turn.
        for (var level = 1; level <= levels; level++)
        {
            ((ISerializable)building).FromJson(new JSONObject { { "level", level } });
            _game.Step();
            // Models of earlier levels may still be listed as children though they are destroyed,
            // so they are filtered out before exactly one is demanded.
            var models = Model(building).Children.Select(static child => child.SceneObject).Where(static model => !model.IsDestroyed).ToList();
            var model = Assert.Single(models);
            // With several levels the name must end in the level, such as " 2". A building with a
            // single level has no number to show, and the only name accepted then is one ending in
            // "Storage shed".
            Assert.EndsWith(levels > 1 ? $" {level}" : "Storage shed", model.Name);

            // The lowest collider may sink 0.12 below the slot or float 0.05 above it. For a slot
            // at height 1 the bottom must lie between 0.88 and 1.05.
            var lowest = model.GetAllInChildren<Collider>().Min(static collider => collider.Bounds.Min.Y);
            Assert.InRange(lowest - slot.Transform.Position.Y, -0.12f, 0.05f);
        }
    }

    [Fact]
    public void The_hand_finds_an_empty_site_the_built_benches_and_the_storages_container_but_not_an_unbuilt_place()
    {
        // This must come before the storage is built below: the same gaze meets the slot itself
        // first and the storage's container afterwards.
        Assert.IsType<BuildingSlot>(Pointed(Slot("Storage place slot")));
        Assert.IsType<CraftingBuilding>(Pointed(Slot("Assembly table place slot")));
        Assert.IsType<CraftingQueueBuilding>(Pointed(Slot("Cooking stove place slot")));
        Assert.IsType<CraftingQueueBuilding>(Pointed(Slot("Medical table place slot")));
        Assert.Null(Pointed(Slot("Building place 1 slot")));

        Slot("Storage place slot").InstantiateBuilding();
        _game.Step();

        Assert.IsType<ItemContainer>(Pointed(Slot("Storage place slot")));
        Assert.IsType<RecyclerBuilding>(Pointed(Slot("Recycler place slot")));
    }

    [Fact]
    public void Water_collectors_go_up_by_the_well_first_and_then_on_the_plots_in_turn()
    {
        var construction = _game.Find(HouseScene.Construction).Require<ConstructionMode>();

        Assert.Equal(new Dictionary<string, CraftingLimit> { [BaseBuildings.WaterCollector] = new(0, 4) }, construction.GetCraftingLimit());
        // The order matters here, as the list is compared item by item. Its four places match the
        // 4 in the limit above.
        var places = construction.GetBuildingTypePlaces(BaseBuildings.WaterCollector).GetBuildingPlaces;
        Assert.Equal(
            ["Water collector place slot", "Building place 1 slot", "Building place 2 slot", "Building place 3 slot"],
            places.Select(static place => place.BuildingSlot.Name));
        Assert.All(places, place => Assert.True(
            place.Camera.Priority < 0 && Vector3.Distance(place.Camera.Transform.Position, place.BuildingSlot.Transform.Position) < 7,
            $"{place.BuildingSlot.Name}'s camera is live or far off"));
    }

    private BuildingSlot Slot(string name) => _game.Find(name).Require<BuildingSlot>();

    /// <summary>
    /// The model root is read from each concrete class, so a new kind of building needs an arm here
    /// or its case ends in the exception.
    /// </summary>
    private static Transform Model(IBuilding building) => building switch
    {
        CraftingBuilding bench => bench._modelRoot,
        CraftingQueueBuilding queue => queue._modelRoot,
        RecyclerBuilding recycler => recycler._modelRoot,
        StorageBuilding storage => storage._modelRoot,
        _ => throw new ArgumentException($"{building} is of no known kind"),
    };

    /// <summary>What a player standing in front of the slot, looking at its middle, would use.</summary>
    private static IInteractable? Pointed(BuildingSlot slot)
    {
        var middle = Play.MiddleOf(slot.SceneObject);
        // The eyes are 1.8 in front of the slot and 1.6 above it. If the middle is 0.6 above the
        // slot's position, the gaze is about 2.06 long (the root of 1.8² + 1²), within the ray's
        // reach of 4.
        var eyes = slot.Transform.Position + slot.Transform.Forward * 1.8f + Vector3.Up * 1.6f;
        var ray = new Ray(eyes, (middle - eyes).Normalized);
        // The result is null when the ray meets nothing on the layer, when the collider has no
        // body, or when the body carries no IInteractable.
        return PhysicsWorld.Current.CastRay(ray, out var hit, 4, Talmora.Content.Layers.Reachable) ? hit.Body?.Get<IInteractable>() : null;
    }
}
