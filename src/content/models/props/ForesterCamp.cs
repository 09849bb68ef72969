/*
 * Defines the props of a forest camp as static properties, each built by a lambda that adds shapes
 * to the mesh kit it receives. The kit's Dice varies colours, places and sizes where repeats would
 * look alike. Solid shapes and Barrier boxes stand in the way of movement, so a changed outline
 * may need its Barrier changed as well. What a mesh can't give comes from a Fittings lambda: light
 * and smoke for the fire pit, a signpost beside the road barrier.
 */
using Talmora.Engine.Rendering;
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>What a forester leaves about his camp, and what grows round it to be gathered.</summary>
public static class ForesterCamp
{
    /// <summary>A ring of stones round embers and half-burnt logs, with a kettle on a tripod.</summary>
    public static Prop FirePit { get; } = new("Fire pit", kit =>
    {
        // Pitching by -90 turns the stain's face from +z to straight up, and 0.01 of height keeps
        // it from flickering against the ground.
        kit.At((0, 0.01f, 0), pitch: -90).Stain((0, 0, 0), (1.6f, 1.6f), Soot);
        for (var stone = 0; stone < 11; stone++)
        {
            var at = Quaternion.Euler(0, stone * 360f / 11, 0) * new Vector3(0, 0, 0.72f);
            kit.Blob(at + Vector3.Up * 0.06f, new Vector3(0.26f, 0.2f, 0.22f), kit.Dice.Vary(Stone, 0.15f), sides: 5, rings: 2);
        }

        foreach (var yaw in new[] { 10f, 130, 250 })
            kit.Turned(yaw: yaw).Rod((0, 0.05f, 0.55f), (0, 0.22f, 0.05f), 0.07f, Soot, ends: Color.Lerp(Soot, Bark, 0.5f));
        kit.Finished(Finish.Glowing).Blob((0, 0.05f, 0), new Vector3(0.45f, 0.1f, 0.45f), Color.Rgb(0xc8501e), sides: 6, rings: 2);
        kit.Around(3).Rod((0, 1.15f, 0), (0, 0, 0.62f), 0.025f, Bark, sides: 4);
        // The chain ends at 0.75 and the kettle's rim is at 0.52 + 0.25 = 0.77, so the chain hangs
        // into it and does not stop short.
        kit.Rod((0, 1.15f, 0), (0, 0.75f, 0), 0.006f, Iron, sides: 3)
            .Lathe((0, 0.52f, 0), [(0.1f, 0), (0.16f, 0.1f), (0.12f, 0.22f), (0.05f, 0.25f)], Soot);
    })
    {
        GroundShade = 0,
        Surface = Surfaces.Ground,
        Fittings = pit =>
        {
            pit.AddChild("Glow", new Vector3(0, 0.4f, 0)).Add(new PointLight { Color = Color.Rgb(0xff8a3c), Intensity = 2, Range = 6 });
            // The same turn as the stain's: the emitter's +z axis ends up pointing upwards, so the
            // smoke rises.
            pit.AddChild("Smoke", new Vector3(0, 0.3f, 0)).Add(Smoke()).Transform.LocalEuler = new Vector3(-90, 0, 0);
        },
    };

    /// <summary>A shelter of poles with a canvas sheet pitched to the weather and a bed of spruce boughs.</summary>
    public static Prop LeanTo { get; } = new("Lean-to", kit =>
    {
        const float Half = 1.5f, Front = 1.7f, Depth = 1.8f;
        kit.BothSides.Rod((Half, 0, 0), (Half, Front, 0), 0.05f, Bark, sides: 5)
            .Rod((Half, 0, -Depth), (Half, Front, 0.05f), 0.045f, Bark, sides: 5);
        kit.Rod((-Half - 0.2f, Front, 0), (Half + 0.2f, Front, 0), 0.05f, Bark, sides: 5);
        // One half of the canvas, from the edge to x 0; BothSides mirrors it and the halves meet
        // in the middle.
        kit.BothSides.Sheet(Canvas.Shaded(0.9f), (Half + 0.1f, Front + 0.05f, 0.1f), (Half + 0.1f, 0.05f, -Depth - 0.2f),
            (0, 0.05f, -Depth - 0.2f), (0, Front + 0.05f, 0.1f));
        // Only the back half metre, where the canvas comes down low, is barred; the front 1.3
        // stays open to go in.
        kit.Barrier((-Half, 0, -Depth), (Half, 0.9f, -Depth + 0.5f));
        for (var bough = 0; bough < 9; bough++)
        {
            kit.At((kit.Dice.Range(-1.1f, 1.1f), 0.05f, kit.Dice.Range(-1.4f, -0.3f)), yaw: kit.Dice.Spread(180))
                .Taper((0, 0, 0), (0.5f, 0.7f), (0.1f, 0.2f), 0.12f, kit.Dice.Vary(Pine, 0.12f));
        }

        kit.Box((-0.3f, 0.2f, -0.9f), (0.9f, 0.2f, 0.5f), Teal.Shaded(0.8f), bevel: 0.08f);
    })
    { GroundShade = 0.6f };

    /// <summary>A split log on two stumps, to sit by the fire.</summary>
    public static Prop LogBench { get; } = new("Log bench", kit =>
    {
        kit.BothSides.Prism((0.6f, 0, 0), 0.17f, 0.32f, Bark, sides: 7);
        // The bark reaches down to 0.26 while the stumps end at 0.32, so the log rests in them
        // with no gap.
        kit.Block((-0.95f, 0.32f, -0.16f), (0.95f, 0.42f, 0.16f), CutWood).Block((-0.95f, 0.26f, -0.13f), (0.95f, 0.32f, 0.13f), Bark);
    })
    { GroundShade = 0.3f };

    /// <summary>
    /// Felled pines sawn to length and stacked by the road for a lorry that never came: four logs, three, two, held by stakes.
    /// About waist high, so it hides a man crouched behind it and not one standing.
    /// </summary>
    public static Prop TimberStack { get; } = new("Timber stack", kit =>
    {
        const float Half = 1.9f, Radius = 0.17f;
        // Logs nest in the gaps of the row beneath: touching centres lie 2r apart and r to the
        // side, which leaves a height of r times the root of 3, about 0.294.
        var rise = Radius * MathF.Sqrt(3);
        for (var row = 0; row < 3; row++)
        {
            var logs = 4 - row;
            for (var log = 0; log < logs; log++)
            {
                // Centres the row on 0. Four logs lie at -0.51, -0.17, 0.17 and 0.51, three at
                // -0.34, 0 and 0.34, half a log over; 2f keeps the half that integer division
                // would drop.
                var across = (log - (logs - 1) / 2f) * 2 * Radius;
                // Only the drawn radius varies, from about 0.156 to 0.179; spacing and row height
                // use the plain Radius, so the stack stays even whatever the dice give.
                var (y, radius, shift) = (Radius + row * rise, kit.Dice.Range(0.92f, 1.05f) * Radius, kit.Dice.Spread(0.12f));
                kit.Rod((-Half + shift, y, across), (Half + shift, y + kit.Dice.Spread(0.02f), across), radius, kit.Dice.Vary(Bark, 0.1f), sides: 7,
                    ends: kit.Dice.Vary(CutWood, 0.12f));
            }
        }

        kit.BothSides.BothEnds.Rod((Half - 0.35f, -0.1f, 4 * Radius + 0.05f), (Half - 0.38f, 0.85f, 4 * Radius + 0.1f), 0.045f, GreyWood, sides: 4);
        // Reaches the nominal top of the third row: 0.34 + 2 x 0.294, about 0.93.
        kit.Barrier((-Half, 0, -4 * Radius), (Half, 2 * Radius + 2 * rise, 4 * Radius));
    })
    { GroundShade = 0.6f, DrawDistance = 60 };

    /// <summary>A post with a teal board pointing back down the road.</summary>
    public static Prop Signpost { get; } = new("Signpost", kit =>
    {
        kit.Solid.Block((-0.06f, 0, -0.06f), (0.06f, 2.2f, 0.06f), GreyWood);
        kit.Extrude((0.05f, 1.75f, 0.04f), [(0, 0), (0.95f, 0), (1.15f, 0.18f), (0.95f, 0.36f), (0, 0.36f)], 0.04f, Teal);
        kit.Extrude((0.12f, 1.86f, 0.085f), [(0, 0), (0.7f, 0), (0.78f, 0.07f), (0.7f, 0.14f), (0, 0.14f)], 0.005f, Whitewash);
    })
    { GroundShade = 0.3f };

    /// <summary>A striped pole on two posts that closes the forest road.</summary>
    public static Prop RoadBarrier { get; } = new("Road barrier", kit =>
    {
        kit.BothSides.Solid.Block((1.9f, 0, -0.1f), (2.1f, 1.1f, 0.1f), GreyWood);
        // Eight bands of 0.5, centred from -1.75 to 1.75, fill the pole from -2 to 2, so its ends
        // sit inside the posts at 1.9 to 2.1.
        for (var band = 0; band < 8; band++)
            kit.Box((-1.75f + band * 0.5f, 0.95f, 0), (0.5f, 0.1f, 0.1f), band % 2 == 0 ? Whitewash : Rust);
        kit.Barrier((-1.9f, 0.85f, -0.05f), (1.9f, 1.05f, 0.05f));
    })
    { GroundShade = 0.3f, Fittings = barrier => barrier.Place(Signpost, at: (2.6f, 0, 0.2f), yaw: -20) };

    /// <summary>A steel toolbox with a lid in two halves and a handle, its paint chipped.</summary>
    public static Prop Toolbox { get; } = new("Toolbox", kit =>
    {
        var paint = Color.Lerp(Rust, Berry, 0.35f);
        kit.Solid.Block((-0.32f, 0, -0.16f), (0.32f, 0.24f, 0.16f), paint, bevel: 0.015f);
        kit.Block((-0.33f, 0.24f, -0.17f), (0.33f, 0.3f, 0.17f), paint.Shaded(0.85f), bevel: 0.01f)
            .Block((-0.34f, 0.23f, -0.01f), (0.34f, 0.31f, 0.01f), Iron);
        kit.BothSides.Rod((0.14f, 0.3f, 0), (0.12f, 0.38f, 0), 0.012f, Iron, sides: 4);
        kit.Rod((-0.13f, 0.38f, 0), (0.13f, 0.38f, 0), 0.016f, Soot, sides: 5);
        kit.Stain((0.1f, 0.12f, 0.161f), (0.2f, 0.08f), OldRust);
        kit.BothSides.Block((0.2f, 0.16f, 0.16f), (0.26f, 0.22f, 0.18f), Steel);
    })
    { GroundShade = 0.15f, Surface = Surfaces.Metal };

    public static Prop Mushrooms { get; } = new("Mushrooms", kit =>
    {
        foreach (var (x, z, size) in new[] { (0f, 0f, 1f), (0.12f, 0.07f, 0.7f), (-0.08f, 0.1f, 0.55f) })
        {
            // Scaled comes after At, so it shrinks the mushroom but not its distance from the
            // others.
            var spot = kit.At((x, 0, z)).Scaled(size);
            spot.Prism((0, 0, 0), 0.03f, 0.1f, Whitewash, sides: 5, topRadius: 0.025f)
                .Lathe((0, 0.09f, 0), [(0.085f, 0), (0.07f, 0.04f), (0.01f, 0.06f)], Color.Lerp(Earth, Ochre, 0.3f), sides: 7);
        }
    })
    { GroundShade = 0, DrawDistance = 25, Surface = Surfaces.Ground };

    public static Prop BerryBush { get; } = new("Berry bush", kit =>
    {
        var leaves = kit.Painted(Paints.Leafy);
        leaves.Blob((0, 0.22f, 0), new Vector3(0.75f, 0.45f, 0.7f), Color.Lerp(Leaf, Moss, 0.5f), sides: 6, rings: 3);
        for (var berry = 0; berry < 14; berry++)
        {
            // A pitch of -60 looks up and 10 slightly down, so berries are centred between about
            // 0.18 and 0.52 high, none on the ground.
            var at = Quaternion.Euler(kit.Dice.Range(-60, 10), kit.Dice.Spread(180), 0) * new Vector3(0, 0, 0.36f);
            kit.Blob(at * new Vector3(1, 0.9f, 1) + Vector3.Up * 0.24f, new Vector3(0.05f), Color.Rgb(0x8a1f34), lumps: 0, sides: 4, rings: 2);
        }
    })
    { GroundShade = 0.2f, DrawDistance = 30, Surface = Surfaces.Ground };

    public static Prop HerbTuft { get; } = new("Herbs", kit =>
    {
        for (var stem = 0; stem < 9; stem++)
        {
            // Nine stems at 40 degree steps go once round; the jitter of 15 is less than half a
            // step, so they keep their order. The flower is placed in the leaning space and so
            // stays on its stem's tip.
            var lean = kit.Turned(yaw: stem * 40 + kit.Dice.Spread(15), pitch: kit.Dice.Range(10, 30));
            lean.Prism((0, 0, 0), 0.008f, 0.3f, Moss, sides: 3)
                .Blob((0, 0.3f, 0), new Vector3(0.05f, 0.07f, 0.05f), Color.Rgb(0x9a86c0), lumps: 0.2f, sides: 4, rings: 2);
        }
    })
    { GroundShade = 0, DrawDistance = 25, Surface = Surfaces.Ground };

    /// <summary>
    /// Makes a new emitter on every call. Puffs fade in over the first 8% of their life and out
    /// over the rest, growing from a fifth of their size to all of it.
    /// </summary>
    private static ParticleEmitter Smoke() => new()
    {
        Rate = 2,
        Spread = 10,
        PlaysWhenEnabled = true,
        Style = new ParticleStyle
        {
            Lifetime = (5, 7),
            Speed = (0.5f, 0.8f),
            Size = (0.8f, 1.6f),
            SizeOverLife = Curve.Straight((0, 0.2f), (1, 1)),
            Color = Concrete.WithAlpha(0.5f),
            ColorOverLife = new Gradient((0, Color.White.WithAlpha(0)), (0.08f, Color.White), (1, Color.White.WithAlpha(0))),
            Acceleration = new Vector3(0.15f, 0.1f, 0.05f),
            Drag = 0.25f,
        },
    };
}
