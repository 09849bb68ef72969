using Talmora.Content.Blueprints;
using Talmora.Content.Models;
using Talmora.Content.Scenes.Woods;
using Talmora.Content.Sounds;
using Talmora.Engine.Rendering;

namespace Talmora.Content.Scenes.Checkpoint;

/// <summary>
/// An army post in a clearing of the forest, walled in concrete topped with wire. The road comes up from the south to a
/// guarded gate under the watch tower; beyond it a parade ground with the flag, a lorry and sandbagged positions, and at
/// the north end the barracks with its store. Containers and a vehicle shed stand along the fence, and chemical drums are
/// kept under a lean-to in the far corner.
/// </summary>
public static class CheckpointScene
{
    public const string Name = "Checkpoint";

    /// <summary>Where the player appears, on the road below the gate, facing it.</summary>
    public const string Spawn = "PlayerSpawn";

    private const float Across = 104;
    private const float West = -34, East = 34, South = -20, North = 34;

    /// <summary>Half the width of the gateway between its pillars.</summary>
    private const float Gateway = 4.9f;

    /// <summary>The gap in the west fence where a slab has fallen, from its south end to its north.</summary>
    private const float BreachFrom = 8, BreachTo = 11;

    private static readonly Xyz BarracksSpot = (0, 0, 22), TowerSpot = (-13, 0, -10);

    private static readonly Landscape Land = new()
    {
        Size = 116,
        Seed = 17,
        Relief = 1.1f,
        Woods = Forest,
        Plots =
        [
            new(Centre: (0, 7), Size: (66, 52)),
            new(Centre: (0, -4), Size: (30, 18)) { IsBare = true },
            new(Centre: (0, 22), Size: (19, 11)) { IsBare = true },
            new(Centre: (-13, -10), Size: (8, 11)) { IsBare = true },
            new(Centre: (0, -18.5f), Size: (13, 5)) { IsBare = true },
            new(Centre: (27, 30), Size: (6, 5), Height: 0.05f) { IsBare = true },
        ],
        Trails =
        [
            new(width: 4.2f, (0, -60), (0, -46), (0.4f, -32), (0, -20), (0, -8), (0.5f, 4), (0, 15)) { IsRutted = true },
            new(width: 1.5f, (-3, 16), (-9, 8), (-11, -3), (-10.3f, -16)),
            new(width: 1.3f, (8, 17), (18, 23), (25, 27.5f)),
            new(width: 1.2f, (9, -16), (19, -7), (22, 5), (12, 15)),
        ],
    };

    public static void Build(Scene target)
    {
        var scene = new SceneBuilder(target, Land, Evening);
        Approach(scene);
        Gate(scene);
        Tower(scene);
        ParadeGround(scene);
        Sheds(scene);
        Quarters(scene);
        ChemicalStore(scene);
        Traps(scene);
        Edge(scene);
        Ground(scene);
        scene.Enclose(size: Across);
        scene.Ambience("Ambience", Ambience.CheckpointEvening);
        LocationKit.Add(target, PostFittings.Location, Spawn, CheckpointBots.Add(target));
    }

    /// <summary>A raw evening: the sun low over the forest, a cold blue haze between the trees, the lamps already lit.</summary>
    private static SceneLighting Evening
    {
        get
        {
            var hour = Hours.LateAfternoon;
            (hour.SunElevation, hour.SunBearing, hour.SunIntensity, hour.SunColor) = (15, 245, 1.7f, Color.Rgb(0xffcf96));
            (hour.FogColor, hour.FogStart, hour.FogEnd, hour.CloudCover) = (Color.Rgb(0xa9b6bd), 8, 150, 0.6f);
            return hour;
        }
    }

    /// <summary>From 0 in the compound, which is kept clear, to 1 in the forest that stands round it.</summary>
    private static float Forest(Vector2 point)
    {
        var beyond = MathF.Max(MathF.Max(West - point.X, point.X - East), MathF.Max(South - point.Y, point.Y - North));
        var road = MathF.Abs(point.X - 0.3f) - 5;
        return Maths.Clamp01(Maths.InverseLerp(-4, 7, beyond + 2 * Noise.At(point.X / 8, point.Y / 8)) * Maths.InverseLerp(0, 6, road));
    }

    /// <summary>The road up to the gate, where the player arrives: blocks set across it in turn, a sign, a burnt-out car.</summary>
    private static void Approach(SceneBuilder scene)
    {
        scene.Add(Spawn, at: (0, 0, -42)).Transform.Rotation = Quaternion.Euler(0, -3, 0);
        scene.Add(PostFittings.WayOut, at: (3.9f, 0, -45), yaw: -90);
        scene.Add(Props.ConcreteBlock, at: (-1.6f, 0, -31), yaw: 3);
        scene.Add(Props.ConcreteBlock, at: (1.9f, 0, -27.5f), yaw: -4);
        scene.Add(Props.ConcreteBlock, at: (-3.8f, 0, -27.8f), yaw: 80);
        scene.Add(Props.NoEntrySign, at: (3.6f, 0, -33), yaw: 170);
        scene.Add(Props.SandbagWall, at: (-7.5f, 0, -25), yaw: 10);
        scene.Add(Props.SandbagWall, at: (-9.3f, 0, -26.3f), yaw: 70);
        scene.Add(Props.RustedCar, at: (-8.5f, 0, -38), yaw: 115);
        scene.Add(Props.Tyres, at: (7, 0, -36.5f), yaw: 30);
        scene.PowerLine((-52, -24), (-24, -23.4f), (6, -24), (30, -23.5f), (52, -24.2f));
    }

    /// <summary>The gateway in the south fence: its pillars, the leaves swung back, the boom down across the road and the sentry's booth.</summary>
    private static void Gate(SceneBuilder scene)
    {
        scene.Add(Props.GatePillar, at: (-Gateway - 0.3f, 0, South));
        scene.Add(Props.GatePillar, at: (Gateway + 0.3f, 0, South));
        scene.Add(Props.GateLeaf, at: (Gateway, 0, South + 0.35f));
        scene.Add(Props.GateLeaf, at: (-Gateway, 0, South + 0.35f), yaw: 180);
        scene.Add(Props.BoomBarrier, at: (-2, 0, South + 1.1f));
        // Far enough in from the west leaf for two to pass between them on the way to the gate.
        scene.Add(Props.GuardBooth, at: (-3.2f, 0, South + 3.3f));
        scene.Add(Props.Floodlight, at: (7.2f, 0, South + 1.3f), yaw: 200);
        scene.Add(Props.SandbagWall, at: (7.8f, 0, South + 5), yaw: -5);
        scene.Add(Props.SandbagWall, at: (9.7f, 0, South + 6.2f), yaw: -65);
        scene.Add(Finds.LootBox(Props.Crate, "crate", "gate"), at: (-6.3f, 0, South + 3.4f), yaw: 12);
        scene.Add(Props.ConcreteBlock, at: (-6.5f, 0, South + 6), yaw: 95);
    }

    /// <summary>The landmark: the watch tower by the gate, whose deck sees the road and the whole yard.</summary>
    private static void Tower(SceneBuilder scene)
    {
        var tower = scene.Add(WatchTower.Blueprint, at: TowerSpot);
        tower.Place(Finds.LootBox(Props.Crate, "crate", "tower"), (-1.2f, WatchTower.Deck, 1.2f), yaw: 8);
        tower.Place(Props.SandbagWall, (0.9f, 0, -3.6f), yaw: 0);
        scene.Add(Props.Pallet, at: (-16.5f, 0, -5.2f), yaw: 20);
    }

    /// <summary>The open middle: the flag, the lorry, a car, and sandbags and blocks to hide behind.</summary>
    private static void ParadeGround(SceneBuilder scene)
    {
        scene.Add(Props.FlagPole, at: (-7, 0, 1));
        scene.Add(Props.ArmyTruck, at: (11, 0, -3), yaw: 160);
        scene.Add(Finds.LootBox(Props.Crate, "crate", "lorry"), at: (13.4f, 0, -0.2f), yaw: 25);
        scene.Add(Props.Crate, at: (14.2f, 0, 0.6f), yaw: 10);
        scene.Add(Props.RustedCar, at: (21, 0, 9), yaw: 80);
        scene.Add(Props.SandbagWall, at: (-17, 0, -12.5f), yaw: 20);

        foreach (var (at, yaw) in new (Xyz, float)[] { ((-3, 0, 7), 0), ((-4.3f, 0, 8.2f), 90), ((-1.7f, 0, 8.2f), 90), ((15, 0, -12), 10), ((16.9f, 0, -10.8f), 70) })
            scene.Add(Props.SandbagWall, at, yaw);
        foreach (var (at, yaw) in new (Xyz, float)[] { ((6, 0, 2), 15), ((-13, 0, 5), -10), ((16, 0, 14), 80), ((-19, 0, 12), 30), ((8, 0, 10.5f), 0), ((-22, 0, -6), 60) })
            scene.Add(Props.ConcreteBlock, at, yaw);
        scene.Add(Finds.LootBox(Props.Crate, "crate", "yard"), at: (-20, 0, -3.6f), yaw: -15);
        scene.Add(Props.Pallet, at: (-19.5f, 0, -1.8f), yaw: 5);
        scene.Add(Props.RustyBarrel, at: (18, 0, -9.3f));
        scene.Add(Props.Floodlight, at: (-30, 0, 30), yaw: 135);
        scene.Add(Props.Floodlight, at: (30.5f, 0, -16.5f), yaw: -45);
        scene.Add(Props.Floodlight, at: (-30, 0, -16.5f), yaw: 45);
    }

    /// <summary>
    /// What stands along the fence: containers in the north-west corner and by the east fence, and the shed where the
    /// post mended its vehicles, with a car left on bricks, tyres and oil.
    /// </summary>
    private static void Sheds(SceneBuilder scene)
    {
        scene.Add(Props.Containers[0], at: (-26.5f, 0, 21), yaw: 2);
        scene.Add(Props.Containers[1], at: (-26.2f, 0, 24.6f), yaw: -3);
        scene.Add(Props.Containers[2], at: (24.5f, 0, -4), yaw: 93);
        scene.Add(Props.Pallet, at: (-22, 0, 18.5f), yaw: 30);
        scene.Add(Props.Tyres, at: (22.2f, 0, -8.6f), yaw: 15);

        var shed = scene.Add(Props.VehicleShed, at: (-29.2f, 0, 3), yaw: 90);
        shed.Place(Props.RustedCar, (-1.5f, 0, 0.2f), yaw: 92);
        var bench = new Vector3(2.8f, 0, -2.05f);
        shed.Place(Props.Workbench, bench);
        shed.Place(Finds.LootBox(ForesterCamp.Toolbox, "toolbox", "shed"), bench + Props.OnWorkbench, yaw: 10);
        shed.Place(Props.Tyres, (3.4f, 0, 0.4f), yaw: 20);
        shed.Place(Props.RustyBarrel, (-4, 0, -1.6f));
        shed.Place(Props.TealBarrel, (-3.4f, 0, -1.9f));
    }

    /// <summary>
    /// The barracks, its front to the parade ground: the mess and the store off the hall, the dormitory and the office
    /// above, the store's door padlocked and its guns in a padlocked cage. What can be taken stands in the rooms; the best of it in the store.
    /// </summary>
    private static void Quarters(SceneBuilder scene)
    {
        var barracks = scene.Add(Barracks.Blueprint, at: BarracksSpot, yaw: 180);
        var (ground, upper) = (Barracks.GroundFloor, Barracks.UpperFloor);
        var half = Barracks.DoorWidth / 2 - 0.045f;
        barracks.Place(PostFittings.PlankDoor("Barracks door", "barracks_door"), Barracks.FrontDoorway + Vector3.Left * half);
        barracks.Place(PostFittings.StoreDoor, Barracks.StoreDoorway + Vector3.Back * half, yaw: -90);
        barracks.Place(PostFittings.CageDoor, Barracks.CageDoorway + Vector3.Left * (Barracks.CageDoorWidth / 2 - 0.02f));
        barracks.Place(PostFittings.PlankDoor("Office door", "office_door"), Barracks.OfficeDoorway + Vector3.Forward * half, yaw: 90);

        barracks.Place(Finds.LootBox(Furniture.GunRack, "gun_rack", "store1"), (4, ground, -3.45f));
        // Along the cage's side, clear of the spot inside its door where whoever opens it stands.
        barracks.Place(Finds.LootBox(Furniture.GunRack, "gun_rack", "store2"), (6.72f, ground, -3.1f), yaw: -90);
        barracks.Place(Finds.LootBox(Furniture.AmmoBox, "ammo_box", "store1"), (7.35f, ground, -2.3f), yaw: -90);
        barracks.Place(Finds.LootBox(Furniture.AmmoBox, "ammo_box", "store2"), (7.3f, ground, -1.2f), yaw: -84);
        barracks.Place(Finds.LootBox(Furniture.KitLocker, "kit_locker", "store"), (7.45f, ground, 0.9f), yaw: -90);
        barracks.Place(Finds.LootBox(Furniture.MedicineCabinet, "medicine_cabinet", "store"), (3.4f, ground, -1.4f), yaw: 90);
        barracks.Place(Hazards.GrenadeTrap, (4.5f, ground, 1.9f), yaw: 90);

        barracks.Place(Finds.LootBox(Furniture.MedicineCabinet, "medicine_cabinet", "hall"), (2.66f, ground, -0.8f), yaw: -90);
        barracks.Place(Finds.LootBox(Furniture.Shelves, "shelf", "mess"), (-4, ground, -3.55f));
        barracks.Place(Finds.LootBox(Props.Crate, "crate", "landing"), (-2.2f, upper, 3.1f), yaw: 6);

        barracks.Place(Finds.LootBox(Props.Locker, "locker", "dorm1"), (-3.37f, upper, -1.4f), yaw: -90);
        barracks.Place(Finds.LootBox(Props.Locker, "locker", "dorm2"), (-3.37f, upper, -0.45f), yaw: -90);
        barracks.Place(Finds.LootBox(Props.Locker, "locker", "dorm3"), (-7.5f, upper, -1.7f), yaw: 90);
        barracks.Place(Finds.LootBox(Furniture.Shelves, "shelf", "office"), (7.1f, upper, -3.55f));

        // The generator behind the barracks, and the drums of fuel that it runs on, where a stray shot sets off the lot.
        scene.Add(Props.Generator, at: (3.6f, 0, 28.6f), yaw: 180);
        foreach (var (at, yaw) in new (Xyz, float)[] { ((6, 0, 28.6f), 0), ((6.7f, 0, 29.1f), 40) })
            scene.Add(Hazards.ExplosiveBarrel, at, yaw);
        scene.Add(Finds.LootBox(Props.Crate, "crate", "back"), at: (-4, 0, 30.5f), yaw: -20);
        scene.Add(Props.Floodlight, at: (30, 0, 30.5f), yaw: -135);
    }

    /// <summary>The chemical drums under their lean-to in the north-east corner, one of them rolled out in front.</summary>
    private static void ChemicalStore(SceneBuilder scene)
    {
        scene.Add(Props.ChemicalStore, at: (27, 0, 30.6f), yaw: 180);
        foreach (var (at, yaw) in new (Xyz, float)[] { ((25.8f, 0, 31), 0), ((27.1f, 0, 31.2f), 30), ((28.3f, 0, 30.8f), 70), ((28.9f, 0, 28.3f), 15) })
            scene.Add(Hazards.PoisonBarrel, at, yaw);
    }

    /// <summary>
    /// The wire and the traps: barbed wire across the breach in the west fence and across the gap at the barracks' east
    /// end, a trip wire where the strip behind them opens to the west, and a jaw trap in the grass by the chemical store.
    /// The trip wire inside the store's door goes with the barracks.
    /// </summary>
    private static void Traps(SceneBuilder scene)
    {
        scene.Add(Hazards.BarbedWire, at: (West + 0.4f, 0, (BreachFrom + BreachTo) / 2), yaw: 90);
        scene.Add(Props.FallenSlab, at: (West - 0.3f, 0, (BreachFrom + BreachTo) / 2), yaw: -90);

        scene.Add(Props.ConcreteBlock, at: (9.4f, 0, 27.6f), yaw: 90);
        scene.Add(Hazards.BarbedWire, at: (9.4f, 0, 30.1f), yaw: 90);
        scene.Add(Props.ConcreteBlock, at: (9.4f, 0, 32.7f), yaw: 90);

        scene.Add(Props.ConcreteBlock, at: (-9.4f, 0, 27.6f), yaw: 90);
        scene.Add(Hazards.GrenadeTrap, at: (-9.4f, 0, 30.1f), yaw: 90);
        scene.Add(Props.ConcreteBlock, at: (-9.4f, 0, 32.7f), yaw: 90);

        scene.Add(Hazards.Trap, at: (24.8f, 0, 27.6f), yaw: 20);
    }

    private static void Edge(SceneBuilder scene)
    {
        scene.Fence(Props.WiredFence, (-Gateway - 0.6f, South), (West, South), (West, BreachFrom));
        scene.Fence(Props.WiredFence, (West, BreachTo), (West, North), (East, North), (East, South), (Gateway + 0.6f, South));
        static float Outside(Vector2 spot) => spot.X < West - 2 || spot.X > East + 2 || spot.Y < South - 2 || spot.Y > North + 2 ? 1 : 0;
        scene.Scatter(Props.DistantSpruces, spacing: 4.2f, spot => 0.6f * Outside(spot) * Forest(spot), clearance: 1.2f);
        scene.Scatter(Props.Birches, spacing: 5, spot => 0.07f * Outside(spot), clearance: 1.5f);
        scene.Scatter(Props.YoungSpruces, spacing: 4, spot => 0.18f * Outside(spot) * Forest(spot), clearance: 1.2f);
        scene.Scatter(Props.Bushes, spacing: 3.6f, spot => 0.25f * (Outside(spot) + Verge(spot)) * (0.6f + 0.4f * Land.Patches(spot, 6, pattern: 20)), clearance: 0.8f);
        scene.Scatter([.. Props.Boulders, Props.LooseTyre], spacing: 9, spot => 0.2f * Outside(spot), clearance: 1.2f);
    }

    /// <summary>1 in the strip along the inside of the fence where the weeds have come back, else 0.</summary>
    private static float Verge(Vector2 spot)
    {
        var inward = MathF.Min(MathF.Min(spot.X - West, East - spot.X), MathF.Min(spot.Y - South, North - spot.Y));
        return inward is > 1.2f and < 3.5f ? 1 : 0;
    }

    private static void Ground(SceneBuilder scene)
    {
        foreach (var (pattern, flower) in new[] { Props.Fireweed, Props.Tansy }.Index())
            scene.Sow(flower, spot => Land.OffTrail(spot) * 1.1f * (Land.Patches(spot, 5, 21 + pattern) - 0.35f));
        scene.Scatter(Props.Stones, spacing: 2.4f, spot => MathF.Abs(Land.DistanceToBare(spot)) < 0.8f ? 0.4f : 0.05f, clearance: -0.6f);
        scene.Scatter(Props.Litter, spacing: 2, spot => Land.OffTrail(spot) < 1 ? 0.28f : 0.08f, clearance: -9);
        scene.Sow(Props.Gravel, spot => 0.9f * (1 - Land.OffTrail(spot)));
    }

}
