/*
 * Plays the garages scene and checks what a player and the bots meet there: arrival, loot boxes,
 * padlocked lock-ups, the bolted back door, hazards, patrol rounds and the admin panel. Each test
 * has its own play of the scene, so locks and doors changed in one leave the others untouched.
 * ShutBoxes splits the boxes into those behind padlocks and the rest, and Walk tells whether a
 * place can be reached from the spawn. The patrol test instead follows the bots' paths leg by leg
 * and measures with Off how near they pass to the drums.
 */
using Korvane.Garages;
using Korvane.Interactables.ItemContainers;
using Talmora.Bots;
using Talmora.Content;
using Talmora.Content.Loot;
using Talmora.Content.Scenes.Garages;
using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;
using Talmora.Interactables;
using Talmora.Loot;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Content;

public sealed class GaragesSceneTests : IDisposable
{
    /// <summary>
    /// xUnit creates and disposes an instance for each test, so every test body starts from a newly
    /// loaded scene that has run two steps.
    /// </summary>
    private readonly Play _game = Play.In(GaragesScene.Name).Step(2);

    public void Dispose() => _game.Dispose();

    private static Vector3 Spawn => Scene.Active.Roots.Single(root => root.Name == GaragesScene.Spawn).Transform.Position;

    /// <summary>
    /// Includes inactive boxes, so the comparison with the loot sheet doesn't depend on which are
    /// switched on; each read searches again.
    /// </summary>
    private static List<ItemContainer> Boxes => Scene.Active.FindAll<ItemContainer>(includeInactive: true);

    [Fact]
    public void The_player_arrives_on_walkable_ground_by_the_way_out_and_every_box_has_its_loot_row()
    {
        // Starts one unit above the spawn and looks two down, so ground slightly above or below is
        // still found and then held to 0.05.
        Assert.True(PhysicsWorld.Current.CastRay(new Ray(Spawn + Vector3.Up, Vector3.Down), out var ground, 2));
        Assert.Equal(Spawn.Y, ground.Point.Y, 0.05f);
        Assert.NotNull(NavigationSystem.Current.FindNearestPoint(Spawn, maxDistance: 0.3f));
        var exit = Assert.Single(Scene.Active.FindAll<LeaveScene>());
        Assert.Equal("garages", exit.Location);
        Assert.InRange(Vector3.Distance(exit.Transform.Position, Spawn), 2, 12);

        // The loot sheet sets up as many boxes of a type as it counts, so it must count those that the scene has.
        var sheet = Resources.Require<LocationLootSheetData>(LootTables.LocationPath("garages"));
        Assert.Equal(
            sheet.LootBoxes.Select(box => (box.boxType, box.boxCount)).Order(),
            Boxes.CountBy(box => box.BoxType).Select(type => (type.Key, type.Value)).Order());
        // An id may recur among different types, but a pair of type and id may not.
        Assert.Equal(Boxes.Count, Boxes.Select(box => (box.BoxType, box.ContainerID)).Distinct().Count());
    }

    [Fact]
    public void Every_box_outside_a_padlocked_lock_up_and_the_roof_are_walked_to_from_the_spawn()
    {
        var shut = ShutBoxes;
        List<(string Name, Vector3 At)> places =
        [
            .. Boxes.Where(box => !shut.Contains(box)).Select(box => (box.SceneObject.Name, box.Transform.Position)),
            .. Scene.Active.FindAll<LeaveScene>().Select(exit => (exit.SceneObject.Name, exit.Transform.Position)),
        ];

        // Makes sure that a roof box is among the places, as the walk check below would otherwise
        // pass without testing the way up.
        Assert.Contains(places, place => place.Name.EndsWith("roof", StringComparison.Ordinal));
        Assert.Empty(places.Where(place => Walk(place.At) != PathStatus.Complete).Select(place => place.Name));
    }

    [Fact]
    public void The_padlocked_lock_ups_keep_their_boxes_until_a_master_key_breaks_each_lock()
    {
        var padlocks = Scene.Active.FindAll<Lock>();
        var shut = ShutBoxes;
        Assert.Equal(4, padlocks.Count);
        Assert.All(padlocks, padlock => Assert.Equal(["master_key"], padlock.Tools.Select(tool => tool.Key)));
        Assert.Contains(shut, box => box.BoxType == "locker");
        // Checked before any lock is broken; without it the last assertion could pass on boxes
        // that were never shut in.
        Assert.All(shut, box => Assert.NotEqual(PathStatus.Complete, Walk(box.Transform.Position)));

        // All four locks go at once, so the test shows that the boxes open up together, not which
        // lock guards which box.
        padlocks.ForEach(padlock => padlock.Complete());
        _game.Step(2);
        Assert.All(shut, box => Assert.Equal(PathStatus.Complete, Walk(box.Transform.Position)));
    }

    [Fact]
    public void The_back_door_to_the_alley_is_bolted_inside_and_opens_once_the_bolt_is_drawn()
    {
        var bolt = Assert.Single(Scene.Active.FindAll<Shutter>());
        // The door is found upwards from the bolt, which ties the bolt to the very door whose lock
        // is tested.
        var door = bolt.SceneObject.GetInParents<Door>()!;
        Assert.True(door.IsLocked);
        Assert.Equal("Bolted on the other side", door.SceneObject.GetInChildren<ILocking>()!.GetLockMessage);

        // An attempt on the locked door must have no effect, so the game runs on for 30 steps to
        // give a wrong swing time to show.
        door.Open(door.Transform);
        _game.Step(30);
        Assert.Equal(Door.DoorState.Closed, door.State);

        // Drawing the bolt takes effect over the following steps, so the lock is read only after
        // 40 of them.
        bolt.Toggle();
        _game.Step(40);
        Assert.False(door.IsLocked);
        door.Open(door.Transform);
        _game.Step(60);
        Assert.Equal(Door.DoorState.Open, door.State);
    }

    [Fact]
    public void The_hazards_stand_on_the_ground_and_the_fuel_drums_close_enough_for_one_to_set_off_the_next()
    {
        List<Component> hazards =
        [
            .. Scene.Active.FindAll<Barrel>(), .. Scene.Active.FindAll<Trap>(), .. Scene.Active.FindAll<GrenadeTrap>(),
            .. Scene.Active.FindAll<BarbedWire>(), .. Scene.Active.FindAll<CollectableTrap>(),
        ];
        Assert.Equal(
            ["Barbed wire", "Chemical drum", "Chemical drum", "Fuel drum", "Fuel drum", "Fuel drum", "Fuel drum", "Fuel drum", "Grenade trap", "Jaw trap", "Lost trap"],
            hazards.Select(hazard => hazard.SceneObject.Name).Order());
        Assert.Empty(hazards.Where(hazard => !OnGround(hazard.Transform.Position)).Select(hazard => hazard.SceneObject.Name));

        var fuel = hazards.Where(hazard => hazard.SceneObject.Name == "Fuel drum").Select(drum => drum.Transform.Position).ToList();
        // At least three of the five drums need a neighbour within 1.5 units. Drums are compared
        // by position, which keeps a drum from counting as its own neighbour.
        Assert.InRange(fuel.Count(drum => fuel.Any(other => other != drum && Vector3.Distance(drum, other) < 1.5f)), 3, fuel.Count);
    }

    [Fact]
    public void The_bots_rounds_keep_clear_of_the_drums_which_the_baked_ground_does_not_know()
    {
        // A drum stands on a body of its own, so the ground is baked beneath it and a bot sent through it presses on for good.
        var drums = Scene.Active.FindAll<Barrel>().Select(drum => drum.Transform.Position).ToList();
        // One path object is filled again by each search, so its legs are copied to a list and
        // checked before the next search.
        var path = new NavigationPath();

        foreach (var round in Scene.Active.FindAll<PatrolPath>())
        {
            var stops = round.PatrolPoints.Select(point => point.Transform.Position).ToList();
            // Pairs each stop with the next and the last with the first, so A, B, C gives A-B, B-C
            // and C-A: the round is tested as a closed loop.
            foreach (var (from, to) in stops.Zip([.. stops.Skip(1), stops[0]]))
            {
                Assert.Equal(PathStatus.Complete, NavigationSystem.Current.FindPath(from, to, path));
                var legs = Enumerable.Range(1, path.CornerCount - 1).Select(corner => (path[corner - 1], path[corner])).ToList();
                // The clearance is measured from the drum's position, not its surface, so 0.6 has
                // to cover the drum's own girth as well.
                Assert.All(drums, drum => Assert.All(legs, leg => Assert.True(Off(leg, drum) > 0.6f, $"{round.SceneObject.Name} passes {Off(leg, drum):0.00} m from the drum at {drum}")));
            }
        }
    }

    [Fact]
    public void The_admin_panel_can_clear_away_every_hazard_but_the_jaw_trap_of_its_lock_up()
    {
        var panel = Scene.Active.FindAll<GaragesAdminController>(includeInactive: true).Single();
        var group = Assert.Single(panel._disableObjects);

        Assert.Equal("Barrels and traps", group.DisplayName);
        // These are the names in the hazards test without the jaw trap; a hazard added to the
        // scene's group has to be added here too.
        Assert.Equal(
            ["Barbed wire", "Chemical drum", "Chemical drum", "Fuel drum", "Fuel drum", "Fuel drum", "Fuel drum", "Fuel drum", "Grenade trap", "Lost trap"],
            group.DisableSceneObjects.Select(hazard => hazard.Name).Order());
    }

    /// <summary>The boxes in the lock-ups whose doors are padlocked, known by the lock-up that their ids name.</summary>
    private static List<ItemContainer> ShutBoxes => [.. Boxes.Where(box => box.ContainerID is "west4" or "east1" or "yard2" or "scrub2")];

    /// <summary>Something stands on the ground or a floor below it, and is not sunk into it; what moves is looked through.</summary>
    private static bool OnGround(Vector3 foot) =>
        PhysicsWorld.Current.CastRay(new Ray(foot + Vector3.Up * 0.5f, Vector3.Down), out var hit, 2, LayerMask.Of(Layers.Scenery)) && MathF.Abs(hit.Point.Y - foot.Y) < 0.08f;

    /// <summary>How far a drum stands from a leg of a way, seen from above.</summary>
    private static float Off((Vector3 From, Vector3 To) leg, Vector3 drum)
    {
        // Drops the height first, so a slope or a step between the leg and the drum doesn't add to
        // the distance.
        var (from, along, at) = (leg.From.XZ, (leg.To - leg.From).XZ, drum.XZ);
        // Finds the nearest point as a share of the leg, held to 0..1 so that it stays between the
        // ends. From (0,0) to (4,0) with a drum at (1,2), the share is 4/16 = 0.25 and the
        // distance 2. A leg of almost no length would divide by zero, so its start is used.
        var share = along.LengthSquared() < 1e-6f ? 0 : Maths.Clamp01(Vector2.Dot(at - from, along) / along.LengthSquared());
        return Vector2.Distance(at, from + along * share);
    }

    /// <summary>
    /// Gives only the status; the path filled on the way is not kept.
    /// </summary>
    private static PathStatus Walk(Vector3 to) => NavigationSystem.Current.FindPath(Spawn, to, new NavigationPath());
}
