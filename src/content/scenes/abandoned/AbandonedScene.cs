using Shooter;
using Talmora.Content.Blueprints;
using Talmora.Content.Models;
using Talmora.Content.Sounds;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;

namespace Talmora.Content.Scenes.Abandoned;

/// <summary>
/// The prologue: a village street burnt out years ago, at dusk. The player comes to on its south end with a pistol, walks up
/// to a burnt car, shoots two marauders and makes for the barricade at the north end, where a band lies in wait. There is no
/// way out: the street is shut in by the ruins, their yards' fences and wrecks, and the ambush cannot be beaten.
/// </summary>
public static class AbandonedScene
{
    public const string Name = "Abandoned";

    /// <summary>The location's key, which names its records and its loot.</summary>
    public const string Location = "abandoned";

    /// <summary>Named places in the scene, for the tutorial and for whoever looks for them.</summary>
    public const string Spawn = "PlayerSpawn", CarTrigger = "Burnt car trigger", BarricadeTrigger = "Barricade trigger";

    private const float Across = 100;

    /// <summary>Where the houses of each side stand along the street.</summary>
    private static readonly float[] HouseRows = [-30, -14, 2, 18, 33];
    private const float HouseX = 11.5f, FenceX = 20;

    internal static readonly Xyz CarAt = (2.2f, 0, -23), BarricadeAt = (0, 0, 40);

    private static readonly Landscape Land = new()
    {
        Size = 108,
        Seed = 23,
        Relief = 1.1f,
        Woods = Woods,
        Plots =
        [
            .. HouseRows.SelectMany(z => new[] { new Plot((-HouseX, z), Size: (8, 7)), new Plot((HouseX, z), Size: (8, 7)) }),
        ],
        Trails =
        [
            new(width: 6.5f, (0.5f, -58), (0, -40), (-0.8f, -20), (0, 0), (0.8f, 20), (0, 40), (-1, 58)) { IsRutted = true },
            .. HouseRows.SelectMany(z => new[] { new Trail(1.1f, (-3, z), (-HouseX + 4, z)), new Trail(1.1f, (3, z), (HouseX - 4, z)) }),
        ],
    };

    public static void Build(Scene target)
    {
        var scene = new SceneBuilder(target, Land, Dusk);
        Houses(scene);
        SouthEnd(scene);
        Street(scene);
        Barricade(scene);
        Yards(scene);
        Ground(scene);
        scene.Enclose(size: Across);
        scene.Ambience("Wind", Ambience.Wind);
        var (bots, listed) = AbandonedBots.Add(target, scene);
        LocationKit.Add(target, Location, Spawn, bots, keepsGear: false);
        AbandonedPrologue.Add(target, target.Roots.Single(root => root.Name == "Player").Require<Character>(), listed);
    }

    /// <summary>Late dusk: the sun low at the end of the street, and smoke-brown haze closing in.</summary>
    private static SceneLighting Dusk
    {
        get
        {
            var hour = Hours.Dusk;
            (hour.SunElevation, hour.SunBearing, hour.SunIntensity) = (7, 350, 1.6f);
            (hour.FogColor, hour.FogStart, hour.FogEnd) = (Color.Rgb(0x9b8479), 6, 125);
            return hour;
        }
    }

    /// <summary>From 0 in the street and the yards to 1 in the gardens gone wild behind them and beyond the fences.</summary>
    private static float Woods(Vector2 point) => Maths.InverseLerp(FenceX - 4, FenceX + 6, MathF.Abs(point.X) + 2 * Noise.At(point.X / 6, point.Y / 6));

    /// <summary>Burnt brick houses down both sides, their fronts to the street.</summary>
    private static void Houses(SceneBuilder scene)
    {
        foreach (var (index, z) in HouseRows.Index())
        {
            scene.Add(Ruins.BurntHouses[index % 3], at: (-HouseX, 0, z), yaw: -90 + 4 * (index % 2));
            scene.Add(Ruins.BurntHouses[(index + 1) % 3], at: (HouseX, 0, z + 1), yaw: 90 - 3 * (index % 2));
        }

        scene.Add(Ruins.Rubble, at: (-6.5f, 0, -13), yaw: 80);
        scene.Add(Ruins.Rubble, at: (7, 0, 19), yaw: 100);
        scene.Add(Props.FallenSlab, at: (6.5f, 0, 3), yaw: 95);
    }

    /// <summary>Where the player comes to: the street's end, closed by a fallen wall and a wrecked truck.</summary>
    private static void SouthEnd(SceneBuilder scene)
    {
        scene.Add(Spawn, at: (0.5f, 0, -41)).Transform.Rotation = Quaternion.Euler(0, 2, 0);
        scene.Add(Props.ArmyTruck, at: (-1.5f, 0, -48), yaw: 84);
        scene.Add(Ruins.Rubble, at: (5.5f, 0, -47), yaw: 10);
        scene.Add(Ruins.Rubble, at: (-8, 0, -46.5f), yaw: 160);
        scene.Add(Props.FallenSlab, at: (8.5f, 0, -45), yaw: 12);
        scene.Add(Props.Tyres, at: (3.4f, 0, -44), yaw: 40);
        scene.Add(Props.RustyBarrel, at: (-4.3f, 0, -43.5f));
        scene.Fence(Props.ConcreteFence, (-FenceX, -50), (-5.5f, -49.5f));
        scene.Fence(Props.ConcreteFence, (7, -49.5f), (FenceX, -50));
    }

    /// <summary>The street: the burnt car that is the first goal, wrecks and junk, and the poles of a line long dead.</summary>
    private static void Street(SceneBuilder scene)
    {
        scene.Add(Ruins.BurntCar, at: CarAt, yaw: 168);
        scene.Add(CarTrigger, at: CarAt.Vector + new Vector3(-2.4f, 0, -0.5f)).Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up, Size = new(4.5f, 2, 5) });
        scene.Add(Props.RustedCar, at: (-4, 0, -33), yaw: 200);
        scene.Add(Ruins.BurntCar, at: (-3.6f, 0, 9), yaw: 20);
        scene.Add(Props.RustedCar, at: (4.2f, 0, 13), yaw: -8);
        scene.Add(Props.LooseTyre, at: (-1.2f, 0, -17), yaw: 60);
        scene.Add(Props.RustyBarrel, at: (3.8f, 0, -8));
        scene.Add(Props.Pallet, at: (-4.4f, 0, -4), yaw: 30);
        scene.Add(Props.Crate, at: (4.6f, 0, 23), yaw: 15);
        scene.PowerLine((-5.5f, -46), (-5.2f, -26), (-5.6f, -6), (-5.3f, 14), (-5.5f, 34), (-5.4f, 50));
    }

    /// <summary>The north end: wrecks pushed across the road and sandbags, and the water tower over the roofs behind.</summary>
    private static void Barricade(SceneBuilder scene)
    {
        scene.Add(WaterTower.Blueprint, at: (9, 0, 44.5f), yaw: 20);
        scene.Add(Ruins.BurntCar, at: BarricadeAt.Vector + new Vector3(-3.4f, 0, 0.5f), yaw: 96);
        scene.Add(Props.RustedCar, at: BarricadeAt.Vector + new Vector3(3.2f, 0, -0.5f), yaw: 78);
        scene.Add(Props.SandbagWall, at: BarricadeAt.Vector + new Vector3(0, 0, -2.6f), yaw: 2);
        scene.Add(Props.SandbagWall, at: (-6, 0, 28), yaw: 70);
        scene.Add(Props.SandbagWall, at: (6.2f, 0, 30), yaw: -75);
        scene.Add(Props.ConcreteBlock, at: (-1.5f, 0, 32), yaw: 20);
        scene.Add(Props.ConcreteBlock, at: (2.5f, 0, 34), yaw: -10);
        scene.Add(BarricadeTrigger, at: BarricadeAt.Vector + new Vector3(0, 0, 4))
            .Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up, Size = new(10, 2, 3) });
        scene.Fence(Props.ConcreteFence, (-FenceX, 49), (0, 48.5f), (FenceX, 49));
    }

    /// <summary>Each side's yards end at a concrete fence, with the gardens gone wild beyond.</summary>
    private static void Yards(SceneBuilder scene)
    {
        scene.Fence(Props.ConcreteFence, (-FenceX, -50), (-FenceX, 49));
        scene.Fence(Props.ConcreteFence, (FenceX, -50), (FenceX, 49));
        foreach (var (index, z) in HouseRows.Index())
        {
            scene.Add(Props.ScrapHeaps[index % Props.ScrapHeaps.Length], at: (-16.5f, 0, z + 5), yaw: 30 * index);
            scene.Add(index % 2 == 0 ? Props.Shed : Props.Haystack, at: (16.5f, 0, z - 4.5f), yaw: -90);
        }
    }

    private static void Ground(SceneBuilder scene)
    {
        static float Yard(Vector2 spot) => Maths.InverseLerp(5, 8, MathF.Abs(spot.X)) * (1 - Woods(spot));

        scene.Scatter(Props.Birches, spacing: 6, spot => 0.35f * Woods(spot), clearance: 1.5f);
        scene.Scatter(Props.Pines, spacing: 7, spot => 0.3f * Woods(spot), clearance: 1.5f);
        scene.Scatter(Props.DistantSpruces, spacing: 4.5f, spot => MathF.Abs(spot.X) > Across / 2 - 2 || MathF.Abs(spot.Y) > Across / 2 - 2 ? 0.8f : 0, clearance: 1);
        scene.Scatter(Props.Bushes, spacing: 3.5f, spot => 0.5f * Yard(spot) * Land.Patches(spot, 5, pattern: 31) + 0.3f * Woods(spot), clearance: 1);
        scene.Scatter(Props.Litter, spacing: 2.2f, spot => MathF.Abs(spot.X) < 8 ? 0.3f : 0.08f, clearance: -9);
        scene.Scatter(Props.Stones, spacing: 2.6f, spot => MathF.Abs(Land.DistanceToBare(spot)) < 0.6f ? 0.4f : 0.05f, clearance: -0.6f);
        scene.Sow(Props.Grass, spot => Yard(spot) * (0.4f + 0.5f * Land.Patches(spot, 4, pattern: 33)));
        scene.Sow(Props.Fireweed, spot => Yard(spot) * 1.2f * (Land.Patches(spot, 4.5f, 34) - 0.45f));
        scene.Sow(Props.Gravel, spot => 0.6f * (1 - Land.OffTrail(spot)));
    }
}
