namespace Talmora.Content.Models;

public sealed partial record MeshKit
{
    /// <summary>A box round a centre, its edges cut back by the bevel: 12 triangles, or 44 when bevelled.</summary>
    public MeshKit Box(Xyz centre, Xyz size, Color color, float bevel = 0)
    {
        var (width, height, depth) = size;
        bevel = MathF.Min(bevel, 0.49f * MathF.Min(width, MathF.Min(height, depth)));
        if (bevel <= 0)
            return Taper(centre.Vector + Vector3.Down * height / 2, (width, depth), (width, depth), height, color);

        var (x, y, z) = (width / 2, height / 2, depth / 2);
        Xyz[] Waist(float level) => Octagon(x, z, bevel, level);
        Xyz[] Lid(float level) => Octagon(x - bevel, z - bevel, 0, level);
        Convex.At(centre).Loft(color, Lid(-y), Waist(bevel - y), Waist(y - bevel), Lid(y));
        return this;
    }

    /// <summary>A box between two opposite corners.</summary>
    public MeshKit Block(Xyz from, Xyz to, Color color, float bevel = 0) =>
        Box((from.Vector + to) / 2, Vector3.Abs(to.Vector - from), color, bevel);

    /// <summary>A box standing on a point, whose top has another width and depth, and may lean along x and z.</summary>
    /// <param name="bevel">Cuts back the four upright edges.</param>
    public MeshKit Taper(Xyz foot, Xy bottom, Xy top, float height, Color color, Xy lean = default, float bevel = 0)
    {
        Xyz[] Ring(Vector2 size, Vector3 centre) =>
        [
            .. Octagon(size.X / 2, size.Y / 2, MathF.Min(bevel, MathF.Min(size.X, size.Y) / 2), 0)
                .Where((_, corner) => bevel > 0 || corner % 2 == 0)
                .Select(corner => new Xyz(centre + corner)),
        ];

        Convex.Loft(color, Ring(bottom, foot), Ring(top, foot + lean.Vector.OnGround(height)));
        return this;
    }

    /// <summary>A squared timber between two points; the section is its width (level) and its height.</summary>
    public MeshKit Beam(Xyz from, Xyz to, Xy section, Color color, float bevel = 0)
    {
        var run = to.Vector - from;
        At(from + run / 2, Quaternion.LookRotation(run)).Box(Vector3.Zero, section.Vector.WithZ(run.Length()), color, bevel);
        return this;
    }

    /// <summary>An outline in x and y, which may be concave, given a depth along z; centred in depth on the origin.</summary>
    public MeshKit Extrude(Xyz origin, Xy[] outline, float depth, Color color)
    {
        var shape = new Outline(outline);
        Xyz Corner(Vector2 point, float side) => origin + point.WithZ(side * depth / 2);

        Enclose(outline.SelectMany(point => new[] { Corner(point, -1), Corner(point, 1) }));
        foreach (var (a, b) in shape.Edges)
            Face(color, Corner(a, -1), Corner(b, -1), Corner(b, 1), Corner(a, 1));

        // The triangles of one side are one surface, so they share a shade.
        var (even, shade) = (Varied(0), Dice.Vary(color, Variation));
        foreach (var (a, b, c) in shape.Triangulate())
            even.Face(shade, Corner(a, 1), Corner(b, 1), Corner(c, 1)).Face(shade, Corner(c, -1), Corner(b, -1), Corner(a, -1));
        return this;
    }

    /// <summary>
    /// Skins a series of convex rings with equally many corners, and closes both ends. Seen from beyond the last ring,
    /// the corners run clockwise.
    /// </summary>
    public MeshKit Loft(Color color, params Xyz[][] rings) =>
        Skin(color, rings).Face(color, rings[^1]).Face(color, [.. Enumerable.Reverse(rings[0])]);

    /// <summary>A <see cref="Loft"/> with open ends.</summary>
    public MeshKit Skin(Color color, params Xyz[][] rings)
    {
        Enclose(rings.SelectMany(ring => ring));
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                Face(color, lower[i], lower[next], upper[next], upper[i]);
            }
        }

        return this;
    }

    /// <summary>A level ring: a rectangle, by its half sizes, with its corners cut off.</summary>
    public static Xyz[] Octagon(float x, float z, float cut, float y) =>
    [
        (cut - x, y, z), (x - cut, y, z), (x, y, z - cut), (x, y, cut - z),
        (x - cut, y, -z), (cut - x, y, -z), (-x, y, cut - z), (-x, y, z - cut),
    ];
}
