using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Models;

/// <summary>What a post's barracks and its store are fitted out with.</summary>
public static partial class Furniture
{
    private static readonly Color Olive = Color.Lerp(Moss, Pine, 0.45f);
    private static readonly Color ArmyGreen = Color.Lerp(Olive, Steel, 0.25f);

    /// <summary>Two steel cots one over the other, with thin mattresses and a blanket folded at the foot; it is 2 m along x.</summary>
    public static Prop BunkBed { get; } = Piece("Bunk bed", kit =>
    {
        kit.Barrier((-1, 0, -0.45f), (1, 1.75f, 0.45f));
        var frame = Color.Lerp(Iron, Teal, 0.35f);
        kit.BothSides.BothEnds.Prism((0.97f, 0, 0.42f), 0.025f, 1.75f, frame, sides: 4);
        foreach (var (y, seed) in new[] { (0.42f, 0), (1.32f, 1) })
        {
            kit.BothEnds.Rod((-0.97f, y, 0.42f), (0.97f, y, 0.42f), 0.02f, frame, sides: 4);
            kit.BothSides.Rod((0.97f, y, -0.42f), (0.97f, y, 0.42f), 0.02f, frame, sides: 4);
            kit.Box((0, y + 0.06f, 0), (1.9f, 0.1f, 0.8f), kit.Dice.Vary(Canvas.Shaded(0.9f), 0.06f), bevel: 0.03f);
            kit.Box((0.65f + 0.05f * seed, y + 0.14f, 0.02f), (0.45f, 0.07f, 0.78f), Color.Lerp(ArmyGreen, Earth, 0.2f * seed));
            kit.Box((-0.72f, y + 0.16f, 0), (0.3f, 0.08f, 0.55f), Whitewash.Shaded(0.92f), bevel: 0.03f);
        }

        kit.BothSides.Rod((0.97f, 1.55f, -0.42f), (0.97f, 1.55f, 0.42f), 0.02f, frame, sides: 4);
        kit.Row(3, (0, 0.3f, 0)).Rod((0.97f, 0.6f, 0.43f), (0.97f, 0.6f, 0.2f), 0.015f, frame, sides: 3);
    });

    /// <summary>An upright rack for long guns with a chained bar across, the slots in a row along x.</summary>
    public static Prop GunRack { get; } = Piece("Gun rack", kit =>
    {
        kit.Solid.Block((-0.6f, 0, -0.2f), (0.6f, 0.12f, 0.2f), ArmyGreen.Shaded(0.85f));
        kit.Block((-0.6f, 0.12f, -0.2f), (0.6f, 1.35f, -0.16f), ArmyGreen);
        kit.BothSides.Block((0.56f, 0.12f, -0.2f), (0.6f, 1.35f, 0.2f), ArmyGreen);
        kit.Block((-0.6f, 1.0f, -0.16f), (0.6f, 1.06f, 0.18f), ArmyGreen.Shaded(1.1f));
        for (var slot = 0; slot < 5; slot++)
        {
            var x = -0.44f + slot * 0.22f;
            kit.Block((x - 0.015f, 1.0f, 0.1f), (x + 0.015f, 1.06f, 0.19f), Soot);
            if (slot is 1 or 4)
                continue;
            // Only shapes of guns: the real ones come out of the loot.
            var gun = kit.At((x, 0.12f, 0.02f), pitch: -4);
            gun.Box((0, 0.12f, 0), (0.05f, 0.24f, 0.09f), Bark).Box((0, 0.55f, 0.01f), (0.045f, 0.6f, 0.06f), Iron)
                .Rod((0, 0.85f, 0.02f), (0, 1.2f, 0.02f), 0.012f, Soot, sides: 4);
        }

        kit.Rod((-0.62f, 0.8f, 0.2f), (0.62f, 0.8f, 0.2f), 0.015f, Steel, sides: 4);
    });

    /// <summary>A green ammunition box with rope handles and a stencilled band, about the height of a knee.</summary>
    public static Prop AmmoBox { get; } = Piece("Ammunition box", kit =>
    {
        kit.Solid.Block((-0.45f, 0, -0.22f), (0.45f, 0.42f, 0.22f), ArmyGreen, bevel: 0.015f);
        kit.Block((-0.47f, 0.36f, -0.24f), (0.47f, 0.45f, 0.24f), ArmyGreen.Shaded(0.85f));
        kit.BothSides.Block((0.3f, 0.02f, -0.235f), (0.34f, 0.36f, 0.235f), ArmyGreen.Shaded(0.75f));
        kit.Block((-0.2f, 0.15f, 0.221f), (0.2f, 0.24f, 0.225f), Ochre.Shaded(0.9f));
        kit.BothSides.Rod((0.47f, 0.24f, -0.06f), (0.47f, 0.24f, 0.06f), 0.018f, Canvas, sides: 4);
        kit.Row(2, (0.5f, 0, 0)).Block((-0.27f, 0.45f, -0.04f), (-0.23f, 0.47f, 0.04f), Iron);
    });

    /// <summary>A white wall cabinet with a red cross, on legs, with a tray of dressings on top.</summary>
    public static Prop MedicineCabinet { get; } = Piece("Medicine cabinet", kit =>
    {
        var enamel = Whitewash.Shaded(0.95f);
        kit.Solid.Block((-0.4f, 0.2f, -0.2f), (0.4f, 1.6f, 0.2f), enamel, bevel: 0.01f);
        kit.BothSides.BothEnds.Prism((0.36f, 0, 0.16f), 0.02f, 0.2f, Iron, sides: 4);
        kit.Block((-0.37f, 0.25f, 0.2f), (0.37f, 1.55f, 0.215f), enamel.Shaded(1.05f));
        kit.Block((-0.05f, 1.05f, 0.215f), (0.05f, 1.35f, 0.22f), Berry).Block((-0.15f, 1.15f, 0.215f), (0.15f, 1.25f, 0.22f), Berry);
        kit.Block((0.28f, 0.85f, 0.215f), (0.31f, 0.98f, 0.24f), Steel);
        kit.Block((-0.3f, 1.6f, -0.12f), (0.1f, 1.66f, 0.12f), Steel).Box((-0.1f, 1.7f, 0), (0.22f, 0.08f, 0.12f), Canvas.Shaded(1.1f));
        kit.Stain((-0.2f, 0.5f, 0.221f), (0.2f, 0.25f), Color.Lerp(enamel, OldRust, 0.4f));
    });

    /// <summary>A tall olive locker for uniforms and gear, a helmet on top; it faces +z.</summary>
    public static Prop KitLocker { get; } = Piece("Kit locker", kit =>
    {
        kit.Solid.Block((-0.5f, 0.04f, -0.25f), (0.5f, 1.9f, 0.25f), Olive, bevel: 0.01f);
        kit.Block((-0.48f, 0, -0.23f), (0.48f, 0.05f, 0.23f), Iron);
        kit.BothSides.Block((0.01f, 0.1f, 0.25f), (0.48f, 1.85f, 0.265f), Olive.Shaded(1.08f))
            .Row(4, (0, 0.04f, 0)).Block((0.14f, 1.5f, 0.265f), (0.34f, 1.52f, 0.27f), Soot)
            .Block((0.04f, 0.9f, 0.265f), (0.06f, 1.05f, 0.29f), Steel.Shaded(1.2f));
        kit.Block((-0.3f, 1.56f, 0.27f), (-0.1f, 1.66f, 0.275f), Whitewash.Shaded(0.9f));
        kit.Lathe((0.1f, 1.9f, 0), [(0.15f, 0), (0.16f, 0.04f), (0.14f, 0.1f), (0.08f, 0.16f), (0, 0.17f)], ArmyGreen, sides: 8);
    });

    /// <summary>A board of cork on the wall with orders, a duty roster and a map pinned to it; it hangs from its top middle.</summary>
    public static Prop NoticeBoard { get; } = Trifle("Notice board", kit =>
    {
        kit.Block((-0.7f, -0.9f, 0), (0.7f, 0, 0.03f), Timber.Shaded(0.8f)).Block((-0.65f, -0.85f, 0.03f), (0.65f, -0.05f, 0.035f), Sand);
        var dice = kit.Dice;
        for (var sheet = 0; sheet < 6; sheet++)
        {
            var (x, y) = (-0.48f + sheet % 3 * 0.45f + dice.Spread(0.04f), -0.3f - sheet / 3 * 0.35f + dice.Spread(0.04f));
            kit.At((x, y, 0.037f), roll: dice.Spread(5)).Block((-0.12f, -0.15f, 0), (0.12f, 0.15f, 0.002f), dice.Pick(Whitewash, OldPaint, Canvas.Shaded(1.2f)));
        }

        kit.Block((0.05f, -0.8f, 0.037f), (0.6f, -0.42f, 0.039f), Color.Lerp(Sky, Leaf, 0.4f));
    });

    /// <summary>A red fire extinguisher on a bracket; its origin is on the floor by the wall.</summary>
    public static Prop Extinguisher { get; } = Trifle("Extinguisher", kit =>
    {
        kit.Block((-0.08f, 0.85f, -0.03f), (0.08f, 0.9f, 0), Iron);
        kit.Lathe((0, 0.35f, 0.1f), [(0.08f, 0), (0.085f, 0.04f), (0.085f, 0.4f), (0.05f, 0.47f), (0.02f, 0.52f)], Berry, sides: 8);
        kit.Rod((0, 0.86f, 0.1f), (0.07f, 0.6f, 0.17f), 0.012f, Soot, sides: 4);
    });

    /// <summary>The door of the store's cage: mesh on a frame, hinged at its origin and reaching along +x.</summary>
    public static Prop CageDoor { get; } = new("Cage door", kit =>
    {
        var width = Barracks.CageDoorWidth - 0.04f;
        Barracks.CageMesh(kit, (0.03f, 0), (width, 0));
        kit.Block((width - 0.14f, 1.08f, 0.03f), (width - 0.02f, 1.16f, 0.045f), Iron);
    })
    { IsMovable = true, GroundShade = 0, Surface = Surfaces.Metal };
}
