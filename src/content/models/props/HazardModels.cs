using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>The looks of a location's hazards: wire on posts, traps, barrels. Each stands on its origin and faces +z.</summary>
public static class HazardModels
{
    /// <summary>Metres of wire between two posts, along x.</summary>
    public const float WireSpan = 3;

    /// <summary>How many loose lengths the coil falls apart into.</summary>
    public const int CoilPieces = 3;

    private const float CoilRadius = 0.32f, CoilHeight = 0.34f, TurnLength = 0.24f;

    private static readonly Color Wire = Color.Lerp(Steel, OldRust, 0.45f);
    private static readonly Color BarrelRed = Color.Lerp(Berry, Rust, 0.35f);
    private static readonly Color BarrelGreen = Color.Lerp(Moss, Leaf, 0.35f);
    private static readonly Color Olive = Color.Lerp(Pine, Moss, 0.6f).Shaded(0.8f);

    /// <summary>Two weathered posts, a taut strand along their tops, and the stakes that hold the coil down.</summary>
    public static Prop WirePosts { get; } = new("Wire posts", kit =>
    {
        foreach (var x in new[] { -WireSpan / 2, WireSpan / 2 })
        {
            kit.Varied(0.1f).Beam((x, 0, 0), (x + 0.03f, 1.15f, 0), (0.09f, 0.09f), GreyWood, bevel: 0.01f);
            kit.Rod((x, 0.02f, -0.25f), (x + 0.02f, 1.05f, 0), 0.015f, Iron, sides: 4);
            kit.Barrier((x - 0.06f, 0, -0.06f), (x + 0.06f, 1.15f, 0.06f));
        }

        foreach (var y in new[] { 0.95f, 1.1f })
            Strand(kit.Finished(Finish.Fine), (-WireSpan / 2, y, 0.05f), (WireSpan / 2, y, 0.05f), sag: 0.04f);
    })
    { IsMovable = true, Surface = Surfaces.Wood, DrawDistance = 60 };

    /// <summary>One length of the coil, centred on its origin, as it hangs between the posts.</summary>
    public static Prop CoilPiece(int index) => Coils[index];

    /// <summary>A stake in the ground, a grenade taped to it with its pin on the wire, and the wire to a second stake across the way.</summary>
    public static Prop TripWire { get; } = new("Trip wire", kit =>
    {
        foreach (var x in new[] { -0.9f, 0.9f })
            kit.Taper((x, 0, 0), (0.045f, 0.045f), (0.03f, 0.03f), 0.32f, CutWood.Shaded(0.8f));
        kit.Rod((-0.86f, 0.14f, 0), (0.86f, 0.13f, 0), 0.004f, Wire, sides: 3);
        var grenade = kit.At((-0.9f, 0.19f, 0.08f)).Scaled(1.5f);
        grenade.Lathe((0, -0.06f, 0), [(0.02f, 0), (0.035f, 0.01f), (0.037f, 0.06f), (0.03f, 0.1f), (0.016f, 0.11f)], Olive, 8);
        grenade.Box((0.028f, 0.05f, 0), (0.01f, 0.08f, 0.015f), Steel);
        grenade.Rod((0, 0.05f, 0), (0, 0.075f, 0.02f), 0.008f, Steel, sides: 4);
        grenade.Row(2, (0, 0.05f, 0)).Box((0, -0.02f, -0.03f), (0.085f, 0.012f, 0.03f), Canvas.Shaded(0.9f));
    })
    { IsMovable = true, Surface = Surfaces.Metal, DrawDistance = 35 };

    /// <summary>A set jaw trap: a plate on a spring, two toothed jaws laid open and a chain to a peg.</summary>
    public static Prop JawTrapOpen { get; } = new("Jaw trap", kit => JawTrap(kit, open: true))
    { IsMovable = true, Surface = Surfaces.Metal, DrawDistance = 35 };

    /// <summary>The same trap, sprung: the jaws stand shut.</summary>
    public static Prop JawTrapShut { get; } = new("Jaw trap", kit => JawTrap(kit, open: false))
    { IsMovable = true, Surface = Surfaces.Metal, DrawDistance = 35 };

    /// <summary>A rusted red drum with a flame mark and a yellow band.</summary>
    public static Prop ExplosiveDrum { get; } = new("Fuel drum", kit =>
    {
        Drum(kit, BarrelRed);
        kit.Lathe((0, 0.52f, 0), [(0.303f, 0), (0.303f, 0.1f)], Ochre, 10);
        var mark = kit.At((0, 0.34f, 0.302f));
        mark.Face(Soot, (-0.06f, 0, 0), (0.06f, 0, 0), (0, 0.15f, 0));
        mark.Face(Ochre, (-0.03f, 0.02f, 0.002f), (0.03f, 0.02f, 0.002f), (0, 0.09f, 0.002f));
    }, seed: 3)
    { IsMovable = true, Surface = Surfaces.Metal, DrawDistance = 50 };

    /// <summary>A green drum with yellow bands and a black skull-and-drop mark.</summary>
    public static Prop PoisonDrum { get; } = new("Chemical drum", kit =>
    {
        Drum(kit, BarrelGreen);
        kit.Row(2, (0, 0.36f, 0)).Lathe((0, 0.22f, 0), [(0.303f, 0), (0.303f, 0.07f)], Ochre, 10);
        var mark = kit.At((0, 0.44f, 0.302f));
        mark.Face(Ochre, (-0.08f, -0.06f, 0), (0.08f, -0.06f, 0), (0.08f, 0.08f, 0), (-0.08f, 0.08f, 0));
        mark.Face(Soot, (-0.04f, -0.03f, 0.002f), (0.04f, -0.03f, 0.002f), (0, 0.06f, 0.002f));
    }, seed: 4)
    { IsMovable = true, Surface = Surfaces.Metal, DrawDistance = 50 };

    /// <summary>What is left of a drum: its bottom, split into sooty petals.</summary>
    public static Prop BurstDrum(Color paint) => new("Burst drum", kit =>
    {
        var (shell, burnt) = (Color.Lerp(paint, Soot, 0.55f), Soot.Shaded(1.2f));
        kit.Lathe((0, 0, 0), [(0.3f, 0), (0.31f, 0.12f)], shell, 10);
        for (var petal = 0; petal < 7; petal++)
        {
            var angle = MathF.Tau * petal / 7;
            var (sin, cos) = MathF.SinCos(angle);
            var lean = kit.Dice.Range(0.15f, 0.35f);
            var foot = new Vector3(sin * 0.3f, 0.12f, cos * 0.3f);
            var tip = foot + new Vector3(sin * lean, kit.Dice.Range(0.12f, 0.3f), cos * lean);
            var side = new Vector3(cos, 0, -sin) * 0.13f;
            kit.Sheet(petal % 2 == 0 ? shell : burnt, foot - side, foot + side, tip);
        }

        kit.Lathe((0, 0.005f, 0), [(0.28f, 0), (0.0f, 0.01f)], burnt, 10);
    })
    { IsMovable = true, Surface = Surfaces.Metal, DrawDistance = 45 };

    private static readonly Prop[] Coils = [.. Enumerable.Range(0, CoilPieces).Select(index => new Prop($"Coil {index}", kit => Coil(kit, index), seed: 10 + index)
    {
        IsMovable = true,
        Surface = Surfaces.Metal,
        DrawDistance = 45,
    })];

    /// <summary>A helix along x round the piece's origin, with barbs twisted on at every few turns: all of it fine work.</summary>
    private static void Coil(MeshKit kit, int index)
    {
        var wire = kit.Finished(Finish.Fine);
        var length = WireSpan / CoilPieces;
        var steps = (int)(length / TurnLength * 10);
        Vector3 At(int step) => At2(step, 0);
        Vector3 At2(int step, float grow)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * step / 10 + index);
            var radius = CoilRadius * (1 + grow);
            return new Vector3(-length / 2 + length * step / steps, CoilHeight + sin * radius * 0.9f, cos * radius);
        }

        for (var step = 0; step < steps; step++)
        {
            var color = kit.Dice.Vary(Wire, 0.12f);
            wire.Rod(At(step), At(step + 1), 0.007f, color, sides: 3);
            if (step % 4 == 2)
            {
                var point = At(step);
                wire.Rod(point - new Vector3(0.03f, 0.02f, 0), point + new Vector3(0.03f, 0.02f, 0), 0.005f, color, sides: 3);
                wire.Rod(point - new Vector3(0, 0.02f, 0.03f), point + new Vector3(0, 0.02f, 0.03f), 0.005f, color, sides: 3);
            }
        }
    }

    private static void Strand(MeshKit kit, Xyz from, Xyz to, float sag)
    {
        const int Links = 8;
        for (var link = 0; link < Links; link++)
        {
            Vector3 Point(int i) => Vector3.Lerp(from, to, i / (float)Links) + Vector3.Down * sag * MathF.Sin(MathF.PI * i / Links);
            kit.Rod(Point(link), Point(link + 1), 0.006f, Wire, sides: 3);
            kit.Rod(Point(link) - new Vector3(0, 0.025f, 0.02f), Point(link) + new Vector3(0, 0.025f, 0.02f), 0.005f, Wire, sides: 3);
        }
    }

    private static void JawTrap(MeshKit kit, bool open)
    {
        var iron = Color.Lerp(Iron, OldRust, 0.35f);
        kit.Painted(Paints.Rusty).Lathe((0, 0, 0), [(0.06f, 0), (0.065f, 0.015f), (0.05f, 0.025f)], iron, 8);
        kit.Painted(Paints.Rusty).Box((0, 0.012f, 0), (0.5f, 0.02f, 0.05f), iron);
        foreach (var side in new[] { -1f, 1f })
        {
            // A jaw is a half ring of teeth, hinged on the bar across the plate.
            var jaw = open ? kit.At((0, 0.02f, 0), pitch: 0) : kit.At((0, 0.02f, 0), pitch: -side * 88);
            for (var tooth = 0; tooth <= 6; tooth++)
            {
                var (sin, cos) = MathF.SinCos(MathF.PI * tooth / 6);
                var point = new Vector3(cos * 0.16f, 0, side * sin * 0.16f);
                var next = new Vector3(MathF.Cos(MathF.PI * (tooth + 1) / 6) * 0.16f, 0, side * MathF.Sin(MathF.PI * (tooth + 1) / 6) * 0.16f);
                if (tooth < 6)
                    jaw.Rod(point, next, 0.01f, iron, sides: 4);
                if (tooth is > 0 and < 6)
                    jaw.Prism(point, 0.012f, 0.035f, Steel.Shaded(1.1f), sides: 3, topRadius: 0);
            }
        }

        foreach (var x in new[] { -0.22f, 0.22f })
            kit.Rod((x, 0.02f, 0), (x * 1.35f, 0.02f, 0.04f), 0.012f, Steel, sides: 4);
        for (var link = 0; link < 5; link++)
            kit.Rod((0.06f + link * 0.054f, 0.008f, -0.06f - link * 0.02f), (0.114f + link * 0.054f, 0.008f, -0.08f - link * 0.02f), 0.007f, Iron, sides: 3);
        kit.Taper((0.33f, 0, -0.16f), (0.02f, 0.02f), (0.01f, 0.01f), 0.06f, Iron);
    }

    private static void Drum(MeshKit kit, Color paint)
    {
        kit.Painted(Paints.Rusty).Lathe(
            (0, 0, 0), [(0.29f, 0), (0.3f, 0.02f), (0.3f, 0.88f), (0.305f, 0.9f), (0.28f, 0.9f), (0.28f, 0.87f), (0.0f, 0.87f)], paint, 10);
        kit.Row(2, (0, 0.3f, 0)).Lathe((0, 0.28f, 0), [(0.3f, 0), (0.322f, 0.022f), (0.3f, 0.045f)], paint.Shaded(0.7f), 10);
        kit.Prism((0.16f, 0.87f, 0.05f), 0.04f, 0.025f, Iron, sides: 6);
        kit.Stain((0.12f, 0.12f, 0.302f), (0.14f, 0.1f), OldRust);
        kit.Barrier((-0.29f, 0, -0.29f), (0.29f, 0.9f, 0.29f));
    }
}
