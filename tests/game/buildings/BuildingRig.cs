/*
 * Supplies building tests with a storage kind, buildings of that kind and slots to build them in.
 * The constructor sets up the host with test items and then the descriptor, whose blueprint calls
 * NewStorage whenever a building is needed. SpawnStorage and SpawnSlot put finished objects into
 * the active scene, while Model and Writes turn the visible level and the save requests into text
 * that is easy to compare. Dispose ends the host, and with it the rig's use.
 */
using Korvane.Interactables.ItemContainers;
using Talmora.Buildings;
using Talmora.Content;
using Talmora.Items;
using Template.Items;
using Template.Tools;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.Buildings;

/// <summary>A storage building kind with three levels, and slots that build it.</summary>
internal sealed class BuildingRig : IDisposable
{
    public BuildingRig()
    {
        Descriptor = new StorageBuildingDescriptor
        {
            _key = "storage",
            _levelDescriptors = [Level(1, "wood 1", capacity: 20), Level(2, "stone 2", capacity: 30, requirement: 2), Level(3, "wood 5", capacity: 40, requirement: 4)],
        };
        // Set after the descriptor exists, because every building made by the blueprint points
        // back to that same descriptor.
        Descriptor._buildingBlueprint = new(() => NewStorage(Descriptor));
    }

    /// <summary>
    /// An initialiser runs before the constructor body, so the host and its test items are there
    /// when Level looks up the price items.
    /// </summary>
    public TestHost Test { get; } = new(new ContentLibrary { Files = GameContent.Files }.AddTestItems());

    public StorageBuildingDescriptor Descriptor { get; }

    /// <summary>
    /// The price is text such as "stone 2", resolved to an item descriptor and an amount. The
    /// reward follows the level: level 2 gives 20 experience.
    /// </summary>
    public static StorageBuildingLevelDescriptor Level(int level, string price = "", int capacity = 20, float time = 5, int requirement = 0) => new()
    {
        _level = level,
        _price = [.. Amounts(price).Select(amount => new SurvivalItemAmountDefinition(
            ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>(amount.ItemKey), amount.Amount))],
        _capacity = capacity,
        _upgradeTimeSec = time,
        _playerLevelRequirement = requirement,
        _experienceReward = 10 * level,
    };

    /// <summary>The names of the level models under the building's model root, those being destroyed left out.</summary>
    public static string Model(StorageBuilding building) => string.Join(
        ",", building._modelRoot.Children.Where(child => child.SceneObject.Exists).Select(child => child.SceneObject.Name));

    /// <summary>
    /// Returns a building that is not yet in a scene, so the caller decides where it goes. It
    /// already shows a "Level 1" model, named as the blueprints name theirs, and the blueprint at
    /// index 0 belongs to level 1.
    /// </summary>
    public StorageBuilding NewStorage(StorageBuildingDescriptor descriptor)
    {
        var root = new SceneObject("Storage");
        var model = root.AddChild("Model");
        var box = root.AddChild("Box").Add(new ItemContainer { _items = [] });
        model.AddChild(new SceneObject("Level 1"));
        return root.Add(new StorageBuilding
        {
            _buildingDescriptor = descriptor,
            _modelRoot = model.Transform,
            _itemContainer = box,
            _levelModelBlueprints = [LevelModel(1), LevelModel(2), LevelModel(3)],
        });
    }

    /// <summary>A storage building on its own, active in the scene.</summary>
    public StorageBuilding SpawnStorage()
    {
        var storage = NewStorage(Descriptor);
        Scene.Active.Add(storage.SceneObject);
        return storage;
    }

    /// <summary>An active slot with its saveable; a placed building stands under its root.</summary>
    public (BuildingSlot Slot, BuildingSlotSaveable Saveable) SpawnSlot(bool built = false, StorageBuilding? placed = null, string key = "slot_1")
    {
        // The slot is put together fully and added to the scene last, so its components have their
        // fields when they become active. The flag built and the object placed are independent: a
        // slot can claim a building that is not there yet.
        var sceneObject = new SceneObject("Slot");
        var root = sceneObject.AddChild("Root");
        var buildHere = sceneObject.AddChild("Build here");
        if (placed is not null)
            root.AddChild(placed.SceneObject);
        var slot = sceneObject.Add(new BuildingSlot
        {
            _root = root.Transform,
            _buildInteraction = buildHere,
            _buildingDescriptor = Descriptor,
            _hasBuilding = built,
        });
        var saveable = sceneObject.Add(new BuildingSlotSaveable { _key = key, _buildingSlot = slot });
        Scene.Active.Add(sceneObject);
        return (slot, saveable);
    }

    /// <summary>The records the saveable asks to be written, as their JSON text.</summary>
    public static List<string> Writes(BuildingSlotSaveable saveable)
    {
        // The list is returned empty and fills as events arrive. The data is read inside the
        // handler, so each entry shows the state at that event; subscribe before the change to be
        // observed.
        List<string> writes = [];
        saveable.ChangedEvent += _ => writes.Add(saveable.GetSaveData().ToJson().ToString());
        return writes;
    }

    public static BuildingSlotSaveData Record(string json) => JSONObject.Parse(json)!.CreateFromJson<BuildingSlotSaveData>();

    public void Dispose() => Test.Dispose();

    /// <summary>
    /// The Blank component is there because the blueprint has to return a component, not a bare
    /// scene object.
    /// </summary>
    private static Blueprint LevelModel(int level) => new Blueprint<Blank>(() => new SceneObject($"Level {level}").Add(new Blank()));
}
