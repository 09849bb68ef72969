/*
 * Models the things that stand about a yard: barrels, crates, a woodpile, a well, a vegetable bed
 * and a washing line. Parts that recur are methods that draw into whatever frame they are given,
 * so a caller places a part by moving the kit first: CrateOf serves the fixed and the loose crate,
 * BucketOf the bucket and the well, and Billet the woodpile and the chopping block. Barriers are
 * given apart from the visible shapes, as simple boxes, so a change to a shape's size needs the
 * same change there.
 */
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

public static partial class Props
{
    public static Prop TealBarrel { get; } = Barrel(Teal, seed: 1);
    public static Prop RustyBarrel { get; } = Barrel(OldRust, seed: 2);

    /// <summary>
    /// CrateOf draws round its centre, so it is raised by 0.4, half its size, to stand on the
    /// ground.
    /// </summary>
    public static Prop Crate { get; } = new("Crate", kit => CrateOf(kit.At((0, 0.4f, 0)), 0.8f)) { DrawDistance = 45 };

    /// <summary>A crate for a rigid body; its origin is its centre.</summary>
    public static Prop LooseCrate { get; } =
        new("Loose crate", kit => CrateOf(kit, 0.55f)) { IsMovable = true, GroundShade = 0, DrawDistance = 45 };

    public static Prop Pallet { get; } = new("Pallet", kit =>
    {
        kit.Row(3, (0.5f, 0, 0)).Box((-0.5f, 0.04f, 0), (0.1f, 0.14f, 1), GreyWood.Shaded(0.7f));
        // The slats rest on the bearers: those end at 0.04 + 0.07 = 0.11, where the slats'
        // undersides lie. A step of 0.22 with slats 0.15 wide leaves gaps of 0.07.
        kit.Varied(0.12f).Row(5, (0, 0, 0.22f)).Box((0, 0.125f, -0.44f), (1.2f, 0.03f, 0.15f), GreyWood);
        kit.Barrier((-0.6f, 0, -0.5f), (0.6f, 0.14f, 0.5f));
    })
    { GroundShade = 0, DrawDistance = 45, FollowsSlope = true };

    public static Prop Tyres { get; } = new("Tyres", kit =>
    {
        Tyre(kit.At((0, 0.08f, 0)));
        // A tyre reaches from -0.1 to 0.11 round its origin, so the lower one ends at 0.19 and
        // this one starts at 0.18, resting on it with a slight overlap. The third leans against
        // the pair.
        Tyre(kit.At((0.06f, 0.28f, 0.04f), yaw: 20));
        Tyre(kit.At((0.56f, 0.24f, 0.1f), roll: -48));
        kit.Barrier((-0.3f, 0, -0.3f), (0.7f, 0.4f, 0.35f));
    })
    { DrawDistance = 45, FollowsSlope = true };

    public static Prop Bucket { get; } = new("Bucket", BucketOf) { GroundShade = 0.15f, DrawDistance = 20 };

    public static Prop Bench { get; } = new("Bench", kit =>
    {
        kit.BothEnds.Box((0, 0.44f, 0.095f), (1.7f, 0.05f, 0.18f), Timber);
        kit.BothSides.Taper((0.62f, -0.05f, 0), (0.06f, 0.38f), (0.06f, 0.26f), 0.47f, Timber.Shaded(0.8f));
        kit.Box((0, 0.22f, 0), (1.4f, 0.06f, 0.04f), Timber).Barrier((-0.85f, 0, -0.18f), (0.85f, 0.46f, 0.18f));
    })
    { DrawDistance = 45 };

    public static Prop Woodpile { get; } = new("Woodpile", kit =>
    {
        var dice = kit.Dice;
        for (var row = 0; row < 6; row++)
        {
            // Odd rows start 0.12 further in, about half the spacing, so billets lie in the
            // hollows of the row below. The right end stays at 1.1 up to row 3, then falls by 0.55
            // a row, to 0.55 and 0, which leaves the pile partly used.
            for (var x = -1.05f + row % 2 * 0.12f; x < 1.1f - MathF.Max(row - 3, 0) * 0.55f; x += 0.245f)
                Billet(kit.At((x, 0.12f + row * 0.205f, dice.Spread(0.05f)), roll: dice.Spread(180)), dice.Range(0.115f, 0.14f));
        }

        kit.BothSides.Box((1.28f, 0.8f, 0.36f), (0.09f, 2, 0.09f), Bark).Box((1.28f, 0.9f, -0.36f), (0.09f, 2.1f, 0.09f), Bark);
        for (var x = -1.35f; x < 1.4f; x += 0.3f)
        {
            // Roof boards 0.29 wide at steps of 0.3 leave narrow gaps, and the small random lift
            // keeps them from looking like one sheet.
            kit.Painted(Paints.Mossy).At((x, 1.89f + dice.Spread(0.012f), dice.Spread(0.04f)), pitch: 12)
                .Box((0, 0, 0), (0.29f, 0.035f, 1.2f), dice.Vary(GreyWood));
        }
        kit.Barrier((-1.33f, 0, -0.4f), (1.33f, 1.9f, 0.4f));
    })
    { GroundShade = 0.9f, DrawDistance = 45 };

    public static Prop ChoppingBlock { get; } = new("Chopping block", kit =>
    {
        kit.Solid.Rod((0, -0.1f, 0), (0, 0.5f, 0), 0.28f, Bark, sides: 8, ends: CutWood);
        kit.At((0, 0.54f, 0), roll: 28).Box((0.28f, 0.06f, 0), (0.7f, 0.04f, 0.03f), CutWood)
            .Extrude((0, 0, 0), [(-0.04f, 0.11f), (0.04f, 0.11f), (0.04f, 0), (0.09f, -0.1f), (-0.07f, -0.1f)], 0.036f, Steel);
        for (var piece = 0; piece < 4; piece++)
        {
            // The turn comes first, so it carries the piece round the block at 0.6 to 0.9 from the
            // middle; the later yaw only spins it where it lies.
            var fallen = kit.Turned(yaw: 75 * piece).At((0, 0.06f, kit.Dice.Range(0.6f, 0.9f)), yaw: kit.Dice.Spread(90));
            Billet(fallen.Scaled(0.7f), 0.11f);
        }
    })
    { GroundShade = 0.2f, DrawDistance = 20 };

    public static Prop Well { get; } = new("Well", kit =>
    {
        for (var course = 0; course < 8; course++)
        {
            // A quarter turn per course lays the logs crosswise in turn, so they interlock at the
            // corners. Courses in the same direction are 0.22 apart and the logs 0.25 thick, so
            // the walls have no gaps.
            kit.Turned(yaw: 90 * course).BothEnds
                .Rod((-0.75f, 0.03f + course * 0.11f, 0.55f), (0.75f, 0.03f + course * 0.11f, 0.55f), 0.125f,
                    kit.Dice.Vary(GreyWood.Shaded(0.85f)), ends: Timber);
        }

        kit.Box((0, 0.3f, 0), (1, 0.1f, 1), Soot).Barrier((-0.68f, 0, -0.68f), (0.68f, 0.95f, 0.68f));
        kit.BothSides.Box((0.7f, 1.05f, 0), (0.11f, 2.3f, 0.13f), Bark)
            .Extrude((0, 0, 0), [(0.6f, 1.7f), (0.66f, 1.7f), (0.3f, 2.2f), (0.24f, 2.2f)], 0.05f, Bark);
        kit.Rod((-0.62f, 1.35f, 0), (0.62f, 1.35f, 0), 0.1f, Timber).Rod((-0.16f, 1.35f, 0), (0.16f, 1.35f, 0), 0.12f, Canvas);
        // The crank runs out from the end of the drum, down and out again to a handle, and the
        // last rod is the rope hanging into the shaft.
        kit.Rod((0.6f, 1.35f, 0), (0.86f, 1.35f, 0), 0.02f, Iron, 4).Rod((0.86f, 1.37f, 0), (0.86f, 1.1f, 0.1f), 0.02f, Iron, 4)
            .Rod((0.85f, 1.11f, 0.1f), (1.08f, 1.11f, 0.1f), 0.025f, Iron, 4)
            .Rod((0, 1.35f, 0.11f), (0, 0.3f, 0.11f), 0.012f, Canvas, 3);
        for (var x = -0.84f; x < 0.9f; x += 0.24f)
        {
            // Being moved to the ridge before the pitch, the boards tilt about the ridge line, and
            // their centre at 0.48 lets them hang down from it.
            kit.BothEnds.At((x, 2.3f, 0), pitch: 36).Box(
                (0, 0, 0.48f), (0.232f, 0.035f, 1 + kit.Dice.Spread(0.04f)), kit.Dice.Vary(Color.Lerp(Teal, GreyWood, 0.5f)));
        }
        kit.At((0, 2.29f, 0), pitch: 45).Box((0, 0, 0), (2, 0.11f, 0.11f), GreyWood);
        BucketOf(kit.At((-0.3f, 0.8f, 0.55f)));
    })
    { GroundShade = 0.9f };

    public static Prop VegetableBed { get; } = new("Vegetable bed", kit =>
    {
        kit.Taper((0, -0.1f, 0), (3.2f, 1.1f), (3, 0.8f), 0.28f, Earth.Shaded(0.8f));
        kit.BothEnds.Box((0, 0.05f, 0.52f), (3.3f, 0.22f, 0.04f), GreyWood).Barrier((-1.6f, 0, -0.55f), (1.6f, 0.16f, 0.55f));
        for (var x = -1.2f; x < 1.3f; x += 0.6f)
        {
            // The cabbage and its leaves share this frame, so one roll of yaw and size applies to
            // both.
            var cabbage = kit.At((x, 0.18f, kit.Dice.Spread(0.1f)), yaw: kit.Dice.Spread(180)).Scaled(kit.Dice.Range(0.8f, 1.2f));
            cabbage.Blob((0, 0.1f, 0), (0.26f, 0.24f, 0.26f), Color.Rgb(0xa3b574), 0.05f, 5, 2);
            cabbage.Around(5)
                .Sheet(Color.Rgb(0x5f8258), (0, 0, 0), (-0.13f, 0.11f, 0.17f), (0, 0.14f, 0.3f), (0.13f, 0.11f, 0.17f));
        }
    })
    { GroundShade = 0.15f, DrawDistance = 45 };

    public static Prop WashingLine { get; } = new("Washing line", kit =>
    {
        kit.BothSides.Solid.Rod((2.2f, -0.2f, 0), (2.1f, 2.1f, 0), 0.055f, GreyWood, sides: 5);
        kit.Rod((-2.1f, 1.98f, 0), (2.1f, 1.98f, 0), 0.01f, Canvas, sides: 3);
        var washing = new[] { (-1.6f, 1.3f, 1.1f, OldPaint), (0f, 0.5f, 0.75f, Berry), (0.75f, 0.8f, 0.9f, Sky) };
        foreach (var (left, width, drop, color) in washing)
        {
            // Width times fold is a float before the division, so nothing is truncated: the first
            // cloth's fold 2 hangs at -1.6 + 1.3 * 2 / 4 = -0.95. The height must match the
            // line's, 1.98.
            Xyz Peg(int fold) => (left + width * fold / 4, 1.98f, 0);
            // Odd folds hang 0.09 further out, so the hem zigzags while the top stays straight.
            // Neighbouring sheets share their corners, which keeps the cloth whole.
            Xyz Hem(int fold) => (left + width * fold / 4, 1.98f - drop, 0.1f + fold % 2 * 0.09f);
            for (var fold = 0; fold < 4; fold++)
                kit.Sheet(color, Peg(fold), Peg(fold + 1), Hem(fold + 1), Hem(fold));
        }
    });

    private static Prop Barrel(Color paint, int seed) => new("Barrel", kit =>
    {
        // The profile climbs the outside, then turns in and down from 0.92 to 0.88, which leaves a
        // raised rim.
        kit.Painted(Paints.Rusty).Lathe(
            (0, -0.03f, 0), [(0.3f, 0), (0.3f, 0.3f), (0.3f, 0.6f), (0.305f, 0.92f), (0.28f, 0.92f), (0.28f, 0.88f)], paint, 10);
        // The hoops bulge at 0.27 and 0.57, the heights of the profile's points at 0.3 and 0.6
        // once its start at -0.03 is counted.
        kit.Row(2, (0, 0.3f, 0)).Lathe((0, 0.245f, 0), [(0.3f, 0), (0.325f, 0.025f), (0.3f, 0.05f)], paint.Shaded(0.75f), 10);
        kit.Prism((0.15f, 0.85f, 0), 0.035f, 0.025f, Iron, sides: 5).Barrier((-0.27f, 0, -0.27f), (0.27f, 0.89f, 0.27f));
    }, seed)
    { Surface = Surfaces.Metal, DrawDistance = 45 };

    /// <summary>
    /// Draws in a unit cube round the origin and scales it, so the numbers below are shares of the
    /// size and the barrier at 0.5 fits any crate. Boards stop at 0.46 and battens reach 0.5, which
    /// makes the frame stand out.
    /// </summary>
    private static void CrateOf(MeshKit kit, float size)
    {
        var (unit, batten) = (kit.Scaled(size), Color.Lerp(Timber, Canvas, 0.4f));
        unit.Varied(0.1f).Row(3, (0, 0.31f, 0)).Box((0, -0.31f, 0), (0.92f, 0.31f, 0.92f), Color.Lerp(Timber, GreyWood, 0.4f));
        unit.Around(4).Box((0.44f, 0, 0.44f), (0.12f, 1, 0.12f), batten)
            .Beam((-0.39f, -0.39f, 0.47f), (0.39f, 0.39f, 0.47f), (0.03f, 0.11f), batten)
            .Row(2, (0, 0.88f, 0)).Box((0, -0.44f, 0.44f), (0.76f, 0.12f, 0.12f), batten);
        unit.Barrier(new Vector3(-0.5f), new Vector3(0.5f));
    }

    private static void Tyre(MeshKit kit)
    {
        static Xyz[] Ring(float radius, float y) => MeshKit.Ring((0, y, 0), radius, 10);

        var bead = Ring(0.17f, -0.08f);
        // The rings go from the inner edge out, up and back in. Ending on the bead that it began
        // with closes the profile into a hollow ring with a hole through the middle.
        kit.Skin(Soot.Shaded(1.3f), bead, Ring(0.32f, -0.1f), Ring(0.32f, 0.08f), Ring(0.2f, 0.11f), bead);
    }

    /// <summary>
    /// The profile goes up the outside, over the rim and down the inside to 0.1, so the bucket
    /// looks hollow. The two halves of the handle meet above the middle, at x = 0.
    /// </summary>
    private static void BucketOf(MeshKit kit) => kit
        .Lathe((0, 0, 0), [(0.11f, 0), (0.15f, 0.28f), (0.135f, 0.28f), (0.11f, 0.1f)], Steel)
        .BothSides.Rod((0.14f, 0.27f, 0), (0, 0.4f, 0.05f), 0.008f, Iron, sides: 3);

    /// <summary>A length of firewood along z.</summary>
    internal static void Billet(MeshKit kit, float radius) => kit.Rod(
        (0, 0, -0.28f), (0, 0, 0.28f), radius, kit.Dice.Pick(Bark, Bark, Concrete), sides: 5, ends: kit.Dice.Vary(CutWood, 0.18f));

    /// <summary>
    /// Stands upright on its origin, so a caller that wants it lying down must roll the kit.
    /// </summary>
    internal static void Bottle(MeshKit kit, Color glass) =>
        kit.Lathe((0, 0, 0), [(0.04f, 0), (0.04f, 0.16f), (0.016f, 0.22f), (0.016f, 0.29f)], glass, sides: 5);
}
