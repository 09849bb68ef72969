/*
 * Models the levels as functions that draw into a MeshKit and passes them to Building, which wraps
 * them as movable props. The levels share the height Top: they put things on the bench by moving
 * the kit to y = Top and then drawing around that new zero point, often through a helper. Boxes
 * are given by centre and size, so a box that rests on a surface sits half its height above it.
 * The Barrier that closes each level is set apart from the drawn shapes and has to be changed
 * along with them.
 */
using static Talmora.Content.Models.BaseParts;
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>
/// The assembly table at each level: planks on trestles, then a joiner's bench with a vice and a tool board, then a
/// steel-framed bench with drawers, a grinder and a lamp. Its front faces +z; it stands 1.6 m wide and 0.75 m deep.
/// </summary>
public static class AssemblyTableModels
{
    /// <summary>
    /// Height of the working surface in metres. Slabs are placed down from it and legs are cut to
    /// the slab's underside, so a change moves the bench and the things on it together.
    /// </summary>
    public const float Top = 0.86f;

    /// <summary>
    /// Listed in level order: index 0 holds "Assembly table 1".
    /// </summary>
    public static IReadOnlyList<Prop> Levels { get; } = [Trestles(), JoinersBench(), SteelBench()];

    private static Prop Trestles() => Building("Assembly table 1", kit =>
    {
        // Row starts at the box's own place and steps from there: plank centres at z -0.22, 0 and
        // 0.22. At 0.21 deep they leave gaps of 1 cm.
        kit.Varied(0.1f).Row(3, (0, 0, 0.22f)).Box((0, Top - 0.025f, -0.22f), (1.55f, 0.045f, 0.21f), Color.Lerp(Timber, GreyWood, 0.45f));
        foreach (var x in new[] { -0.55f, 0.55f })
        {
            var trestle = kit.At((x, 0, 0));
            trestle.Box((0, Top - 0.09f, 0), (0.09f, 0.08f, 0.66f), GreyWood);
            // The leg runs from the floor to 0.74, 1 cm into the crossbar, whose underside is at
            // 0.73. BothEnds mirrors along z only, so the next line draws the other pair with x
            // negated.
            trestle.BothEnds.Beam((0.12f, 0, 0.28f), (0.02f, Top - 0.12f, 0.24f), (0.05f, 0.05f), GreyWood.Shaded(0.85f));
            trestle.BothEnds.Beam((-0.12f, 0, 0.28f), (-0.02f, Top - 0.12f, 0.24f), (0.05f, 0.05f), GreyWood.Shaded(0.85f));
        }
        Saw(kit.At((-0.3f, Top, 0.08f), yaw: 12));
        Hammer(kit.At((0.35f, Top, 0.12f), yaw: -30));
        kit.At((0.55f, Top, -0.15f)).Lathe((0, 0, 0), [(0.045f, 0), (0.045f, 0.11f)], Steel, sides: 7);
        kit.At((0.05f, Top, -0.12f), yaw: 80).Box((0, 0.03f, 0), (0.5f, 0.06f, 0.09f), CutWood);
        // Stands 2.5 cm out from the planks on all four sides and stops at the top, so the tools
        // lying there are not part of it.
        kit.Barrier((-0.8f, 0, -0.35f), (0.8f, Top, 0.35f));
    });

    private static Prop JoinersBench() => Building("Assembly table 2", kit =>
    {
        var wood = Color.Lerp(Timber, CutWood, 0.25f);
        kit.Box((0, Top - 0.04f, 0), (1.6f, 0.08f, 0.7f), wood, bevel: 0.01f);
        // One leg mirrored into four. It is 0.78 tall with its centre at half that, so it fills
        // the space from the floor to the slab's underside.
        kit.BothSides.BothEnds.Box((0.72f, (Top - 0.08f) / 2, 0.28f), (0.08f, Top - 0.08f, 0.08f), Bark);
        kit.Box((0, 0.2f, 0), (1.45f, 0.04f, 0.6f), wood.Shaded(0.8f));
        kit.BothSides.Box((0.72f, 0.2f, 0), (0.06f, 0.06f, 0.5f), Bark);
        ToolBoard(kit.At((0, Top, -0.33f)), Color.Lerp(CutWood, Sand, 0.4f).Shaded(0.8f));
        Vice(kit.At((0.62f, Top, 0.32f)), Teal.Shaded(0.85f));
        Hammer(kit.At((-0.2f, Top, 0.1f), yaw: 20));
        // Vary is called once, before the row is drawn, so the three boxes share one varied
        // colour. They stand at 0.22, the upper face of the shelf.
        kit.At((-0.55f, 0.22f, 0)).Row(3, (0.22f, 0, 0)).Box((0, 0.08f, 0), (0.18f, 0.16f, 0.28f), kit.Dice.Vary(Canvas.Shaded(0.8f)), bevel: 0.01f);
        // A lamp's zero point is the upper end of its cord, so it is placed at the height of the
        // arm drawn next and hangs down from there.
        Lamp(kit.At((0, Top + 0.95f, -0.05f)), 0.01f);
        kit.At((0, Top + 0.95f, -0.33f)).Box((0, 0, 0.15f), (0.04f, 0.04f, 0.3f), Bark);
        kit.Barrier((-0.82f, 0, -0.38f), (0.82f, Top, 0.38f));
    });

    private static Prop SteelBench() => Building("Assembly table 3", kit =>
    {
        // Only what is drawn through this kit gets the rusty paint; the wooden top and the tools
        // go through the plain one.
        var frame = kit.Painted(Paints.Rusty);
        kit.Box((0, Top - 0.04f, 0), (1.7f, 0.08f, 0.75f), CutWood.Shaded(0.9f), bevel: 0.01f);
        frame.BothSides.BothEnds.Box((0.78f, (Top - 0.08f) / 2, 0.3f), (0.06f, Top - 0.08f, 0.06f), Steel);
        frame.BothSides.Box((0.78f, 0.12f, 0), (0.05f, 0.05f, 0.6f), Steel);
        Drawers(kit.At((-0.45f, 0, 0.02f)));
        ToolBoard(kit.At((0, Top, -0.36f)), Teal.Shaded(0.7f));
        Vice(kit.At((0.7f, Top, 0.34f)), Ochre.Shaded(0.8f));
        Grinder(kit.At((0.2f, Top, -0.12f)));
        // The chained Rod is drawn in the same moved and turned space as the block, so the two
        // stay joined if the yaw changes.
        kit.At((-0.25f, Top, 0.15f), yaw: 15).Box((0, 0.04f, 0), (0.3f, 0.08f, 0.14f), Iron, bevel: 0.01f)
            .Rod((0.15f, 0.04f, 0), (0.28f, 0.04f, 0), 0.012f, Steel, sides: 4);
        Lamp(kit.At((-0.2f, Top + 1.05f, 0)), 0.05f);
        Lamp(kit.At((0.45f, Top + 1.05f, 0)), 0.05f);
        frame.Box((0.12f, Top + 1.05f, 0), (1.2f, 0.04f, 0.04f), Steel);
        frame.BothSides.Box((0.78f, Top + 0.5f, -0.36f), (0.05f, 1.15f, 0.05f), Steel);
        kit.Rod((0.78f, Top + 0.9f, -0.33f), (0.7f, 0.05f, -0.36f), 0.01f, Soot, sides: 3);
        kit.Barrier((-0.86f, 0, -0.4f), (0.86f, Top, 0.4f));
    }, Surfaces.Metal);

    /// <summary>A board of tools on pegs, standing up from the back edge of the top.</summary>
    private static void ToolBoard(MeshKit kit, Color board)
    {
        kit.Box((0, 0.42f, -0.02f), (1.5f, 0.8f, 0.03f), board);
        // The posts reach from 2 cm below the kit's zero height to 0.82 above it, so they are sunk
        // into the bench top while the board starts 2 cm over it.
        kit.BothSides.Box((0.76f, 0.4f, -0.02f), (0.05f, 0.84f, 0.05f), Bark);
        kit.At((-0.5f, 0.45f, 0.01f)).Extrude((0, 0, 0), [(-0.06f, 0.2f), (0.06f, 0.2f), (0.04f, -0.22f), (-0.03f, -0.22f)], 0.008f, Steel)
            .Box((0, 0.24f, 0), (0.1f, 0.1f, 0.03f), Berry.Shaded(0.7f));
        kit.At((-0.15f, 0.45f, 0.02f)).Box((0, -0.05f, 0), (0.03f, 0.36f, 0.025f), Timber).Box((0, 0.15f, 0), (0.17f, 0.05f, 0.05f), Iron);
        kit.At((0.15f, 0.5f, 0.02f)).BothSides.Turned(roll: 8).Box((0.02f, -0.08f, 0), (0.02f, 0.24f, 0.02f), Teal);
        // A Lathe turns (radius, height) pairs about the upright axis; the pitch of 90 lays that
        // axis along z, so the disc hangs flat against the board.
        kit.At((0.45f, 0.42f, 0.03f), pitch: 90).Lathe((0, 0, 0), [(0.12f, 0), (0.14f, 0.035f), (0.1f, 0.045f)], OldRust, sides: 10);
        kit.Row(5, (0.3f, 0, 0)).Rod((-0.6f, 0.72f, 0), (-0.6f, 0.72f, 0.07f), 0.01f, CutWood, sides: 4);
    }

    /// <summary>A bench vice bolted on at a front corner, its jaws facing out.</summary>
    private static void Vice(MeshKit kit, Color paint)
    {
        kit.Box((0, 0.06f, -0.05f), (0.14f, 0.12f, 0.16f), paint, bevel: 0.01f);
        kit.Box((0, 0.1f, 0.06f), (0.16f, 0.08f, 0.04f), paint.Shaded(0.9f));
        kit.Rod((0, 0.08f, 0.08f), (0, 0.08f, 0.22f), 0.012f, Steel, sides: 5).Rod((-0.09f, 0.08f, 0.22f), (0.09f, 0.08f, 0.22f), 0.008f, Steel, sides: 4);
    }

    /// <summary>A steel cabinet of three drawers under the top.</summary>
    private static void Drawers(MeshKit kit)
    {
        kit.Box((0, (Top - 0.1f) / 2, 0), (0.55f, Top - 0.1f, 0.62f), Teal.Shaded(0.85f), bevel: 0.01f);
        // Fronts at 0.15, 0.39 and 0.63, each 0.2 high, leave gaps of 4 cm. The handles on the
        // next line use the same step and must keep it to stay on their drawers.
        kit.Row(3, (0, 0.24f, 0)).Box((0, 0.15f, 0.315f), (0.5f, 0.2f, 0.01f), Teal.Shaded(0.95f));
        kit.Row(3, (0, 0.24f, 0)).Box((0, 0.2f, 0.33f), (0.16f, 0.025f, 0.025f), Steel);
    }

    /// <summary>A bench grinder: a motor between two stone wheels.</summary>
    private static void Grinder(MeshKit kit)
    {
        kit.Box((0, 0.03f, 0), (0.2f, 0.06f, 0.14f), Iron);
        kit.At((0, 0.13f, 0), roll: 90).Lathe((0, -0.1f, 0), [(0.06f, 0), (0.06f, 0.2f)], Moss.Shaded(0.8f), sides: 10);
        // The wheels begin 0.12 from the middle, past the motor's end and the base's edge, both at
        // 0.1, so they touch neither.
        kit.BothSides.At((0.14f, 0.13f, 0), roll: 90).Lathe((0, -0.02f, 0), [(0.085f, 0), (0.085f, 0.04f)], Stone, sides: 12);
    }
}
