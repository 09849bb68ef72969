using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>
/// What shuts a lock-up: a roll-up shutter, a pair of hinged steel leaves, a single leaf for a back door, and what fastens
/// them. Each stands in a doorway of a <see cref="LockUpRow"/>, its origin at the middle of the sill, its front to +z.
/// </summary>
public static class GarageDoors
{
    /// <summary>A leaf of the pair, hinged at its origin and reaching along +x; the fixed one reaches along -x.</summary>
    public const float LeafWidth = LockUpRow.DoorwayWidth / 2 - 0.02f;

    public const float BackLeafWidth = LockUpRow.BackDoorWidth - 0.04f;

    private const float Tall = LockUpRow.DoorwayHeight - 0.02f;

    private static readonly Color[] LeafPaints = [Teal, Color.Lerp(Moss, Steel, 0.3f), Color.Lerp(Rust, Ochre, 0.3f)];

    /// <summary>Shutters down and rusted fast, one raised to the top and one stuck half way.</summary>
    public static Prop ShutterDown { get; } = Shutter(raised: 0, Color.Lerp(Steel, Teal, 0.5f), seed: 1);

    public static Prop ShutterUp { get; } = Shutter(raised: 1, Color.Lerp(Steel, Concrete, 0.4f), seed: 2);

    public static Prop ShutterStuck { get; } = Shutter(raised: 0.62f, Color.Lerp(Ochre, Steel, 0.45f), seed: 3);

    /// <summary>The leaf that opens, painted the lock-up's own colour.</summary>
    public static Prop[] SwingLeaves { get; } = Prop.Variants(LeafPaints.Length, seed => new Prop("Steel door",
        kit => LeafOf(kit, LeafWidth, LeafPaints[seed - 1], seed, hasp: true), seed)
    {
        IsMovable = true,
        GroundShade = 1,
        Surface = Surfaces.Metal,
    });

    /// <summary>The same leaves where they no longer open: their hinges have rusted fast.</summary>
    public static Prop[] ShutLeaves { get; } = Prop.Variants(LeafPaints.Length, seed => new Prop("Steel door",
        kit => LeafOf(kit, LeafWidth, LeafPaints[seed - 1], seed + 20, hasp: true), seed)
    {
        GroundShade = 1,
        Surface = Surfaces.Metal,
    });

    /// <summary>The other leaf of each pair, pinned to the floor; it stands in the right of the doorway.</summary>
    public static Prop[] FixedLeaves { get; } = Prop.Variants(LeafPaints.Length, seed => new Prop("Steel door",
        kit => LeafOf(kit.Mirrored, LeafWidth, LeafPaints[seed - 1], seed + 10, hasp: true), seed)
    {
        GroundShade = 1,
        Surface = Surfaces.Metal,
    });

    public static Prop BackLeaf { get; } = new("Back door", kit => LeafOf(kit, BackLeafWidth, Color.Lerp(Iron, Rust, 0.35f), 20, hasp: false))
    {
        IsMovable = true,
        GroundShade = 1,
        Surface = Surfaces.Metal,
    };

    /// <summary>A steel padlock with a shroud round its shackle, hung at the origin through the hasp before it.</summary>
    public static Prop Padlock { get; } = new("Padlock", kit =>
    {
        kit.Block((-0.05f, -0.14f, -0.02f), (0.05f, -0.03f, 0.03f), Color.Lerp(Steel, Ochre, 0.25f), bevel: 0.012f);
        kit.Block((-0.055f, -0.03f, -0.025f), (0.055f, 0.03f, 0.035f), Steel.Shaded(0.85f));
        kit.Rod((0, -0.1f, 0.031f), (0, -0.1f, 0.034f), 0.012f, Soot, sides: 6);
        kit.Stain((0.01f, -0.07f, 0.031f), (0.06f, 0.05f), OldRust);
    })
    { IsMovable = true, Surface = Surfaces.Metal };

    /// <summary>A bolt on the inside of a back door: its keeper on the jamb, its slide and its bar, which the scene moves.</summary>
    public static Prop BoltKeeper { get; } = new("Bolt keeper", kit =>
        kit.Block((0, -0.05f, 0), (0.05f, 0.05f, 0.03f), Iron).Block((0.01f, -0.02f, 0.03f), (0.05f, 0.02f, 0.04f), Iron.Shaded(0.7f)))
    { IsMovable = true, Surface = Surfaces.Metal };

    public static Prop BoltSlide { get; } = new("Bolt slide", kit =>
    {
        kit.Block((-0.2f, -0.045f, 0), (0, 0.045f, 0.012f), Steel.Shaded(0.8f));
        kit.Row(2, (0.14f, 0, 0)).Block((-0.18f, -0.03f, 0.012f), (-0.15f, 0.03f, 0.04f), Steel.Shaded(0.9f));
    })
    { IsMovable = true, Surface = Surfaces.Metal };

    /// <summary>The bar slides along +x by <see cref="BoltThrow"/> into the keeper.</summary>
    public static Prop BoltBar { get; } = new("Bolt bar", kit =>
        kit.Rod((-0.24f, 0, 0.026f), (0.02f, 0, 0.026f), 0.012f, Steel.Shaded(1.2f), sides: 6)
            .Rod((-0.12f, 0, 0.026f), (-0.12f, 0, 0.07f), 0.01f, Steel.Shaded(1.2f), sides: 5)
            .Prism((-0.12f, 0, 0.07f), 0.016f, 0.02f, Soot, sides: 6))
    { IsMovable = true, Surface = Surfaces.Metal };

    public const float BoltThrow = 0.07f;

    /// <summary>A sheet of steel on a frame of angle, braced across; painted long ago and rusting through where it was knocked.</summary>
    private static void LeafOf(MeshKit kit, float width, Color paint, int seed, bool hasp)
    {
        var dice = new Dice(seed);
        var worn = kit.Painted(Paints.Rusty);
        worn.Block((0.01f, 0.02f, -0.02f), (width, Tall, 0.01f), dice.Vary(paint, 0.06f));
        var frame = dice.Vary(paint.Shaded(0.8f), 0.05f);
        worn.Block((0.01f, 0.02f, 0.01f), (0.07f, Tall, 0.035f), frame).Block((width - 0.06f, 0.02f, 0.01f), (width, Tall, 0.035f), frame);
        worn.Block((0.07f, Tall - 0.06f, 0.01f), (width - 0.06f, Tall, 0.035f), frame).Block((0.07f, 0.02f, 0.01f), (width - 0.06f, 0.1f, 0.035f), frame);
        worn.Block((0.07f, 1.05f, 0.01f), (width - 0.06f, 1.11f, 0.03f), frame);
        kit.Row(2, (0, 1.3f, 0)).Block((-0.03f, 0.35f, -0.03f), (0.03f, 0.5f, 0.03f), Iron);
        for (var stain = 0; stain < 3; stain++)
        {
            kit.Stain((dice.Range(0.2f, width - 0.2f), dice.Range(0.25f, 1.8f), 0.012f), (dice.Range(0.06f, 0.18f), dice.Range(0.08f, 0.3f)),
                dice.Pick(OldRust, Rust, Color.Lerp(OldRust, paint, 0.5f)));
        }

        if (hasp)
            kit.Block((width - 0.14f, 1.18f, 0.035f), (width - 0.02f, 1.26f, 0.05f), Iron);
        kit.Barrier((0, 0.02f, -0.03f), (width, Tall, 0.04f));
    }

    /// <summary>A curtain of ribbed slats that rolls up into a box over the doorway; what is down stops walkers.</summary>
    private static Prop Shutter(float raised, Color paint, int seed) => new("Roll-up door", kit =>
    {
        const float Front = 0.13f, Half = LockUpRow.DoorwayWidth / 2;
        var (dice, bottom) = (kit.Dice, Tall * raised);
        var worn = kit.Painted(Paints.Rusty);
        worn.Block((-Half - 0.12f, Tall, Front), (Half + 0.12f, Tall + 0.4f, Front + 0.34f), dice.Vary(paint.Shaded(0.85f), 0.05f), bevel: 0.03f);
        kit.BothSides.Block((Half - 0.02f, 0, Front - 0.03f), (Half + 0.1f, Tall, Front + 0.07f), Iron.Shaded(1.2f));
        for (var y = bottom; y < Tall - 0.01f; y += 0.1f)
        {
            var slat = dice.Chance(0.1f) ? OldRust : dice.Vary(paint, 0.04f);
            worn.Block((-Half + 0.02f, y, Front), (Half - 0.02f, MathF.Min(y + 0.09f, Tall), Front + 0.03f), slat);
            worn.Block((-Half + 0.02f, y + 0.085f, Front + 0.01f), (Half - 0.02f, MathF.Min(y + 0.1f, Tall), Front + 0.045f), slat.Shaded(0.78f));
        }

        if (raised < 1)
        {
            kit.Block((-Half + 0.02f, bottom, Front - 0.01f), (Half - 0.02f, bottom + 0.06f, Front + 0.05f), Iron);
            kit.Block((-0.12f, bottom + 0.06f, Front + 0.05f), (0.12f, bottom + 0.1f, Front + 0.08f), Soot);
            kit.Barrier((-Half, bottom, Front - 0.02f), (Half, Tall, Front + 0.06f));
        }
    }, seed)
    { Surface = Surfaces.Metal, GroundShade = 0.6f };
}
