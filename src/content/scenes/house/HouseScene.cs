/*
 * Builds the home location in code: the ground, buildings and props first, then the game that is
 * played among them. Build runs the layout methods over one shared SceneBuilder, each filling its
 * own area or kind of planting. The static Land both gives the builder its ground and answers the
 * planting rules, which ask it about trails, patches and bare earth. The second half of Build
 * leans on the first: bot, player, intro and tutorial are tied to objects found by the names that
 * the layout gave them, so a place must exist before the call that looks for it.
 */
using Shooter;
using Talmora.Buildings;
using Talmora.Content.Blueprints;
using Talmora.Content.Models;
using Talmora.Content.Services;
using Talmora.Content.Sounds;
using Talmora.Engine.Rendering;
using Talmora.GameFlow;
using Talmora.Items;
using Template.Items;

namespace Talmora.Content.Scenes.House;

/// <summary>
/// Home: a log house with a closed porch in a fenced yard, a workshop with its radio mast, a bunker in a mound behind the
/// house, and a lane down to the road, where a gate leads out to the map.
/// </summary>
public static class HouseScene
{
    public const string Name = "House";

    /// <summary>The location's key, which is also the way out's.</summary>
    public const string Location = "house";

    /// <summary>Named places in the scene, for what is set in it later.</summary>
    public const string Spawn = "Spawn", PositionInHouse = "Position in house", MarauderBody = "Marauder body",
        OuterDoor = "Door_Main_Outer", InnerDoor = "Door_Main_Inner", Exit = "Exit", Container = "Marauder rucksack",
        Recycler = "Recycler place", Bat = "Item_bat_scenario", WaterCollector = "Water collector place", Storage = "Storage place",
        BuildingPlace = "Building place", Bunker = "Bunker", Construction = "Construction mode";

    /// <summary>
    /// The house is set here turned by 180 degrees, so offsets given in its own axes run the
    /// opposite way across the yard.
    /// </summary>
    private static readonly Xyz HouseAt = (-4, 0, 9);

    /// <summary>The bench that stands in each of the workshop's places.</summary>
    private static readonly Dictionary<string, string> Benches = new()
    {
        ["Assembly table"] = BaseBuildings.AssemblyTable,
        ["Cooking stove"] = BaseBuildings.CookingStove,
        ["Medical table"] = BaseBuildings.MedicTable,
    };
    /// <summary>
    /// Land takes the bare pad before the workshop from this point: its centre is (10, 8.5 - 3.8) =
    /// (10, 4.7), just past the end of the third trail at (10, 3.6). Move the workshop and the pad
    /// goes with it, but the trail's points are written out by hand and stay.
    /// </summary>
    private static readonly Xyz WorkshopAt = (10, 0, 8.5f);

    /// <summary>
    /// Read twice: by Land, to clear a bare plot, and by Places, to set the object there. Keeping
    /// one value for both holds the object to the middle of its plot.
    /// </summary>
    private static readonly Xyz RecyclerAt = (14.4f, 0, 0.4f), WaterCollectorAt = (-9.5f, 0, 5), StorageAt = (2.9f, 0, 8.5f);

    /// <summary>Level pads, clear of everything, where the player may build.</summary>
    private static readonly Xy[] BuildingPlaces = [(6.5f, -3.2f), (12.2f, -3.2f), (-10.5f, -3.4f)];

    /// <summary>
    /// Must stay below BuildingPlaces, WorkshopAt, RecyclerAt, WaterCollectorAt and StorageAt.
    /// Static fields are initialised in the order they are written, and this initialiser reads all
    /// five: with BuildingPlaces further down it would still be null here, and Select would throw
    /// while the class is being set up.
    /// </summary>
    private static readonly Landscape Land = new()
    {
        Seed = 11,
        Relief = 1.9f,
        Woods = Woods,
        Plots =
        [
            new(Centre: (1, 5), Size: (34, 30)),
            .. BuildingPlaces.Select(place => new Plot(place, Size: (3.8f, 3.8f)) { IsBare = true }),
            new(Centre: WorkshopAt.Vector.XZ + new Vector2(0, -3.8f), Size: (7.6f, 2.4f)) { IsBare = true },
            new(RecyclerAt.Vector.XZ, Size: (2.2f, 3)) { IsBare = true },
            new(WaterCollectorAt.Vector.XZ, Size: (2.6f, 2.6f)) { IsBare = true },
            new(StorageAt.Vector.XZ, Size: (2, 3.2f)) { IsBare = true },
        ],
        Trails =
        [
            new(width: 3.6f, (-56, -21), (-30, -17), (-8, -19.5f), (12, -17), (27, -15.5f), (56, -12)) { IsRutted = true },
            new(width: 2.6f, (3.5f, -18), (3.4f, -12), (3.5f, -8), (1.5f, -3), (-2.6f, 0.6f)),
            new(width: 1.4f, (0, -1.5f), (5, 1.5f), (10, 3.6f)),
            new(width: 1.2f, (-2.6f, 0.6f), (-7.5f, 2.5f), (-9.5f, 8), (-10.5f, 13), (-11.5f, 16.5f)),
        ],
    };

    /// <summary>A still, bright morning, with fog lying in the woods.</summary>
    private static SceneLighting Morning => new()
    {
        SunElevation = 16,
        SunBearing = 118,
        SunColor = Color.Rgb(0xffe3b8),
        SunIntensity = 1.85f,
        SkyLight = Color.Rgb(0xb2c2cf),
        ZenithColor = Color.Rgb(0x7f9db8),
        FogColor = Color.Rgb(0xd3d9d4),
        FogStart = 12,
        FogEnd = 230,
        CloudCover = 0.35f,
        Wind = 0.5f,
    };

    public static void Build(Scene target)
    {
        var scene = new SceneBuilder(target, Land, Morning);
        Homestead(scene);
        Workshop(scene);
        // The plots are kept because Base, further on, turns them into sites for water collectors.
        var plots = Yard(scene);
        Shelter(scene);
        Lane(scene);
        Forest(scene);
        Meadow(scene);
        scene.Enclose(size: 66);
        // Places runs before the body of Base, as its argument. Besides the three spots it
        // returns, it adds the spawn point and the marauder's body, which the lines below look up
        // by name.
        Base(scene, Places(scene), plots);
        scene.Ambience("Wind", Ambience.Wind, volume: 0.7f);
        // The marauder comes before the location because LocationKit is handed his bot list, and
        // before the tutorial because its steps search the scene for him and for his bag.
        var (bots, marauder) = HouseMarauder.Add(target, scene, Named(target, MarauderBody));
        // The intro needs this done first: it looks for the location's screen among the scene's
        // roots and for the HUD under the player.
        var battle = LocationKit.Add(target, Location, Spawn, bots);
        var player = (Character)battle._player;
        // The intro is built first, as the argument, since the experiment holds on to its
        // controller. The tutorial then finds that same controller by searching the scene, so this
        // line has to stay above it.
        HandgunExperiment(player, HouseIntro.Add(target, player, Named(target, Spawn)));
        // Closes a circle: the tutorial needs the marauder in the scene before it can be built,
        // and he needs the finished tutorial, so his reference is filled in afterwards.
        marauder.tutorial = HouseTutorial.Add(target, player);
        AnalyticsReporters.Tutorial(target);
    }

    /// <summary>One group of the handgun experiment finds a pistol in hand on coming home from the prologue, once the intro is over.</summary>
    private static void HandgunExperiment(Character player, IntroController intro) => player.SceneObject.Add(new ABTestHandgun
    {
        _character = player,
        handgunDescriptor = ItemDatabase.Instance.GetItemDescriptor<RangedWeaponItemDescriptor>("pistol"),
        introController = intro,
    });

    /// <summary>
    /// Looks at root objects only, and Single throws if the name is missing or used by two of them.
    /// A name passed here must therefore belong to exactly one root; a child such as the position
    /// in the house can't be found this way.
    /// </summary>
    private static Transform Named(Scene target, string name) => target.Roots.Single(root => root.Name == name).Transform;

    /// <summary>The forest closes in all round, but stands back along the road and behind the meadow to the east.</summary>
    private static float Woods(Vector2 point) =>
        Maths.InverseLerp(25, 32, Vector2.Distance(point, new Vector2(2, 3)) + 5 * Noise.At(point.X / 9, point.Y / 9, 3));

    private static void Homestead(SceneBuilder scene)
    {
        // The porch is placed in the house and the outer door in the porch, each by its parent's
        // own measures, so moving or turning the house carries them all along.
        var house = scene.Add(CountryHouse.Blueprint, at: HouseAt, yaw: 180);
        var porch = house.Place(EntryPorch.Blueprint, EntryPorch.Origin);
        porch.Place(HomeFittings.PlankDoor(OuterDoor, "porch_door"), EntryPorch.DoorHinge, HomeFittings.PlankDoorYaw);
        house.Place(HomeFittings.PlankDoor(InnerDoor, "house_door"), CountryHouse.DoorHinge, HomeFittings.PlankDoorYaw);
        // Given in the house's axes: with the house at (-4, 9) and turned by 180 degrees, the
        // offset (1, 0.5) comes out at (-5, 8.5) in the yard. The tutorial's step into the house
        // finds this child by its name.
        house.AddChild(PositionInHouse, new Vector3(1, CountryHouse.GroundFloor, 0.5f));
        scene.Add(Props.TealBarrel, at: (-6.9f, 0, 4.3f), yaw: 30);
        scene.Add(Props.Bucket, at: (-6.2f, 0, 4.1f));
        scene.Add(Props.Woodpile, at: (-8.5f, 0, 10), yaw: 90);
        scene.Add(Props.Bench, at: (-0.2f, 0, 4.4f), yaw: 180);
    }

    private static void Workshop(SceneBuilder scene)
    {
        // The type is written Models.Workshop because plain Workshop means this method inside the
        // class.
        var workshop = scene.Add(Models.Workshop.Blueprint, at: WorkshopAt, yaw: 180);
        foreach (var (name, spot, yaw) in Models.Workshop.BenchPlaces)
        {
            // The tutorial spells these names out, as in "Assembly table place", so a bench
            // renamed in BenchPlaces must be renamed there as well as in Benches, where an unknown
            // name makes the lookup below throw.
            var place = workshop.AddChild($"{name} place", spot);
            place.Transform.LocalEuler = new Vector3(0, yaw, 0);
            var bench = Benches[name];

            // The benches stand from the start, so that the tutorial can show each of them.
            BaseSlots.Slot(place, bench, built: true);
        }

        // The tutorial's first step asks for the object of this name. It lies 0.05 above the
        // workshop's floor, and the turn below tips it by 72 degrees from upright.
        var bat = workshop.Place(HomeFittings.Bat(Bat, guid: "workshop"), at: (-0.3f, Models.Workshop.FloorHeight + 0.05f, 1.1f));
        bat.Transform.LocalEuler = new Vector3(0, 20, 72);
        scene.Add(Props.RadioMast, at: (15.8f, 0, 12.5f), yaw: 10);
        scene.Add(Props.Crate, at: (14.2f, 0, 6.6f), yaw: 12);
        scene.Add(Props.Crate, at: (14.4f, 0, 7.9f), yaw: -6);
        scene.Add(Props.Pallet, at: (14.6f, 0, 4.6f), yaw: 80);
        scene.Add(Props.Tyres, at: (5.4f, 0, 10.6f), yaw: 40);
    }

    /// <returns>The building plots, in the order they are filled.</returns>
    private static List<SceneObject> Yard(SceneBuilder scene)
    {
        // The line starts at one gatepost and goes round the yard to the other, which leaves z =
        // -9 open from x = 2 to x = 5. The second trail passes through that gap, and Meadow's Wild
        // repeats the same bounds, so a change here is needed there too.
        scene.Fence(Props.PicketFence, (2, -9), (-16, -9), (-16, 22), (18, 22), (18, -9), (5, -9));
        scene.Add(Props.GatePost, at: (2, 0, -9));
        scene.Add(Props.GatePost, at: (5, 0, -9));
        scene.Add(Props.Gate, at: (2, 0, -9), yaw: -100);
        scene.Add(Props.Gate, at: (5, 0, -9), yaw: -75);
        scene.Add(Props.Well, at: (-9, 0, -0.5f), yaw: 15);
        scene.Add(Props.ChoppingBlock, at: (-10.2f, 0, 11.6f), yaw: 30);
        scene.Add(Props.WashingLine, at: (1.5f, 0, 11), yaw: 90);
        scene.Add(Props.VegetableBed, at: (-12, 0, 6), yaw: 90);
        scene.Add(Props.VegetableBed, at: (-13.8f, 0, 6.2f), yaw: 88);
        scene.Add(Props.Birches[2], at: (0.2f, 0, -8), scale: 1.1f);
        scene.Add(Props.Birches[0], at: (16, 0, -6), yaw: 120);
        scene.Add(Props.Bushes[0], at: (-14.5f, 0, -7.5f));
        scene.Add(Props.Bushes[1], at: (16.5f, 0, 1.5f));
        List<SceneObject> plots = [];
        // The index gives each plot its name, counted from one, and a slightly different turn:
        // 180, 183 and 186 degrees for the three.
        foreach (var (index, place) in BuildingPlaces.Index())
        {
            plots.Add(scene.Add($"{BuildingPlace} {index + 1}", at: place.Vector.OnGround()));
            plots[^1].Transform.Euler = new Vector3(0, 180 + index * 3, 0);
        }
        // The order matters: Base numbers the collectors' keys by it.
        return plots;
    }

    private static void Shelter(SceneBuilder scene)
    {
        // The fourth trail ends at (-11.5, 16.5), about one unit short of the bunker, and doesn't
        // follow if the bunker is moved.
        scene.Add(HomeFittings.Bunker(Bunker), at: (-12, 0, 17.5f), yaw: 160);
        scene.Add(Props.Boulders[1], at: (-14.4f, 0, 14.2f), yaw: 60, scale: 0.7f);
        scene.Add(Props.Stump, at: (-9, 0, 19.5f));
    }

    private static void Lane(SceneBuilder scene)
    {
        // Stands on a point of the rutted road. The two concrete fences below stop at z = -18.3
        // and z = -12.7, leaving 5.6 for the gate between them. The tutorial's last step goes by
        // the name Exit.
        scene.Add(HomeFittings.RoadGate(Exit), at: (27, 0, -15.5f), yaw: -96);
        scene.Fence(Props.ConcreteFence, (27.4f, -27), (27.2f, -18.3f));
        scene.Fence(Props.ConcreteFence, (26.8f, -12.7f), (26.2f, -4));
        scene.Add(Props.RustedCar, at: (-6, 0, -14.2f), yaw: -80);
        scene.PowerLine((-44, -23), (-24, -21.5f), (-4, -22.5f), (16, -20.5f), (34, -19), (50, -16));
        scene.Add(Props.Haystack, at: (11, 0, -26));
        scene.Add(Props.FallenTrunk, at: (-20, 0, -14), yaw: 70, scale: 1.4f);

        // Windfall closes the road to the west; it was never cleared, since the way out is east.
        scene.Add(Props.FallenTrunk, at: (-29, 0, -17.3f), yaw: 100, scale: 1.8f);
        scene.Add(Props.FallenTrunk, at: (-30.6f, 0, -16.2f), yaw: 75, scale: 1.6f);
        scene.Add(Props.Stump, at: (-28.2f, 0, -20.6f), yaw: 40);
        // The weight is 0.35 at (-5, -15), next to the rusted car, and reaches zero at a distance
        // of 0.35 * 14 = 4.9, so the litter keeps to one patch of the roadside.
        scene.Scatter(Props.Litter, spacing: 2.2f, spot => 0.35f - Vector2.Distance(spot, new Vector2(-5, -15)) / 14, clearance: -9);
    }

    private static void Forest(SceneBuilder scene)
    {
        // Peaks halfway into the wood's margin: Woods of 0.5 gives 4 * 0.5 * 0.5 = 1, while both
        // open ground at 0 and full forest at 1 give 0.
        static float Edge(Vector2 spot) => 4 * Woods(spot) * (1 - Woods(spot));
        // Woods inside the square that reaches 35 to each side of the origin, and zero beyond it,
        // so that the full models grow only where the player can come near them.
        static float Near(Vector2 spot) => MathF.Max(MathF.Abs(spot.X), MathF.Abs(spot.Y)) < 35 ? Woods(spot) : 0;

        // Birches favour the margin: at Woods of 0.5 the weight is 0.45 + 0.025 = 0.475, and in
        // full forest just 0.05.
        scene.Scatter(Props.Birches, spacing: 5.5f, spot => 0.45f * Edge(spot) + 0.05f * Near(spot), clearance: 1.5f);
        scene.Scatter(Props.Pines, spacing: 7, spot => 0.35f * Near(spot), clearance: 1.5f);
        scene.Scatter(Props.Spruces, spacing: 5, spot => 0.66f * Near(spot), clearance: 2);
        // Woods less Near is zero inside the square and Woods outside it, so these take over
        // exactly where the other trees stop.
        scene.Scatter(Props.DistantSpruces, spacing: 4.6f, spot => 0.8f * (Woods(spot) - Near(spot)), clearance: 1);
        scene.Scatter(Props.YoungSpruces, spacing: 5, spot => 0.3f * Edge(spot) + 0.15f * Near(spot), clearance: 1.2f);
        scene.Scatter([.. Props.Boulders, Props.Stump, Props.FallenTrunk], spacing: 8, spot => Near(spot) / 2, clearance: 1.5f);
        scene.Scatter([Props.Branch, Props.Toadstools], spacing: 3, spot => 0.4f * Near(spot));
        // The factors multiply, so ferns fail wherever one of them is zero: on a trail or out in
        // the open.
        scene.Sow(Props.Fern, spot => Land.OffTrail(spot) * Woods(spot) * (0.25f + 0.5f * Land.Patches(spot, 5, pattern: 24)));
    }

    private static void Meadow(SceneBuilder scene)
    {
        // One outside the yard's fence and zero within: x below -16 or above 18, z below -9 or
        // above 22.
        static float Wild(Vector2 spot) => MathF.Abs(spot.X - 1) > 17 || MathF.Abs(spot.Y - 6.5f) > 15.5f ? 1 : 0;
        // Full forest still keeps 0.3 of the open meadow's bushes; the patches then gather them
        // into clumps.
        static float Thicket(Vector2 spot) => (1 - 0.7f * Woods(spot)) * (0.18f + 0.3f * Land.Patches(spot, 8, pattern: 20));

        scene.Scatter(Props.Boulders, spacing: 9, spot => 0.2f * Wild(spot), clearance: 1.5f);
        scene.Scatter(Props.Bushes, spacing: 4, spot => Wild(spot) * Thicket(spot), clearance: 1);
        // The distance is taken without its sign, so stones line the rim of bare ground on both
        // sides, up to 0.6 from it, and are rare elsewhere.
        scene.Scatter(
            Props.Stones, spacing: 2.4f, spot => MathF.Abs(Land.DistanceToBare(spot)) < 0.6f ? 0.45f : 0.03f, clearance: -0.6f);
        foreach (var (pattern, flower) in new[] { Props.Daisies, Props.Tansy, Props.Fireweed }.Index())
        {
            // Taking off 0.45 leaves bare gaps between the patches. At a patch value of 1 in open
            // ground beyond the fence the weight is 1.6 * 0.55 = 0.88, and within the yard 0.4 of
            // that. Adding the index to 31 gives each flower a pattern of its own, so the three
            // don't share their patches.
            scene.Sow(flower, spot =>
                Land.OffTrail(spot) * (1 - Woods(spot)) * (0.4f + 0.6f * Wild(spot)) * 1.6f * (Land.Patches(spot, 4.5f, 31 + pattern) - 0.45f));
        }
        // The reverse of the flowers' and ferns' rule: gravel grows denser as they give way to a
        // trail.
        scene.Sow(Props.Gravel, spot => 0.8f * (1 - Land.OffTrail(spot)));
    }

    /// <summary>The spots that the player, the tutorial and the base are set at; they stand on the ground.</summary>
    /// <returns>The spots of the recycler, the first water collector and the storage.</returns>
    private static (SceneObject Recycler, SceneObject WaterCollector, SceneObject Storage) Places(SceneBuilder scene)
    {
        // The flight of the intro ends at this spot, facing along this turn.
        scene.Add(Spawn, at: (1.8f, 0, -5)).Transform.Euler = new Vector3(0, -25, 0);
        // The marauder's bag is laid out with this position and rotation.
        scene.Add(MarauderBody, at: (-4.6f, 0, -6.2f)).Transform.Euler = new Vector3(0, 70, 0);
        scene.Add(HomeFittings.Rucksack(Container), at: (-3.7f, 0, -6.9f), yaw: 35);
        var recycler = scene.Add(Recycler, at: RecyclerAt);
        recycler.Transform.Euler = new Vector3(0, -90, 0);
        var waterCollector = scene.Add(WaterCollector, at: WaterCollectorAt);
        waterCollector.Transform.Euler = new Vector3(0, 180, 0);
        var storage = scene.Add(Storage, at: StorageAt);
        storage.Transform.Euler = new Vector3(0, 90, 0);
        return (recycler, waterCollector, storage);
    }

    /// <summary>
    /// The yard's sites: the recycler stands from the start and the storage is built where it is marked; water collectors are made on the
    /// assembly table and go up by the well first, then on the plots in turn.
    /// </summary>
    private static void Base(
        SceneBuilder scene, (SceneObject Recycler, SceneObject WaterCollector, SceneObject Storage) spots, List<SceneObject> plots)
    {
        BaseSlots.Slot(spots.Recycler, BaseBuildings.Recycler, built: true);
        BaseSlots.Slot(spots.Storage, BaseBuildings.Storage);
        // The footprint sizes the outline that marks the first collector's site; the plots use a
        // model of their own instead.
        var (width, depth) = BaseBuildings.Footprint(BaseBuildings.WaterCollector);
        BuildingPlace[] collectors =
        [
            BaseSlots.Place(spots.WaterCollector, BaseBuildings.WaterCollector, "slot_water_collector_1", SiteMarker.Outline(width, depth)),
            .. plots.Index().Select(plot =>
                BaseSlots.Place(plot.Item, BaseBuildings.WaterCollector, $"slot_water_collector_{plot.Index + 2}", Props.BuildingPlot)),
        ];
        BaseSlots.Construction(scene.Add(Construction), collectors);
    }

}
