namespace Talmora.Engine.Navigation;

/// <summary>The triangles to bake, in world space, grouped into convex solids.</summary>
internal sealed class BakeGeometry
{
    public List<Triangle[]> Solids { get; } = [];

    /// <summary>A convex shape is filled, so that no floor is found inside it; any other is only its skin.</summary>
    public void Add(List<Triangle> triangles, bool isConvex)
    {
        if (isConvex && triangles.Count > 0)
            Solids.Add([.. triangles]);
        else
            triangles.ForEach(triangle => Solids.Add([triangle]));
    }

    public static Bounds BoundsOf(Triangle[] solid)
    {
        var bounds = Bounds.Empty;
        foreach (var (a, b, c) in solid)
            bounds = bounds.Including(a).Including(b).Including(c);
        return bounds;
    }
}
