/*
 * Plays the checkpoint scene and checks that a player can use it as laid out: arrival and exit,
 * loot boxes, padlocks, hazards, loot of the fallen, and room to pass. Each test runs in its own
 * play of the scene, so a lock broken or a door opened in one never shows in another. Most tests
 * gather objects from the active scene, then ask the navigation or physics system about their
 * positions. Reachability goes through Walk, which starts at the spawn, while Apart and Cross do
 * the plan-view geometry for the booth and barracks door tests.
 */
using Korvane.Interactables.ItemContainers;
using Talmora.Content;
using Talmora.Content.Loot;
using Talmora.Content.Models;
using Talmora.Content.Scenes.Checkpoint;
using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;
using Talmora.Interactables;
using Talmora.Items;
using Talmora.Loot;
using Talmora.Tests.Playing;
using Template.Items;

namespace Talmora.Tests.Content;

public sealed class CheckpointSceneTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and disposes it afterwards, so the scene is loaded
    /// and stepped twice before each test body runs.
    /// </summary>
    private readonly Play _game = Play.In(CheckpointScene.Name).Step(2);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Single makes a missing or doubled spawn root fail at once, before a position is compared
    /// with it.
    /// </summary>
    private static Vector3 Spawn => Scene.Active.Roots.Single(root => root.Name == CheckpointScene.Spawn).Transform.Position;

    /// <summary>
    /// Searches the scene again on each read and counts inactive boxes too, so the totals don't
    /// depend on which boxes are switched on.
    /// </summary>
    private static List<ItemContainer> Boxes => Scene.Active.FindAll<ItemContainer>(includeInactive: true);

    /// <summary>What stands in the store behind its padlocked door.</summary>
    private static List<ItemContainer> StoreBoxes => [.. Boxes.Where(box => box.ContainerID.StartsWith("store", StringComparison.Ordinal))];

    [Fact]
    public void The_player_arrives_on_walkable_ground_by_the_way_out_and_every_box_has_its_loot_row()
    {
        // The ray starts one unit above the spawn and reaches two, so it finds ground up to one
        // unit below; the next check narrows that to 0.05.
        Assert.True(PhysicsWorld.Current.CastRay(new Ray(Spawn + Vector3.Up, Vector3.Down), out var ground, 2));
        Assert.Equal(Spawn.Y, ground.Point.Y, 0.05f);
        Assert.NotNull(NavigationSystem.Current.FindNearestPoint(Spawn, maxDistance: 0.3f));
        var exit = Assert.Single(Scene.Active.FindAll<LeaveScene>());
        Assert.Equal("checkpoint", exit.Location);
        Assert.InRange(Vector3.Distance(exit.Transform.Position, Spawn), 2, 12);

        var sheet = Resources.Require<LocationLootSheetData>(LootTables.LocationPath("checkpoint"));
        // Both sides become sorted pairs of type and count, so a type missing from either side
        // fails just as a wrong count does.
        Assert.Equal(
            sheet.LootBoxes.Select(box => (box.boxType, box.boxCount)).Order(),
            Boxes.CountBy(box => box.BoxType).Select(type => (type.Key, type.Value)).Order());
        // Type and id together must be unique; two boxes may share an id if their types differ.
        Assert.Equal(Boxes.Count, Boxes.Select(box => (box.BoxType, box.ContainerID)).Distinct().Count());
    }

    [Fact]
    public void Every_box_outside_the_store_is_walked_to_from_the_spawn_through_doors_up_the_barracks_stairs_and_the_tower()
    {
        // Taken once, because StoreBoxes searches the scene on each read.
        var store = StoreBoxes;
        List<(string Name, Vector3 At)> places =
        [
            .. Boxes.Where(box => !store.Contains(box)).Select(box => (box.SceneObject.Name, box.Transform.Position)),
            .. Scene.Active.FindAll<LeaveScene>().Select(exit => (exit.SceneObject.Name, exit.Transform.Position)),
        ];

        // Selecting the names of the failures makes the assertion message list the places that
        // can't be reached.
        Assert.Empty(places.Where(place => Walk(place.At) != PathStatus.Complete).Select(place => place.Name));
        // The compound is level at the height of the origin, so floors are as high as the models make them.
        Assert.Contains(places, place => place.Name.StartsWith("Locker locker dorm", StringComparison.Ordinal) && place.At.Y > Barracks.UpperFloor - 0.1f);
        // Without a box known to be up on the deck, the walk check above would pass and say
        // nothing about the tower.
        Assert.Contains(places, place => place.Name == "Crate crate tower" && place.At.Y > WatchTower.Deck - 0.1f);
    }

    /// <summary>
    /// Walks the store in three stages: with both locks on nothing is reached, with the store door
    /// freed all but the gun racks, and with the cage freed everything.
    /// </summary>
    [Fact]
    public void The_store_keeps_the_best_loot_behind_a_padlock_and_the_guns_behind_a_second_one_on_their_cage()
    {
        // Keyed by the door found above each padlock in the hierarchy; ToDictionary throws if two
        // padlocks belong to doors of the same name.
        var padlocks = Scene.Active.FindAll<Lock>().ToDictionary(padlock => padlock.SceneObject.GetInParents<Door>()!.SceneObject.Name);
        Assert.Equal(["Cage door", "Store door"], padlocks.Keys.Order());
        Assert.All(padlocks.Values, padlock => Assert.Equal(["master_key"], padlock.Tools.Select(tool => tool.Key)));
        var store = StoreBoxes;
        Assert.Equal(["ammo_box", "ammo_box", "gun_rack", "gun_rack", "kit_locker", "medicine_cabinet"], store.Select(box => box.BoxType).Order());
        Assert.Empty(store.Where(box => Walk(box.Transform.Position) == PathStatus.Complete).Select(box => box.SceneObject.Name));

        // The lock is completed directly, without a player or a key, and the game is stepped
        // before the ways are asked for again.
        padlocks["Store door"].Complete();
        _game.Step(2);
        // The two expected entries are equal, so the order in which the scene yields the boxes
        // doesn't matter here.
        Assert.Equal(["gun_rack", "gun_rack"], store.Where(box => Walk(box.Transform.Position) != PathStatus.Complete).Select(box => box.BoxType));

        padlocks["Cage door"].Complete();
        _game.Step(2);
        Assert.Empty(store.Where(box => Walk(box.Transform.Position) != PathStatus.Complete).Select(box => box.SceneObject.Name));
    }

    [Fact]
    public void The_hazards_stand_on_the_ground_or_a_floor()
    {
        List<Component> hazards =
        [
            .. Scene.Active.FindAll<Barrel>(), .. Scene.Active.FindAll<Trap>(), .. Scene.Active.FindAll<GrenadeTrap>(), .. Scene.Active.FindAll<BarbedWire>(),
        ];
        // The sorted names fix both kinds and numbers, eleven in all, so a hazard added to or
        // taken from the scene must be changed here too.
        Assert.Equal(
            ["Barbed wire", "Barbed wire", "Chemical drum", "Chemical drum", "Chemical drum", "Chemical drum", "Fuel drum", "Fuel drum", "Grenade trap", "Grenade trap", "Jaw trap"],
            hazards.Select(hazard => hazard.SceneObject.Name).Order());
        Assert.Empty(hazards.Where(hazard => !OnGround(hazard.Transform.Position)).Select(hazard => hazard.SceneObject.Name));
    }

    /// <summary>
    /// Draws the bandit's loot 200 times and keeps only the ammunition, recognised by the item
    /// database and not by a list of names.
    /// </summary>
    [Fact]
    public void The_fallen_of_the_post_carry_rounds_for_the_pistols_that_its_gunmen_shoot_and_no_other()
    {
        var bandit = Resources.Require<LocationLootSheetData>(LootTables.LocationPath("checkpoint")).Find("bandit")!;
        var generator = new LootGenerator(Resources.Require<ItemsGroupLootSheetData>(LootTables.GroupsPath), playerLevel: 1);
        var ammo = ItemDatabase.Instance.ItemDescriptors.OfType<AmmoItemDescriptor>().Select(item => item.Key).ToHashSet();

        // Both ToList calls matter: they fix the draws, so the three checks below see the same
        // loot instead of generating it anew. Draws without rounds stay as empty lists, which the
        // count of draws needs.
        var drawn = Enumerable.Range(0, 200).Select(_ => generator.GetLoot(bandit).Where(loot => ammo.Contains(loot.itemId)).ToList()).ToList();

        // Expecting exactly one id also fails when no rounds were drawn at all.
        Assert.Equal(["pistol_bullet"], drawn.SelectMany(rounds => rounds).Select(loot => loot.itemId).Distinct());
        // Between 45 and 85 percent of the draws must hold rounds, a band wide enough for the
        // numbers to vary from run to run.
        Assert.InRange(drawn.Count(rounds => rounds.Count > 0), 90, 170);
        Assert.All(drawn.SelectMany(rounds => rounds), loot => Assert.InRange(loot.count, 4, 10));
    }

    [Fact]
    public void Two_bots_pass_abreast_between_the_guard_booth_and_the_west_side_of_the_gateway()
    {
        // The way between the west of the yard and the gate runs past the booth; one bot wide, two who meet there jam it.
        static List<Bounds> Solids(string name) =>
            [.. Scene.Active.Roots.Where(root => root.Name == name).SelectMany(root => root.GetAllInChildren<Collider>()).Where(solid => !solid.IsTrigger).Select(solid => solid.Bounds)];
        var booth = Solids("Guard booth");
        // West is negative X, so only the gate and pillar solids centred on that side are measured
        // against the booth.
        var westSide = Solids("Yard gate").Concat(Solids("Gate pillar")).Where(solid => solid.Center.X < 0).ToList();
        // A renamed root would leave a list empty, and Min would then throw; these two checks say
        // which side is missing.
        Assert.NotEmpty(booth);
        Assert.NotEmpty(westSide);

        // Pairs each booth solid with each solid of the west side, so two and three solids give
        // six gaps, and the smallest is the width of the way.
        var narrowest = booth.SelectMany(_ => westSide, Apart).Min();

        Assert.True(narrowest >= TwoBotsAbreast, $"the way past the booth is {narrowest:0.00} m wide");
    }

    /// <summary>Two bots' widths and a hand's breadth between them and on either side.</summary>
    private const float TwoBotsAbreast = 1.5f;

    /// <summary>How far apart two boxes are across the ground.</summary>
    /// <summary>
    /// Round the barracks' front door, on the hinge's side and the handle's, in the hall and on the step; the door's hinge is
    /// at the east jamb, so a leaf swung into the hall stands along the way from the hall's east side to the doorway.
    /// </summary>
    public static TheoryData<string, float, float, float, float> DoorwayWalks => new()
    {
        { "opened from the step", 1.2f, 18.9f, 0, 15.5f },
        { "opened from the step", 0.9f, 18.8f, 0, 15.5f },
        { "opened from the step", -1.2f, 18.9f, 0, 15.5f },
        { "opened from the step", 1.5f, 16.5f, 0, 20.5f },
        { "opened from the hall", 1.5f, 16.5f, 0, 20.5f },
        { "opened from the hall", 0.9f, 17.5f, 0, 20.5f },
        { "opened from the hall", -1.5f, 16.5f, 0, 20.5f },
        { "opened from the hall", 1.2f, 18.9f, 0, 15.5f },
    };

    /// <summary>An open door no longer bars the doorway, yet its leaf still stands somewhere: the way through goes round it.</summary>
    [Theory]
    [MemberData(nameof(DoorwayWalks))]
    public void The_way_through_the_open_barracks_door_goes_round_its_leaf_from_either_side(string opened, float fromX, float fromZ, float toX, float toZ)
    {
        var door = Scene.Active.FindAll<Door>().Single(door => door.SceneObject.Name == "Barracks door");
        var opener = new SceneObject("Opener");
        // The point is in the door's own frame, half a unit along X and 1.5 units to one side; the
        // side decides which way the leaf swings.
        opener.Transform.Position = door.Transform.TransformPoint(new Vector3(0.5f, 0, opened == "opened from the step" ? 1.5f : -1.5f));
        Scene.Active.Add(opener);
        door.Touch(opener.Transform);
        // Lets the leaf finish its swing, since the state and the handle's position are read next.
        _game.Wait(1.5f);
        Assert.Equal(Door.DoorState.Open, door.State);

        var hinge = door.Transform.Position.XZ;
        // The handle gives only the direction of the open leaf; the length of 1.11 is laid off
        // from the hinge along it.
        var leafEnd = hinge + (door.DoorHandle.Position.XZ - hinge).Normalized * 1.11f;
        var path = new NavigationPath();
        Assert.Equal(PathStatus.Complete, NavigationSystem.Current.FindPath(new(fromX, Barracks.GroundFloor, fromZ), new(toX, 0, toZ), path));
        // A path of n corners has n - 1 legs, so counting starts at 1 and each corner is paired
        // with the one before it.
        var legs = Enumerable.Range(1, path.CornerCount - 1).Select(corner => (From: path[corner - 1].XZ, To: path[corner].XZ));
        Assert.Empty(legs.Where(leg => Cross(leg.From, leg.To, hinge, leafEnd)).Select(leg => $"{leg.From} to {leg.To}"));
    }

    /// <summary>
    /// Side is positive on one side of a line and negative on the other, so two segments cross when
    /// each splits the other's ends. For (0,0)-(2,2) and (0,2)-(2,0) the sides are 4 and -4, then
    /// -4 and 4, and both products are -16. Segments that only touch, or lie along one line, give a
    /// zero and don't count as crossing.
    /// </summary>
    private static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        static float Side(Vector2 from, Vector2 to, Vector2 point) => (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
        return Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0;
    }

    /// <summary>
    /// On each axis at most one difference is positive, and overlap gives 0. Gaps of 3 in X and 4
    /// in Z make 5. Height is left out, so solids above one another count as touching.
    /// </summary>
    private static float Apart(Bounds one, Bounds other)
    {
        var x = MathF.Max(0, MathF.Max(one.Min.X - other.Max.X, other.Min.X - one.Max.X));
        var z = MathF.Max(0, MathF.Max(one.Min.Z - other.Max.Z, other.Min.Z - one.Max.Z));
        return MathF.Sqrt(x * x + z * z);
    }

    /// <summary>Something stands on the ground or a floor below it, and is not sunk into it; what moves is looked through.</summary>
    private static bool OnGround(Vector3 foot) =>
        PhysicsWorld.Current.CastRay(new Ray(foot + Vector3.Up * 0.5f, Vector3.Down), out var hit, 2, LayerMask.Of(Layers.Scenery)) && MathF.Abs(hit.Point.Y - foot.Y) < 0.08f;

    /// <summary>
    /// Only the status is wanted, so the path itself is thrown away; callers treat anything but
    /// Complete as out of reach.
    /// </summary>
    private static PathStatus Walk(Vector3 to) => NavigationSystem.Current.FindPath(Spawn, to, new NavigationPath());
}
