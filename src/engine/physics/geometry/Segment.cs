/*
 * A straight stretch between two points, which finds the nearest points of two such stretches even
 * when one has no length.
 */
namespace Talmora.Engine.Physics;

internal readonly record struct Segment(Vector3 Start, Vector3 End)
{
    public Vector3 Span => End - Start;

    public Vector3 At(float fraction) => Start + Span * fraction;

    /// <summary>The point of this segment and the point of another that are nearest each other.</summary>
    public (Vector3 Own, Vector3 Others) NearestTo(Segment other)
    {
        var across = Vector3.Cross(Span, other.Span);
        var skew = across.LengthSquared();
        // Parallel lines have no single crossing, so the search begins at Start. Clamping may move
        // the nearest point, which is why the result is projected back.
        var crossing = skew > 1e-12f ? Vector3.Dot(Vector3.Cross(other.Start - Start, other.Span), across) / skew : 0;
        var others = other.NearestTo(At(Maths.Clamp01(crossing)));
        return (NearestTo(others), others);
    }

    private Vector3 NearestTo(Vector3 point) =>
        Span.LengthSquared() is > 0 and var square ? At(Maths.Clamp01(Vector3.Dot(point - Start, Span) / square)) : Start;
}
