using Talmora.Content.Blueprints;
using Talmora.Content.Models;
using Talmora.Content.Scenes.Woods;
using Talmora.Content.Sounds;
using Talmora.Engine.Rendering;

namespace Talmora.Content.Scenes.Garages;

/// <summary>
/// A walled yard of lock-ups on the edge of a town that is gone. A lane runs north from the gate between two long rows;
/// behind the east row an alley, then a shorter row facing a yard under the water tower. A flight of steel stairs climbs to
/// the east row's roof, and a few lock-ups stand apart in the scrub to the north-west.
/// </summary>
public static class GaragesScene
{
    public const string Name = "Garages";

    /// <summary>Where the player appears, inside the gate, facing up the lane.</summary>
    public const string Spawn = "PlayerSpawn";

    private const float Across = 96;
    private const float Wall = 46.5f;

    private static readonly LockUpRow WestRow = new("Lock-ups west", units: 9, seed: 31);
    private static readonly LockUpRow EastRow = new("Lock-ups east", units: 8, seed: 32, backDoor: 3, hasParapet: true);
    private static readonly LockUpRow YardRow = new("Lock-ups by the yard", units: 6, seed: 33);
    private static readonly LockUpRow LoneRow = new("Lock-ups in the scrub", units: 4, seed: 34);
    private static readonly LockUpRow FieldRow = new("Lock-ups by the fence", units: 5, seed: 35);
    private static readonly LockUpRow CornerRow = new("Lock-ups in the corner", units: 4, seed: 36);

    /// <summary>Each row's middle and the way that its doors face.</summary>
    private static readonly (Xyz At, float Yaw) West = ((-9, 0, -3), 90), East = ((8, 0, -4), -90), Yard = ((17, 0, -5), 90),
        Lone = ((-27, 0, 27), 180), Field = ((-30, 0, -22), 90), Corner = ((31, 0, -30), 0);

    private static readonly Xyz TowerSpot = (31, 0, 24);

    private static readonly Landscape Land = new()
    {
        Size = 108,
        Seed = 12,
        Relief = 0.9f,
        Woods = Scrub,
        Plots =
        [
            new(Centre: (-9, -3), Size: (8, 34)),
            new(Centre: (8, -4), Size: (8, 31)),
            new(Centre: (17, -5), Size: (8, 23)),
            new(Centre: (-27, 27), Size: (17, 8)),
            new(Centre: (-30, -22), Size: (8, 21)),
            new(Centre: (31, -30), Size: (17, 8)),
            new(Centre: (-0.5f, -3), Size: (9, 34)) { IsBare = true },
            new(Centre: (1, 19), Size: (16, 9), Height: 0.05f) { IsBare = true },
            new(Centre: (0, -43), Size: (9, 6)) { IsBare = true },
            new(Centre: (30, 9), Size: (12, 12), Height: 0.1f) { IsBare = true },
        ],
        Trails =
        [
            new(width: 3.8f, (0, -60), (0, -47), (-0.5f, -30), (0, -12), (0.5f, 8), (1, 17)) { IsRutted = true },
            new(width: 1.4f, (12.5f, -20), (12.5f, -9), (12.4f, 3), (12.8f, 11)),
            new(width: 2.2f, (8, 19), (17, 19), (24, 15), (28, 9)),
            new(width: 1.3f, (-7, 19), (-14, 22), (-21, 22.5f)),
            new(width: 1.2f, (20.5f, -17), (24, -10), (24, 2), (27, 6)),
        ],
    };

    public static void Build(Scene target)
    {
        var scene = new SceneBuilder(target, Land, Overcast);
        Gate(scene);
        LaneWest(scene);
        LaneEast(scene);
        Alley(scene);
        YardLockUps(scene);
        TowerYard(scene);
        Scrubland(scene);
        Outlying(scene);
        var hazards = Traps(scene);
        Edge(scene);
        Ground(scene);
        scene.Enclose(size: Across);
        scene.Ambience("Ambience", Ambience.GaragesNoon);
        LocationKit.Add(target, Fastenings.Location, Spawn, GaragesBots.Add(target, scene), adminGroups: [new("Barrels and traps", hazards)]);
    }

    /// <summary>A grey noon, low cloud and a thin haze that greys the far rows.</summary>
    private static SceneLighting Overcast
    {
        get
        {
            var hour = Hours.OvercastNoon;
            (hour.SunElevation, hour.SunBearing, hour.SunIntensity) = (38, 200, 1.25f);
            (hour.FogColor, hour.FogStart, hour.FogEnd) = (Color.Rgb(0xa7aeab), 10, 170);
            return hour;
        }
    }

    /// <summary>From 0 where people drove and kept things to 1 in the scrub that has taken the edges.</summary>
    private static float Scrub(Vector2 point)
    {
        var yard = MathF.Max(MathF.Abs(point.X - 4) - 22, MathF.Abs(point.Y + 2) - 24);
        var lone = new[] { new Vector2(-27, 27), new Vector2(-30, -22), new Vector2(31, -30) }.Min(spot => Vector2.Distance(point, spot)) - 10;
        var beyond = MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) - Wall;
        return Maths.Clamp01(MathF.Max(Maths.InverseLerp(2, 12, MathF.Min(yard, lone) + 3 * Noise.At(point.X / 9, point.Y / 9)), Maths.InverseLerp(0, 2, beyond)));
    }

    /// <summary>The gap in the south fence where the gate hung, the way in and out, marked with a board.</summary>
    private static void Gate(SceneBuilder scene)
    {
        scene.Add(Props.GatePillar, at: (-3.4f, 0, -Wall));
        scene.Add(Props.GatePillar, at: (3.4f, 0, -Wall));
        scene.Add(Props.GateLeaf, at: (-3.2f, 0, -Wall + 0.3f), yaw: -78);
        scene.Add(Fastenings.WayOut, at: (3.6f, 0, -44.2f), yaw: -20);
        scene.Add(Spawn, at: (0, 0, -41.5f)).Transform.Rotation = Quaternion.Euler(0, 4, 0);
        scene.Add(Props.Tyres, at: (5.2f, 0, -43.8f), yaw: 70);
        scene.Add(Props.RustyBarrel, at: (-5.2f, 0, -44.6f));
        scene.Add(Props.LooseTyre, at: (-4.4f, 0, -42.8f), yaw: 20);
        scene.Add(Props.RustedCar, at: (-7.5f, 0, -36), yaw: 160);
        scene.Add(Finds.LootBox(ForesterCamp.Toolbox, "toolbox", "gatecar"), at: (-5.7f, 0, -34.4f), yaw: 75);
        scene.PowerLine((-50, -51), (-22, -51.5f), (7, -52), (30, -51.5f), (50, -51));
    }

    /// <summary>The west row, doors to the lane: one padlocked with a gun locker inside, a car in another.</summary>
    private static void LaneWest(SceneBuilder scene)
    {
        var row = Row(scene, WestRow, West);
        Shutters(row, WestRow, down: [0, 2, 7], up: [1, 6], stuck: [4]);
        Pair(row, WestRow, unit: 3, Fastenings.PadlockedDoor(0, "Lock-up door west 4"), paint: 0);
        Pair(row, WestRow, unit: 5, Fastenings.LockUpDoor(1, "Lock-up door west 6"), paint: 1);
        Pair(row, WestRow, unit: 8, null, paint: 2);

        row.Place(Finds.LootBox(Props.Locker, "locker", "west4"), WestRow.AgainstBack(3, 1));
        row.Place(Finds.LootBox(Props.Crate, "crate", "west4"), WestRow.AgainstBack(3, 0) + new Vector3(0.1f, 0, 0.3f), yaw: 15);
        Against(row, WestRow, unit: 3, side: 0, along: 0.6f, Props.Workbench);

        row.Place(Props.RustedCar, WestRow.Inside(5) + new Vector3(0.35f, 0, -0.45f), yaw: 182);
        row.Place(Finds.LootBox(Props.SteelRack, "shelf", "west6"), WestRow.AgainstBack(5, 0) + Vector3.Back * 0.05f);

        var bench = WestRow.AgainstBack(1, 0) + Vector3.Forward * 0.05f;
        row.Place(Props.Workbench, bench);
        row.Place(Finds.LootBox(ForesterCamp.Toolbox, "toolbox", "west2"), bench + Props.OnWorkbench);
        row.Place(Finds.LootBox(Props.SteelRack, "shelf", "west2"), WestRow.AgainstBack(1, 1));
        row.Place(Props.Tyres, WestRow.Inside(1) + new Vector3(-1.1f, 0, 0.6f), yaw: 30);
        row.Place(Props.ScrapHeaps[0], WestRow.Inside(6) + new Vector3(-0.4f, 0, -1.6f), yaw: 10);
        row.Place(Finds.LootBox(Props.Crate, "crate", "west7"), WestRow.Inside(6) + new Vector3(0.9f, 0, 1), yaw: -20);
        row.Place(Hazards.Trap, WestRow.Doorway(6) + new Vector3(0.3f, 0, -0.75f), yaw: 8);

        scene.Add(Props.TealBarrel, at: (-4.8f, 0, -21.5f));
        scene.Add(Props.Pallet, at: (-4.6f, 0, 5.5f), yaw: 80);
        scene.Add(Finds.LootBox(Props.LooseCrate, "crate", "lane"), at: (-4.5f, 0.28f, 6.8f), yaw: 40);
    }

    /// <summary>The east row: stairs up to its roof at the north end, and a lock-up through to the alley by its back door.</summary>
    private static void LaneEast(SceneBuilder scene)
    {
        var row = Row(scene, EastRow, East);
        Shutters(row, EastRow, down: [1, 5, 7], up: [3], stuck: [6]);
        Pair(row, EastRow, unit: 0, Fastenings.PadlockedDoor(2, "Lock-up door east 1"), paint: 2);
        Pair(row, EastRow, unit: 2, Fastenings.LockUpDoor(0, "Lock-up door east 3"), paint: 0);
        Pair(row, EastRow, unit: 4, null, paint: 1);
        row.Place(Fastenings.BoltedBackDoor, EastRow.BackDoorway + new Vector3(-GarageDoors.BackLeafWidth / 2, 0, 0.065f));

        row.Place(Finds.LootBox(Props.Locker, "locker", "east1"), EastRow.AgainstBack(0, 0));
        row.Place(Finds.LootBox(Props.SteelRack, "shelf", "east1"), EastRow.AgainstBack(0, 1));
        row.Place(Props.ScrapHeaps[1], EastRow.Inside(0) + new Vector3(0.7f, 0, 0.9f), yaw: 70);

        row.Place(Finds.LootBox(Props.SteelRack, "shelf", "east3"), EastRow.AgainstBack(2, 1));
        Against(row, EastRow, unit: 2, side: 0, along: -0.4f, Props.Workbench);

        row.Place(Finds.LootBox(Props.Crate, "crate", "east4"), EastRow.AgainstBack(3, 1), yaw: 8);
        row.Place(Props.Tyres, EastRow.Inside(3) + new Vector3(-1, 0, 0.6f), yaw: -40);

        var foot = EastRow.Length / 2 + 0.75f;
        row.Place(Props.RoofStairs, (foot, 0, 3.1f), yaw: 180);
        row.Place(Finds.LootBox(Props.Crate, "crate", "roof"), (1.5f, LockUpRow.Roof, -1.4f), yaw: 30);
        row.Place(Props.Tyres, (-3, LockUpRow.Roof, 1.6f), yaw: 10);
        row.Place(Props.Pallet, (-7, LockUpRow.Roof, -1), yaw: 70);
        row.Place(Props.RustyBarrel, (6, LockUpRow.Roof, 2.2f));

        scene.Add(Props.RustyBarrel, at: (4.3f, 0, -19.3f));
        scene.Add(Props.TealBarrel, at: (4.9f, 0, -19.9f));
        scene.Add(Props.LooseTyre, at: (3.6f, 0, 9), yaw: 60);
        scene.Add(Props.RustedCar, at: (2.2f, 0, -8), yaw: 8);
    }

    /// <summary>The strip between the backs of the east rows, barely wide enough for two, full of what nobody wanted.</summary>
    private static void Alley(SceneBuilder scene)
    {
        scene.Add(Props.ScrapHeaps[0], at: (13.2f, 0, -13), yaw: 90);
        scene.Add(Props.LooseTyre, at: (12, 0, -7), yaw: 20);
        scene.Add(Props.Pallet, at: (13.3f, 0, 1), yaw: 5);
        scene.Add(Props.RustyBarrel, at: (13.3f, 0, -3.2f));
        scene.Add(Finds.LootBox(Props.LooseCrate, "crate", "alley"), at: (13.5f, 0.28f, 5.5f), yaw: 12);
    }

    /// <summary>The short row whose doors open on the yard under the water tower.</summary>
    private static void YardLockUps(SceneBuilder scene)
    {
        var row = Row(scene, YardRow, Yard);
        Shutters(row, YardRow, down: [0, 3, 5], up: [4], stuck: []);
        Pair(row, YardRow, unit: 1, Fastenings.PadlockedDoor(1, "Lock-up door yard 2"), paint: 1);
        Pair(row, YardRow, unit: 2, null, paint: 0);

        row.Place(Finds.LootBox(Props.SteelRack, "shelf", "yard2"), YardRow.AgainstBack(1, 0));
        row.Place(Finds.LootBox(Props.Locker, "locker", "yard2"), YardRow.AgainstBack(1, 1));
        row.Place(Props.Workbench, YardRow.AgainstBack(4, 1));
        row.Place(Finds.LootBox(ForesterCamp.Toolbox, "toolbox", "yard5"), YardRow.AgainstBack(4, 1) + Props.OnWorkbench);
        row.Place(Props.ScrapHeaps[1], YardRow.Inside(4) + new Vector3(-0.6f, 0, 0.8f), yaw: -30);
    }

    /// <summary>The landmark, over the rows from the gate, and the yard at its feet where cars were left to rust.</summary>
    private static void TowerYard(SceneBuilder scene)
    {
        scene.Add(WaterTower.Blueprint, at: TowerSpot, yaw: 12);
        scene.Add(Props.RustedCar, at: (27, 0, 8), yaw: 100);
        scene.Add(Props.RustedCar, at: (33.5f, 0, 4), yaw: 20);
        scene.Add(Finds.LootBox(Props.Crate, "crate", "tower"), at: (28.5f, 0, 21.25f), yaw: 20);
        scene.Add(Props.Tyres, at: (30, 0, 12.5f), yaw: 140);
        scene.Add(Props.Tyres, at: (35, 0, 10), yaw: 20);
        scene.Add(Props.ScrapHeaps[0], at: (36, 0, 17), yaw: 60);
        scene.Add(Props.Pallet, at: (24, 0, 22.5f), yaw: 30);
        scene.Add(Props.RustedCar, at: (5, 0, 21.5f), yaw: 75);
        scene.Add(Finds.LootBox(ForesterCamp.Toolbox, "toolbox", "lanecar"), at: (3, 0, 19.5f), yaw: 160);
    }

    /// <summary>The few lock-ups out in the scrub, and what lies about the way to them.</summary>
    private static void Scrubland(SceneBuilder scene)
    {
        var row = Row(scene, LoneRow, Lone);
        Shutters(row, LoneRow, down: [0, 3], up: [2], stuck: []);
        Pair(row, LoneRow, unit: 1, Fastenings.PadlockedDoor(2, "Lock-up door scrub 2"), paint: 2);
        row.Place(Finds.LootBox(Props.SteelRack, "shelf", "scrub2"), LoneRow.AgainstBack(1, 0));
        row.Place(Finds.LootBox(Props.Crate, "crate", "scrub2"), LoneRow.AgainstBack(1, 1), yaw: -10);
        row.Place(Finds.LootBox(Props.Crate, "crate", "scrub3"), LoneRow.AgainstBack(2, 0), yaw: 20);
        row.Place(Props.Tyres, LoneRow.Inside(2) + new Vector3(0.8f, 0, 0.5f), yaw: 50);

        scene.Add(Props.RustedCar, at: (-24, 0, 10), yaw: 215);
        scene.Add(Props.Tyres, at: (-20, 0, -12), yaw: 10);
        scene.Add(Props.ScrapHeaps[1], at: (-16, 0, -24), yaw: 100);
        scene.Add(Props.TealBarrel, at: (-15, 0, 18));
    }

    /// <summary>Two short rows out in the fields, most of them long shut.</summary>
    private static void Outlying(SceneBuilder scene)
    {
        var field = Row(scene, FieldRow, Field);
        Shutters(field, FieldRow, down: [0, 1, 3], up: [2], stuck: [4]);
        field.Place(Finds.LootBox(Props.Crate, "crate", "field3"), FieldRow.AgainstBack(2, 1), yaw: 5);
        field.Place(Props.ScrapHeaps[0], FieldRow.Inside(2) + new Vector3(-0.5f, 0, -0.5f), yaw: 40);
        field.Place(Props.Tyres, FieldRow.Inside(4) + new Vector3(0, 0, 1.8f), yaw: 10);

        var corner = Row(scene, CornerRow, Corner);
        Shutters(corner, CornerRow, down: [0, 3], up: [1], stuck: []);
        Pair(corner, CornerRow, unit: 2, null, paint: 0);
        corner.Place(Props.Workbench, CornerRow.AgainstBack(1, 0));
        corner.Place(Finds.LootBox(Props.SteelRack, "shelf", "corner2"), CornerRow.AgainstBack(1, 1));
        scene.Add(Props.RustedCar, at: (24, 0, -22), yaw: 200);
        scene.Add(Props.Tyres, at: (37, 0, -24), yaw: 80);
        scene.Add(Props.TealBarrel, at: (-25.5f, 0, -15));
    }

    /// <summary>
    /// What the marauders have set about the place: fuel drums left among the wrecks, where a stray shot sets off the lot, chemical drums
    /// and a trip wire in the alley with barbed wire across its far end, and a lost trap in the grass; the jaw trap in a doorway belongs to its row.
    /// The admin panel can clear them all away.
    /// </summary>
    private static SceneObject[] Traps(SceneBuilder scene)
    {
        List<SceneObject> hazards = [];
        foreach (var (at, yaw) in new (Xyz, float)[] { ((29.5f, 0, 6.2f), 0), ((30.2f, 0, 5.7f), 40), ((29.7f, 0, 5), 75), ((30.7f, 0, 6.6f), 20) })
            hazards.Add(scene.Add(Hazards.ExplosiveBarrel, at, yaw).SceneObject);
        hazards.Add(scene.Add(Hazards.ExplosiveBarrel, at: (-15.6f, 0, 18.5f), yaw: 10).SceneObject);
        hazards.Add(scene.Add(Hazards.PoisonBarrel, at: (11.6f, 0, 1.6f), yaw: 30).SceneObject);
        hazards.Add(scene.Add(Hazards.PoisonBarrel, at: (13.4f, 0, -16.2f)).SceneObject);
        hazards.Add(scene.Add(Hazards.GrenadeTrap, at: (12.5f, 0, 3.4f), yaw: 180).SceneObject);
        hazards.Add(scene.Add(Hazards.BarbedWire, at: (12.5f, 0, 9.2f)).SceneObject);
        hazards.Add(scene.Add(Hazards.CollectableTrap, at: (-13.5f, 0, 19.5f), yaw: 50).SceneObject);
        return [.. hazards];
    }

    private static void Edge(SceneBuilder scene)
    {
        scene.Fence(Props.ConcreteFence, (-3.9f, -Wall), (-Wall, -Wall), (-Wall, Wall), (Wall, Wall), (Wall, -Wall), (3.9f, -Wall));
        static float Beyond(Vector2 spot) => MathF.Max(MathF.Abs(spot.X), MathF.Abs(spot.Y)) > Wall + 2 ? 1 : 0;
        static float Inside(Vector2 spot) => MathF.Max(MathF.Abs(spot.X), MathF.Abs(spot.Y)) < Wall - 2 ? Scrub(spot) : 0;
        scene.Scatter(Props.DistantSpruces, spacing: 4.5f, spot => 0.55f * Beyond(spot), clearance: 1);
        scene.Scatter(Props.Birches, spacing: 5, spot => 0.3f * Beyond(spot) + 0.14f * Inside(spot), clearance: 1.5f);
        scene.Scatter(Props.YoungSpruces, spacing: 5, spot => 0.16f * Inside(spot), clearance: 1.5f);
        scene.Scatter(Props.Bushes, spacing: 3.2f, spot => 0.45f * Inside(spot) * (0.6f + 0.4f * Land.Patches(spot, 6, pattern: 20)), clearance: 0.8f);
        scene.Scatter([.. Props.Boulders, .. Props.ScrapHeaps, Props.LooseTyre], spacing: 9, spot => 0.25f * Inside(spot), clearance: 1.2f);
    }

    private static void Ground(SceneBuilder scene)
    {
        foreach (var (pattern, flower) in new[] { Props.Fireweed, Props.Tansy }.Index())
            scene.Sow(flower, spot => Land.OffTrail(spot) * 1.2f * (Land.Patches(spot, 5, 21 + pattern) - 0.35f));
        scene.Scatter(Props.Stones, spacing: 2.4f, spot => MathF.Abs(Land.DistanceToBare(spot)) < 0.8f ? 0.4f : 0.05f, clearance: -0.6f);
        scene.Scatter(Props.Litter, spacing: 1.8f, spot => Land.OffTrail(spot) < 1 ? 0.32f : 0.1f, clearance: -9);
        scene.Sow(Props.Gravel, spot => 0.9f * (1 - Land.OffTrail(spot)));
    }

    private static SceneObject Row(SceneBuilder scene, LockUpRow row, (Xyz At, float Yaw) spot) => scene.Add(row.Blueprint, spot.At, spot.Yaw);

    private static void Shutters(SceneObject row, LockUpRow rows, int[] down, int[] up, int[] stuck)
    {
        foreach (var unit in down)
            row.Place(GarageDoors.ShutterDown, rows.Doorway(unit));
        foreach (var unit in up)
            row.Place(GarageDoors.ShutterUp, rows.Doorway(unit));
        foreach (var unit in stuck)
            row.Place(GarageDoors.ShutterStuck, rows.Doorway(unit));
    }

    /// <summary>A pair of steel leaves: the left one hung to open when given, else pinned shut like the right.</summary>
    private static void Pair(SceneObject row, LockUpRow rows, int unit, Blueprint? opening, int paint)
    {
        var half = Vector3.UnitX * (LockUpRow.DoorwayWidth / 2);
        row.Place(GarageDoors.FixedLeaves[paint], rows.Doorway(unit) + half);
        row.Place(opening ?? GarageDoors.ShutLeaves[paint], rows.Doorway(unit) - half);
    }

    private static void Against(SceneObject row, LockUpRow rows, int unit, int side, float along, Prop prop)
    {
        var (at, yaw) = rows.AgainstSide(unit, side, along);
        row.Place(prop, at, yaw);
    }

}
