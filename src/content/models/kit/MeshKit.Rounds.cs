namespace Talmora.Content.Models;

public sealed partial record MeshKit
{
    /// <summary>A level ring for <see cref="Loft"/>, with a flat side facing +z.</summary>
    public static Xyz[] Ring(Xyz centre, float radius, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / sides))
            .Select(angle => new Xyz(centre + new Vector3(angle.Sin, 0, angle.Cos) * radius)),
    ];

    /// <summary>An upright prism standing on a point; a cone when the top radius is 0.</summary>
    public MeshKit Prism(Xyz foot, float radius, float height, Color color, int sides = 8, float? topRadius = null)
    {
        Convex.Lathe(foot, [(radius, 0), (topRadius ?? radius, height)], color, sides);
        return this;
    }

    /// <summary>A prism between two points: a log, a pipe, a limb.</summary>
    /// <param name="ends">The colour of the cut ends, when they differ.</param>
    public MeshKit Rod(Xyz from, Xyz to, float radius, Color color, int sides = 6, float? endRadius = null, Color? ends = null)
    {
        var run = to.Vector - from;
        var (near, far) = (Ring(Vector3.Zero, radius, sides), Ring((0, run.Length(), 0), endRadius ?? radius, sides));
        Convex.At(from, Quaternion.LookRotation(run)).Turned(pitch: 90)
            .Skin(color, near, far).Face(ends ?? color, far).Face(ends ?? color, [.. Enumerable.Reverse(near)]);
        return this;
    }

    /// <summary>Spins a profile of (radius, height) points, from the bottom up, round an upright axis.</summary>
    public MeshKit Lathe(Xyz foot, Xy[] profile, Color color, int sides = 8) =>
        Loft(color, [.. profile.Select(point => Ring(foot + Vector3.Up * point.Vector.Y, point.Vector.X, sides))]);

    /// <summary>A lumpy ball round a centre: a stone, a bush, a head. It has 2 × sides × rings triangles.</summary>
    /// <param name="lumps">The share of the radius by which corners stray in or out.</param>
    public MeshKit Blob(Xyz centre, Xyz size, Color color, float lumps = 0.15f, int sides = 6, int rings = 3)
    {
        Xyz Corner(int ring, float side)
        {
            var direction = Quaternion.Euler(90 - 180f * ring / (rings + 1), 360 * side / sides, 0) * Vector3.Forward;
            return centre + direction * size / 2 * (1 + Dice.Spread(lumps));
        }

        // Each ring is turned half a side against the last, so that the surface is all triangles.
        Xyz[] Level(int ring) => ring == 0 || ring > rings
            ? [.. Enumerable.Repeat(Corner(ring, 0), sides)]
            : [.. Enumerable.Range(0, sides).Select(side => Corner(ring, side + ring / 2f))];

        var levels = Enumerable.Range(0, rings + 2).Select(Level).ToArray();
        foreach (var (lower, upper) in levels.Zip(levels.Skip(1)))
        {
            for (var i = 0; i < sides; i++)
            {
                var next = (i + 1) % sides;
                Face(color, lower[i], lower[next], upper[i]).Face(color, lower[next], upper[next], upper[i]);
            }
        }

        return this;
    }
}
