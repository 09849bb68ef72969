/*
 * Describes the workshop as a prop whose shell Model builds in a mesh kit and whose contents
 * Furnish places in the scene. Model draws the floor, walls, roof and tie beams through a kit
 * shaded by Indoors, then the lintel and apron through the plain one. Positions are measured from
 * the middle of the building, and what stands inside adds FloorHeight to its height. Ladder,
 * Sawhorse and ToolBoard are small props that only Furnish uses.
 */
using Talmora.Engine.Rendering;
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>
/// A boarded workshop on a concrete floor, open at the front under its gable, with room along its walls for three
/// benches. Its floor is level with the ground round it.
/// </summary>
public static class Workshop
{
    /// <summary>
    /// Measured to the middle of the wall boards, which are 0.18 thick, so the clear space inside
    /// ends at 3.51.
    /// </summary>
    public const float HalfWidth = 3.6f;
    public const float HalfDepth = 2.4f;
    public const float FloorHeight = 0.08f;

    private const float WallHeight = 2.7f;
    private const float Rise = 1.5f;

    private static readonly Color Boards = Color.Lerp(Rust, GreyWood, 0.55f);
    private static readonly Color Inside = Color.Lerp(Timber, GreyWood, 0.5f).Shaded(0.8f);

    /// <summary>The clear spots on its floor, in its own space, for the benches that will stand there.</summary>
    public static IReadOnlyList<(string Name, Vector3 Spot, float Yaw)> BenchPlaces { get; } =
    [
        ("Assembly table", new(-2, FloorHeight, -1.6f), 0),
        ("Cooking stove", new(2.6f, FloorHeight, -0.9f), -90),
        ("Medical table", new(0.6f, FloorHeight, -1.6f), 0),
    ];

    /// <summary>
    /// Furnish reads Ladder, Sawhorse and ToolBoard, whose initialisers come later in the class and
    /// so run after this one; it must not be called before they are set.
    /// </summary>
    public static Prop Blueprint { get; } = new("Workshop", Model) { GroundShade = 1.2f, Fittings = Furnish };

    private static void Model(MeshKit plain)
    {
        var kit = plain.Shaded(Indoors);
        // Reaches 0.35 past the middle of the front wall, so that the lintel's posts, which end
        // 0.2 past it, stand on concrete.
        kit.Solid.Painted(Paints.Damp).Block((-HalfWidth - 0.15f, -0.4f, -HalfDepth - 0.15f),
            (HalfWidth + 0.15f, FloorHeight, HalfDepth + 0.35f), Concrete.Shaded(0.85f));
        // The walls rise 0.08 past WallHeight, where the roof begins, so their tops end within its
        // 0.16 thickness and leave no slit. ShadeBands counts from the wall's foot but Indoors
        // from the origin, hence 1.5 - 0.08 = 1.42.
        var front = new Wall(2 * HalfWidth, WallHeight + 0.08f, new Opening(0, 0, 2 * HalfWidth - 1.1f, WallHeight - 0.3f))
        {
            Gable = Rise,
            ShadeBands = [FootShadeReach - FloorHeight],
        };
        front.OfBoards(kit.At((0, FloorHeight, HalfDepth)), Boards, Inside);
        // Turned by 180, the wall's x runs backwards, so the window at 1.6 lands at x = -1.6 in
        // the workshop.
        new Wall(2 * HalfWidth, WallHeight + 0.08f, new Opening(1.6f, 1.1f, 0.95f, 0.8f)) { Gable = Rise, ShadeBands = [FootShadeReach - FloorHeight] }
            .OfBoards(kit.At((0, FloorHeight, -HalfDepth), yaw: 180), Boards, Inside);
        new Wall(2 * HalfDepth, WallHeight + 0.08f) { ShadeBands = [FootShadeReach - FloorHeight] }.OfBoards(kit.At((HalfWidth, FloorHeight, 0), yaw: 90), Boards, Inside);
        new Wall(2 * HalfDepth, WallHeight + 0.08f, new Opening(0.4f, 1.1f, 0.95f, 0.8f)) { ShadeBands = [FootShadeReach - FloorHeight] }
            .OfBoards(kit.At((-HalfWidth, FloorHeight, 0), yaw: -90), Boards, Inside);
        new Roof(2 * HalfWidth, 2 * HalfDepth, Rise, Overhang: 0.55f)
            .Build(kit.At((0, FloorHeight + WallHeight, 0)), Color.Lerp(Steel, OldRust, 0.35f), Inside);
        // The beams lie at z = -1.6, 0 and 1.6, each in the middle of a third of the depth.
        kit.Row(3, (0, 0, 2 * HalfDepth / 3))
            .Box((0, FloorHeight + WallHeight - 0.05f, -HalfDepth * 2 / 3), (2 * HalfWidth, 0.14f, 0.14f), Bark);
        // Takes the plain kit because Indoors steps 0.1 along the normal: from the posts' back
        // faces at z = 2.44 that lands at 2.34, and they would be darkened as if inside.
        Lintel(plain.At((0, FloorHeight, HalfDepth + 0.12f)));
        Apron(plain);
    }

    /// <summary>A beam over the wide doorway, and two posts that carry it.</summary>
    private static void Lintel(MeshKit kit)
    {
        // Centred at half their height of 2.4, the posts stand on the floor, and the beam's
        // underside at 2.38 sinks into their tops.
        kit.Solid.BothSides.Box((HalfWidth - 0.6f, (WallHeight - 0.3f) / 2, 0), (0.16f, WallHeight - 0.3f, 0.16f), Bark);
        kit.Box((0, WallHeight - 0.22f, 0.02f), (2 * HalfWidth - 0.9f, 0.2f, 0.16f), Bark);
    }

    /// <summary>Cracked concrete before the doorway, with a slot of earth in it.</summary>
    private static void Apron(MeshKit kit)
    {
        for (var slab = 0; slab < 4; slab++)
        {
            var x = slab * 1.8f - 2.7f;
            // The slabs are 1.76 wide and 1.8 apart, which leaves 0.04 between them before the
            // random turn. Their tops lie 0.01 under the floor's, so a corner turned over its edge
            // does not share a plane with it.
            kit.At((x, 0, HalfDepth + 0.8f), yaw: kit.Dice.Spread(2))
                .Block((-0.88f, -0.2f, -0.45f), (0.88f, FloorHeight - 0.01f, 0.45f), kit.Dice.Vary(Concrete.Shaded(0.9f)));
        }
    }

    /// <summary>How high above the ground the walls' darkening inside reaches.</summary>
    private const float FootShadeReach = 1.5f;

    /// <summary>
    /// Gives the factor for the shade at a point of a surface; 1 leaves it as it is.
    /// </summary>
    private static float Indoors(Vector3 point, Vector3 normal)
    {
        // Stepping off the surface tells the two faces of a wall apart: the inner one at 3.51
        // moves to 3.41, inside, and the outer one at 3.69 to 3.79, outside.
        var ahead = point + normal * 0.1f;
        var toWall = MathF.Min(HalfWidth - MathF.Abs(ahead.X), HalfDepth - MathF.Abs(ahead.Z));
        if (toWall < 0 || ahead.Y > FloorHeight + WallHeight + Rise)
            return 1;

        // The open front lets the light in: the back is darkest.
        var back = Maths.InverseLerp(HalfDepth, -HalfDepth, ahead.Z);
        // The middle of the floor has back = 0.5 and ahead.Y = 0.18, so it gets 0.785 * 0.868,
        // about 0.68. From FootShadeReach up the second factor stays 1, and that bend is where
        // ShadeBands cuts the boards.
        return Maths.Lerp(0.95f, 0.62f, back) * Maths.Lerp(0.85f, 1, Maths.Clamp01(ahead.Y / FootShadeReach));
    }

    /// <summary>
    /// Whatever is added here has to keep off the spots in BenchPlaces.
    /// </summary>
    private static void Furnish(SceneObject workshop)
    {
        workshop.Place(ToolBoard, at: (-0.9f, FloorHeight + 1.1f, -HalfDepth + 0.13f));
        workshop.Place(Furniture.Shelves, at: (-3.05f, FloorHeight, -0.45f), yaw: 90);
        workshop.Place(Furniture.Sacks, at: (-2.95f, FloorHeight, 1.65f), yaw: 80);
        // The radio and lantern on this table are placed in the workshop's space, not the table's,
        // so they must be moved along with it.
        workshop.Place(Furniture.Table, at: (2.7f, FloorHeight, 1.2f), yaw: 90);
        workshop.Place(Furniture.Radio, at: (2.75f, FloorHeight + Furniture.TableHeight, 1.35f), yaw: -100).Name = "Radio";
        workshop.Place(Furniture.Lantern, at: (2.6f, FloorHeight + Furniture.TableHeight, 0.75f));
        workshop.Place(Furniture.Stool, at: (2, FloorHeight, 1.3f), yaw: 30);
        workshop.Place(Furniture.HangingLamp, at: (0, FloorHeight + WallHeight - 0.1f, -0.4f));
        workshop.Place(Props.Bucket, at: (-3.25f, FloorHeight, 0.65f));
        workshop.Place(Ladder, at: (3.45f, FloorHeight, 0.2f), yaw: -90);
        workshop.Place(Sawhorse, at: (-0.6f, FloorHeight, 0.9f), yaw: 12);
        // The far corners of the floor are about 5.03 away, so the light's range of 5 ends just
        // short of them.
        var light = workshop.AddChild("Daylight", new Vector3(0, 2.2f, 0.4f));
        light.Add(new PointLight { Color = LowSun.Shaded(0.9f), Intensity = 0.6f, Range = 5 });
    }

    /// <summary>A ladder leant against a wall behind it.</summary>
    private static Prop Ladder { get; } = new("Ladder", kit =>
    {
        var lean = kit.At((0, 0, -0.45f), pitch: -14);
        lean.BothSides.Box((0.22f, 1.45f, 0), (0.05f, 2.9f, 0.07f), GreyWood);
        // Nine rungs run from 0.3 to 2.7 up rails 2.9 long, and their ends at 0.2 enter the rails,
        // whose inner edges are at 0.195.
        lean.Row(9, (0, 0.3f, 0)).Rod((-0.2f, 0.3f, 0), (0.2f, 0.3f, 0), 0.02f, Timber, sides: 5);
    })
    { DrawDistance = 14, GroundShade = 0.5f };

    /// <summary>A trestle with a plank across it, half sawn through.</summary>
    private static Prop Sawhorse { get; } = new("Sawhorse", kit =>
    {
        kit.Box((0, 0.66f, 0), (1.1f, 0.08f, 0.1f), Timber);
        // One leg mirrored both ways makes four; each top at 0.64 ends inside the crossbar, whose
        // underside is at 0.62.
        kit.BothSides.BothEnds.Beam((0.45f, 0, 0.22f), (0.42f, 0.64f, 0.02f), (0.05f, 0.05f), Timber.Shaded(0.85f));
        kit.At((0.05f, 0.73f, 0), yaw: 84).Box((0, 0, 0), (1.6f, 0.04f, 0.22f), CutWood.Shaded(0.9f));
        // The saw stands in its cut toe down, its handle up where the hand left it.
        kit.At((0.3f, 0.76f, 0.1f), yaw: 84, roll: 70).Extrude((0, 0, 0),
                [(-0.2f, 0.03f), (0.25f, 0), (0.25f, 0.12f), (-0.2f, 0.1f)], 0.005f, Steel)
            .Box((0.31f, 0.07f, 0), (0.13f, 0.11f, 0.03f), Berry.Shaded(0.7f), bevel: 0.01f);
        kit.Barrier((-0.55f, 0, -0.3f), (0.55f, 0.7f, 0.3f));
        // Horizontal drops the height of the random offset, so the chips lie flat, their
        // undersides 0.005 above the ground.
        for (var chip = 0; chip < 8; chip++)
            kit.Box(kit.Dice.Offset(0.4f).Horizontal + Vector3.Up * 0.01f, (0.05f, 0.01f, 0.03f), CutWood);
    })
    { DrawDistance = 14, GroundShade = 0.3f };

    /// <summary>A board of tools hung on pegs: a saw, a hammer, pliers and a coil of wire.</summary>
    private static Prop ToolBoard { get; } = new("Tool board", kit =>
    {
        kit.Box((0, 0, 0.01f), (1.6f, 0.9f, 0.02f), Color.Lerp(CutWood, Sand, 0.4f).Shaded(0.8f));
        kit.At((-0.45f, 0.05f, 0.035f)).Extrude((0, 0, 0),
            [(-0.08f, 0.25f), (0.08f, 0.25f), (0.05f, -0.28f), (-0.04f, -0.28f)], 0.01f, Steel)
            .Box((0, 0.3f, 0), (0.12f, 0.12f, 0.03f), Berry.Shaded(0.7f));
        kit.At((-0.05f, 0.05f, 0.045f)).Box((0, -0.05f, 0), (0.035f, 0.42f, 0.03f), Timber)
            .Box((0, 0.18f, 0), (0.2f, 0.06f, 0.06f), Iron);
        // The turn follows BothSides, so the two halves of the pliers lean opposite ways.
        kit.At((0.28f, 0.1f, 0.04f)).BothSides.Turned(roll: 8).Box((0.02f, -0.1f, 0), (0.025f, 0.28f, 0.02f), Teal)
            .Box((0.01f, 0.08f, 0), (0.03f, 0.1f, 0.025f), Iron);
        // Pitched by 90 so that the coil's axis points out of the board and its ring lies flat
        // against it.
        kit.At((0.58f, 0.05f, 0.06f), pitch: 90).Lathe((0, 0, 0), [(0.14f, 0), (0.16f, 0.04f), (0.12f, 0.05f)], OldRust, sides: 10);
        // The pegs start at the board's front face, z = 0.02, and run from x = -0.68 to 0.68.
        kit.Row(5, (0.34f, 0, 0)).Rod((-0.68f, 0.36f, 0.02f), (-0.68f, 0.36f, 0.1f), 0.012f, CutWood, sides: 4);
    })
    { DrawDistance = 14, GroundShade = 0 };
}
