/*
 * Lays out the development scene, partly by fixed coordinates and partly by functions that weigh
 * each spot. Build passes one SceneBuilder through a method for each area, then adds the moving
 * cast, and last the screen, which needs the walker. Woods tells how wooded a point is; it shapes
 * Land and also weighs what Forest and Meadow strew, so a change to it moves them together. The
 * gateway, the trail through it and the forester's round agree only by their numbers.
 */
using Talmora.Content.Models;
using Talmora.Content.Sounds;

namespace Talmora.Content.Scenes.Development;

/// <summary>A homestead by a dirt road, where the engine and the content tools can be tried out together.</summary>
public static class DevelopmentScene
{
    public const string Name = "Development";

    /// <summary>
    /// The trail 1.7 wide crosses z -6 at x -0.5, the middle of the gateway that Homestead leaves.
    /// The one 2.4 wide ends at (17, -3), the centre of the bare plot, over which the boxes fall.
    /// </summary>
    private static readonly Landscape Land = new()
    {
        Seed = 3,
        Woods = Woods,
        Plots = [new(Centre: (1, 6), Size: (17, 17)), new(Centre: (17, -3), Size: (5, 4), Height: -0.2f) { IsBare = true }],
        Trails =
        [
            new(width: 3.4f, (-54, -22), (-30, -12), (-10, -13), (8, -11), (26, -13), (54, -4)) { IsRutted = true },
            new(width: 1.7f, (-2, -12), (-0.5f, -6), (1.6f, -2), (1.4f, 2)),
            new(width: 1.2f, (1, -2), (-5, -1), (-9, 3), (-9, 10), (-14, 17), (-12, 26), (-20, 36)),
            new(width: 2.4f, (13, -11), (16, -8), (17, -3)),
        ],
    };

    public static void Build(Scene target)
    {
        var scene = new SceneBuilder(target, Land, Hours.LateAfternoon);
        Homestead(scene);
        Yard(scene);
        Roadside(scene);
        Depot(scene);
        Forest(scene);
        Meadow(scene);
        scene.Enclose(size: 66);
        Life(scene);
        // Single throws unless there is exactly one walker, so this has to come after Life, which
        // adds it.
        DevelopmentScreen.Build(target, target.FindAll<Walker>(includeInactive: true).Single());
    }

    /// <summary>The forest stands back furthest in the south-west, to let the sun in.</summary>
    private static float Woods(Vector2 point) =>
        Maths.InverseLerp(23, 31, Vector2.Distance(point, new Vector2(-1, -6)) + 5 * Noise.At(point.X / 9, point.Y / 9));

    private static void Life(SceneBuilder scene)
    {
        // The first and third places lie on either side of the gateway, in line with its middle at
        // x -0.5.
        Xyz[] round = [(-0.5f, 0, -7.5f), (15, 0, -6), (-0.5f, 0, -4), (-4.2f, 0, -1.8f), (-8, 0, 7)];
        scene.Add(Cast.Walker, at: (-4.5f, 0, -13.5f), yaw: 24);
        scene.Add(Cast.Forester(round.Select(scene.OnGround)), at: (1.2f, 0, -1), yaw: 195);
        // Each box starts 1.1 above the last, from 4 up to 8.4, shifted and turned so that they do
        // not line up: box 3 is at (17.85, 7.3, -2), turned by 75 degrees. TumblingBox takes this
        // as the start of every fall.
        for (var box = 0; box < 5; box++)
            scene.Add(Cast.Box, at: (17.5f + box % 2 * 0.35f, 4 + box * 1.1f, -2 + box % 3 * 0.2f), yaw: 25 * box);
        scene.Ambience("Wind", Ambience.Wind);
    }

    private static void Homestead(SceneBuilder scene)
    {
        var house = scene.Add(CountryHouse.Blueprint, at: (0, 0, 8), yaw: 180);
        house.Place(Cast.Door, CountryHouse.DoorHinge);
        // The two fences stop at (-2, -6) and (1, -6), which leaves a gap 3 wide. The posts and
        // gates below use the same two points, so move them together.
        scene.Fence(Props.PicketFence, (-2, -6), (-11.5f, -5.5f), (-12.5f, 9));
        scene.Fence(Props.PicketFence, (-8, 16), (10, 16), (10.5f, -5), (1, -6));
        scene.Add(Props.GatePost, at: (-2, 0, -6));
        scene.Add(Props.GatePost, at: (1, 0, -6));
        scene.Add(Props.Gate, at: (-2, 0, -6), yaw: -105);
        scene.Add(Props.Gate, at: (1, 0, -6), yaw: -62);
    }

    private static void Yard(SceneBuilder scene)
    {
        scene.Add(Props.Well, at: (-5.5f, 0, -3.2f), yaw: 20);
        scene.Add(Props.Bench, at: (-1.6f, 0, 3.3f), yaw: 180);
        scene.Add(Props.Woodpile, at: (-4.5f, 0, 10.9f), yaw: -90);
        scene.Add(Props.ChoppingBlock, at: (-6.6f, 0, 7.5f), yaw: 30);
        scene.Add(Props.TealBarrel, at: (-4.3f, 0, 3.6f));
        scene.Add(Props.Bucket, at: (-4.9f, 0, 3.1f));
        scene.Add(Props.WashingLine, at: (8.2f, 0, 4.5f), yaw: 75);
        scene.Add(Props.VegetableBed, at: (6.3f, 0, -2.2f), yaw: 3);
        scene.Add(Props.VegetableBed, at: (6.4f, 0, -0.3f), yaw: -2);
        scene.Add(Props.Shed, at: (7.4f, 0, 12.2f), yaw: 184);
        scene.Add(Props.Birches[2], at: (12.5f, 0, 10), scale: 1.15f);
        scene.Add(Props.Birches[1], at: (-14.5f, 0, 4), yaw: 70);
        scene.Add(Props.Birches[0], at: (-6, 0, 18), yaw: 200, scale: 1.1f);
        scene.Add(Props.Bushes[1], at: (4.8f, 0, 3.6f));
        scene.Add(Props.Bushes[2], at: (-9.8f, 0, -4.2f));
    }

    private static void Roadside(SceneBuilder scene)
    {
        scene.Add(Props.RustedCar, at: (5.6f, 0, -8.3f), yaw: -108);
        scene.PowerLine((-44, -14), (-28, -9), (-12, -9), (11.5f, -8), (30, -8), (44, -3));
        // This trunk and the next lie on the line of the rutted road, one towards each end.
        scene.Add(Props.FallenTrunk, at: (-32.4f, 0, -13.8f), yaw: 100, scale: 1.7f);
        scene.Add(Props.FallenTrunk, at: (32.4f, 0, -10.8f), yaw: 82, scale: 1.7f);
        scene.Add(Props.Haystack, at: (4, 0, -21));
        scene.Add(Props.Haystack, at: (9.5f, 0, -23.5f), yaw: 50, scale: 0.85f);
    }

    private static void Depot(SceneBuilder scene)
    {
        scene.Fence(Props.ConcreteFence, (22.5f, -7), (22.5f, 2), (13.5f, 2.5f));
        scene.Add(Props.RustyBarrel, at: (21.2f, 0, 0.8f));
        scene.Add(Props.TealBarrel, at: (20.5f, 0, 1.1f), yaw: 70);
        scene.Add(Props.RustyBarrel, at: (21.3f, 0, 0), yaw: 140);
        scene.Add(Props.Crate, at: (14.4f, 0, 1), yaw: 5);
        scene.Add(Props.Crate, at: (15.35f, 0, 1.1f), yaw: -8);
        scene.Add(Props.Crate, at: (14.8f, 0.8f, 1), yaw: 20);
        scene.Add(Props.Pallet, at: (20.6f, 0, -3), yaw: 12);
        scene.Add(Props.Tyres, at: (21, 0, -5.4f), yaw: 100);
        // The weight falls from 0.6 at (15, -5) to zero 14.4 away, and is negative beyond that.
        scene.Scatter(Props.Litter, spacing: 1.7f, spot => 0.6f - Vector2.Distance(spot, new Vector2(15, -5)) / 24, clearance: -9);
    }

    private static void Forest(SceneBuilder scene)
    {
        // Peaks where the woods begin: 0 at Woods 0 and 1, 0.75 at a quarter, and 1 at a half.
        static float Edge(Vector2 spot) => 4 * Woods(spot) * (1 - Woods(spot));
        // Woods within the square that reaches 30 from the origin along each axis, and zero
        // outside it.
        static float Near(Vector2 spot) => MathF.Max(MathF.Abs(spot.X), MathF.Abs(spot.Y)) < 30 ? Woods(spot) : 0;

        scene.Add(Props.FallenTrunk, at: (-16.5f, 0, 23), yaw: 60);
        scene.Scatter(Props.Birches, spacing: 5.5f, spot => 0.4f * Edge(spot) + 0.04f * Near(spot), clearance: 1.5f);
        scene.Scatter(Props.Pines, spacing: 7, spot => 0.42f * Near(spot), clearance: 1.5f);
        scene.Scatter(Props.Spruces, spacing: 5.2f, spot => 0.62f * Near(spot), clearance: 2);
        // The difference is zero inside the square of Near and equals Woods outside it, so these
        // trees take over just where the pines and spruces above stop.
        scene.Scatter(Props.DistantSpruces, spacing: 4.6f, spot => 0.8f * (Woods(spot) - Near(spot)), clearance: 1);
        scene.Scatter(Props.YoungSpruces, spacing: 5, spot => 0.3f * Edge(spot) + 0.15f * Near(spot), clearance: 1.2f);
        scene.Scatter([.. Props.Boulders, Props.Stump, Props.FallenTrunk], spacing: 8, spot => Near(spot) / 2, clearance: 1.5f);
        scene.Scatter([Props.Branch, Props.Toadstools], spacing: 3, spot => 0.4f * Near(spot));
        scene.Sow(Props.Fern, spot => Land.OffTrail(spot) * Woods(spot) * (0.25f + 0.5f * Land.Patches(spot, 5, pattern: 24)));
    }

    private static void Meadow(SceneBuilder scene)
    {
        // Keeps strewn boulders and bushes out of the yard: 0 at 12 from (0, 4), 0.5 at 13.5 and 1
        // at 15.
        static float Wild(Vector2 spot) => Maths.InverseLerp(12, 15, Vector2.Distance(spot, new Vector2(0, 4)));
        static float Thicket(Vector2 spot) => (1 - 0.7f * Woods(spot)) * (0.18f + 0.3f * Land.Patches(spot, 8, pattern: 20));

        scene.Scatter(Props.Boulders, spacing: 9, spot => 0.25f * Wild(spot), clearance: 1.5f);
        scene.Scatter(Props.Bushes, spacing: 4, spot => Wild(spot) * Thicket(spot), clearance: 1);
        // Stones gather along the border of bare ground, within 0.6 on either side, and are sparse
        // elsewhere.
        scene.Scatter(
            Props.Stones, spacing: 2.4f, spot => MathF.Abs(Land.DistanceToBare(spot)) < 0.6f ? 0.5f : 0.03f, clearance: -0.6f);
        // The index gives the flowers patterns 21, 22 and 23, apart from the bushes' 20 and the
        // ferns' 24. Taking off 0.45 leaves gaps between patches: off the trail and out of the
        // woods, a patch value of 0.7 gives 0.4, and one below 0.45 gives less than zero.
        foreach (var (pattern, flower) in new[] { Props.Daisies, Props.Tansy, Props.Fireweed }.Index())
            scene.Sow(flower, spot => Land.OffTrail(spot) * (1 - Woods(spot)) * 1.6f * (Land.Patches(spot, 4.5f, 21 + pattern) - 0.45f));
        scene.Sow(Props.Gravel, spot => 0.8f * (1 - Land.OffTrail(spot)));
    }

}
