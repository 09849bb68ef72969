namespace Talmora.Engine.Animation;

/// <summary>Mixes clips laid out freely on the plane of two parameters. On a clip's own point, it plays alone.</summary>
public sealed class PlaneBlend(ParameterId x, ParameterId y, params (float X, float Y, AnimationClip Clip)[] points) : Motion
{
    private readonly Vector2[] _places = [.. points.Select(point => new Vector2(point.X, point.Y))];

    public override IReadOnlyList<AnimationClip> Clips { get; } = [.. points.Select(point => point.Clip)];

    internal override IEnumerable<ParameterId> Inputs => [x, y];

    internal override void Weigh(ParameterValues parameters, Span<float> weights)
    {
        var value = new Vector2(parameters[x], parameters[y]);
        var total = 0f;
        for (var i = 0; i < _places.Length; i++)
            total += weights[i] = Influence(_places[i], value);
        foreach (ref var weight in weights)
            weight /= total;
    }

    /// <summary>Falls from 1 to 0 on the way to any other point. The point nearest to the value keeps at least a half.</summary>
    private float Influence(Vector2 place, Vector2 value)
    {
        var influence = 1f;
        foreach (var other in _places)
        {
            var way = other - place;
            if (way != Vector2.Zero)
                influence = MathF.Min(influence, 1 - Vector2.Dot(value - place, way) / way.LengthSquared());
        }

        return MathF.Max(influence, 0);
    }
}
