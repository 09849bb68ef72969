using Korvane.Interactables.Core;
using Korvane.Interactables.ItemContainers;
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.Buildings.Recyclers;
using Talmora.Content.Models;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Talmora.Engine.UI;

namespace Talmora.Content.Blueprints;

/// <summary>
/// The buildings of the home base, each built at its first level with the models of all its levels. A building is its own
/// body, so that the player's hand finds it rather than the slot it stands in; the storage's body is its container's.
/// </summary>
public static class BaseBuildings
{
    public const string AssemblyTable = "assembly_table", CookingStove = "cooking_stove", MedicTable = "medic_table",
        Recycler = "recycler", WaterCollector = RecyclerBuilding.WaterCollectorKey, Storage = StorageBuilding.StorageKey;

    /// <summary>The recycler's input and output cells, which its dialog has as many views of.</summary>
    public const int RecyclerInputs = 2, RecyclerOutputs = 6;

    /// <summary>The water collector's input and output cells.</summary>
    public const int WaterCollectorInputs = 1, WaterCollectorOutputs = 3;

    public static IReadOnlyList<string> Keys { get; } = [AssemblyTable, CookingStove, MedicTable, Recycler, WaterCollector, Storage];

    public static Blueprint<Building> AssemblyTableBlueprint { get; } =
        new(() => Bench(new CraftingBuilding(), "Assembly table", AssemblyTable, AssemblyTableModels.Levels));

    public static Blueprint<Building> CookingStoveBlueprint { get; } = new(() => Bench(
        new CraftingQueueBuilding { slotPrices = Catalogue.QueueSlotPrices(CookingStove) }, "Cooking stove", CookingStove,
        CookingStoveModels.Levels));

    public static Blueprint<Building> MedicTableBlueprint { get; } = new(() => Bench(
        new CraftingQueueBuilding { slotPrices = Catalogue.QueueSlotPrices(MedicTable) }, "Medical table", MedicTable,
        MedicTableModels.Levels));

    public static Blueprint<Building> RecyclerBlueprint { get; } =
        new(() => Machine("Recycler", Recycler, RecyclerModels.Levels, RecyclerInputs, RecyclerOutputs));

    public static Blueprint<Building> WaterCollectorBlueprint { get; } = new(() =>
        Machine("Water collector", WaterCollector, WaterCollectorModels.Levels, WaterCollectorInputs, WaterCollectorOutputs));

    public static Blueprint<Building> StorageBlueprint { get; } = new(StorageShed);

    /// <summary>The ground that the building takes, in metres across (x) and deep (z), room to step round it included.</summary>
    public static Xy Footprint(string key) => key switch
    {
        AssemblyTable => (1.9f, 1.1f),
        CookingStove => (1.5f, 1.1f),
        MedicTable => (1.8f, 1f),
        Recycler => (2.4f, 1.4f),
        WaterCollector => (2.3f, 2.3f),
        Storage => (2.7f, 1.6f),
        _ => throw new KeyNotFoundException($"There is no building \"{key}\""),
    };

    /// <summary>Benches of a crafting queue, whose extra slots are bought.</summary>
    public static bool IsQueued(string key) => key is CookingStove or MedicTable;

    public static Blueprint<Building> Blueprint(string key) => key switch
    {
        AssemblyTable => AssemblyTableBlueprint,
        CookingStove => CookingStoveBlueprint,
        MedicTable => MedicTableBlueprint,
        Recycler => RecyclerBlueprint,
        WaterCollector => WaterCollectorBlueprint,
        Storage => StorageBlueprint,
        _ => throw new KeyNotFoundException($"There is no building \"{key}\""),
    };

    /// <summary>An empty descriptor of the building's kind, with its blueprint and its icon.</summary>
    internal static BuildingDescriptor NewDescriptor(string key)
    {
        BuildingDescriptor descriptor = key switch
        {
            AssemblyTable or CookingStove or MedicTable => new CraftingBuildingDescriptor(),
            Recycler or WaterCollector => new RecyclerBuildingDescriptor(),
            _ => new StorageBuildingDescriptor(),
        };
        (descriptor._key, descriptor._buildingBlueprint, descriptor._sprite) = (key, Blueprint(key), new Sprite($"buildings/{key}"));
        return descriptor;
    }

    private static BuildingCatalogue Catalogue => BuildingCatalogue.Current;

    private static SurvivalUpgradableBuilding<CraftingBuildingDescriptor, CraftingBuildingLevelDescriptor> Bench(
        SurvivalUpgradableBuilding<CraftingBuildingDescriptor, CraftingBuildingLevelDescriptor> bench, string name, string key,
        IReadOnlyList<Prop> levels)
    {
        var root = Body(name, levels, Surfaces.Wood, out var model);
        (bench._buildingDescriptor, bench.Info, bench._modelRoot, bench._levelModelBlueprints) =
            (Catalogue.Descriptor<CraftingBuildingDescriptor>(key), Info(key), model, [.. levels]);
        root.Add(bench);
        return Finish(bench);
    }

    private static RecyclerBuilding Machine(string name, string key, IReadOnlyList<Prop> levels, int inputs, int outputs)
    {
        var root = Body(name, levels, Surfaces.Metal, out var model);
        var machine = root.Add(new RecyclerBuilding
        {
            _buildingDescriptor = Catalogue.Descriptor<RecyclerBuildingDescriptor>(key),
            Info = Info(key),
            _modelRoot = model,
            _levelModelBlueprints = [.. levels],
            inputSlotCount = inputs,
            outputSlotCount = outputs,
        });
        Working(root, machine);
        return Finish(machine);
    }

    /// <summary>A lamp that lights while the machine works: the player sees from the yard that it is busy.</summary>
    private static void Working(SceneObject root, RecyclerBuilding machine)
    {
        var lamp = root.AddChild("Working light", new Vector3(0, 1.6f, 0.6f));
        var light = lamp.Add(new PointLight { Color = Palette.LowSun, Intensity = 0.7f, Range = 3 });
        var animation = root.Add(new RecyclerBuildingAnimation { _recyclerBuilding = machine });
        animation._onStartWorking.Bind(() => light.Enabled = true);
        animation._onStopWorking.Bind(() => light.Enabled = false);
    }

    private static StorageBuilding StorageShed()
    {
        var root = new SceneObject("Storage") { Layer = Layers.Movable, Tag = Surfaces.Wood };
        var chest = root.AddChild(new SceneObject("Chests") { Layer = Layers.Movable, Tag = Surfaces.Wood });
        chest.Add(new RigidBody { IsKinematic = true });
        chest.Add(new OutlineHighlight()).Enabled = false;
        var container = chest.Add(new ItemContainer
        {
            Info = new InteractableInfoData("Storage", LocalizationKey: Storage),
            _items = new SurvivalItemCollection(),
        });
        var model = chest.AddChild("Model");
        model.AddChild(StorageModel.Lean.BuildObject());
        var storage = root.Add(new StorageBuilding
        {
            _buildingDescriptor = Catalogue.Descriptor<StorageBuildingDescriptor>(Storage),
            Info = Info(Storage),
            _modelRoot = model.Transform,
            _levelModelBlueprints = [StorageModel.Lean],
            _itemContainer = container,
        });
        return Finish(storage);
    }

    /// <summary>The building's object, its body and the model root holding the first level.</summary>
    private static SceneObject Body(string name, IReadOnlyList<Prop> levels, string surface, out Transform model)
    {
        var root = new SceneObject(name) { Layer = Layers.Movable, Tag = surface };
        root.Add(new RigidBody { IsKinematic = true });
        root.Add(new OutlineHighlight()).Enabled = false;
        var holder = root.AddChild("Model");
        holder.AddChild(levels[0].BuildObject());
        model = holder.Transform;
        return root;
    }

    /// <summary>Fades the first level in when the building is placed, and marks its footprint in construction mode.</summary>
    private static T Finish<T>(T building) where T : Building
    {
        var footprint = Footprint(building.Key);
        var root = building.SceneObject;
        root.Add(new BuildingConstructionAnimation
        {
            renderers = root.GetAllInChildren<MeshRenderer>(includeInactive: true),
            constructMaterials = [Material.Transparent],
            duration = 1.2f,
            curve = Curve.EaseInOut,
        });
        var outline = root.AddChild(SiteMarker.Outline(footprint.Vector.X, footprint.Vector.Y).BuildObject());
        outline.Name = "Footprint";
        outline.SetActive(false);
        root.Add(new BuildingConstructionMode { _inConstructionMode = [outline] });
        return building;
    }

    private static InteractableInfoData Info(string key) => new(key, LocalizationKey: key);
}
