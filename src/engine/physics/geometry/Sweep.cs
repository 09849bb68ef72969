namespace Talmora.Engine.Physics;

/// <summary>Where a travelling shape is stopped: the fraction of its travel, and the gap there.</summary>
internal readonly record struct Impact(float Fraction, Gap Gap)
{
    public static Impact? Earlier(Impact? a, Impact? b) => a is null || b?.Fraction < a.Value.Fraction ? b : a;
}

/// <summary>Moves a shape or a point in a straight line against one obstacle.</summary>
internal static class Sweep
{
    private const int MaxAdvances = 32;
    private const float Tolerance = 0.0001f;

    /// <summary>The first moment at which the shape is within a clearance of the obstacle and still closing in.</summary>
    public static Impact? Shape(in Convex shape, Vector3 travel, in Convex obstacle, float clearance = 0)
    {
        // The distance is a convex function of the fraction: its tangent never overshoots, and once it rises it rises for good.
        var fraction = 0f;
        for (var advance = 1; fraction <= 1; advance++)
        {
            var gap = Proximity.Between(shape.Moved(travel * fraction), obstacle);
            var closing = -Vector3.Dot(gap.Normal, travel);
            if (closing <= 0)
                return null;
            if (gap.Distance - clearance < Tolerance || advance == MaxAdvances)
                return new Impact(fraction, gap);

            fraction += (gap.Distance - clearance) / closing;
        }

        return null;
    }

    /// <summary>As <see cref="Shape"/>, but passes through an obstacle that it starts in.</summary>
    public static Impact? FromOutside(in Convex shape, Vector3 travel, in Convex obstacle) =>
        Shape(shape, travel, obstacle) is { } impact && (impact.Fraction > 0 || impact.Gap.Distance >= 0) ? impact : null;

    /// <summary>A ray meets a solid from outside only, and a triangle from the front only.</summary>
    public static Impact? Ray(Vector3 origin, Vector3 travel, in Convex obstacle)
    {
        if (obstacle.Kind != ConvexKind.Triangle)
            return FromOutside(Convex.Point(origin), travel, obstacle);

        var triangle = obstacle.Corners;
        var normal = triangle.Normal;
        var (height, closing) = (Vector3.Dot(origin - triangle.A, normal), -Vector3.Dot(travel, normal));
        if (closing <= 0 || height < 0 || height > closing)
            return null;

        var point = origin + travel * (height / closing);
        return Proximity.Covers(triangle, normal, point) ? new Impact(height / closing, new Gap(0, normal, point)) : null;
    }
}
