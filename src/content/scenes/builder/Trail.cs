namespace Talmora.Content.Scenes;

/// <summary>A path or a dirt road that winds along some points in x and z, rounding off their corners.</summary>
public sealed class Trail(float width, params Xy[] points)
{
    private readonly Vector2[] _course = Rounded(Rounded([.. points.Select(point => point.Vector)]));

    /// <summary>Wheels have left tracks in it.</summary>
    public bool IsRutted { get; init; }

    /// <summary>Points along its middle, at most a stride apart, each with the direction to its right.</summary>
    public IEnumerable<(Vector2 Point, Vector2 Right)> Walk(float stride)
    {
        foreach (var (from, to) in _course.Zip(_course.Skip(1)))
        {
            var (ahead, strides) = ((to - from).Normalized, MathF.Ceiling(Vector2.Distance(from, to) / stride));
            for (var step = 0; step < strides; step++)
                yield return (Vector2.Lerp(from, to, step / strides), new Vector2(ahead.Y, -ahead.X));
        }
    }

    /// <summary>From its edge; negative on it.</summary>
    public float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < _course.Length; i++)
        {
            var (leg, offset) = (_course[i] - _course[i - 1], point - _course[i - 1]);
            nearest = MathF.Min(
                nearest, Vector2.DistanceSquared(offset, leg * Maths.Clamp01(Vector2.Dot(offset, leg) / leg.LengthSquared())));
        }

        return MathF.Sqrt(nearest) - width / 2;
    }

    private static Vector2[] Rounded(Vector2[] course) =>
    [
        course[0],
        .. course.Zip(course.Skip(1))
            .SelectMany(leg => new[] { (3 * leg.First + leg.Second) / 4, (leg.First + 3 * leg.Second) / 4 }),
        course[^1],
    ];
}
