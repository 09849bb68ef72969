namespace Talmora.Engine.Navigation;

/// <summary>
/// The way from one node into the next: their shared edge, with its ends as a walker going through sees them.
/// Over a link, <paramref name="Left"/> is where the crossing starts and <paramref name="Right"/> where it ends.
/// </summary>
internal readonly record struct Portal(Node To, Vector3 Left, Vector3 Right, NavigationLink? Link = null)
{
    /// <summary>The point of the edge that lies on the shortest way between two points.</summary>
    public Vector3 PointBetween(Vector3 from, Vector3 to)
    {
        Vector2 edge = (Right - Left).XZ, a = (from - Left).XZ, b = (to - Left).XZ;
        float gapA = MathF.Abs(Vector2.Cross(edge, a)), gapB = MathF.Abs(Vector2.Cross(edge, b));
        var crossing = gapA > 0 ? Vector2.Lerp(a, b, gapA / (gapA + gapB)) : a;
        return Vector3.LerpClamped(Left, Right, Vector2.Dot(crossing, edge) / edge.LengthSquared());
    }

    /// <summary>This edge stretched over another on the same line.</summary>
    public Portal Including(Portal other)
    {
        var along = (Right - Left).Horizontal;
        return this with
        {
            Left = Vector3.Dot(other.Left - Left, along) < 0 ? other.Left : Left,
            Right = Vector3.Dot(other.Right - Right, along) > 0 ? other.Right : Right,
        };
    }
}
