/*
 * Builds the mesh of a two-storey house from a few shared measurements. Blueprint takes Model,
 * which builds the shell from the footing to the chimney, and Furnish, which adds the furniture
 * and Interior, a separate prop for the upper floor and the stairs with a draw distance of its
 * own. LogStorey, BoardedStorey and UpperFlooring get kits raised to their floor and count heights
 * from it; the other parts count from the ground. Indoors shades points in the house's space.
 */
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>
/// A northern house: a room of logs round a stove, a boarded bedroom above it, and a porch. Its door is hung by the scene.
/// </summary>
public static partial class CountryHouse
{
    public const float GroundFloor = 0.55f;
    /// <summary>
    /// The 0.2 is the thickness that UpperFlooring gives the floor, so that its underside rests on
    /// top of the logs.
    /// </summary>
    public const float UpperFloor = GroundFloor + LogHeight + 0.2f;

    private const float HalfWidth = 3.5f;
    private const float HalfDepth = 4;
    private const float LogHeight = 10 * Wall.Course;
    private const float KneeHeight = 1.8f;
    private const float TieHeight = KneeHeight + 0.93f;
    private const float RoofRise = 2.5f;

    /// <summary>The x of the stairwell's open side, and the z of the flight's foot and head.</summary>
    private const float StairSide = -2.1f, StairFoot = 1.4f, StairHead = -2.5f;

    /// <summary>
    /// EntryPorch.Origin finds the middle of this doorway by adding a literal 0.6, half the width
    /// here, so the two must change together.
    /// </summary>
    private static readonly Opening Doorway = new(-1.4f, 0, 1.2f, 8 * Wall.Course);
    private static readonly Vector3 ChimneyTop = new(0.9f, 8.7f, -2.6f);
    private static readonly Color Boarding = Color.Lerp(Timber, CutWood, 0.4f);

    public static Prop Blueprint { get; } = new("House", Model) { GroundShade = GroundFloor, Fittings = Furnish };

    /// <summary>What cannot be made out from afar.</summary>
    private static Prop Interior { get; } = new("Interior", kit =>
    {
        UpperFlooring(kit.Shaded(Indoors).At((0, UpperFloor, 0)));
        Staircase(kit.Shaded(Indoors));
    })
    { DrawDistance = Furniture.SeenFrom };

    /// <summary>Where a <see cref="Props.PlankDoor"/> hangs; a positive yaw swings it inwards.</summary>
    public static Vector3 DoorHinge => new(Doorway.Left + Joinery.Lining, GroundFloor, HalfDepth - 0.1f);

    private static void Model(MeshKit plain)
    {
        var kit = plain.Shaded(Indoors);
        Footing(kit);
        LogStorey(kit.At((0, GroundFloor, 0)));
        BoardedStorey(kit.At((0, UpperFloor, 0)));
        Porch(plain.At((Doorway.X, 0, HalfDepth)));
        // The stack gets the plain kit although it passes through the bedroom: there it has a
        // fixed shade of 0.8 instead of the one from Indoors.
        Chimney(plain);
    }

    /// <summary>How far above a floor the walls' darkening inside reaches.</summary>
    private const float FloorShadeReach = 1;

    /// <summary>Daylight is dimmer inside, and dimmest where walls meet floors and ceilings.</summary>
    private static float Indoors(Vector3 point, Vector3 normal)
    {
        // A step of 0.1 off the surface tells a wall's two faces apart: from x 3.5, facing
        // outwards, it lands on 3.6, toWall is -0.1 and the face keeps full daylight.
        var ahead = point + normal * 0.1f;
        var toWall = MathF.Min(HalfWidth - MathF.Abs(ahead.X), HalfDepth - MathF.Abs(ahead.Z));
        var toRoof = UpperFloor + KneeHeight + RoofRise * (1 - MathF.Abs(ahead.X) / HalfWidth) - ahead.Y;
        if (toWall < 0 || toRoof < 0)
            return 1;

        var toFloor = MathF.Min(MathF.Abs(point.Y - GroundFloor), MathF.Abs(point.Y - UpperFloor));
        // Level faces darken towards the walls, upright ones towards the floors: a wall 0.5 above
        // a floor gets 0.8, halfway between 0.68 and 0.92. The roof rises 2.5 over 3.5, so its
        // normal has a y of about 0.81 and it counts as level.
        return Maths.Lerp(0.68f, 0.92f, MathF.Abs(normal.Y) > 0.7f ? toWall / 1.6f : toFloor / FloorShadeReach);
    }

    /// <summary>The four sides, each with its origin in the middle of its wall and facing outwards.</summary>
    private static (MeshKit Front, MeshKit Right, MeshKit Back, MeshKit Left) Sides(MeshKit kit) =>
        (kit.At((0, 0, HalfDepth)), kit.At((HalfWidth, 0, 0), yaw: 90), kit.At((0, 0, -HalfDepth), yaw: 180),
            kit.At((-HalfWidth, 0, 0), yaw: -90));

    private static Opening Window(float x) => new(x, 3 * Wall.Course, 0.95f, 5 * Wall.Course);

    private static void Footing(MeshKit kit)
    {
        kit.Solid.Block((-HalfWidth - 0.1f, -0.4f, -HalfDepth - 0.1f), (HalfWidth + 0.1f, GroundFloor - 0.02f, HalfDepth + 0.1f),
            Stone.Shaded(0.6f));
        var (front, right, back, left) = Sides(kit.Painted(Paints.Mossy));
        foreach (var (side, half) in new[] { (front, HalfWidth), (right, HalfDepth), (back, HalfWidth), (left, HalfDepth) })
        {
            // Nine stones a side: along the front they go from -3.15 to 3.15 in steps of 6.3 / 8 =
            // 0.7875. Testing against half leaves 0.35 to spare, so rounding cannot drop the last.
            for (var x = 0.35f - half; x < half; x += (2 * half - 0.7f) / 8)
            {
                side.At((x, 0.22f, 0.1f), pitch: 90)
                    .Taper((0, 0, 0), (0.92f, 0.6f), (kit.Dice.Range(0.6f, 0.8f), 0.45f), kit.Dice.Range(0.08f, 0.16f),
                        kit.Dice.Vary(Stone, 0.16f));
            }
        }
    }

    private static void LogStorey(MeshKit kit)
    {
        var ((front, right, back, left), logs) = (Sides(kit), Color.Lerp(Timber, GreyWood, 0.3f).Shaded(0.88f));
        new Wall(2 * HalfWidth, LogHeight, Doorway, Window(0.75f), Window(2.3f)).OfLogs(front, logs);
        new Wall(2 * HalfDepth, LogHeight, Window(-2.3f), Window(0)).OfLogs(right, logs);
        new Wall(2 * HalfWidth, LogHeight, Window(1)).OfLogs(back, logs);
        new Wall(2 * HalfDepth, LogHeight, Window(2.6f)).OfLogs(left, logs);
        // The barrier and the boards run on past the wall line, so that the doorway has a floor up
        // to the porch's deck, which starts 0.16 out.
        kit.Barrier((-HalfWidth, -0.2f, -HalfDepth), (HalfWidth, 0, HalfDepth + 0.2f));
        kit.Block((-HalfWidth, -0.1f, -HalfDepth), (HalfWidth, -0.006f, HalfDepth + 0.16f), Boarding.Shaded(0.72f));
        Flooring.Boards(kit, (-HalfWidth, -HalfDepth), (HalfWidth, HalfDepth + 0.16f), Boarding, gap: 0.006f);
        kit.Row(4, (0, 0, 1.7f)).Block((StairSide, LogHeight - 0.16f, -1.95f), (HalfWidth, LogHeight + 0.01f, -1.77f), Bark);
    }

    private static void BoardedStorey(MeshKit kit)
    {
        // The boards reach into the roof, so that no light gets in between them.
        const float Height = KneeHeight + 0.08f;
        var (front, right, back, left) = Sides(kit);
        new Wall(2 * HalfWidth, Height, Window(-0.8f), Window(0.8f)) { Gable = RoofRise, ShadeBands = [FloorShadeReach] }.OfBoards(front, Teal, Boarding);
        new Wall(2 * HalfWidth, Height, Window(0)) { Gable = RoofRise, ShadeBands = [FloorShadeReach] }.OfBoards(back, Teal, Boarding);
        new Wall(2 * HalfDepth, Height) { ShadeBands = [FloorShadeReach] }.OfBoards(right, Teal, Boarding);
        new Wall(2 * HalfDepth, Height) { ShadeBands = [FloorShadeReach] }.OfBoards(left, Teal, Boarding);
        kit.BothSides.BothEnds.Box(
            (HalfWidth + 0.05f, KneeHeight / 2 - 0.03f, HalfDepth + 0.05f), (0.2f, KneeHeight, 0.2f), OldPaint);
        // These bands cover the edge of the upper floor, from -0.2 to 0, where boards meet logs.
        // The sides' band is 0.01 lower in height, which keeps their faces from sharing a plane
        // and flickering where they cross.
        kit.BothEnds.Box((0, -0.1f, HalfDepth + 0.12f), (2 * HalfWidth + 0.46f, 0.24f, 0.2f), OldPaint);
        kit.BothSides.Box((HalfWidth + 0.12f, -0.1f, 0), (0.2f, 0.23f, 2 * HalfDepth + 0.1f), OldPaint)
            .Box((HalfWidth - 0.05f, -0.09f, 0), (0.12f, 0.3f, 2 * HalfDepth), Bark);
        new Roof(2 * HalfWidth, 2 * HalfDepth, RoofRise, Overhang: 0.65f).Build(kit.At((0, KneeHeight, 0)), OldRust, Boarding);
        // The ties must end in the roof: at x 2.1 it is 1.8 + 2.5 * (1 - 2.1 / 3.5) = 2.8 high,
        // between their faces at 2.73 and 2.87. A new RoofRise or KneeHeight needs a new length
        // here.
        kit.Row(2, (0, 0, 2.5f)).Box((0, TieHeight + 0.07f, -1.25f), (4.2f, 0.14f, 0.13f), Bark);
    }

    /// <summary>
    /// Three pieces, beside, behind and before the stairwell, leave it open from the left wall to
    /// StairSide and from StairHead to StairFoot.
    /// </summary>
    private static void UpperFlooring(MeshKit kit)
    {
        Flooring.Floor(kit, (StairSide, -HalfDepth), (HalfWidth, HalfDepth), 0.2f, Boarding);
        Flooring.Floor(kit, (-HalfWidth, -HalfDepth), (StairSide, StairHead), 0.2f, Boarding);
        Flooring.Floor(kit, (-HalfWidth, StairFoot), (StairSide, HalfDepth), 0.2f, Boarding);
    }

    private static void Staircase(MeshKit kit)
    {
        const float Width = 1.2f;
        // Flooring.Stairs climbs along +z, so the half turn makes the flight climb towards the
        // back, from z 1.4 to the edge of the floor at -2.5.
        Flooring.Stairs(kit.At((StairSide - Width / 2 - 0.04f, GroundFloor, StairFoot), yaw: 180), Width,
            UpperFloor - GroundFloor, StairFoot - StairHead, Boarding);
        Vector3 OnFlight(float share) =>
            Vector3.Lerp(new(StairSide - 0.04f, GroundFloor, StairFoot), new(StairSide - 0.04f, UpperFloor, StairHead), share);
        Joinery.Railing(kit, OnFlight(0.03f), OnFlight(0.62f), Teal);
        // Upstairs, this rail guards the open side and the next one the end above the flight's
        // foot. The end at the head stays free, since one steps off there.
        Joinery.Railing(
            kit, (StairSide + 0.06f, UpperFloor, StairHead + 0.1f), (StairSide + 0.06f, UpperFloor, StairFoot + 0.06f), Teal);
        Joinery.Railing(
            kit, (StairSide - 0.05f, UpperFloor, StairFoot + 0.06f), (0.15f - HalfWidth, UpperFloor, StairFoot + 0.06f), Teal);
    }

    private static void Porch(MeshKit kit)
    {
        // EntryPorch closes this porch with numbers of its own, which must follow these: its Half
        // is the same 1.25, and its walls reach 0.55 + 2.42 = 2.97, just past Eaves.
        const float Half = 1.25f, Depth = 1.9f, Eaves = 2.95f;
        var (deck, wood) = (kit.At((0, GroundFloor, 0)), Color.Lerp(GreyWood, Timber, 0.4f));
        Flooring.Floor(deck, (-Half, 0.16f), (Half, Depth), 0.14f, wood);
        kit.Solid.Block((0.08f - Half, -0.2f, 0), (Half - 0.08f, GroundFloor - 0.14f, Depth - 0.08f), Bark);
        // The steps start 1 out from the deck and climb back to it; a rise of 0.55 gives 0.55 /
        // 0.19, rounded to 3 steps.
        Flooring.Stairs(kit.At((0, 0, Depth + 1), yaw: 180), 1.9f, GroundFloor, 1, wood);
        kit.BothSides.Solid.Block((Half - 0.17f, GroundFloor, Depth - 0.17f), (Half - 0.03f, Eaves, Depth - 0.03f), OldPaint);
        kit.BothSides.Beam(
            (Half - 0.1f, Eaves - 0.55f, Depth - 0.1f), (Half - 0.6f, Eaves - 0.05f, Depth - 0.1f), (0.06f, 0.07f), OldPaint)
            .Block((Half - 0.16f, Eaves - 0.12f, 0), (Half - 0.04f, Eaves + 0.05f, Depth - 0.05f), OldPaint);
        Joinery.Railing(deck.BothSides, (Half - 0.1f, 0, 0.22f), (Half - 0.1f, 0, Depth - 0.1f), Teal);
        kit.Box((0, Eaves - 0.04f, Depth - 0.1f), (2 * Half, 0.14f, 0.16f), OldPaint);
        kit.Extrude((0, Eaves, Depth - 0.1f), [(-Half, 0), (Half, 0), (0, 0.78f)], 0.06f, Teal);
        new Roof(2 * Half, Depth - 0.4f, 0.75f, Overhang: 0.3f).Build(kit.At((0, Eaves, Depth / 2 + 0.25f)), OldRust, wood);
    }

    private static void Chimney(MeshKit kit)
    {
        var stack = kit.At(ChimneyTop.Horizontal);
        stack.Solid.Block((-0.34f, UpperFloor - 0.1f, -0.34f), (0.34f, ChimneyTop.Y - 2.2f, 0.34f), Whitewash.Shaded(0.8f));
        // Eleven courses, centred from 6.6 to 8.6: the first rests on the block below, which ends
        // at 6.5, and the last ends at ChimneyTop. Those at 8.2 and 8.4 lie 0.5 and 0.3 below the
        // top, so they are the wider ones and form a collar.
        for (var y = ChimneyTop.Y - 2.1f; y < ChimneyTop.Y; y += 0.2f)
        {
            var side = ChimneyTop.Y - y is > 0.2f and < 0.6f ? 0.8f : 0.66f;
            stack.Varied(0.1f)
                .Box((kit.Dice.Spread(0.008f), y, kit.Dice.Spread(0.008f)), (side, 0.2f, side), Color.Lerp(Brick, Stone, 0.25f));
        }

        stack.Box((0, ChimneyTop.Y, 0), (0.44f, 0.02f, 0.44f), Soot);
    }
}
