/*
 * Checks the placing of bots in the hostile locations: who is there, where they walk and hide,
 * which doors they pass and what the guards watch. Each case starts a game in one location,
 * gathers the placed objects from the active scene and tests them against the navigation ground or
 * by casting rays. Most tests collect the offending places into a list and assert that it is
 * empty, so one failure names them all. IsOnGround, Contains and Sees hold the shared measures of
 * distance, volume and sight.
 */
using Korvane.Interactables.ItemContainers;
using Talmora.Bots;
using Talmora.Content;
using Talmora.Content.Models;
using Talmora.Content.Scenes.Checkpoint;
using Talmora.Content.Scenes.Garages;
using Talmora.Content.Scenes.Woods;
using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;
using Talmora.Interactables;
using Talmora.Tests.Playing;
using Template.Behaviours;
using Template.FightTargets;

namespace Talmora.Tests.Content;

/// <summary>The rounds, cover and guarded places of the hostile locations, against the ground that the bots walk.</summary>
public sealed class BotPlacesTests
{
    /// <summary>
    /// Metres: how far off the walkable ground a placed point may be, across and up. A bot steps out from cover and back
    /// within a tenth of a metre, which it never manages when the spot lies farther off the ground that it walks on; it
    /// counts a point of its round as reached a little farther off, and slides to a door's handle and through it.
    /// </summary>
    private const float InCover = 0.05f, Elsewhere = 0.2f;

    /// <summary>
    /// The doors are those that the patrol rounds must cross, in sorted order, since they are
    /// compared with a sorted set.
    /// </summary>
    public static TheoryData<string, string[]> Locations => new()
    {
        { GaragesScene.Name, ["Lock-up door east 3"] },
        { CheckpointScene.Name, ["Barracks door", "Office door"] },
    };

    /// <summary>
    /// One entry for each bot, repeated for bots of the same kind and sorted, because the test
    /// sorts the names it finds before comparing.
    /// </summary>
    public static TheoryData<string, string[]> Populations => new()
    {
        { WoodsScene.Name, ["Circler", "Circler", "Marauder", "Marauder", "Marauder"] },
        { GaragesScene.Name, ["Circler", "Circler", "Gunman", "Gunman", "Gunman", "Marauder", "Marauder", "Marauder"] },
        {
            CheckpointScene.Name,
            ["Circler", "Circler", "Grenadier", "Guard", "Guard", "Guard", "Gunman", "Gunman", "Gunman", "Gunman", "Marauder", "Marauder"]
        },
    };

    [Theory]
    [MemberData(nameof(Populations))]
    public void The_location_lists_each_of_its_bots_once_under_an_id_of_its_own_and_those_who_fight_from_cover_start_in_cover(string location, string[] kinds)
    {
        using var game = Play.In(location).Step(2);
        var population = Assert.Single(Scene.Active.FindAll<BotManager>());
        var keys = population.botsOnLevel;
        Assert.True(population.respawnCooldown > 0);
        // Sets ignore repeats, so this line only shows that the list and the scene hold the same
        // bots. The two counts after it rule out a bot listed twice and an id used twice.
        Assert.Equal(Scene.Active.FindAll<Bot>().ToHashSet(), keys.Select(key => key.bot).ToHashSet());
        Assert.Equal(keys.Count, keys.Select(key => key.bot).Distinct().Count());
        Assert.Equal(keys.Count, keys.Select(key => key.botId).Distinct().Count());
        // The kind is the first word of the object's name: "Gunman 2" would count as "Gunman".
        // Renaming a bot can therefore break this.
        Assert.Equal(kinds, keys.Select(key => key.bot.SceneObject.Name.Split(' ')[0]).Order());

        var cover = Scene.Active.FindAll<BotCoverArea>();
        // Only bots with a cover detector are held to this. The area must list at least one
        // position, and the bot is tested a metre above its feet so that a volume starting at
        // floor level does not miss it by a hair.
        var uncovered = keys.Where(key => key.bot.SceneObject.Get<BotCoverDetector>() is not null)
            .Where(key => !cover.Any(area => area.CoverPositions.Count > 0 && Contains(area.SceneObject.Get<BoxCollider>()!, key.bot.Transform.Position + Vector3.Up)));
        Assert.Empty(uncovered.Select(key => key.botId));
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void Every_patrol_point_cover_position_and_door_spot_lies_on_the_walkable_ground(string location, string[] _)
    {
        using var game = Play.In(location).Step(2);
        // Gathers the three sorts of spot with the allowance for each: the tight InCover for
        // cover, the wider Elsewhere for rounds and doors.
        List<(string Name, Vector3 At, float Across)> spots =
        [
            .. Scene.Active.FindAll<PatrolPath>().SelectMany(path => path.PatrolPoints.Select((point, index) => ($"{path.SceneObject.Name} {index + 1}", point.Transform.Position, Elsewhere))),
            .. Scene.Active.FindAll<BotCoverPosition>().SelectMany(CoverSpots).Select(spot => (spot.Item1, spot.Item2, InCover)),
            .. Scene.Active.FindAll<Door>().SelectMany(DoorSpots).Select(spot => (spot.Item1, spot.Item2, Elsewhere)),
        ];

        // The message adds the nearest ground within a metre, which shows how far and which way to
        // move the spot.
        Assert.Empty(spots.Where(spot => !IsOnGround(spot.At, spot.Across)).Select(spot => $"{spot.Name} at {spot.At}, ground at {NavigationSystem.Current.FindNearestPoint(spot.At, 1)}"));
    }

    /// <summary>A box has a body of its own and so is no part of the baked ground: it must cut its place out, or bots are led into it.</summary>
    [Theory]
    [MemberData(nameof(Populations))]
    public void No_walkable_ground_is_left_under_a_loot_box(string location, string[] _)
    {
        using var game = Play.In(location).Step(2);
        var boxes = Scene.Active.FindAll<ItemContainer>();

        // Without boxes the next check would pass for nothing.
        Assert.NotEmpty(boxes);
        // A ground point within 0.15 of the box's position means that the ground runs on beneath
        // it; finding none is the wanted result.
        Assert.Empty(boxes.Where(box => NavigationSystem.Current.FindNearestPoint(box.Transform.Position, maxDistance: 0.15f) is not null)
            .Select(box => $"{box.SceneObject.Name} at {box.Transform.Position}"));
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void Every_round_is_walked_leg_by_leg_through_closed_doors_only_by_their_links(string location, string[] doors)
    {
        using var game = Play.In(location).Step(2);
        // Turns a link met on a path back into the name of its door. Doors without a link are left
        // out.
        var links = Scene.Active.FindAll<Door>().Where(door => door._offMeshLink is not null).ToDictionary(door => door._offMeshLink!, door => door.SceneObject.Name);
        HashSet<string> crossed = [];
        List<string> broken = [];
        var path = new NavigationPath();
        foreach (var round in Scene.Active.FindAll<PatrolPath>())
        {
            var points = round.PatrolPoints.Select(point => point.Transform.Position).ToList();
            // Pairs each point with the next and the last with the first, so A, B, C gives A–B,
            // B–C and C–A. A round of one point would pair with itself, and such legs of no length
            // are dropped.
            foreach (var (from, to) in points.Zip([.. points.Skip(1), points[0]]).Where(leg => leg.First != leg.Second))
            {
                if (NavigationSystem.Current.FindPath(from, to, path) != PathStatus.Complete)
                    broken.Add($"{round.SceneObject.Name}: {from} to {to}");
                // Looking the link up in the dictionary throws when it belongs to no door, so a
                // round that uses another sort of link fails here.
                crossed.UnionWith(path.Corners.Where(corner => corner.Link is not null).Select(corner => links[corner.Link!]));
            }
        }

        Assert.Empty(broken);
        // An exact match both ways: a listed door that no round crosses fails, and so does a
        // crossed door that is not listed.
        Assert.Equal(doors, crossed.Order());
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void Each_cover_position_hides_a_bot_from_the_middle_of_its_area_and_lies_within_the_cover_area_that_lists_it(string location, string[] _)
    {
        using var game = Play.In(location).Step(2);
        List<string> faults = [];
        foreach (var area in Scene.Active.FindAll<BotCoverArea>())
        {
            var volume = area.SceneObject.Get<BoxCollider>()!;
            foreach (var cover in area.CoverPositions)
            {
                // The enemy is imagined in the middle of the area the cover protects from, with
                // eyes 1.6 above its base.
                var threat = Middle(cover.ProtectFromEnemiesInsideArea) + Vector3.Up * 1.6f;
                // Behind a wall the bot stands to hide and to shoot; behind something low it crouches to hide and stands up to shoot over it.
                var (hidden, shooting) = cover.Usage switch
                {
                    BotCoverUsage_Wall wall => (wall.HidePosition.Position + Vector3.Up * 1.5f, wall.ShootPosition.Position + Vector3.Up * 1.5f),
                    _ => (cover.Transform.Position + Vector3.Up * 0.8f, cover.Transform.Position + Vector3.Up * 1.5f),
                };
                // Good cover must pass both ways: the threat may not see the hiding bot, but must
                // have a clear line to the shooting one, since a blocked line would stop the bot's
                // own fire as well.
                if (Sees(threat, hidden))
                    faults.Add($"{cover.SceneObject.Name} of {area.SceneObject.Name} is seen while hiding at {hidden}");
                if (!Sees(threat, shooting))
                    faults.Add($"{cover.SceneObject.Name} of {area.SceneObject.Name} cannot shoot at its area");
                if (!Contains(volume, cover.Transform.Position))
                    faults.Add($"{cover.SceneObject.Name} lies outside {area.SceneObject.Name}");
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// Columns are the place, a point at foot height, the guard area that warns there and the one
    /// that shoots there. Null means that no area of that sort may reach the point.
    /// </summary>
    public static TheoryData<string, Vector3, string?, string?> GuardedPlaces => new()
    {
        { "the spawn", new Vector3(0, 0.6f, -42), null, null },
        { "the road below the gate", new Vector3(0, 0, -26), "Gate guard", null },
        { "the gateway", new Vector3(1, 0, -18.5f), null, "Gate guard" },
        { "the parade ground", new Vector3(0, 0, 0), null, null },
        { "the barracks' hall", new Vector3(1, Barracks.GroundFloor, 23), "Store guard", null },
        { "the store's door", new Vector3(-2.2f, Barracks.GroundFloor, 20), "Store guard", "Store guard" },
        { "the landing above the hall", new Vector3(0, Barracks.UpperFloor, 21), null, null },
    };

    [Theory]
    [MemberData(nameof(GuardedPlaces))]
    public void The_checkpoint_guards_warn_off_the_road_and_the_hall_and_shoot_in_the_gateway_and_at_the_store(string place, Vector3 at, string? warnedBy, string? shotBy)
    {
        using var game = Play.In(CheckpointScene.Name).Step(1);
        var guarded = Scene.Active.FindAll<GuardArea>();
        // Fixes the set of guard areas first, so the names expected below cannot be missing
        // because an area was never placed.
        Assert.Equal(["Gate guard", "Store guard"], guarded.Select(area => area.SceneObject.Name).Order());
        // A place that nobody can stand on would make the guard checks meaningless.
        Assert.True(IsOnGround(at), place);
        // SingleOrDefault gives null when no area holds the point and throws when two do, so
        // overlapping warning areas fail as well. The attack areas are held to the same rule.
        Assert.Equal(warnedBy, guarded.SingleOrDefault(area => Contains(area.WarningArea, at))?.SceneObject.Name);
        Assert.Equal(shotBy, guarded.SingleOrDefault(area => Contains(area.AttackArea, at))?.SceneObject.Name);
    }

    /// <summary>
    /// Cover behind a wall yields two spots, its own position and the hiding one; other cover
    /// yields just its own. The parent's name is put in front to tell apart positions that share a
    /// name.
    /// </summary>
    private static IEnumerable<(string, Vector3)> CoverSpots(BotCoverPosition cover)
    {
        var name = $"{cover.SceneObject.Parent!.Name} {cover.SceneObject.Name}";
        yield return (name, cover.Transform.Position);
        if (cover.Usage is BotCoverUsage_Wall wall)
            yield return ($"{name} hidden", wall.HidePosition.Position);
    }

    /// <summary>The link's ends, and the spots in front of and behind the handle that a bot opens the door from.</summary>
    private static IEnumerable<(string, Vector3)> DoorSpots(Door door)
    {
        var name = door.SceneObject.Name;
        // The door must have an off-mesh link. The test that calls this does so for the doors of
        // both locations.
        var link = door._offMeshLink!;
        yield return ($"{name} link start", link.WorldStart);
        yield return ($"{name} link end", link.WorldEnd);
        // One unit to either side of the handle in its own space, so the spots turn with the door,
        // then lowered to the door's base because the ground is looked for at foot height.
        foreach (var side in new[] { Vector3.Forward, Vector3.Back })
            yield return ($"{name} handle {side.Z}", door.DoorHandle.TransformPoint(side) with { Y = door.Transform.Position.Y });
    }

    /// <summary>
    /// Finds the nearest ground within a metre, then allows less than off across and one and a half
    /// times that up or down: 0.2 allows 0.3 in height, 0.05 allows 0.075. No ground within reach
    /// counts as a failure.
    /// </summary>
    private static bool IsOnGround(Vector3 at, float off = Elsewhere) =>
        NavigationSystem.Current.FindNearestPoint(at, maxDistance: 1) is { } ground && (ground - at).Horizontal.Length() < off && MathF.Abs(ground.Y - at.Y) < 1.5f * off;

    /// <summary>
    /// The collider's centre gives the place across, but the height is taken from the area's own
    /// transform, so callers can add an eye height to it.
    /// </summary>
    private static Vector3 Middle(ObservableArea area) => area.Transform.TransformPoint(area.SceneObject.Get<BoxCollider>()!.Center) with { Y = area.Transform.Position.Y };

    /// <summary>Whether someone standing at the point, feet to eyes, is in the volume.</summary>
    private static bool Contains(ObservableArea area, Vector3 feet) =>
        Contains(area.SceneObject.Get<BoxCollider>()!, feet + Vector3.Up * 0.1f) || Contains(area.SceneObject.Get<BoxCollider>()!, feet + Vector3.Up * 1.6f);

    /// <summary>
    /// The point is brought into the collider's own space first, so a turned volume is measured
    /// along its own sides. Each side reaches half the size from the centre, and a point exactly on
    /// the face counts as inside.
    /// </summary>
    private static bool Contains(BoxCollider volume, Vector3 point)
    {
        var local = volume.Transform.InverseTransformPoint(point) - volume.Center;
        return MathF.Abs(local.X) <= volume.Size.X / 2 && MathF.Abs(local.Z) <= volume.Size.Z / 2 && MathF.Abs(local.Y) <= volume.Size.Y / 2;
    }

    /// <summary>
    /// The ray ends at the target, so an obstacle beyond it does not count, and only the Obstacles
    /// layers can block the view.
    /// </summary>
    private static bool Sees(Vector3 from, Vector3 to) =>
        !PhysicsWorld.Current.CastRay(new Ray(from, to - from), out _, Vector3.Distance(from, to), Layers.Obstacles);
}
