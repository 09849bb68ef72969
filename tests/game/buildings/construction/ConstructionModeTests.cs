/*
 * Builds storages through ConstructionMode on three places, of which the middle one starts out
 * built. The constructor sets up the rig's blueprint, main camera and places, then the tests start
 * the construction routine and step the host until it ends. They follow which place is filled, how
 * the cameras change meanwhile, and when the two callbacks arrive.
 */
using Talmora.Buildings;
using Talmora.Engine.Cameras;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Buildings;

public sealed class ConstructionModeTests : IDisposable
{
    private static readonly Material Ghost = new() { Blending = Blending.Transparent };
    private static readonly LayerMask Buildings = new(1 << 5);

    private readonly BuildingRig _rig = new();
    private readonly List<BuildingPlace> _places;
    private readonly ConstructionMode _mode;
    private readonly Camera _mainCamera;

    public ConstructionModeTests()
    {
        // Replaced before any place is made, so that buildings made from this blueprint carry the
        // construction animation.
        _rig.Descriptor._buildingBlueprint = new(() => WithAnimation(_rig.NewStorage(_rig.Descriptor)));
        // A mask of 3 differs from the Buildings mask, so both the switch and the return to the
        // old value can be seen.
        _mainCamera = _rig.Test.Spawn(new Camera { CullingMask = new LayerMask(3) });
        _places = [Place("Yard"), Place("Porch", built: true), Place("Garden")];
        _mode = _rig.Test.Spawn(new ConstructionMode
        {
            _buildingTypePlaces = [new BuildingTypePlaces { buildingPlaces = _places }],
            renderMask = Buildings,
        });
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Places_are_filled_in_order_skipping_built_ones_and_the_limit_follows()
    {
        // The limit reads built over total: Porch alone gives 1 of 3. The first construction fills
        // Yard, the second skips Porch and fills Garden, giving 3 of 3.
        Assert.Equal(new CraftingLimit(1, 3), _mode.GetCraftingLimit()["storage"]);

        Construct();
        Assert.Equal([true, true, false], _places.Select(place => place.BuildingSlot.HasBuilding));
        Construct();
        Assert.Equal(new CraftingLimit(3, 3), _mode.GetCraftingLimit()["storage"]);
        Assert.True(_mode.IsBuildingConstructed("storage"));

        // With no place left the routine logs an error and does not throw, whereas asking for a
        // kind without an entry throws.
        _rig.Test.Start(_mode.ConstructBuildingRoutine("storage"));
        _rig.Test.ExpectError("Every place of storage is built");
        Assert.Throws<InvalidOperationException>(() => _mode.GetBuildingTypePlaces("shed"));
    }

    [Fact]
    public void The_place_is_shown_while_it_is_built_and_the_building_is_handed_over_in_the_frame_it_is_built()
    {
        var slot = _places[0].BuildingSlot;
        List<string> seen = [];
        var frameBuilt = -1;
        var frame = 0;

        var routine = _rig.Test.Start(_mode.ConstructBuildingRoutine(
            "storage",
            onConstructed: building => seen.Add($"constructed, ghost {Material(building) == Ghost}"),
            onBuilt: building =>
            {
                frameBuilt = frame;
                seen.Add($"built {slot.HasBuilding} {ReferenceEquals(building, slot.BuildingInstance)}");
            }));
        // Already true before any step: starting the routine runs it far enough to raise the
        // place's camera and narrow the main camera's mask.
        Assert.Equal((100, Buildings), (_places[0].Camera.Priority, _mainCamera.CullingMask));

        var frameHasBuilding = -1;
        for (; routine.IsRunning && frame < 600; frame++)
        {
            // Checked before the step, so a building made during step 7 is first seen here at 8.
            // That is why the expected value is frameBuilt + 1.
            if (slot.HasBuilding && frameHasBuilding < 0)
                frameHasBuilding = frame;
            _rig.Test.Step();
        }

        // Handed over in the very step that built it, long before its animation has played.
        Assert.Equal(frameBuilt + 1, frameHasBuilding);
        // onBuilt comes first, with the slot already filled. onConstructed comes once the
        // animation is over and the ghost material is gone.
        Assert.Equal(["built True True", "constructed, ghost False"], seen);
        // The finished place drops to priority -1, the main camera gets its old mask back, and
        // Garden's camera, never used, keeps 10.
        Assert.Equal((-1, new LayerMask(3)), (_places[0].Camera.Priority, _mainCamera.CullingMask));
        Assert.Equal(10, _places[2].Camera.Priority);
    }

    [Fact]
    public void A_building_without_a_construction_animation_is_built_anyway()
    {
        // Replacing the blueprint this late still works, because an empty slot reads it only when
        // it builds. The missing animation is logged, but onConstructed is still called with the
        // building.
        _rig.Descriptor._buildingBlueprint = new(() => _rig.NewStorage(_rig.Descriptor));
        IBuilding? constructed = null;

        var routine = _rig.Test.Start(_mode.ConstructBuildingRoutine("storage", building => constructed = building));
        _rig.Test.RunUntil(() => !routine.IsRunning);

        Assert.Same(_places[0].BuildingSlot.BuildingInstance, constructed);
        _rig.Test.ExpectError("BuildingConstructionAnimation of building storage is not setup");
    }

    [Fact]
    public void Two_entries_for_one_kind_are_an_error()
    {
        // "Shed" is only the slot's key. Its building comes from the same descriptor, so this is a
        // second entry for storage, and both lookups refuse it, each with its own exception.
        _mode._buildingTypePlaces.Add(new BuildingTypePlaces { buildingPlaces = [Place("Shed")] });

        Assert.Throws<ArgumentException>(_mode.GetCraftingLimit);
        Assert.Throws<InvalidOperationException>(() => _mode.GetBuildingTypePlaces("storage"));
    }

    private static Material Material(IBuilding building) => building.SceneObject.GetInChildren<MeshRenderer>()!.Material;

    private static StorageBuilding WithAnimation(StorageBuilding storage)
    {
        var renderer = storage.SceneObject.AddChild("Walls").Add(new MeshRenderer());
        storage.SceneObject.Add(new BuildingConstructionAnimation { renderers = [renderer], constructMaterials = [Ghost] });
        return storage;
    }

    /// <summary>
    /// Runs one construction to its end, so the next call finds that place taken.
    /// </summary>
    private void Construct()
    {
        var routine = _rig.Test.Start(_mode.ConstructBuildingRoutine("storage"));
        _rig.Test.RunUntil(() => !routine.IsRunning);
    }

    /// <summary>
    /// The name becomes the slot's save key, which keeps the places' records apart.
    /// </summary>
    private BuildingPlace Place(string name, bool built = false)
    {
        var (slot, _) = _rig.SpawnSlot(built, key: name);
        return new BuildingPlace { buildingSlot = slot, virtualCamera = _rig.Test.Spawn(new VirtualCamera()) };
    }
}
