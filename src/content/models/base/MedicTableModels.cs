/*
 * Draws the medical table's levels into a MeshKit, with Building turning them into movable props.
 * Things on a table are placed at the shared height Top, and things on a shelf or in the cabinet
 * through a kit moved to that piece, so the piece and its contents shift together. AidBox and the
 * shared Bottle helper draw upward from their base and can be set on any of these surfaces. Thin
 * details such as cloth and crosses are raised a few millimetres off the face behind them, since
 * faces in one plane would flicker.
 */
using static Talmora.Content.Models.BaseParts;
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>
/// The medical table at each level: a folding camp table with a first-aid box, then a covered table under a shelf of
/// bottles, then a white cabinet with glass doors beside a table with a steel tray and a drip stand. Its front faces +z;
/// it stands about 1.3 m wide and 0.6 m deep.
/// </summary>
public static class MedicTableModels
{
    /// <summary>
    /// Height of the table's upper face in metres; slabs are centred half their thickness below it,
    /// and legs end where the slab begins.
    /// </summary>
    private const float Top = 0.8f;

    public static IReadOnlyList<Prop> Levels { get; } = [CampTable(), CoveredTable(), Surgery()];

    private static Prop CampTable() => Building("Medical table 1", kit =>
    {
        kit.Box((0, Top - 0.015f, 0), (1.1f, 0.03f, 0.55f), Canvas.Shaded(0.85f), bevel: 0.005f);
        foreach (var x in new[] { -0.45f, 0.45f })
        {
            // Two rods that swap ends in z make the crossed legs of a folding table. Both stop at
            // Top - 0.03, the underside of the slab.
            kit.At((x, 0, 0)).Rod((0, 0, -0.24f), (0, Top - 0.03f, 0.24f), 0.014f, Steel, sides: 4)
                .Rod((0, 0, 0.24f), (0, Top - 0.03f, -0.24f), 0.014f, Steel, sides: 4);
        }
        AidBox(kit.At((-0.25f, Top, 0)), (0.34f, 0.2f, 0.24f));
        // The second shape is an almost flat disc that fills the bowl. At its height of 0.06 the
        // wall has a radius of 0.145, so the disc's 0.14 stays just inside.
        kit.At((0.25f, Top, 0.02f)).Lathe((0, 0, 0), [(0.1f, 0), (0.16f, 0.08f), (0.17f, 0.09f)], Steel, sides: 10)
            .Lathe((0, 0.06f, 0), [(0.14f, 0), (0.001f, 0.001f)], Glass.Shaded(1.3f), sides: 10);
        kit.At((0.45f, Top, -0.15f), pitch: 90).Lathe((0, -0.05f, 0), [(0.035f, 0), (0.035f, 0.1f)], Whitewash, sides: 8);
        kit.Barrier((-0.58f, 0, -0.3f), (0.58f, Top, 0.3f));
    });

    private static Prop CoveredTable() => Building("Medical table 2", kit =>
    {
        kit.Box((0, Top - 0.03f, 0), (1.2f, 0.06f, 0.6f), Timber);
        kit.BothSides.BothEnds.Box((0.55f, (Top - 0.06f) / 2, 0.25f), (0.06f, Top - 0.06f, 0.06f), Bark);
        // The cloth lies from Top to 6 mm above it. Its front flap hangs from the same height down
        // to 16 cm below, at z 0.31, just clear of the table's edge at 0.3.
        kit.Box((0, Top + 0.003f, 0.02f), (1.24f, 0.006f, 0.6f), Whitewash).Box((0, Top - 0.08f, 0.31f), (1.24f, 0.16f, 0.006f), Whitewash.Shaded(0.92f));
        AidBox(kit.At((-0.35f, Top, 0.05f)), (0.34f, 0.2f, 0.24f));
        Bottle(kit.At((0.1f, Top, 0.1f)), 0.2f, Glass);
        Bottle(kit.At((0.22f, Top, 0.05f)), 0.16f, Berry.Shaded(0.6f));
        kit.At((0.4f, Top, 0.08f)).Box((0, 0.02f, 0), (0.3f, 0.04f, 0.2f), Steel.Shaded(1.1f));
        var shelf = kit.At((0, 1.45f, -0.22f));
        shelf.Box((0, 0, 0), (1.1f, 0.03f, 0.2f), Timber).BothSides.Box((0.5f, -0.1f, -0.05f), (0.03f, 0.2f, 0.1f), Bark);
        // The bottles stand at 0.015, half the board's thickness, which is its upper face. Vary is
        // called for each one, so the two of Glass get separate draws.
        foreach (var (x, height, color) in new[] { (-0.4f, 0.18f, Glass), (-0.28f, 0.14f, Ochre), (-0.15f, 0.2f, Glass), (0.1f, 0.12f, Berry), (0.3f, 0.17f, Leaf) })
            Bottle(shelf.At((x, 0.015f, 0)), height, kit.Dice.Vary(color));
        kit.At((0.42f, 1.465f, -0.22f)).Box((0, 0.06f, 0), (0.2f, 0.12f, 0.14f), Whitewash).Box((0, 0.06f, 0.071f), (0.05f, 0.05f, 0.002f), Berry);
        kit.Barrier((-0.62f, 0, -0.32f), (0.62f, Top, 0.32f));
    });

    private static Prop Surgery() => Building("Medical table 3", kit =>
    {
        var paint = Whitewash.Shaded(0.95f);
        kit.Box((0.25f, Top - 0.03f, 0), (0.95f, 0.06f, 0.6f), Steel.Shaded(1.1f));
        // The kit is moved before it is mirrored, so the legs are mirrored about the table's
        // middle at x 0.25 and land at -0.18 and 0.68. Mirroring first would take the model's
        // middle instead.
        kit.At((0.25f, 0, 0)).BothSides.BothEnds.Box((0.43f, (Top - 0.06f) / 2, 0.25f), (0.04f, Top - 0.06f, 0.04f), Steel);
        kit.At((0.25f, 0, 0)).Box((0, 0.2f, 0), (0.86f, 0.02f, 0.5f), Steel.Shaded(0.9f));
        kit.At((0.15f, Top, 0.05f)).Box((0, 0.01f, 0), (0.4f, 0.02f, 0.28f), Steel.Shaded(1.25f))
            .Row(3, (0.08f, 0, 0)).Box((-0.08f, 0.025f, 0), (0.015f, 0.01f, 0.18f), Iron);
        AidBox(kit.At((0.5f, Top, 0)), (0.3f, 0.18f, 0.22f));
        var cabinet = kit.At((-0.45f, 0, -0.05f));
        cabinet.Box((0, 0.9f, 0), (0.5f, 1.8f, 0.45f), paint, bevel: 0.015f);
        cabinet.Finished(Finish.Glazed).BothSides.Box((0.115f, 1.25f, 0.226f), (0.2f, 0.8f, 0.005f), Glass.Shaded(1.4f).WithAlpha(0.5f));
        // Shelves at 0.95, 1.21 and 1.47. The bottle heights below, 0.97, 1.23 and 1.49, follow
        // the same step of 0.26, so change the two together.
        cabinet.Row(3, (0, 0.26f, 0)).Box((0, 0.95f, 0.05f), (0.44f, 0.02f, 0.3f), paint.Shaded(0.9f));
        foreach (var (x, y, color) in new[] { (-0.12f, 0.97f, Glass), (0.05f, 0.97f, Berry), (-0.05f, 1.23f, Ochre), (0.12f, 1.23f, Glass), (0, 1.49f, Leaf) })
            Bottle(cabinet.At((x, y, 0.08f)), 0.15f, color);
        cabinet.Box((0, 0.4f, 0.226f), (0.44f, 0.7f, 0.01f), paint.Shaded(0.95f)).Box((0.15f, 0.5f, 0.24f), (0.03f, 0.1f, 0.02f), Steel);
        cabinet.Box((0, 1.72f, 0.23f), (0.12f, 0.04f, 0.004f), Berry).Box((0, 1.72f, 0.23f), (0.04f, 0.12f, 0.004f), Berry);
        var stand = kit.At((0.82f, 0, -0.25f));
        stand.Lathe((0, 0, 0), [(0.16f, 0), (0.16f, 0.02f), (0.02f, 0.04f)], Steel, sides: 5).Rod((0, 0, 0), (0, 1.75f, 0), 0.012f, Steel, sides: 4)
            .Rod((-0.12f, 1.72f, 0), (0.12f, 1.72f, 0), 0.008f, Steel, sides: 3);
        // The bag hangs between 1.52 and 1.68, under the arm at 1.72; the tube drawn next starts
        // at its lower edge.
        stand.Finished(Finish.Glazed).Box((0.1f, 1.6f, 0), (0.08f, 0.16f, 0.03f), Whitewash.WithAlpha(0.7f), bevel: 0.01f);
        stand.Rod((0.1f, 1.52f, 0), (0.05f, Top + 0.05f, 0.2f), 0.004f, Whitewash, sides: 3);
        kit.Barrier((-0.72f, 0, -0.32f), (0.74f, Top, 0.32f));
        // A second barrier for the tall cabinet alone. The first stops at Top, so that the space
        // over the table stays open.
        kit.Barrier((-0.72f, 0, -0.3f), (-0.2f, 1.8f, 0.2f));
    }, Surfaces.Metal);

    /// <summary>A white box with a red cross on its lid and front.</summary>
    private static void AidBox(MeshKit kit, Xyz size)
    {
        // The size is width, height and depth, and the zero point is the middle of the base. The
        // crosses scale with it, while the handle keeps its length of 0.12.
        var (w, h, d) = size;
        kit.Box((0, h / 2, 0), (w, h, d), Whitewash, bevel: 0.01f).Rod((-0.06f, h + 0.02f, 0), (0.06f, h + 0.02f, 0), 0.01f, Soot, sides: 4);
        // Two bars make the cross. They are 4 mm thick and centred 2 mm out, so their backs lie on
        // the box's face. A box of 0.34 by 0.2 gets bars of 0.102 by 0.036 and 0.034 by 0.11.
        kit.Box((0, h / 2, d / 2 + 0.002f), (w * 0.3f, h * 0.18f, 0.004f), Berry).Box((0, h / 2, d / 2 + 0.002f), (w * 0.1f, h * 0.55f, 0.004f), Berry);
        kit.Box((0, h + 0.002f, 0), (w * 0.3f, 0.004f, d * 0.12f), Berry).Box((0, h + 0.002f, 0), (w * 0.1f, 0.004f, d * 0.4f), Berry);
    }
}
