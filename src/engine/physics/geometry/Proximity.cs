/*
 * Between picks a path by kind: a capsule is reduced to its core segment, measured against the
 * other shape's core, box or triangle, and has its radius taken off last, while pairs without a
 * capsule go to Jitter's narrow phase. Normals point from the obstacle towards the shape. Blur is
 * the distance below which two nearest points count as touching and their difference no longer
 * gives a direction.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Talmora.Engine.Physics;

/// <summary>
/// Measures the gap between two convex shapes. A capsule's is worked out exactly, because the noise in an iterative
/// answer is enough to trip a walking character.
/// </summary>
internal static class Proximity
{
    /// <summary>Rounding, at a hundred metres from the origin, blurs anything finer.</summary>
    private const float Blur = 0.00003f;

    public static Gap Between(in Convex shape, in Convex obstacle)
    {
        // A capsule that comes second is measured as the shape, and Reversed then moves the point
        // back onto the obstacle.
        if (shape.Kind != ConvexKind.Capsule)
            return obstacle.Kind == ConvexKind.Capsule ? Between(obstacle, shape).Reversed : BetweenPolyhedra(shape, obstacle);

        var gap = obstacle.Kind switch
        {
            ConvexKind.Capsule => ToCapsule(shape.Core, obstacle),
            ConvexKind.Box => ToBox(shape.Core, obstacle),
            _ => ToTriangle(shape.Core, obstacle.Corners),
        };
        // With cores 1 apart and radii of 0.3 and 0.5, ToCapsule returns 0.5 and this leaves 0.2.
        return gap with { Distance = gap.Distance - shape.Radius };
    }

    /// <summary>Whether a point lies straight above or below a triangle. Errs towards yes, so that seams are tight.</summary>
    public static bool Covers(in Triangle triangle, Vector3 normal, Vector3 point)
    {
        return IsInside(triangle.A, triangle.B) && IsInside(triangle.B, triangle.C) && IsInside(triangle.C, triangle.A);

        // The cross product grows with the edge's length, so Blur is scaled by it to stay a plain
        // distance. The normal has to match the winding, or inside and outside swap.
        bool IsInside(Vector3 from, Vector3 to) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= -Blur * Vector3.Distance(from, to);
    }

    private static Gap BetweenPolyhedra(in Convex shape, in Convex obstacle)
    {
        // Measured round the shape's centre, where floats are finest.
        var origin = shape.Center;
        var (a, b) = (obstacle.Moved(-origin), shape.Moved(-origin));
        // The obstacle goes first, so that point lies on it. Distance fails on overlap, and
        // Collision then gives the depth.
        if (NarrowPhase.Distance(a, b, JQuaternion.Identity, JVector.Zero, out var point, out _, out var normal, out var distance))
            return new Gap(distance, normal, origin + (Vector3)point);

        return NarrowPhase.Collision(a, b, JQuaternion.Identity, JVector.Zero, out point, out _, out normal, out var depth)
            ? new Gap(-depth, normal, origin + (Vector3)point)
            : new Gap(0, Vector3.Up, origin);
    }

    private static Gap ToCapsule(Segment core, in Convex capsule)
    {
        var (own, others) = core.NearestTo(capsule.Core);
        var distance = Vector3.Distance(own, others);
        // Cores that cross give no direction, so one square to the shape's core is taken, or up if
        // that core is a point.
        var normal = distance > Blur ? (own - others) / distance
            : core.Span == Vector3.Zero ? Vector3.Up
            : core.Span.AnyPerpendicular;
        return new Gap(distance - capsule.Radius, normal, others + normal * capsule.Radius);
    }

    private static Gap ToBox(Segment core, in Convex box)
    {
        var (toLocal, half) = (box.Rotation.Inverted, box.HalfSize);
        var local = new Segment(toLocal * (core.Start - box.Center), toLocal * (core.End - box.Center));
        var own = local.At(FractionNearestBox(local, half));
        var others = Vector3.Clamp(own, -half, half);
        var distance = Vector3.Distance(own, others);
        var gap = distance > Blur ? new Gap(distance, (own - others) / distance, others) : OutOfBox(local, half);
        return new Gap(gap.Distance, box.Rotation * gap.Normal, box.Center + box.Rotation * gap.Point);
    }

    /// <summary>The slope of the squared distance only ever rises, and is straight between the planes of the box's faces.</summary>
    private static float FractionNearestBox(Segment core, Vector3 half)
    {
        var (low, high) = (0f, 1f);
        var (lowSlope, highSlope) = (Slope(low), Slope(high));
        // A core without length has a slope of 0 and returns here, before anything divides by its
        // span.
        if (lowSlope >= 0 || highSlope <= 0)
            return lowSlope >= 0 ? low : high;

        for (var face = 0; face < 6; face++)
        {
            var axis = face % 3;
            var crossing = ((face < 3 ? half[axis] : -half[axis]) - core.Start[axis]) / core.Span[axis];
            // The negated test also skips a core parallel to the face, whose crossing is infinite
            // or NaN.
            if (!(crossing > low && crossing < high))
                continue;

            if (Slope(crossing) is < 0 and var slope)
                (low, lowSlope) = (crossing, slope);
            else
                (high, highSlope) = (crossing, Slope(crossing));
        }

        // No face plane is left between low and high, so the slope is straight there: from -6 to 2
        // it reaches zero at -6 / -8 = 0.75 of the way.
        return float.Lerp(low, high, lowSlope / (lowSlope - highSlope));

        float Slope(float fraction) => Vector3.Dot(core.At(fraction) - Vector3.Clamp(core.At(fraction), -half, half), core.Span);
    }

    /// <summary>
    /// The greatest signed distance marks the shortest way out. With half sizes of 1 and a point at
    /// x = 0.8, +X gives -0.2, -X gives -1.8 and the rest -1, so it leaves by +X.
    /// </summary>
    private static Gap OutOfBox(Segment core, Vector3 half)
    {
        var best = new Gap(float.MinValue, default, default);
        for (var face = 0; face < 6; face++)
        {
            var normal = Vector3.Zero.WithElement(face % 3, face < 3 ? 1 : -1);
            var deepest = Vector3.Dot(core.Span, normal) >= 0 ? core.Start : core.End;
            var distance = Vector3.Dot(deepest, normal) - half[face % 3];
            if (distance > best.Distance)
                best = new Gap(distance, normal, Vector3.Clamp(deepest - normal * distance, -half, half));
        }

        return best;
    }

    private static Gap ToTriangle(Segment core, in Triangle triangle)
    {
        var front = triangle.Normal;
        var normal = Vector3.Dot(core.At(0.5f) - triangle.A, front) < 0 ? -front : front;
        var (low, high) = Vector3.Dot(core.Span, normal) >= 0 ? (core.Start, core.End) : (core.End, core.Start);
        var height = Vector3.Dot(low - triangle.A, normal);
        // A low end behind the plane means the core pierces it: heights of -1 and 3 give -1 / -4,
        // a quarter of the way. The minimum stops rounding from pushing the fraction past 1.
        var overFace = height >= 0 ? low : Vector3.Lerp(low, high, height / MathF.Min(Vector3.Dot(low - high, normal), height));
        if (front != Vector3.Zero && Covers(triangle, front, overFace))
            return new Gap(height, normal, low - normal * height);

        var (a, b, c) = triangle;
        // Off the face, the nearest point is on an edge, and the distance is not negative; depth
        // comes from the face alone.
        var nearest = Nearer(core.NearestTo(new Segment(a, b)), core.NearestTo(new Segment(b, c)));
        var (own, others) = Nearer(nearest, core.NearestTo(new Segment(c, a)));
        var distance = Vector3.Distance(own, others);
        return new Gap(distance, distance > Blur ? (own - others) / distance : normal, others);
    }

    private static (Vector3, Vector3) Nearer((Vector3 Own, Vector3 Others) a, (Vector3 Own, Vector3 Others) b) =>
        Vector3.DistanceSquared(a.Own, a.Others) <= Vector3.DistanceSquared(b.Own, b.Others) ? a : b;
}
