/*
 * Lays out one outdoor location in code, from shared terrain settings and hand-placed props to
 * scattered plants, bots and the location's common parts. Build is the entry point: it makes the
 * SceneBuilder from Land and Dusk, and hands it to one method per area. Forest ties terrain and
 * planting together, since Land takes it as its woods function and Trees and Ground weigh their
 * densities by it. The interactable things come from Finds and the patrols from WoodsBots, both of
 * which use coordinates that match the spots chosen here.
 */
using Talmora.Content.Blueprints;
using Talmora.Content.Models;
using Talmora.Content.Sounds;
using Talmora.Engine.Audio;
using Talmora.Engine.Rendering;

namespace Talmora.Content.Scenes.Woods;

/// <summary>
/// A forester's camp in a clearing of pine and birch, at the end of a forest road. The road comes in from the south, where
/// the player arrives and leaves; a lookout tower stands over the camp; a crag to the west hides a blocked cellar.
/// </summary>
public static class WoodsScene
{
    public const string Name = "Woods";

    /// <summary>Where the player appears, facing up the road.</summary>
    public const string Spawn = "PlayerSpawn";

    /// <summary>
    /// Used twice: as the size that Build encloses, and in Trees, where the full planting stops 6
    /// short of half of it, at 104 / 2 - 6 = 46 from the origin on either axis.
    /// </summary>
    private const float Across = 104;

    private static readonly Vector2 Clearing = new(-2, 6);
    private static readonly Xyz Crag = (-25, 0, 3);
    private static readonly Xyz HutSpot = (-9, 0, 11);
    private const float HutYaw = 140;

    /// <summary>
    /// Plots and trails repeat by number the places of things set down further on: (-9, 11) is
    /// HutSpot, (-3, 5) the fire pit, and the trail ending at (-8.5, 8.6) leads to the hut. Moving
    /// one of those means changing its plot and trail here as well. Forest is only handed over in
    /// this initializer; it reads Land itself, which is still null until the initializer has
    /// finished.
    /// </summary>
    private static readonly Landscape Land = new()
    {
        Size = 112,
        Seed = 7,
        Relief = 1.4f,
        Woods = Forest,
        Plots =
        [
            new(Centre: (-9, 11), Size: (9, 8)),
            new(Centre: (-25.5f, 3), Size: (13, 16), Height: 0.2f),
            new(Centre: (-3, 5), Size: (8, 8), Height: 0.05f) { IsBare = true },
            new(Centre: (-3, -41), Size: (7, 6)) { IsBare = true },
        ],
        Trails =
        [
            new(width: 3.6f, (-4, -58), (-3, -41), (2, -28), (3, -16), (-1, -4), (0, 4), (5, 16), (16, 30), (30, 46), (40, 58))
            {
                IsRutted = true,
            },
            new(width: 1.3f, (-1, 3), (-6, 7), (-8.5f, 8.6f)),
            new(width: 1.1f, (-6, 2), (-14, 3), (-20, 3.5f)),
            new(width: 1, (3, 10), (9, 19), (12.5f, 22.5f)),
        ],
    };

    public static void Build(Scene target)
    {
        var scene = new SceneBuilder(target, Land, Dusk);
        Arrival(scene);
        Camp(scene);
        Hut(scene);
        Lookout(scene);
        Cellar(scene);
        Roadside(scene);
        Forage(scene);
        Trees(scene);
        Ground(scene);
        scene.Enclose(size: Across);
        scene.Ambience("Wind", Ambience.Wind);
        // The population has to exist before the next line, which gives it to the location as its
        // bot manager. The spawn name passed there is the one under which Arrival adds its object,
        // so both go through the same constant.
        var bots = WoodsBots.Add(target, scene);
        LocationKit.Add(target, Finds.Location, Spawn).botManager = bots;
    }

    /// <summary>Late in the day: a low, warm sun through the trunks, and mist gathering under them.</summary>
    private static SceneLighting Dusk
    {
        get
        {
            // Starts from the general dusk and overrides only the sun's direction and the fog;
            // every other setting stays as Hours.Dusk has it.
            var hour = Hours.Dusk;
            (hour.SunElevation, hour.SunBearing) = (15, 255);
            (hour.FogColor, hour.FogStart, hour.FogEnd) = (Color.Rgb(0xa89a8e), 8, 150);
            return hour;
        }
    }

    /// <summary>From 0 in the clearing and on the road to 1 deep in the forest.</summary>
    private static float Forest(Vector2 point)
    {
        // The noise, scaled by 4, shifts the measured distance, so the clearing gets a ragged rim
        // instead of a true circle. Without noise the woods would start 17 from its centre and be
        // full at 25.
        var clearing = Maths.InverseLerp(17, 25, Vector2.Distance(point, Clearing) + 4 * Noise.At(point.X / 8, point.Y / 8));
        // Only the first trail keeps trees away, so the road must stay first in Land.Trails; the
        // footpaths have no part in this value. A distance of 2.5 gives 0, 5.75 gives 0.5 and 9
        // gives 1.
        var road = Maths.InverseLerp(2.5f, 9, Land.Trails[0].DistanceTo(point));
        var crag = Maths.InverseLerp(9, 14, Vector2.Distance(point, Crag.Vector.XZ));
        // The smallest of the three wins, so a point is deep forest only when it is far from
        // clearing, road and crag alike. With 1 for the clearing, 0.5 for the road and 1 for the
        // crag, the result is 0.5.
        return MathF.Min(clearing, MathF.Min(road, crag));
    }

    /// <summary>The road's end, where the player arrives and leaves: a barrier and a sign, plainly the way out.</summary>
    private static void Arrival(SceneBuilder scene)
    {
        scene.Add(ForesterCamp.RoadBarrier, at: (-3.5f, 0, -43.5f), yaw: 8);
        scene.Add(Finds.WayOut, at: (-0.9f, 0, -43.3f), yaw: -12);
        // Set 4.5 inside the barrier and turned by the same 8 degrees, so the player starts with
        // the way out behind him.
        scene.Add(Spawn, at: (-3, 0, -39)).Transform.Rotation = Quaternion.Euler(0, 8, 0);
        scene.Add(Props.Tyres, at: (-7.2f, 0, -42.5f), yaw: 30);
        scene.Add(Props.RustyBarrel, at: (1.6f, 0, -44.5f));
        Windfall(scene, (-3.6f, 0, -49.5f), yaw: 6);
    }

    /// <summary>Trunks blown down across the road, where it runs on out of the woods.</summary>
    private static void Windfall(SceneBuilder scene, Xyz at, float yaw)
    {
        // The offsets below are turned by the yaw, so the second trunk, the boulder and the spruce
        // keep their places around the first trunk whichever way the group faces.
        var across = Quaternion.Euler(0, yaw, 0);
        scene.Add(Props.FallenTrunk, at, yaw, scale: 1.8f);
        scene.Add(Props.FallenTrunk, at.Vector + across * new Vector3(1.2f, 0, 1.4f), yaw + 14, scale: 1.5f);
        scene.Add(Props.Boulders[1], at.Vector + across * new Vector3(-4.5f, 0, 0.5f), yaw);
        scene.Add(Props.YoungSpruces[1], at.Vector + across * new Vector3(4.8f, 0, -1), yaw);
    }

    /// <summary>
    /// An id may recur here only under another box type: "leanto" names both a shelf and a crate,
    /// and "woodpile" a crate and the forester's toolbox. A further crate needs an id that no crate
    /// in the other areas has, such as "tower" or "road".
    /// </summary>
    private static void Camp(SceneBuilder scene)
    {
        scene.Add(ForesterCamp.FirePit, at: (-3, 0, 5)).Add(new AudioSource { Clip = Ambience.Fire, Loop = true, PlayOnEnable = true, SpatialBlend = 1 });
        scene.Add(ForesterCamp.LogBench, at: (-3.2f, 0, 7.4f), yaw: 5);
        scene.Add(ForesterCamp.LogBench, at: (-0.7f, 0, 4.2f), yaw: 100);
        scene.Add(ForesterCamp.LogBench, at: (-5.4f, 0, 3.6f), yaw: 240);
        scene.Add(ForesterCamp.LeanTo, at: (4.5f, 0, 9.5f), yaw: 235);
        scene.Add(Finds.LootBox(Furniture.Shelves, "shelf", "leanto"), at: (6.6f, 0, 10.3f), yaw: 235);
        scene.Add(Finds.LootBox(Props.Crate, "crate", "leanto"), at: (3.1f, 0, 11.6f), yaw: 200);
        scene.Add(Props.Woodpile, at: (-15, 0, 8.5f), yaw: 60);
        scene.Add(Props.ChoppingBlock, at: (-12.6f, 0, 5.6f), yaw: 20);
        scene.Add(Props.Branch, at: (-11.8f, 0, 4.6f), yaw: 70);
        scene.Add(Finds.LootBox(Props.Crate, "crate", "woodpile"), at: (-14.8f, 0, 11.6f), yaw: 12);
        // The forester keeps the key to his hut with his tools, by the chopping block.
        scene.Add(Finds.LootBox(ForesterCamp.Toolbox, "forester", "woodpile"), at: (-13.7f, 0, 4.8f), yaw: 110);
        scene.Add(Props.WashingLine, at: (-1.5f, 0, 12.5f), yaw: 80);
        scene.Add(Props.Bucket, at: (-5.8f, 0, 5.3f));
    }

    /// <summary>
    /// The door and shelves take their spots from ForesterHut and follow the hut when HutSpot or
    /// HutYaw changes. The barrel and the bench stand at scene coordinates and have to be moved by
    /// hand. Shelf ids count from one: "hut1", "hut2" and so on.
    /// </summary>
    private static void Hut(SceneBuilder scene)
    {
        var hut = scene.Add(ForesterHut.Blueprint, at: HutSpot, yaw: HutYaw);
        hut.Place(Finds.PadlockedDoor, ForesterHut.DoorHinge);
        foreach (var (index, spot) in ForesterHut.Shelves.Index())
            hut.Place(Finds.LootBox(Furniture.Shelves, "shelf", $"hut{index + 1}"), spot);
        scene.Add(Props.TealBarrel, at: (-11.4f, 0, 14.9f));
        scene.Add(Props.Bench, at: (-6.3f, 0, 15.6f), yaw: 150);
    }

    /// <summary>The landmark: seen over the trees from the road's end.</summary>
    private static void Lookout(SceneBuilder scene)
    {
        scene.Add(LookoutTower.Blueprint, at: (14, 0, 25), yaw: 20);
        scene.Add(Finds.LootBox(Props.Crate, "crate", "tower"), at: (11.6f, 0, 24.25f), yaw: -15);
        scene.Add(Props.Pallet, at: (16.6f, 0, 22.5f), yaw: 40);
        Windfall(scene, (33, 0, 45.5f), yaw: 40);
    }

    /// <summary>The crag, whose face is a drop that hurts, and the cellar in it behind a fall of rock.</summary>
    private static void Cellar(SceneBuilder scene)
    {
        var crag = scene.Add(Outcrop.Blueprint, at: Crag);
        // The size does more than shape the heap: Finds.Rubble also uses it for the navigation
        // obstacle and the solid face, so it has to fill the cellar's mouth for player and bots
        // alike.
        crag.Place(Finds.Rubble("cellar", size: (1.5f, 2.2f, 2.6f)), Outcrop.CellarMouth - Vector3.UnitX * 0.3f);
        crag.Place(Finds.LootBox(ForesterCamp.Toolbox, "toolbox", "cellar"), Outcrop.CellarBack, yaw: 80);
        scene.Add(Props.Boulders[0], at: (-19, 0, 9), yaw: 30, scale: 1.3f);
        scene.Add(Props.Boulders[2], at: (-19.5f, 0, -3.5f), yaw: 110);
    }

    private static void Roadside(SceneBuilder scene)
    {
        scene.Add(Props.RustedCar, at: (6.6f, 0, -21), yaw: 12);
        scene.Add(Finds.LootBox(ForesterCamp.Toolbox, "toolbox", "car"), at: (6.4f, 0, -24), yaw: 100);
        scene.Add(Finds.LootBox(Props.LooseCrate, "crate", "road"), at: (-4.5f, 0, -29), yaw: 33);
        scene.Add(Props.FallenTrunk, at: (-6.5f, 0, -17), yaw: 80, scale: 1.4f);
        scene.Add(ForesterCamp.TimberStack, at: (-2.6f, 0, -14), yaw: 95);
        scene.Add(Props.Stump, at: (8, 0, -9));
        scene.Add(Props.Stump, at: (-9, 0, -24), yaw: 60);
    }

    private static void Forage(SceneBuilder scene)
    {
        (Prop Look, string Item, Xyz At)[] finds =
        [
            (ForesterCamp.Mushrooms, "mushroom", (-17, 0, 19)), (ForesterCamp.Mushrooms, "mushroom", (9, 0, -6)),
            (ForesterCamp.Mushrooms, "mushroom", (-11, 0, -14)), (ForesterCamp.Mushrooms, "mushroom", (20, 0, 12)),
            (ForesterCamp.BerryBush, "berries", (14.5f, 0, 3)), (ForesterCamp.BerryBush, "berries", (-16, 0, -6)),
            (ForesterCamp.BerryBush, "berries", (2, 0, 24)), (ForesterCamp.HerbTuft, "herbs", (-19, 0, 0)),
            (ForesterCamp.HerbTuft, "herbs", (10, 0, 8)), (ForesterCamp.HerbTuft, "herbs", (-7, 0, 20)),
        ];
        // The number runs through the whole list, not per item: mushroom1 to mushroom4, then
        // berries5 to berries7 and herbs8 to herbs10. It becomes the find's guid, so a new entry
        // belongs at the end; one put in earlier would change the guids of those after it. The
        // yaw, from 0 to 333 degrees, only varies their look.
        foreach (var (index, (look, item, at)) in finds.Index())
            scene.Add(Finds.Forage(look, item, $"{item}{index + 1}"), at, yaw: 37 * index);
    }

    private static void Trees(SceneBuilder scene)
    {
        // Highest at the forest's rim: a Forest value of 0.5 gives 1, 0.25 gives 0.75, and both 0
        // and 1 give 0. It has no outer limit, so what is weighted by it also grows past the 46
        // line.
        static float Edge(Vector2 spot) => 4 * Forest(spot) * (1 - Forest(spot));
        static float Inside(Vector2 spot) => MathF.Max(MathF.Abs(spot.X), MathF.Abs(spot.Y)) < Across / 2 - 6 ? Forest(spot) : 0;
        // Zero within the 46 line and the plain Forest value outside it, so the distant spruces
        // take over where the pines and ordinary spruces stop, and the road stays open there too.
        static float Beyond(Vector2 spot) => Forest(spot) - Inside(spot);

        scene.Scatter(Props.Birches, spacing: 5, spot => 0.4f * Edge(spot) + 0.08f * Inside(spot), clearance: 1.5f);
        scene.Scatter(Props.Pines, spacing: 6, spot => 0.42f * Inside(spot), clearance: 1.5f);
        scene.Scatter(Props.Spruces, spacing: 5.5f, spot => 0.42f * Inside(spot), clearance: 2);
        scene.Scatter(Props.DistantSpruces, spacing: 4.2f, spot => 0.9f * Beyond(spot), clearance: 1);
        scene.Scatter(Props.YoungSpruces, spacing: 4.5f, spot => 0.25f * Edge(spot) + 0.12f * Inside(spot), clearance: 1.2f);
        scene.Scatter([.. Props.Boulders, Props.Stump, Props.FallenTrunk], spacing: 8, spot => 0.45f * Inside(spot), clearance: 1.5f);
        scene.Scatter([Props.Branch, Props.Toadstools], spacing: 3, spot => 0.35f * Inside(spot));
        scene.Scatter(Props.Bushes, spacing: 4, spot => 0.5f * Edge(spot) * (0.5f + 0.5f * Land.Patches(spot, 6, pattern: 20)), clearance: 1);
    }

    private static void Ground(SceneBuilder scene)
    {
        scene.Sow(Props.Fern, spot => Land.OffTrail(spot) * Forest(spot) * (0.3f + 0.5f * Land.Patches(spot, 5, pattern: 24)));
        // The index gives each flower a patch pattern of its own, 21 and 22, so the two don't
        // share the same patches. Taking off 0.4 leaves a positive density only in the stronger
        // patches: in the open and off the trail, 0.9 gives 1.4 * 0.5 = 0.7.
        foreach (var (pattern, flower) in new[] { Props.Fireweed, Props.Tansy }.Index())
            scene.Sow(flower, spot => Land.OffTrail(spot) * (1 - Forest(spot)) * 1.4f * (Land.Patches(spot, 4.5f, 21 + pattern) - 0.4f));
        // Stones gather in a band 0.6 to either side of the edge of bare ground and are sparse
        // elsewhere.
        scene.Scatter(Props.Stones, spacing: 2.6f, spot => MathF.Abs(Land.DistanceToBare(spot)) < 0.6f ? 0.45f : 0.04f, clearance: -0.6f);
        // Centred beside the rusted car: 0.5 at the middle, about 0.34 at the car itself, 1.6
        // away, and down to zero at a distance of 5.
        scene.Scatter(Props.Litter, spacing: 2, spot => 0.5f - Vector2.Distance(spot, new Vector2(5, -21)) / 10, clearance: -9);
        // The reverse of the ferns' and flowers' trail factor, so gravel is thickest where
        // OffTrail is 0 and they have no density at all.
        scene.Sow(Props.Gravel, spot => 0.7f * (1 - Land.OffTrail(spot)));
    }

}
