/*
 * Puts hazards into a test host and checks what they do when killed, disarmed, collected or left
 * behind by a change of scene. The constructor lays a floor before each test. A test then places
 * hazards, acts on them, and in most cases runs the host forward before it asserts, because chain
 * explosions, clouds and falling pieces take simulated time. Fighters walked in from afar serve as
 * victims, and Shown tells which props of a hazard are visible.
 */
using Korvane.Interactables.Core;
using Talmora.Content;
using Talmora.Content.Blueprints;
using Talmora.Engine.Physics;
using Talmora.Tests.HazardRules;

namespace Talmora.Tests.Content.Blueprints;

public sealed class HazardBlueprintTests : IDisposable
{
    private readonly TestHost _test = new(GameContent.Library);

    public HazardBlueprintTests()
    {
        // The box is 1 high and centred at -0.5, so its top lies at height 0, where most hazards
        // are placed. It reaches 20 each way from the origin.
        var ground = _test.Spawn(new BoxCollider { Size = new Vector3(40, 1, 40) }, new Vector3(0, -0.5f, 0)).SceneObject;
        ground.Layer = Layers.Scenery;
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Cut_down_wire_stops_hurting_and_falls_apart()
    {
        var wire = Hazards.BarbedWire.Instantiate(Vector3.Zero, Quaternion.Identity);
        // This first walk, made while the wire is whole, sets the 95 health that the walk after
        // the kill must leave unchanged.
        var fighter = Fighter.Far(_test).WalkTo(_test, new Vector3(0, 0.4f, 0));
        Assert.Equal(95, fighter.Health.Value);
        // The list leaves out the wire's own body and is fixed before the kill, so the later
        // checks look at these same pieces even once they are inactive.
        var pieces = wire.GetAllInChildren<RigidBody>().Where(body => body.SceneObject != wire.SceneObject).ToList();
        Assert.All(pieces, piece => Assert.True(piece.IsKinematic));

        wire.health.Kill();
        fighter.Leave(_test).WalkTo(_test, new Vector3(0, 0.4f, 0));
        _test.Run(1);

        Assert.Equal(95, fighter.Health.Value);
        Assert.False(wire.IsInteractable.Value);
        Assert.All(pieces, piece => Assert.False(piece.IsKinematic));
        // The pieces must first come loose and then, after six more seconds, be gone from view.
        _test.Run(6);
        Assert.All(pieces, piece => Assert.False(piece.SceneObject.IsActiveInHierarchy));
    }

    [Fact]
    public void A_disarmed_trap_shuts_its_jaws_and_still_answers_and_a_collected_one_goes()
    {
        var trap = Hazards.Trap.Instantiate(Vector3.Zero, Quaternion.Identity);
        var lost = Hazards.CollectableTrap.Instantiate(new Vector3(3, 0, 0), Quaternion.Identity);
        Assert.Equal(["Jaw trap"], Shown(trap.SceneObject));

        // Spends the whole durability in one go, which must bring Progress to 1.
        trap.Disarm(new(trap.Durability.MaxValue));
        lost.Collect();

        Assert.Equal((true, 1f), (trap.IsInteractable.Value, trap.Progress));
        Assert.Single(Shown(trap.SceneObject));
        // A freshly built trap serves as the reference for open jaws: the disarmed one must show a
        // different mesh, under a single prop name.
        Assert.NotEqual(Hazards.Trap.Build().GetAllInChildren<Talmora.Engine.Rendering.MeshRenderer>()[0].Mesh,
            trap.GetAllInChildren<Talmora.Engine.Rendering.MeshRenderer>()[0].Mesh);
        Assert.False(lost.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void A_blown_up_drum_sets_off_the_drum_beside_it_and_leaves_its_wreck()
    {
        var first = Hazards.ExplosiveBarrel.Instantiate(Vector3.Zero, Quaternion.Identity);
        var second = Hazards.ExplosiveBarrel.Instantiate(new Vector3(1.2f, 0, 0), Quaternion.Identity);
        var far = Hazards.ExplosiveBarrel.Instantiate(new Vector3(20, 0, 0), Quaternion.Identity);

        // Only the first drum is killed by hand. The second, 1.2 away, must die from the blast,
        // while the one 20 away must survive it.
        first.health.Kill();
        _test.Run(1.5f);

        Assert.Equal((true, true, false), (first.health.IsDead, second.health.IsDead, far.health.IsDead));
        Assert.Equal(["Burst drum"], Shown(second.SceneObject));
    }

    [Fact]
    public void A_split_chemical_drum_leaves_a_cloud_on_the_ground_that_poisons()
    {
        // The drum starts 0.6 above the floor, so a cloud left at the drum's own height would fail
        // the check for height 0.
        var drum = Hazards.PoisonBarrel.Instantiate(new Vector3(0, 0.6f, 0), Quaternion.Identity);

        drum.health.Kill();
        _test.Run(0.5f);
        var cloud = Assert.Single(_test.Host.Scenes.FindAll<PoisonArea>());
        var fighter = Fighter.Far(_test, canBePoisoned: true, health: 1000).WalkTo(_test, new Vector3(1, 0.5f, 0));
        _test.Run(3.5f);

        Assert.Equal(0, cloud.Transform.Position.Y, 0.01f);
        Assert.True(fighter.Poison!.IsPoisoned);
        Assert.True(fighter.Health.Value < 1000);
    }

    [Fact]
    public void Leaving_a_scene_spawns_nothing_that_a_drum_leaves_when_destroyed()
    {
        var dying = Hazards.PoisonBarrel.Instantiate(Vector3.Zero, Quaternion.Identity);
        Hazards.PoisonBarrel.Instantiate(new Vector3(3, 0, 0), Quaternion.Identity);
        Hazards.ExplosiveBarrel.Instantiate(new Vector3(-3, 0, 0), Quaternion.Identity);
        // No time runs between this kill and the change of scene, so one drum is closed just after
        // dying and two are closed intact. None of them may leave a cloud in the next scene, not
        // even an inactive one.
        dying.health.Kill();

        _test.Host.Scenes.Open(new Scene("Next"));
        _test.Run(1);

        Assert.Empty(_test.Host.Scenes.FindAll<PoisonArea>(includeInactive: true));
    }

    [Fact]
    public void The_hand_reaches_through_a_cloud_and_over_a_trip_wire_to_barbed_wire_beyond()
    {
        Hazards.PoisonCloud.Instantiate(Vector3.Zero, Quaternion.Identity);
        Hazards.GrenadeTrap.Instantiate(new Vector3(2.5f, 0, 0), Quaternion.Euler(0, 90, 0));
        var wire = Hazards.BarbedWire.Instantiate(new Vector3(4, 0, 0), Quaternion.Euler(0, 90, 0));
        _test.Step();

        // The ray starts at x -4 and runs 10 along X to x 6. It meets the places of the cloud at 0
        // and the trip wire at 2.5 before the barbed wire at 4, and only the last may stop it.
        Assert.True(PhysicsWorld.Current.CastRay(new Ray(new Vector3(-4, 0.2f, 0), Vector3.UnitX), out var hit, 10, Layers.Reachable));
        Assert.Same(wire, hit.Body?.Get<IInteractable>());
    }

    /// <summary>The names of the active props that show the hazard.</summary>
    private static List<string> Shown(SceneObject hazard) =>
        [.. hazard.GetAllInChildren<Talmora.Engine.Rendering.MeshRenderer>().Select(renderer => renderer.SceneObject.Name).Distinct()];
}
