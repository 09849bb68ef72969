namespace Talmora.Content.Models;

/// <summary>The rings that bodies are lofted from.</summary>
internal static class BodySections
{
    /// <summary>An eight-sided slice of a trunk or a head.</summary>
    /// <param name="side">The x of its right side; the left mirrors it.</param>
    /// <param name="slant">How much lower it lies at the back than at the front.</param>
    public static Xyz[] Slice(float y, float side, float front, float back, float slant = 0)
    {
        var (inner, cut) = (side * 0.6f, (front - back) * 0.27f);
        Xyz Corner(float x, float z) => (x, y - slant * (front - z) / (front - back), z);
        return
        [
            Corner(-inner, front), Corner(inner, front), Corner(side, front - cut), Corner(side, back + cut),
            Corner(inner, back), Corner(-inner, back), Corner(-side, back + cut), Corner(-side, front - cut),
        ];
    }

    /// <summary>A six-sided slice of a limb, a little deeper than wide.</summary>
    public static Xyz[] Round(float y, float radius, float x = 0, float z = 0) =>
        [.. MeshKit.Ring((x, y, 0), radius, 6).Select(corner => new Xyz(corner.Vector with { Z = z + corner.Vector.Z * 1.12f }))];

    /// <summary>A four-sided slice.</summary>
    public static Xyz[] Square(float y, float left, float right, float front, float back) =>
        [(left, y, front), (right, y, front), (right, y, back), (left, y, back)];

    /// <summary>A flat patch that faces forwards, between two corners.</summary>
    public static MeshKit Patch(this MeshKit kit, Color color, Xy from, Xy to, float z) =>
        kit.Face(color, from.Vector.WithZ(z), (to.Vector.X, from.Vector.Y, z), to.Vector.WithZ(z), (from.Vector.X, to.Vector.Y, z));

    /// <summary>A band over a body, along a line of (y, z) points that starts low at the front.</summary>
    public static MeshKit Strap(this MeshKit kit, Color color, float left, float right, params (float Y, float Z)[] line)
    {
        foreach (var (a, b) in line.Zip(line.Skip(1)))
            kit.Face(color, (left, a.Y, a.Z), (right, a.Y, a.Z), (right, b.Y, b.Z), (left, b.Y, b.Z));
        return kit;
    }
}
