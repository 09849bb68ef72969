/*
 * Models room furniture as static props, each built by a lambda that draws simple shapes into a
 * MeshKit. Piece wraps such a lambda: it runs the model, then has Pool lay a soft shadow under the
 * first solid the model left in the kit. A model given to Piece must therefore register a solid,
 * the one with the main footprint first. Trifle and Lamp go without that shadow, and Lamp adds a
 * point light. Seat and Panel draw shared parts relative to the kit they receive, so the caller
 * decides where they go.
 */
using Talmora.Engine.Rendering;
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>What rooms are furnished with. Things that hang have their origin where they are fixed.</summary>
public static partial class Furniture
{
    public const float TableHeight = 0.78f;

    /// <summary>Metres: from further off, little shows through a window.</summary>
    public const float SeenFrom = 7;

    public static Prop Table { get; } = Piece("Table", kit =>
    {
        // Three boards at z -0.3, 0 and 0.3, each 0.295 deep, leave 5 mm gaps. Half the thickness
        // is taken off the height so that their upper face lies exactly at TableHeight.
        kit.Varied(0.07f).Row(3, (0, 0, 0.3f))
            .Box((0, TableHeight - 0.025f, -0.3f), (1.7f, 0.05f, 0.295f), Color.Lerp(Timber, CutWood, 0.3f));
        // Rail and legs both end at 0.73, the underside of the boards; a change of TableHeight has
        // to be carried over to them by hand.
        kit.Box((0, 0.67f, 0), (1.46f, 0.12f, 0.68f), Bark)
            .BothSides.BothEnds.Taper((0.71f, 0, 0.32f), (0.06f, 0.06f), (0.1f, 0.1f), 0.73f, Bark);
        // Fills the space between the legs too, and is the solid from which Piece sizes the
        // shadow.
        kit.Barrier((-0.85f, 0, -0.45f), (0.85f, TableHeight, 0.45f));
    });

    public static Prop Chair { get; } = Piece("Chair", kit =>
    {
        Seat(kit, Earth);
        // The pivot sits at seat height, so everything drawn through it leans backwards, towards
        // -z, as one.
        var back = kit.At((0, 0.44f, -0.18f), pitch: -7);
        back.BothSides.Box((0.17f, 0.26f, 0), (0.04f, 0.52f, 0.04f), Earth);
        back.Row(2, (0, 0.19f, 0)).Box((0, 0.26f, 0), (0.32f, 0.08f, 0.02f), Earth);
    });

    public static Prop Stool { get; } = Piece("Stool", kit => Seat(kit, Teal));

    public static Prop Bed { get; } = Piece("Bed", kit =>
    {
        // The taller end, at -z, is the head, where the pillow lies.
        foreach (var (z, height) in new[] { (-1f, 1.1f), (1f, 0.85f) })
        {
            kit.BothSides.Prism((0.48f, 0, z), 0.025f, height, Iron, sides: 5)
                .Blob((0.48f, height, z), new Vector3(0.08f), Ochre, 0, 4, 2);
            kit.Row(2, (0, height - 0.45f, 0)).Rod((-0.48f, 0.35f, z), (0.48f, 0.35f, z), 0.018f, Iron, sides: 4);
            // The upper rail is at height - 0.1 and the bars start at 0.35, hence their length of
            // height - 0.45: 0.65 at the head, 0.4 at the foot.
            kit.Row(5, (0.16f, 0, 0)).Prism((-0.32f, 0.35f, z), 0.012f, height - 0.45f, Iron, sides: 3);
        }

        kit.Box((0, 0.43f, 0), (0.94f, 0.2f, 1.94f), Canvas, bevel: 0.05f)
            .Box((0, 0.42f, 0.26f), (1, 0.3f, 1.4f), Berry, bevel: 0.06f);
        for (var square = 0; square < 12; square++)
        {
            // Integer division gives the row and the remainder the column: square 7 is column 1,
            // row 2, so x 0 and z 0.48. Centred on the blanket's top at 0.57, each patch shows 6
            // mm above it.
            kit.Box((square % 3 * 0.28f - 0.28f, 0.57f, square / 3 * 0.28f - 0.08f), (0.27f, 0.012f, 0.27f),
                kit.Dice.Pick(Teal, Ochre, Canvas, Rust));
        }
        kit.Box((0, 0.56f, -0.38f), (0.98f, 0.06f, 0.2f), Whitewash, bevel: 0.02f).At((0, 0.62f, -0.74f), pitch: 18, yaw: 5)
            .Box((0, 0, 0), (0.66f, 0.16f, 0.42f), Whitewash, bevel: 0.06f);
        kit.Barrier((-0.5f, 0, -1), (0.5f, 0.58f, 1));
    });

    public static Prop Chest { get; } = Piece("Chest", kit =>
    {
        // The end profile, in width and height; the quarter turn below lays its extrusion along x.
        Xy[] section = [(-0.26f, 0.02f), (0.26f, 0.02f), (0.26f, 0.44f), (0.13f, 0.56f), (-0.13f, 0.56f), (-0.26f, 0.44f)];
        kit.Solid.Turned(yaw: 90).Extrude((0, 0, 0), section, 0.95f, Pine);
        // The bands reuse the profile 5% larger to stand proud of the wood. Lowering them 0.02
        // makes up for the growth: they run from 0.001 to 0.568, around a chest that runs from
        // 0.02 to 0.56.
        kit.BothSides.At((0.3f, -0.02f, 0), yaw: 90).Scaled(1.05f).Extrude((0, 0, 0), section, 0.06f, Iron);
        // The dark slab is 1 cm larger than the chest each way, so only its rim shows, as the seam
        // of the lid.
        kit.Box((0, 0.4f, 0), (0.96f, 0.015f, 0.53f), Soot).Box((0, 0.37f, 0.27f), (0.08f, 0.12f, 0.02f), Ochre);
    });

    public static Prop Wardrobe { get; } = Piece("Wardrobe", kit =>
    {
        kit.Solid.Box((0, 1, 0), (1.3f, 1.8f, 0.56f), Earth);
        kit.Taper((0, 1.9f, 0), (1.3f, 0.56f), (1.42f, 0.68f), 0.09f, Bark).Box((0, 0.06f, 0), (1.34f, 0.12f, 0.6f), Bark);
        // Panel centres its 4 cm board on the origin, so with the origin on the front face half of
        // it is sunk and half stands out.
        Panel(kit.BothSides.At((0.31f, 1.22f, 0.28f)), (0.58f, 1.24f), Timber);
        Panel(kit.At((0, 0.36f, 0.28f)), (1.2f, 0.34f), Timber);
        kit.BothSides.Box((0.06f, 1.15f, 0.32f), (0.025f, 0.1f, 0.03f), Ochre)
            .Box((0.3f, 0.36f, 0.33f), (0.1f, 0.025f, 0.03f), Ochre);
    });

    public static Prop Dresser { get; } = Piece("Dresser", kit =>
    {
        kit.Solid.Box((0, 0.42f, 0), (1.3f, 0.84f, 0.5f), Teal).Box((0, 1.4f, -0.23f), (1.26f, 1.1f, 0.04f), Teal.Shaded(0.7f));
        // Shelf centres are 1.24, 1.6 and 1.96. What stands on a surface needs its upper face:
        // 1.255 for the lowest shelf, 0.88 for the worktop.
        kit.Box((0, 0.86f, 0.01f), (1.38f, 0.04f, 0.56f), Timber).Row(3, (0, 0.36f, 0))
            .Box((0, 1.24f, -0.1f), (1.28f, 0.03f, 0.25f), Teal);
        kit.BothSides.Box((0.63f, 1.43f, -0.1f), (0.04f, 1.1f, 0.28f), Teal)
            .Box((0.07f, 0.5f, 0.29f), (0.035f, 0.035f, 0.04f), Whitewash);
        Panel(kit.BothSides.At((0.31f, 0.44f, 0.25f)), (0.58f, 0.66f), Color.Lerp(Teal, Sky, 0.2f));
        Plate(kit.Row(4, (0.29f, 0, 0)).At((-0.44f, 1.735f, -0.18f), pitch: 78));
        Preserves(kit.At((0, 1.255f, -0.08f)), 1.05f);
        Jug(kit.At((0.35f, 0.88f, 0.08f)));
    });

    public static Prop Shelves { get; } = Piece("Shelves", kit =>
    {
        kit.BothSides.Box((0.58f, 0.9f, 0), (0.04f, 1.8f, 0.36f), Timber);
        // Boards at 0.1, 0.51, 0.92, 1.33 and 1.74 have their upper faces 0.0175 higher, which
        // gives the 0.528, 0.938 and 1.348 used below.
        kit.Row(5, (0, 0.41f, 0)).Box((0, 0.1f, 0), (1.12f, 0.035f, 0.34f), Timber);
        kit.Barrier((-0.6f, 0, -0.18f), (0.6f, 1.8f, 0.18f));
        kit.Box((-0.2f, 0.25f, 0), (0.5f, 0.26f, 0.3f), Sand);
        Preserves(kit.At((0, 0.528f, 0.04f)), 0.95f);
        Preserves(kit.At((-0.15f, 0.938f, 0.04f)), 0.6f);
        Props.Bottle(kit.At((0.4f, 0.938f, 0.04f)), Pine);
        // Twelve upright blocks, from x -0.52 to 0.14; the tallest ends at 1.638, clear of the
        // next board's underside at 1.7225.
        for (var x = -0.52f; x < 0.15f; x += 0.06f)
        {
            kit.Taper((x, 1.348f, 0.02f), (0.055f, 0.2f), (0.055f, 0.2f), kit.Dice.Range(0.2f, 0.29f),
                kit.Dice.Pick(Berry, Pine, Canvas, Teal, Earth));
        }
    });

    /// <summary>A masonry stove that reaches a ceiling 2.6 m up, with a fire in its mouth.</summary>
    public static Prop Stove { get; } = Piece("Stove", kit =>
    {
        var lime = Whitewash.Shaded(0.92f);
        kit.Solid.Block((-0.9f, 0, -1.1f), (0.9f, 1.75f, 0.55f), lime, bevel: 0.04f)
            .Block((-0.9f, 0, 0.5f), (0.9f, 0.85f, 1.1f), lime, bevel: 0.04f);
        kit.Block((-0.93f, 0, -1.1f), (0.93f, 0.14f, 1.13f), Brick).Block((-0.94f, 0.82f, 0.55f), (0.94f, 0.88f, 1.15f), Brick);
        // One outline runs along the bottom and detours up around the mouth, leaving an opening
        // 0.9 wide and 0.56 high without cutting a hole.
        kit.At((0, 0.88f, 0.76f)).Extrude((0, 0, 0),
            [(-0.86f, 0), (-0.45f, 0), (-0.45f, 0.36f), (-0.24f, 0.56f), (0.24f, 0.56f), (0.45f, 0.36f), (0.45f, 0), (0.86f, 0),
                (0.86f, 0.85f), (-0.86f, 0.85f)], 0.44f, lime);
        // The lean brings the top of the hood to z 0.15 at height 2.19, exactly where the 0.76
        // wide flue begins.
        kit.Block((-0.95f, 1.72f, -1.1f), (0.95f, 1.79f, 1.04f), Timber)
            .Taper((0, 1.79f, 0.3f), (1.3f, 1.2f), (0.76f, 0.76f), 0.4f, lime, lean: (0, -0.15f));
        // Ends 2 cm above the ceiling height, so that no gap shows there.
        kit.Block((-0.38f, 2.19f, -0.23f), (0.38f, 2.62f, 0.53f), lime).Box((0, 2.38f, 0.54f), (0.24f, 0.18f, 0.03f), Iron);
        // Stands 2 cm in front of the body's face at z 0.55, so the back of the mouth looks black.
        kit.Block((-0.46f, 0.87f, 0.54f), (0.46f, 1.45f, 0.57f), Soot);
        kit.Block((-0.4f, 0.15f, 1.09f), (0.4f, 0.62f, 1.11f), Soot);
        foreach (var (x, y) in new[] { (-0.24f, 0.23f), (-0.06f, 0.23f), (0.12f, 0.23f), (-0.15f, 0.38f), (0.03f, 0.38f) })
            Props.Billet(kit.At((x, y, 0.93f), roll: kit.Dice.Spread(90)), 0.085f);
        for (var x = -0.3f; x < 0.15f; x += 0.1f)
        {
            // Five four-sided spikes, their top radius 0, stand in for flames.
            kit.Finished(Finish.Glowing).Prism((x, 0.9f, kit.Dice.Range(0.66f, 0.76f)), 0.08f, kit.Dice.Range(0.14f, 0.36f),
                kit.Dice.Pick(Color.Rgb(0xc8501e), Color.Rgb(0xd98a28)), 4, 0);
        }
        kit.Rod((-0.38f, 0.92f, 0.85f), (0.12f, 0.92f, 0.8f), 0.05f, Soot)
            .Lathe((0.28f, 0.88f, 0.95f), [(0.07f, 0), (0.14f, 0.13f), (0.1f, 0.21f), (0.11f, 0.24f)], Iron);
        kit.Rod((1.15f, 0, 0.9f), (0.92f, 1.6f, 0.5f), 0.018f, Timber, sides: 4);
        Jug(kit.At((-0.78f, 1.79f, 0.92f)));
    });

    private static Prop Piece(string name, Action<MeshKit> model) => new(name, kit =>
    {
        // The model has to run first, since it fills Solids; if it left none, the index below
        // would throw.
        model(kit);
        Pool(kit, kit.Solids[0]);
    })
    { DrawDistance = SeenFrom, GroundShade = 0.6f };

    /// <summary>Lamps cast no shadows, so a soft one is laid on the floor.</summary>
    private static void Pool(MeshKit kit, SolidBox under)
    {
        // Takes the solid's rotation but not its height, and stays 16 mm up to keep clear of the
        // floor's own surface.
        var floor = kit.Finished(Finish.Glazed).At(under.Centre with { Y = 0.016f }, under.Rotation);
        // The octagons overlap, so the shade deepens inwards: 9% in the outermost ring, about 25%
        // (1 - 0.91³) where all three lie.
        foreach (var margin in new[] { 0.03f, 0.09f, 0.16f })
        {
            floor.Face(Color.Black.WithAlpha(0.09f),
                MeshKit.Octagon(under.Size.X / 2 + margin, under.Size.Z / 2 + margin, margin * 1.2f, 0));
        }
    }

    private static Prop Trifle(string name, Action<MeshKit> model) => new(name, model) { DrawDistance = SeenFrom, GroundShade = 0 };

    /// <summary>
    /// The flame is the light's position relative to the lamp's origin, so it has to match where
    /// the model draws it.
    /// </summary>
    private static Prop Lamp(string name, Action<MeshKit> model, Vector3 flame, float range) => new(name, model)
    {
        DrawDistance = SeenFrom,
        GroundShade = 0,
        Fittings = lamp => lamp.AddChild("Light", flame).Add(new PointLight { Range = range, Intensity = 1.8f }),
    };

    /// <summary>
    /// Legs splay from 0.18 at the floor to 0.15 under the seat, so at the stretcher's height of
    /// 0.18 they stand at 0.18 - 0.03 × 0.18 / 0.42 = 0.167, its z. The barrier gives Piece its
    /// solid.
    /// </summary>
    private static void Seat(MeshKit kit, Color wood) => kit
        .Box((0, 0.44f, 0), (0.42f, 0.04f, 0.42f), wood.Shaded(1.15f))
        .Barrier((-0.2f, 0, -0.2f), (0.2f, 0.46f, 0.2f))
        .Around(4).Beam((0.18f, 0, 0.18f), (0.15f, 0.42f, 0.15f), (0.04f, 0.04f), wood)
        .Box((0, 0.18f, 0.167f), (0.32f, 0.025f, 0.02f), wood);

    /// <summary>A door or a drawer with a raised field, on a front that faces +z.</summary>
    private static void Panel(MeshKit kit, Xy size, Color color) => kit
        .Box((0, 0, 0), size.Vector.WithZ(0.04f), color)
        .Turned(pitch: 90).Taper((0, 0.02f, 0), size - new Vector2(0.14f), size - new Vector2(0.22f), 0.02f, color.Shaded(0.88f));
}
