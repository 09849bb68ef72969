/*
 * Builds small furnishings, each a static prop whose lambda adds shapes to a mesh kit. Where the
 * origin lies depends on how a piece is placed: hanging lamp and herbs reach down from it, supper
 * lies on a table top at y 0, and coat rack, curtains and sacks count from the floor. Thin layers
 * are set a few millimetres apart so that they do not flicker through each other. Plate, Jug and
 * Preserves draw at their kit's origin, so a caller moves the kit first.
 */
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

public static partial class Furniture
{
    public static Prop HangingLamp { get; } = Lamp("Hanging lamp", kit =>
    {
        // The cord ends at -0.4, inside the shade, which runs from -0.54 to -0.37, and the bulb
        // looks out below. The flame at -0.8 puts the light clear of the shade.
        kit.Prism((0, -0.4f, 0), 0.008f, 0.4f, Soot, sides: 3)
            .Lathe((0, -0.54f, 0), [(0.25f, 0), (0.08f, 0.1f), (0.04f, 0.17f)], Pine, sides: 10);
        kit.Finished(Finish.Glowing).Blob((0, -0.57f, 0), new Vector3(0.12f), LowSun, lumps: 0, rings: 2);
    }, flame: new Vector3(0, -0.8f, 0), range: 5.5f);

    public static Prop Lantern { get; } = Lamp("Lantern", kit =>
    {
        kit.Lathe((0, 0, 0), [(0.08f, 0), (0.08f, 0.05f), (0.04f, 0.08f)], Berry, sides: 6)
            .Prism((0, 0.22f, 0), 0.065f, 0.07f, Berry, 6, topRadius: 0.025f);
        kit.BothSides.Rod((0.08f, 0.04f, 0), (0.07f, 0.26f, 0), 0.007f, Berry, sides: 3)
            .Rod((0.07f, 0.26f, 0), (0, 0.36f, 0), 0.005f, Iron, sides: 3);
        kit.Finished(Finish.Glowing).Lathe((0, 0.08f, 0), [(0.04f, 0), (0.058f, 0.06f), (0.04f, 0.14f)], LowSun, sides: 6);
    }, flame: new Vector3(0, 0.5f, -0.2f), range: 5);

    /// <summary>What stands on a <see cref="Table"/>: a samovar, bread and crockery on a cloth.</summary>
    public static Prop Supper { get; } = Trifle("Supper", kit =>
    {
        kit.Box((0, 0, 0), (1.71f, 0.012f, 0.46f), Whitewash).BothSides.Box((0.855f, -0.09f, 0), (0.01f, 0.19f, 0.46f), Whitewash);
        kit.BothEnds.Box((0, 0.002f, 0.18f), (1.7f, 0.014f, 0.025f), Berry);
        var (samovar, brass) = (kit.At((0.4f, 0, 0.05f), yaw: -110), Color.Lerp(Ochre, Rust, 0.25f));
        samovar.Lathe(
            (0, 0, 0), [(0.1f, 0), (0.04f, 0.08f), (0.14f, 0.16f), (0.155f, 0.33f), (0.06f, 0.41f), (0.06f, 0.47f)], brass);
        samovar.Beam((0, 0.18f, 0.12f), (0, 0.15f, 0.23f), (0.025f, 0.025f), brass)
            .BothSides.Box((0.18f, 0.31f, 0), (0.07f, 0.02f, 0.08f), Soot);
        kit.Blob((-0.1f, 0.04f, 0.08f), (0.28f, 0.14f, 0.17f), Color.Rgb(0xa8743c), lumps: 0.03f, rings: 2);
        // Row repeats whatever is drawn through it, so one call lays two plates, at (-0.35, -0.28)
        // and (-0.6, 0.07) in x and z.
        Plate(kit.Row(2, (-0.25f, 0, 0.35f)).At((-0.35f, 0.008f, -0.28f)));
        kit.Row(2, (-0.45f, 0, 0.55f))
            .Lathe((0.02f, 0, -0.3f), [(0.04f, 0), (0.045f, 0.09f), (0.037f, 0.09f), (0.035f, 0.05f)], Teal, sides: 6);
    });

    public static Prop Radio { get; } = Trifle("Radio", kit =>
    {
        kit.Box((0, 0.15f, 0), (0.52f, 0.3f, 0.22f), Bark, bevel: 0.025f).Box((0, 0.2f, 0.11f), (0.44f, 0.13f, 0.01f), Canvas);
        kit.Finished(Finish.Glowing).Box((0, 0.08f, 0.11f), (0.26f, 0.04f, 0.01f), Ochre.Shaded(0.7f));
        kit.BothSides.Rod((0.19f, 0.08f, 0.1f), (0.19f, 0.08f, 0.135f), 0.025f, Whitewash);
        kit.Rod((0.2f, 0.3f, -0.05f), (0.36f, 0.8f, -0.08f), 0.005f, Steel, sides: 3);
        // A closed book: its pages stick out 2.5 mm past the cover on three sides, and shifting
        // them by 0.005 leaves them 7.5 mm short of it at the spine.
        kit.At((0.48f, 0.02f, 0.2f), yaw: 25).Box((0, 0, 0), (0.18f, 0.04f, 0.25f), Teal)
            .Box((0.005f, 0, 0), (0.175f, 0.025f, 0.255f), Whitewash);
    });

    public static Prop Clock { get; } = Trifle("Clock", kit =>
    {
        kit.Extrude((0, 0, 0.05f), [(-0.15f, -0.16f), (0.15f, -0.16f), (0.15f, 0.14f), (0, 0.28f), (-0.15f, 0.14f)], 0.1f, Bark);
        kit.Rod((0, 0, 0.1f), (0, 0, 0.11f), 0.12f, Whitewash, sides: 10);
        kit.Beam((0, 0, 0.115f), (0.06f, 0.08f, 0.115f), (0.006f, 0.012f), Soot)
            .Beam((0, 0, 0.115f), (0.04f, -0.05f, 0.115f), (0.006f, 0.016f), Soot);
        kit.Prism((0.05f, -0.6f, 0.05f), 0.005f, 0.45f, Iron, sides: 3)
            .Prism((0.05f, -0.72f, 0.05f), 0.022f, 0.13f, Ochre, sides: 5);
        kit.Prism((-0.03f, -0.42f, 0.05f), 0.005f, 0.27f, Iron, sides: 3)
            .Rod((-0.03f, -0.44f, 0.045f), (-0.03f, -0.44f, 0.06f), 0.045f, Ochre, sides: 8);
    });

    /// <summary>For a window 0.95 m wide whose head is 2.1 m above the floor.</summary>
    public static Prop Curtains { get; } = Trifle("Curtains", kit =>
    {
        // Gives one corner of the curtain on the +x side: x goes from 0.66 at fold 0 to inner at
        // fold 4, and odd folds come 0.04 forward. Fold(1, 1.3, 0.5) is 0.66 - 0.16 / 4 = 0.62
        // across and 0.04 out.
        Xyz Fold(int fold, float y, float inner) => (float.Lerp(0.66f, inner, fold / 4f), y, fold % 2 * 0.04f);

        kit.Rod((-0.72f, 2.14f, 0.02f), (0.72f, 2.14f, 0.02f), 0.014f, Bark, sides: 4);
        for (var fold = 0; fold < 4; fold++)
        {
            var cloth = Color.Lerp(Berry, GreyWood, fold % 2 == 0 ? 0.3f : 0.45f);
            // The row at 1.3 is shared by the upper and lower sheet, so the cloth has no break
            // there. With its inner edge at 0.5, the tied curtain clears the window, which reaches
            // 0.475 to either side.
            var (tied, tiedNext) = (Fold(fold, 1.3f, 0.5f), Fold(fold + 1, 1.3f, 0.5f));
            kit.BothSides.Sheet(cloth, Fold(fold, 2.14f, 0.15f), Fold(fold + 1, 2.14f, 0.15f), tiedNext, tied)
                .Sheet(cloth, tied, tiedNext, Fold(fold + 1, 0.86f, 0.42f), Fold(fold, 0.86f, 0.42f));
        }
    });

    public static Prop CoatRack { get; } = Trifle("Coat rack", kit =>
    {
        kit.Box((0, 1.75f, 0.02f), (0.9f, 0.12f, 0.03f), Bark).Row(3, (0.3f, 0, 0))
            .Rod((-0.3f, 1.74f, 0), (-0.3f, 1.79f, 0.14f), 0.014f, CutWood, sides: 4);
        // The second taper starts at the first one's top, 0.75 + 0.85 = 1.6, with the same 0.38 by
        // 0.14 section, so body and shoulders join.
        kit.Taper((0, 0.75f, 0.1f), (0.5f, 0.16f), (0.38f, 0.14f), 0.85f, Moss, bevel: 0.04f)
            .Taper((0, 1.6f, 0.1f), (0.38f, 0.14f), (0.1f, 0.08f), 0.16f, Moss);
        kit.BothSides.Rod((0.17f, 1.58f, 0.13f), (0.26f, 0.98f, 0.17f), 0.065f, Moss.Shaded(0.85f), sides: 5)
            .Prism((0.11f, 0, 0.15f), 0.065f, 0.38f, Soot, sides: 6, topRadius: 0.075f)
            .Box((0.11f, 0.045f, 0.23f), (0.11f, 0.09f, 0.26f), Soot, bevel: 0.03f);
    });

    /// <summary>A striped rag rug along z.</summary>
    public static Prop Runner { get; } = Trifle("Runner", kit =>
    {
        Color[] rags = [Berry, Canvas, Teal, Canvas, Rust, Ochre, Earth];
        for (var stripe = 0; stripe < 22; stripe++)
        {
            // Twenty-two stripes of 0.15 run from -1.65 to 1.65 without a gap; the small spread in
            // half width frays the long edges.
            var (near, half) = (stripe * 0.15f - 1.65f, 0.48f + kit.Dice.Spread(0.012f));
            kit.Face(Color.Lerp(rags[stripe % rags.Length], GreyWood, 0.5f).Shaded(0.85f), (-half, 0.012f, near),
                (-half, 0.012f, near + 0.15f), (half, 0.012f, near + 0.15f), (half, 0.012f, near));
        }
    });

    public static Prop Tapestry { get; } = Trifle("Tapestry", kit =>
    {
        kit.Box((0, 0, 0), (1.8f, 1.05f, 0.02f), Berry.Shaded(0.6f)).Box((0, 0, 0.004f), (1.66f, 0.91f, 0.02f), Sand)
            .Box((0, 0, 0.008f), (1.56f, 0.81f, 0.02f), Berry);
        foreach (var (size, z, wool) in new[] { (0.34f, 0.022f, Pine), (0.22f, 0.026f, Canvas), (0.1f, 0.03f, Rust) })
        {
            // The largest lozenge reaches 0.34 x 0.7 = 0.238 to either side, under half the 0.5
            // step, so neighbours do not touch.
            kit.Row(3, (0.5f, 0, 0)).At((-0.5f, 0, z))
                .Face(wool, (0, -size, 0), (size * 0.7f, 0, 0), (0, size, 0), (-size * 0.7f, 0, 0));
        }
    });

    public static Prop Herbs { get; } = Trifle("Herbs", kit =>
    {
        // Five bunches, from -0.6 to 0.6. The limit is 0.7 and not 0.6, so rounding in the
        // repeated adding can't lose the last one.
        for (var x = -0.6f; x < 0.7f; x += 0.3f)
        {
            var drop = kit.Dice.Range(0.08f, 0.16f);
            kit.Prism((x, -drop, 0), 0.006f, drop, Canvas, sides: 3)
                .Lathe((x, -drop - 0.28f, 0), [(0, 0), (0.075f, 0.07f), (0.012f, 0.28f)], kit.Dice.Pick(Moss, DryGrass, Leaf),
                    sides: 5);
        }
    });

    public static Prop Sacks { get; } = Piece("Sacks", kit =>
    {
        foreach (var sack in new[] { kit.At((-0.22f, 0, 0), pitch: -5), kit.At((0.26f, 0, 0.08f), yaw: 30, roll: 6).Scaled(0.85f) })
        {
            sack.Lathe((0, -0.02f, 0), [(0.2f, 0), (0.28f, 0.15f), (0.24f, 0.52f), (0.06f, 0.68f), (0.11f, 0.78f)],
                kit.Dice.Vary(Sand), sides: 7);
        }
        kit.Barrier((-0.45f, 0, -0.22f), (0.45f, 0.6f, 0.25f));
    });

    /// <summary>
    /// The profile climbs to the rim at 0.025 and comes back down inside to 0.012, which gives the
    /// plate its hollow; the teal disc lies 0.004 above that.
    /// </summary>
    private static void Plate(MeshKit kit) =>
        kit.Lathe((0, 0, 0), [(0.07f, 0), (0.125f, 0.025f), (0.08f, 0.012f)], Whitewash)
            .Face(Teal, MeshKit.Ring((0, 0.016f, 0), 0.045f, 6));

    private static void Jug(MeshKit kit) =>
        kit.Lathe((0, 0, 0), [(0.06f, 0), (0.1f, 0.1f), (0.05f, 0.21f), (0.07f, 0.27f)], Brick, sides: 7);

    /// <summary>A row of jars along x.</summary>
    private static void Preserves(MeshKit kit, float length)
    {
        // Steps of at least 0.15 exceed a jar's width of 0.124, so jars do not touch. A length of
        // 1 holds five to seven, a length of 0 none. The first jar is centred on the left end and
        // so overhangs it by 0.062.
        for (var x = -length / 2; x < length / 2; x += kit.Dice.Range(0.15f, 0.24f))
        {
            var height = kit.Dice.Range(0.12f, 0.22f);
            kit.Prism((x, 0, 0), 0.062f, height, kit.Dice.Pick(Berry, Ochre, Moss, Rust), sides: 6)
                .Prism((x, height, 0), 0.05f, 0.025f, Concrete, sides: 6);
        }
    }
}
