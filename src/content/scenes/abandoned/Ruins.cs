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

    /// <summary>A window's or a doorway's hole through a wall: its middle along the wall, half its width, its sill and its head.</summary>
    private readonly record struct Hole(float X, float Half, float Sill, float Head)
    {
        public float Left => X - Half;
        public float Right => X + Half;
    }

    /// <param name="top">The wall's broken top, from one end to the other, in metres above its foot.</param>
    /// <param name="windows">The windows' centres along the wall.</param>
    /// <param name="door">The doorway's centre, if the wall has one.</param>
    private static void Facade(MeshKit wall, float length, Xy[] top, Color brick, float[] windows, float? door)
    {
        var holes = windows.Select(x => new Hole(x, 0.45f, WindowSill, WindowHead)).ToList();
        if (door is { } at)
            holes.Add(new Hole(at, 0.5f, 0, 2));
        Brickwork(wall.Painted(Charred), length, top, brick, holes);
        foreach (var hole in holes)
        {
            if (hole.Sill > 0)
                Window(wall.At((hole.X, hole.Sill, 0)), hole);
            else
                wall.Box((hole.X, hole.Head + 0.06f, -Wall / 2 - 0.04f), (1.2f, 0.12f, 0.08f), Color.Lerp(Timber, Soot, 0.5f));
        }

        // The fire licked out over the sills and left its soot on the bricks above.
        var outside = wall.At((0, 0, -Wall / 2 - 0.02f), yaw: 180);
        foreach (var hole in holes.Where(hole => HeightAt(top, hole.X) > hole.Head + 0.8f))
            outside.Stain((-hole.X, hole.Head + 0.4f, 0), (hole.Half * 2.4f, 1), Soot.WithAlpha(0.85f));

        wall.Box((0, 0.15f, -Wall / 2 - 0.03f), (length + 0.05f, 0.3f, 0.06f), Concrete.Shaded(0.7f));
        Courses(wall, length, top, brick, holes);
        FallenBricks(wall.At((0, -0.35f, -Wall / 2)), length, top, brick);
    }

    private const float WindowSill = 0.95f, WindowHead = 2.05f, CourseAt = 2.45f;

    /// <summary>
    /// The wall in upright strips, cut where the holes begin and end, each strip's top following the broken line: under a
    /// hole it stops at the sill, over it it starts at the head, and a head that the break has taken leaves the hole open.
    /// </summary>
    private static void Brickwork(MeshKit wall, float length, Xy[] top, Color brick, IReadOnlyList<Hole> holes)
    {
        float[] edges = [.. holes.SelectMany(hole => new[] { hole.Left, hole.Right }).Append(-length / 2).Append(length / 2).Distinct().Order()];
        var even = wall.Varied(0.01f);
        foreach (var (left, right) in edges.Zip(edges.Skip(1)))
        {
            var profile = Profile(top, left, right);
            if (holes.FirstOrDefault(hole => hole.Left <= left + 0.001f && right <= hole.Right + 0.001f) is not { Half: > 0 } hole)
            {
                even.Extrude((0, 0, 0), [(left, 0), (right, 0), .. profile], Wall, brick);
                continue;
            }

            if (hole.Sill > 0)
                even.Block((left, 0, -Wall / 2), (right, hole.Sill, Wall / 2), brick);
            if (profile.Any(point => point.Vector.Y > hole.Head + 0.1f))
                even.Extrude((0, 0, 0), [(left, hole.Head), (right, hole.Head), .. profile.Select(point => (Xy)(point.Vector.X, MathF.Max(point.Vector.Y, hole.Head + 0.02f)))], Wall, brick);
        }
    }

    /// <summary>The broken top between two points along the wall, from right to left, as the outline of a strip runs.</summary>
    private static Xy[] Profile(Xy[] top, float left, float right) =>
    [
        (right, HeightAt(top, right)),
        .. top.Where(point => left + 0.01f < point.Vector.X && point.Vector.X < right - 0.01f).OrderByDescending(point => point.Vector.X),
        (left, HeightAt(top, left)),
    ];

    /// <summary>The height of the broken top at a point along the wall.</summary>
    private static float HeightAt(Xy[] top, float x)
    {
        var points = top.OrderBy(point => point.Vector.X).Select(point => point.Vector).ToArray();
        for (var index = 1; index < points.Length; index++)
        {
            if (x <= points[index].X)
                return Maths.Lerp(points[index - 1].Y, points[index].Y, Maths.InverseLerp(points[index - 1].X, points[index].X, x));
        }

        return points[^1].Y;
    }

    /// <summary>Soot on the broken tops and on the faces turned into the burnt rooms.</summary>
    private static Color Charred(Color color, Vector3 centre, Vector3 normal)
    {
        var inward = MathF.Abs(centre.X) < Width / 2 - Wall + 0.01f && MathF.Abs(centre.Z) < Depth / 2 - Wall + 0.01f && MathF.Abs(normal.Y) < 0.5f;
        return inward ? Color.Lerp(color, Soot, 0.55f) : normal.Y > 0.3f ? Color.Lerp(color, Soot, 0.7f) : color;
    }

    /// <summary>
    /// A band of paler brick along the sills, and a dark string course under the first floor, each only where the wall
    /// still stands above it.
    /// </summary>
    private static void Courses(MeshKit wall, float length, Xy[] top, Color brick, IReadOnlyList<Hole> holes)
    {
        var (pale, dark) = (Color.Lerp(brick, Dust, 0.35f), Color.Lerp(brick, Soot, 0.35f));
        foreach (var (y, high, color) in new[] { (WindowSill - 0.12f, 0.12f, pale), (CourseAt, 0.16f, dark) })
        {
            float[] edges = [.. holes.Where(hole => hole.Sill < y && y < hole.Head + 0.1f).SelectMany(hole => new[] { hole.Left - 0.06f, hole.Right + 0.06f })
                .Append(-length / 2 - 0.03f).Append(length / 2 + 0.03f).Order()];
            for (var index = 0; index + 1 < edges.Length; index += 2)
            {
                for (var x = edges[index]; x < edges[index + 1] - 0.05f; x += 0.5f)
                {
                    var to = MathF.Min(x + 0.5f, edges[index + 1]);
                    if (HeightAt(top, x) > y + high + 0.05f && HeightAt(top, to) > y + high + 0.05f)
                        wall.Block((x, y, -Wall / 2 - 0.05f), (to, y + high, -Wall / 2), color);
                }
            }
        }
    }

    /// <summary>Bricks and a low heap of dust at the foot of the wall, more of them where it has come down furthest.</summary>
    private static void FallenBricks(MeshKit foot, float length, Xy[] top, Color brick)
    {
        var dice = foot.Dice;
        var lowest = Enumerable.Range(0, 9).Select(index => -length / 2 + 0.6f + (length - 1.2f) * index / 8).OrderBy(x => HeightAt(top, x)).First();
        foot.Blob((lowest, 0.05f, -0.65f), (dice.Range(1.4f, 2), 0.55f, 0.9f), Color.Lerp(Dust, Brick, 0.35f), lumps: 0.25f);
        for (var index = 0; index < 5; index++)
        {
            Xyz at = (lowest + dice.Range(-1, 1), 0.07f, -dice.Range(0.35f, 1.1f));
            foot.At(at, pitch: dice.Range(-10, 10), yaw: dice.Range(0, 180)).Box((0, 0, 0), (0.25f, 0.1f, 0.12f), Color.Lerp(brick, Soot, dice.Range(0, 0.3f)), bevel: 0.02f);
        }
    }

    /// <summary>A glassless window: the charred frame and a sill; the kit stands at the middle of its sill on the wall.</summary>
    private static void Window(MeshKit at, Hole hole)
    {
        var (frame, height) = (Color.Lerp(Timber, Soot, 0.55f), hole.Head - hole.Sill);
        at.BothSides.Box((hole.Half + 0.05f, height / 2, -Wall / 2 - 0.04f), (0.1f, height + 0.15f, 0.08f), frame);
        at.Box((0, height + 0.05f, -Wall / 2 - 0.04f), (hole.Half * 2 + 0.2f, 0.1f, 0.08f), frame);
        at.Box((0, -0.04f, -Wall / 2 - 0.08f), (hole.Half * 2 + 0.3f, 0.08f, 0.16f), Concrete);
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
