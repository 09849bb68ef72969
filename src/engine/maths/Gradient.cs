namespace Talmora.Engine;

/// <summary>Colours blended along a line. Outside its stops it keeps the nearest one's colour; with none it is white.</summary>
public sealed class Gradient(params IEnumerable<(float Position, Color Color)> stops)
{
    private readonly (float Position, Color Color)[] _stops = [.. stops.OrderBy(stop => stop.Position)];

    public Color Evaluate(float position)
    {
        for (var i = 1; i < _stops.Length; i++)
        {
            var (from, to) = (_stops[i - 1], _stops[i]);
            if (position < to.Position)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Position, to.Position, position));
        }

        return _stops.Length == 0 ? Color.White : _stops[^1].Color;
    }
}
