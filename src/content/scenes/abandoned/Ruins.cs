using Talmora.Content.Models;
using static Talmora.Content.Models.Palette;

namespace Talmora.Content.Scenes.Abandoned;

/// <summary>What is left of the street: brick houses gutted by fire, and the cars burnt out in front of them.</summary>
public static class Ruins
{
    /// <summary>A two-room brick house without its roof, the gable end fallen in; a few variants, each broken its own way.</summary>
    public static Prop[] BurntHouses { get; } = Prop.Variants(3, seed => new Prop($"Burnt house {seed}", kit => BurntHouse(kit, seed), seed)
    {
        Surface = Surfaces.Stone,
        GroundShade = 0.9f,
    });

    /// <summary>A saloon burnt down to its shell, on its rims.</summary>
    public static Prop BurntCar { get; } = new("Burnt car", BurntCarModel) { Surface = Surfaces.Metal, FollowsSlope = true, GroundShade = 0.7f };

    /// <summary>Bricks and broken slabs heaped where a wall came down.</summary>
    public static Prop Rubble { get; } = new("Rubble", RubbleModel) { Surface = Surfaces.Stone, FollowsSlope = true, GroundShade = 0.6f };

    private const float Width = 7, Depth = 6, Wall = 0.3f;

    private static void BurntHouse(MeshKit kit, int seed)
    {
        var dice = kit.Dice;
        var brick = Color.Lerp(Brick, Soot, 0.25f + 0.1f * seed);
        kit.Block((-Width / 2 - 0.1f, -0.3f, -Depth / 2 - 0.1f), (Width / 2 + 0.1f, 0.35f, Depth / 2 + 0.1f), Concrete.Shaded(0.8f));

        // The front faces -z, the street; each wall is drawn from the outside, with its top broken off.
        Facade(kit.At((0, 0.35f, -Depth / 2 + Wall / 2)), Width, Jagged(dice, Width, 3.2f, 1.4f), brick, windows: [-2.2f, 2.2f], door: 0);
        Facade(kit.At((0, 0.35f, Depth / 2 - Wall / 2), yaw: 180), Width, Jagged(dice, Width, 3.4f, 2.2f), brick, windows: [-1.8f, 1.8f], door: null);
        Facade(kit.At((-Width / 2 + Wall / 2, 0.35f, 0), yaw: 90), Depth, Gable(dice, Depth, seed), brick, windows: [0], door: null);
        Facade(kit.At((Width / 2 - Wall / 2, 0.35f, 0), yaw: -90), Depth, Jagged(dice, Depth, 2.6f, 1.8f), brick, windows: [1.2f], door: null);

        // Charred roof timbers fallen across the rooms, and the soot of the fire.
        kit.Beam((-2.8f, 0.5f, -1.5f), (1.6f, 2.6f, 2.4f), (0.18f, 0.2f), Soot);
        kit.Beam((2.9f, 0.4f, -2.2f), (0.8f, 2.2f, 1.9f), (0.16f, 0.18f), Color.Lerp(Soot, Bark, 0.4f));
        kit.Beam((-3, 3, 2.4f), (3, 2.1f, 2.6f), (0.16f, 0.16f), Soot);
        kit.Block((-Width / 2 + Wall, 0.36f, -Depth / 2 + Wall), (Width / 2 - Wall, 0.42f, Depth / 2 - Wall), Color.Lerp(Soot, Earth, 0.4f));
        kit.Row(4, (1.3f, 0, 0.4f)).Box((-2.2f, 0.55f, -1), (0.9f, 0.25f, 0.7f), Color.Lerp(Brick, Soot, 0.4f), bevel: 0.08f);
        kit.Barrier((-Width / 2, 0, -Depth / 2), (Width / 2, 3, Depth / 2));
    }

    /// <param name="top">The wall's broken top, from one end to the other, in metres above its foot.</param>
    /// <param name="windows">The windows' centres along the wall.</param>
    /// <param name="door">The doorway's centre, if the wall has one.</param>
    private static void Facade(MeshKit wall, float length, Xy[] top, Color brick, float[] windows, float? door)
    {
        wall.Extrude((0, 0, -Wall / 2), [(-length / 2, 0), (length / 2, 0), .. top], Wall, brick);
        foreach (var x in windows)
            Window(wall.At((x, 1.5f, 0)));
        if (door is { } at)
        {
            wall.Box((at, 1, -Wall / 2 - 0.01f), (1, 2, 0.02f), Soot);
            wall.Box((at, 2.06f, -Wall / 2 - 0.04f), (1.2f, 0.12f, 0.08f), Color.Lerp(Timber, Soot, 0.5f));
        }

        wall.Box((0, 0.15f, -Wall / 2 - 0.03f), (length + 0.05f, 0.3f, 0.06f), Concrete.Shaded(0.7f));
        wall.At((0, 0, -Wall / 2 - 0.02f), yaw: 180).Stain((length * 0.2f, 2.2f, 0), (length * 0.5f, 1.1f), Soot);
    }

    /// <summary>A glassless window: the dark hole, a charred frame and a sill.</summary>
    private static void Window(MeshKit at)
    {
        at.Box((0, 0, -Wall / 2 - 0.01f), (0.9f, 1.1f, 0.02f), Soot);
        var frame = Color.Lerp(Timber, Soot, 0.55f);
        at.BothSides.Box((0.5f, 0, -Wall / 2 - 0.04f), (0.1f, 1.25f, 0.08f), frame);
        at.Box((0, 0.6f, -Wall / 2 - 0.04f), (1.1f, 0.1f, 0.08f), frame);
        at.Box((0, -0.62f, -Wall / 2 - 0.08f), (1.2f, 0.08f, 0.16f), Concrete);
    }

    private static Xy[] Jagged(Dice dice, float length, float high, float low)
    {
        const int Teeth = 7;
        return [.. Enumerable.Range(0, Teeth + 1).Select(index =>
        {
            var x = length / 2 - length * index / Teeth;
            return (Xy)(x, low + (high - low) * dice.Range(0.2f, 1) * (index % 2 == 0 ? 1 : 0.6f));
        })];
    }

    /// <summary>The gable end, standing to its peak on the first variant and fallen in on the others.</summary>
    private static Xy[] Gable(Dice dice, float length, int seed) => seed == 1
        ? [(length / 2, 3.2f), (0.4f, 5), (-0.3f, 4.6f), (-length / 2, 3.1f)]
        : Jagged(dice, length, 3, 1.2f);

    private static void BurntCarModel(MeshKit kit)
    {
        var shell = Color.Lerp(OldRust, Soot, 0.45f);
        kit.Block((-0.8f, 0.3f, -2), (0.8f, 0.85f, 2), shell, bevel: 0.05f);
        kit.Block((-0.82f, 0.55f, -1.9f), (0.82f, 0.8f, 1.9f), Color.Lerp(Rust, Soot, 0.3f));
        kit.Block((-0.68f, 0.85f, 0.7f), (0.68f, 0.9f, 1.95f), Color.Lerp(shell, Stone, 0.25f));
        // The cabin is only its pillars and a sagging roof.
        kit.BothSides.Beam((0.74f, 0.85f, 0.7f), (0.62f, 1.35f, 0.3f), (0.06f, 0.07f), shell)
            .Beam((0.75f, 0.85f, -0.1f), (0.63f, 1.35f, -0.1f), (0.06f, 0.06f), shell)
            .Beam((0.74f, 0.85f, -1.3f), (0.62f, 1.35f, -0.95f), (0.06f, 0.12f), shell);
        kit.At((0, 1.36f, -0.3f), roll: 3).Box((0, 0, 0), (1.3f, 0.05f, 1.3f), Color.Lerp(shell, Soot, 0.3f));
        kit.Block((-0.6f, 0.5f, -1.2f), (0.6f, 0.62f, 0.5f), Soot);
        kit.BothSides.BothEnds.Rod((0.72f, 0.28f, 1.25f), (0.9f, 0.28f, 1.25f), 0.26f, Iron, 10);
        kit.BothSides.BothEnds.Rod((0.9f, 0.28f, 1.25f), (0.92f, 0.28f, 1.25f), 0.12f, Steel, 6);
        kit.Barrier((-0.82f, 0, -2.05f), (0.82f, 0.9f, 2.05f)).Barrier((-0.7f, 0.9f, -1.15f), (0.7f, 1.38f, 0.6f));
    }

    private static void RubbleModel(MeshKit kit)
    {
        var dice = kit.Dice;
        for (var index = 0; index < 9; index++)
        {
            Xyz at = (dice.Range(-1.6f, 1.6f), dice.Range(0, 0.35f), dice.Range(-1.1f, 1.1f));
            Xyz size = (dice.Range(0.4f, 1.1f), dice.Range(0.2f, 0.5f), dice.Range(0.3f, 0.8f));
            var color = index % 3 == 0 ? Concrete.Shaded(0.85f) : Color.Lerp(Brick, Soot, dice.Range(0.1f, 0.4f));
            kit.At(at, pitch: dice.Range(-15, 15), yaw: dice.Range(0, 180), roll: dice.Range(-15, 15)).Box((0, 0, 0), size, color, bevel: 0.05f);
        }

        kit.Blob((0, 0, 0), (3.4f, 0.7f, 2.4f), Color.Lerp(Dust, Brick, 0.3f), lumps: 0.2f);
        kit.Barrier((-1.6f, 0, -1.1f), (1.6f, 0.8f, 1.1f));
    }
}
