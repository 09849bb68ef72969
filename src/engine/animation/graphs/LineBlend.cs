/*
 * Weighs neighbouring clips by scanning sorted places; the clips are sorted by the same key, so
 * one index serves both.
 */
namespace Talmora.Engine.Animation;

/// <summary>Mixes the two clips nearest to a parameter's value; beyond the ends, the outermost plays alone.</summary>
public sealed class LineBlend(ParameterId parameter, params (float At, AnimationClip Clip)[] points) : Motion
{
    private readonly float[] _places = [.. points.Select(point => point.At).Order()];

    public override IReadOnlyList<AnimationClip> Clips { get; } = [.. points.OrderBy(point => point.At).Select(point => point.Clip)];

    internal override IEnumerable<ParameterId> Inputs => [parameter];

    internal override void Weigh(ParameterValues parameters, Span<float> weights)
    {
        var value = parameters[parameter];
        var upper = 0;
        while (upper < _places.Length - 1 && _places[upper] < value)
            upper++;

        var lower = Math.Max(upper - 1, 0);
        // With places 0, 2 and 6, a value of 3 gives upper 2 a weight of 0.25 and lower 1 the
        // other 0.75.
        weights[upper] = Maths.InverseLerp(_places[lower], _places[upper], value);
        // At or below the first place both indexes are 0, so a full weight needs InverseLerp to
        // return 0 there.
        weights[lower] = 1 - weights[upper];
    }
}
