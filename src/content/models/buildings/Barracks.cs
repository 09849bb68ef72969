using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>
/// A two-storey barracks of rendered block under a flat roof. Downstairs a hall with the entrance and the stairs lies
/// between the mess and the storeroom; upstairs the dormitory is over the mess and the office over the store. Its front
/// faces +z and the mess is at -x. The scene hangs the doors and sets out what can be taken.
/// </summary>
public static partial class Barracks
{
    public const float GroundFloor = 0.3f;
    public const float Storey = 3;
    public const float UpperFloor = GroundFloor + Storey;
    public const float HalfLength = 8, HalfDepth = 4;

    /// <summary>The x of the walls between the hall and the rooms on either side, and the z of the doorways through them.</summary>
    public const float HallSide = 3, SideDoorZ = 2;

    public const float DoorWidth = 1.2f, DoorHeight = 2.1f;

    private const float Thickness = 0.25f;
    private const float Roof = UpperFloor + Storey;
    private const float Slab = 0.2f;

    /// <summary>The underside of the roof, the upper rooms' ceiling.</summary>
    private const float TopCeiling = Roof - 0.02f;

    /// <summary>How far from a floor or a ceiling the rooms' shading darkens the walls.</summary>
    private const float CornerReach = 1.1f;

    /// <summary>
    /// The heights at which the walls are cut, so that their corners fall where the shading bends: a strip left whole from
    /// the foot to the roof would blend the foot's dark into the roof's light, and the piece over a window would not match it.
    /// </summary>
    private static readonly float[] ShadeBands =
    [
        GroundFloor + CornerReach, UpperFloor - Slab - CornerReach, UpperFloor - Slab, UpperFloor, UpperFloor + CornerReach,
        TopCeiling - CornerReach, TopCeiling,
    ];

    /// <summary>The flight climbs along +x against the back wall, from its foot to the upper floor.</summary>
    private const float StairFoot = -2, StairRun = 3.8f, StairWidth = 1.15f;

    private const float StairZ = -HalfDepth + Thickness + StairWidth / 2 + 0.02f;
    private const float WellFrom = -2.65f, WellEdge = StairZ + StairWidth / 2 + 0.08f;

    private static readonly Color Render = Color.Lerp(Concrete, Whitewash, 0.25f);
    private static readonly Color Distemper = Color.Lerp(Teal, Whitewash, 0.55f);
    private static readonly Color Linoleum = Color.Lerp(Brick, Earth, 0.5f).Shaded(0.8f);
    private static readonly Color Frames = Color.Lerp(Teal, Iron, 0.3f);

    public static Prop Blueprint { get; } = new("Barracks", Model) { Surface = Surfaces.Stone, GroundShade = 1.4f, Fittings = Furnish };

    /// <summary>The middle of the entrance's doorway at floor level, in the middle of the front wall.</summary>
    public static Vector3 FrontDoorway => new(0, GroundFloor, HalfDepth - Thickness / 2);

    /// <summary>The middle of the doorway from the hall into the storeroom, in the hall's side wall; the office's is above it.</summary>
    public static Vector3 StoreDoorway => new(HallSide, GroundFloor, SideDoorZ);

    public static Vector3 OfficeDoorway => StoreDoorway with { Y = UpperFloor };

    /// <summary>The middle of the cage's doorway in the store, at floor level; the guns are kept behind it, against the back wall.</summary>
    public static Vector3 CageDoorway => new((CageDoorFrom + CageDoorTo) / 2, GroundFloor, CageFront);

    public const float CageDoorWidth = CageDoorTo - CageDoorFrom;

    private const float CageFront = -2.45f, CageSide = 6.95f, CageDoorFrom = 4.9f, CageDoorTo = 5.9f;

    /// <summary>Where the upper floor meets the head of the stairs.</summary>
    public static Vector3 StairHead => new(StairFoot + StairRun + 0.6f, UpperFloor, StairZ);

    private static IEnumerable<Opening> FrontOpenings =>
    [
        new(0, GroundFloor, DoorWidth, DoorHeight), Window(-5.5f, GroundFloor), Window(-1.9f, UpperFloor), Window(-5.5f, UpperFloor),
        Window(1.9f, UpperFloor), Window(5.5f, UpperFloor), new(5.5f, GroundFloor + 1.5f, 0.9f, 0.7f),
    ];

    private static IEnumerable<Opening> BackOpenings => [Window(5.5f, GroundFloor), Window(5.5f, UpperFloor), Window(-5.5f, UpperFloor), Window(0.2f, UpperFloor)];

    private static IEnumerable<Opening> EndOpenings(int side) => side < 0 ? [Window(0, GroundFloor), Window(0, UpperFloor)] : [Window(-1, UpperFloor)];

    private static IEnumerable<Opening> SideDoorways =>
        [new(-SideDoorZ, GroundFloor, DoorWidth, DoorHeight), new(-SideDoorZ, UpperFloor, DoorWidth, DoorHeight)];

    private static Opening Window(float x, float floor) => new(x, floor + 0.9f, 1.2f, 1.3f);

    private static void Model(MeshKit plain)
    {
        var kit = plain.Shaded(Indoors);
        Footing(kit);
        Walls(kit);
        UpperFlooring(kit);
        Stairs(kit);
        Cage(kit.At((0, GroundFloor, 0)));
        RoofTop(kit);
        Entrance(plain);
        Pipes(plain);
    }

    private static void Footing(MeshKit kit)
    {
        kit.Solid.Painted(Paints.Damp).Block((-HalfLength - 0.1f, -0.6f, -HalfDepth - 0.1f), (HalfLength + 0.1f, GroundFloor, HalfDepth + 0.1f),
            Concrete.Shaded(0.68f));
        var (wall, side, depth) = (HalfLength - Thickness, Thickness / 2, HalfDepth - Thickness);
        foreach (var (from, to, floor) in new[]
        {
            (-wall, -HallSide - side, Linoleum), (-HallSide + side, HallSide - side, Concrete.Shaded(0.7f)), (HallSide + side, wall, Concrete.Shaded(0.62f)),
        })
        {
            kit.Varied(0.02f).Block((from, GroundFloor, -depth), (to, GroundFloor + 0.008f, depth), floor);
        }
    }

    private static void Walls(MeshKit kit)
    {
        var inner = HalfDepth - Thickness;
        Wall(kit, alongX: true, HalfDepth - Thickness / 2, -HalfLength, HalfLength, GroundFloor, Roof, FrontOpenings);
        Wall(kit, alongX: true, -HalfDepth + Thickness / 2, -HalfLength, HalfLength, GroundFloor, Roof, BackOpenings.Select(Flipped));
        Wall(kit, alongX: false, -HalfLength + Thickness / 2, -inner, inner, GroundFloor, Roof, EndOpenings(-1));
        Wall(kit, alongX: false, HalfLength - Thickness / 2, -inner, inner, GroundFloor, Roof, EndOpenings(1));
        foreach (var x in new[] { -HallSide, HallSide })
            Wall(kit, alongX: false, x, -inner, inner, GroundFloor, Roof, SideDoorways);

        Glaze(kit.At((0, 0, HalfDepth)), FrontOpenings);
        Glaze(kit.At((0, 0, -HalfDepth), yaw: 180), BackOpenings);
        Glaze(kit.At((-HalfLength, 0, 0), yaw: -90), EndOpenings(-1).Select(Flipped));
        Glaze(kit.At((HalfLength, 0, 0), yaw: 90), EndOpenings(1));
        foreach (var x in new[] { -HallSide, HallSide })
        {
            foreach (var doorway in SideDoorways)
                DoorFrame(kit.At((x, doorway.Sill, -doorway.X), yaw: 90), Thickness);
        }

        // A belt course marks the upper floor outside, and the walls weather below it.
        var belt = kit.Painted(Paints.Damp);
        belt.Block((-HalfLength - 0.05f, UpperFloor - 0.2f, HalfDepth - 0.05f), (HalfLength + 0.05f, UpperFloor, HalfDepth + 0.05f), Concrete.Shaded(0.85f));
        belt.Block((-HalfLength - 0.05f, UpperFloor - 0.2f, -HalfDepth - 0.05f), (HalfLength + 0.05f, UpperFloor, -HalfDepth + 0.05f), Concrete.Shaded(0.85f));
        belt.BothSides.Block((HalfLength - 0.05f, UpperFloor - 0.2f, -HalfDepth), (HalfLength + 0.05f, UpperFloor, HalfDepth), Concrete.Shaded(0.85f));
        Weathering(kit);
    }

    /// <summary>An opening as the wall that runs the other way along its axis sees it.</summary>
    private static Opening Flipped(Opening opening) => opening with { X = -opening.X };

    /// <summary>
    /// A wall of blocks along x (or along z), its middle at <paramref name="at"/>, cut into strips that stop short of the
    /// openings. An opening's x counts along the wall, its sill from the ground.
    /// </summary>
    private static void Wall(MeshKit kit, bool alongX, float at, float from, float to, float bottom, float top, IEnumerable<Opening> openings)
    {
        var holes = openings.ToList();
        float[] edges = [.. holes.SelectMany(hole => new[] { hole.Left, hole.Right }).Append(from).Append(to).Distinct().Order()];
        foreach (var (left, right) in edges.Zip(edges.Skip(1)))
        {
            var y = bottom;
            foreach (var hole in holes.Where(hole => hole.Left <= left && right <= hole.Right).OrderBy(hole => hole.Sill))
            {
                Piece(left, right, y, hole.Sill);
                y = hole.Head;
            }

            Piece(left, right, y, top);
        }

        void Piece(float left, float right, float low, float high)
        {
            if (high - low < 0.001f)
                return;
            // The weathering outside is laid on the piece as a whole, not band by band, so that no seam shows at the cuts.
            var middle = (low + high) / 2;
            var wall = kit.Solid.Painted((color, centre, normal) => Plaster(color, MathF.Abs(normal.Y) < 0.5f ? centre with { Y = middle } : centre, normal));
            float[] cuts = [low, .. ShadeBands.Where(band => low + 0.01f < band && band < high - 0.01f), high];
            foreach (var (bottom, top) in cuts.Zip(cuts.Skip(1)))
            {
                if (alongX)
                    wall.Block((left, bottom, at - Thickness / 2), (right, top, at + Thickness / 2), Render);
                else
                    wall.Block((at - Thickness / 2, bottom, -right), (at + Thickness / 2, top, -left), Render);
            }
        }
    }

    /// <summary>Rendered grey outside, distempered pale green within.</summary>
    private static Color Plaster(Color color, Vector3 centre, Vector3 normal)
    {
        var within = MathF.Abs(centre.X) < HalfLength - Thickness + 0.01f && MathF.Abs(centre.Z) < HalfDepth - Thickness + 0.01f;
        return within ? Distemper : Paints.Damp(color, centre, normal);
    }

    /// <summary>Frames the openings of an outer wall; the kit stands on the wall's outer face, looking out.</summary>
    private static void Glaze(MeshKit wall, IEnumerable<Opening> openings)
    {
        foreach (var opening in openings)
        {
            var at = wall.At((opening.X, opening.Sill, 0));
            if (opening.Height < 1 || opening.Sill == GroundFloor)
            {
                if (opening.Height < 1)
                    Barred(at, opening);
                else
                    DoorFrame(at.At((0, 0, -Thickness / 2)), Thickness);
                continue;
            }

            var half = opening.Width / 2;
            at.Block((-half - 0.06f, -0.06f, -0.02f), (half + 0.06f, 0, 0.1f), Concrete.Shaded(0.95f));
            var frame = at.At((0, 0, -Thickness * 0.4f));
            frame.BothSides.Block((half - 0.06f, 0, -0.04f), (half, opening.Height, 0.04f), Frames);
            frame.Block((-half, opening.Height - 0.06f, -0.04f), (half, opening.Height, 0.04f), Frames)
                .Block((-half, 0, -0.04f), (half, 0.06f, 0.04f), Frames)
                .Block((-0.025f, 0.06f, -0.03f), (0.025f, opening.Height - 0.06f, 0.03f), Frames)
                .Block((-half, opening.Height * 0.68f, -0.03f), (half, opening.Height * 0.68f + 0.05f, 0.03f), Frames);
            // Some panes have gone, as they do where nobody glazes them again.
            var dice = wall.Dice;
            foreach (var side in new[] { -1, 1 })
            {
                if (dice.Chance(0.25f))
                    continue;
                var (near, far) = (side * 0.025f, side * (half - 0.06f));
                var (low, high) = (0.06f, opening.Height - 0.06f);
                frame.Finished(Finish.Glazed).Sheet(Glass.WithAlpha(0.75f), (MathF.Min(near, far), low, 0), (MathF.Min(near, far), high, 0),
                    (MathF.Max(near, far), high, 0), (MathF.Max(near, far), low, 0));
            }

            frame.Barrier((-half, 0, -0.03f), (half, opening.Height, 0.03f));
        }
    }

    /// <summary>The store's small window, behind bars set in the wall.</summary>
    private static void Barred(MeshKit at, Opening opening)
    {
        var half = opening.Width / 2;
        for (var x = -half + 0.12f; x < half - 0.05f; x += 0.16f)
            at.Rod((x, 0, -0.06f), (x, opening.Height, -0.06f), 0.012f, Iron, sides: 4);
        at.Row(2, (0, opening.Height - 0.16f, 0)).Block((-half, 0.06f, -0.08f), (half, 0.1f, -0.05f), Iron);
        at.Finished(Finish.Glazed).Face(Soot.WithAlpha(0.8f), (half, 0, -0.2f), (half, opening.Height, -0.2f), (-half, opening.Height, -0.2f), (-half, 0, -0.2f));
        at.Barrier((-half, 0, -0.1f), (half, opening.Height, -0.04f));
    }

    /// <summary>A steel frame round a doorway; the kit stands at the middle of its sill, looking through it.</summary>
    private static void DoorFrame(MeshKit kit, float depth)
    {
        var (half, face) = (DoorWidth / 2, depth / 2 + 0.02f);
        kit.BothSides.Block((half - 0.04f, 0, -face), (half + 0.06f, DoorHeight, face), Frames);
        kit.Block((-half - 0.06f, DoorHeight - 0.04f, -face), (half + 0.06f, DoorHeight + 0.08f, face), Frames);
    }

    /// <summary>
    /// Damp rising from the plinth and rust running down from the roof's edge. The damp stops under the windows and leaves
    /// the doorway bare: painted on the wall's face, it would hang in the air across a hole.
    /// </summary>
    private static void Weathering(MeshKit kit)
    {
        var dice = kit.Dice;
        foreach (var (yaw, openings) in new[] { (0f, FrontOpenings), (180f, BackOpenings) })
        {
            var face = kit.Turned(yaw: yaw).At((0, 0, HalfDepth + 0.004f));
            for (var x = -HalfLength + 1; x < HalfLength - 0.5f; x += dice.Range(1.5f, 3))
            {
                var (width, height) = (dice.Range(1.2f, 2.5f), dice.Range(0.6f, 1.1f));
                var bottom = GroundFloor + 0.5f - height / 2;
                var top = openings.Where(hole => hole.Left < x + width / 2 && x - width / 2 < hole.Right).Select(hole => hole.Sill - 0.02f)
                    .Append(bottom + height).Min();
                if (top - bottom > 0.3f)
                    face.Stain((x, (bottom + top) / 2, 0), (width, top - bottom), Color.Lerp(Render, Moss, 0.2f).Shaded(0.92f));
                face.Stain((x + 0.7f, Roof - dice.Range(0.25f, 0.4f), 0), (dice.Range(0.12f, 0.3f), dice.Range(0.3f, 0.6f)), Color.Lerp(OldRust, Render, 0.45f));
            }
        }
    }

    /// <summary>The upper floor, boarded over a concrete slab, with the well that the stairs come up through.</summary>
    private static void UpperFlooring(MeshKit kit)
    {
        var (reach, depth, bottom) = (HalfLength - Thickness, HalfDepth - Thickness, UpperFloor - Slab);
        var slab = kit.Solid;
        slab.Block((-reach, bottom, WellEdge), (reach, UpperFloor, depth), Whitewash.Shaded(0.9f));
        slab.Block((-reach, bottom, -depth), (WellFrom, UpperFloor, WellEdge), Whitewash.Shaded(0.9f));
        slab.Block((StairFoot + StairRun, bottom, -depth), (reach, UpperFloor, WellEdge), Whitewash.Shaded(0.9f));
        var (boards, wood, side) = (kit.At((0, UpperFloor + 0.004f, 0)), Color.Lerp(Timber, Earth, 0.4f), HallSide - Thickness / 2);
        Flooring.Boards(boards, (-reach, -depth), (-HallSide - Thickness / 2, depth), wood);
        Flooring.Boards(boards, (HallSide + Thickness / 2, -depth), (reach, depth), wood.Shaded(0.9f));
        boards.Block((-side, 0, WellEdge), (side, 0.004f, depth), Linoleum)
            .Block((StairFoot + StairRun, 0, -depth), (side, 0.004f, WellEdge), Linoleum)
            .Block((-side, 0, -depth), (WellFrom, 0.004f, WellEdge), Linoleum);
    }

    private static void Stairs(MeshKit kit)
    {
        var steel = Color.Lerp(Iron, Teal, 0.3f);
        Flooring.Stairs(kit.At((StairFoot, GroundFloor, StairZ), yaw: 90), StairWidth, Storey, StairRun, Color.Lerp(Concrete, Linoleum, 0.4f));
        var open = StairZ + StairWidth / 2;
        // The rail starts a stride up, so that the flight can be stepped on to from the hall as well as from its foot.
        var start = StairFoot + 0.7f;
        Joinery.Railing(kit, (start, GroundFloor + Storey * 0.7f / StairRun, open), (StairFoot + StairRun, UpperFloor, open), steel);
        Joinery.Railing(kit, (WellFrom, UpperFloor, WellEdge), (StairFoot + StairRun - 0.9f, UpperFloor, WellEdge), steel);
        Joinery.Railing(kit, (WellFrom, UpperFloor, -HalfDepth + Thickness + 0.05f), (WellFrom, UpperFloor, WellEdge), steel);
    }

    /// <summary>A cage of steel mesh across the back of the store, from the hall wall to near its far end, with a doorway.</summary>
    private static void Cage(MeshKit kit)
    {
        var wall = HallSide + Thickness / 2;
        CageMesh(kit, (wall, CageFront), (CageDoorFrom, CageFront));
        CageMesh(kit, (CageDoorTo, CageFront), (CageSide, CageFront));
        CageMesh(kit, (CageSide, CageFront), (CageSide, -HalfDepth + Thickness));
        kit.Block((CageDoorFrom - 0.02f, DoorHeight - 0.05f, CageFront - 0.03f), (CageDoorTo + 0.02f, DoorHeight + 0.02f, CageFront + 0.03f), Iron);
    }

    /// <summary>Mesh on a frame of angle between two points of the floor, as high as a door; it stops walkers, not the eye.</summary>
    public static void CageMesh(MeshKit kit, Xy from, Xy to)
    {
        var (a, b) = (from.Vector.OnGround(), to.Vector.OnGround());
        var (run, up) = (b - a, Vector3.Up * (DoorHeight + 0.02f));
        var steel = Color.Lerp(Iron, Steel, 0.4f);
        foreach (var end in new[] { a, b })
            kit.Solid.Beam(end, end + up, (0.05f, 0.05f), steel);
        kit.Beam(a + up, b + up, (0.05f, 0.05f), steel).Beam(a + Vector3.Up * 0.05f, b + Vector3.Up * 0.05f, (0.05f, 0.05f), steel);
        var bars = (int)MathF.Ceiling(run.Length() / 0.15f);
        for (var bar = 1; bar < bars; bar++)
            kit.Rod(a + run * bar / bars, a + run * bar / bars + up, 0.008f, steel, sides: 3);
        for (var y = 0.3f; y < DoorHeight; y += 0.3f)
            kit.Rod(a + Vector3.Up * y, b + Vector3.Up * y, 0.008f, steel, sides: 3);
        var across = Vector3.Normalize(Vector3.Cross(Vector3.Up, run)) * 0.03f;
        kit.Barrier(Vector3.Min(a, b) - Vector3.Abs(across), Vector3.Max(a, b) + up + Vector3.Abs(across));
    }

    /// <summary>A flat roof behind a low parapet, tarred, with vents and a mast for the aerial.</summary>
    private static void RoofTop(MeshKit kit)
    {
        var (x, z) = (HalfLength + 0.08f, HalfDepth + 0.08f);
        kit.Solid.Block((-x, TopCeiling, -z), (x, Roof + 0.15f, z), Concrete.Shaded(0.82f));
        kit.Block((-x + 0.2f, Roof + 0.15f, -z + 0.2f), (x - 0.2f, Roof + 0.17f, z - 0.2f), Color.Lerp(Soot, Iron, 0.5f));
        var parapet = kit.Painted(Paints.Mossy);
        parapet.BothEnds.Block((-x, Roof + 0.15f, z - 0.2f), (x, Roof + 0.7f, z), Render.Shaded(0.95f));
        parapet.BothSides.Block((x - 0.2f, Roof + 0.15f, -z + 0.2f), (x, Roof + 0.7f, z - 0.2f), Render.Shaded(0.95f));
        kit.BothEnds.Block((-x - 0.03f, Roof + 0.7f, z - 0.23f), (x + 0.03f, Roof + 0.76f, z + 0.03f), Concrete);
        foreach (var vent in new[] { -4.5f, 2.5f })
        {
            kit.Block((vent - 0.3f, Roof + 0.17f, -1.3f), (vent + 0.3f, Roof + 0.9f, -0.7f), Render.Shaded(0.85f))
                .Block((vent - 0.36f, Roof + 0.9f, -1.36f), (vent + 0.36f, Roof + 0.96f, -0.64f), Concrete.Shaded(0.7f));
        }

        kit.Rod((5.5f, Roof + 0.17f, 1.5f), (5.5f, Roof + 4.5f, 1.5f), 0.04f, Steel, sides: 4)
            .Rod((5, Roof + 4, 1.5f), (6, Roof + 4, 1.5f), 0.015f, Steel, sides: 3)
            .Rod((5.5f, Roof + 4.5f, 1.5f), (4.2f, Roof + 0.3f, 3.5f), 0.006f, Iron, sides: 3);
    }

    /// <summary>A concrete step and canopy at the door, and a board over it with the unit's stripe.</summary>
    private static void Entrance(MeshKit kit)
    {
        kit.Solid.Block((-1.1f, -0.3f, HalfDepth + 0.1f), (1.1f, GroundFloor / 2, HalfDepth + 1.1f), Concrete.Shaded(0.8f));
        var canopy = GroundFloor + DoorHeight + 0.45f;
        kit.Block((-1.3f, canopy, HalfDepth), (1.3f, canopy + 0.12f, HalfDepth + 1.4f), Concrete.Shaded(0.9f))
            .Block((-1.32f, canopy + 0.12f, HalfDepth), (1.32f, canopy + 0.18f, HalfDepth + 1.42f), Color.Lerp(Soot, Iron, 0.5f));
        kit.BothSides.Rod((1.15f, GroundFloor / 2, HalfDepth + 1.25f), (1.15f, canopy, HalfDepth + 1.25f), 0.04f, Frames, sides: 6);
        var board = kit.At((0, GroundFloor + DoorHeight + 0.05f, HalfDepth + 0.02f));
        board.Block((-0.9f, 0, 0), (0.9f, 0.34f, 0.04f), Whitewash.Shaded(0.9f))
            .Block((-0.86f, 0.12f, 0.04f), (0.86f, 0.2f, 0.045f), Berry.Shaded(0.9f))
            .Stain((0.5f, 0.25f, 0.046f), (0.3f, 0.12f), OldRust);
        kit.Row(3, (0.9f, 0, 0)).Box((-0.9f, GroundFloor + 0.6f, HalfDepth + 0.14f), (0.08f, 0.05f, 0.05f), Iron);
    }

    private static void Pipes(MeshKit kit)
    {
        var pipe = Color.Lerp(Steel, OldRust, 0.5f);
        var both = kit.BothSides.Painted(Paints.Rusty);
        both.Rod((HalfLength - 0.3f, Roof + 0.1f, HalfDepth + 0.12f), (HalfLength - 0.3f, 0.25f, HalfDepth + 0.12f), 0.06f, pipe, sides: 6)
            .Rod((HalfLength - 0.3f, 0.25f, HalfDepth + 0.12f), (HalfLength - 0.3f, 0.08f, HalfDepth + 0.4f), 0.06f, pipe, sides: 6);
    }

    /// <summary>Dimmer inside, dimmest where the walls meet floors and ceilings.</summary>
    private static float Indoors(Vector3 point, Vector3 normal)
    {
        var ahead = point + normal * 0.05f;
        var toWall = MathF.Min(HalfLength - Thickness - MathF.Abs(ahead.X), HalfDepth - Thickness - MathF.Abs(ahead.Z));
        if (toWall < 0 || ahead.Y > Roof || ahead.Y < GroundFloor)
            return 1;

        var (floor, ceiling) = ahead.Y < UpperFloor - Slab / 2 ? (GroundFloor, UpperFloor - Slab) : (UpperFloor, TopCeiling);
        var corner = MathF.Min(ahead.Y - floor, ceiling - ahead.Y);
        var toSide = MathF.Min(MathF.Abs(MathF.Abs(ahead.X) - HallSide), toWall);
        return Maths.Lerp(0.5f, 0.88f, Maths.Clamp01(MathF.Min(toSide / 1.4f, 1) * 0.5f + Maths.Clamp01(corner / CornerReach) * 0.5f));
    }
}
