namespace Talmora.Desktop.Rendering;

/// <summary>
/// The densest cloud in each block of the sky's cloud map, so that the sky can tell where no cloud can show whatever the
/// pixel, and leave the map alone there.
/// </summary>
internal sealed class CloudMap
{
    private const int Block = 8;

    private readonly int _size;
    private readonly int _blocks;
    private readonly byte[] _densest;

    /// <param name="density">The map's red channel, row by row, in a square that repeats.</param>
    public CloudMap(ReadOnlySpan<byte> density, int size)
    {
        (_size, _blocks) = (size, size / Block);
        _densest = new byte[_blocks * _blocks];
        for (var i = 0; i < density.Length; i++)
        {
            ref var densest = ref _densest[i / size / Block * _blocks + i % size / Block];
            densest = Math.Max(densest, density[i]);
        }
    }

    /// <summary>
    /// Whether a blended look-up anywhere in a rectangle of the map, which repeats outside the unit square, may come to more
    /// than a density, from 0 to 1.
    /// </summary>
    public bool MayExceed(Vector2 min, Vector2 max, float density)
    {
        // A blended look-up reaches the texel on either side, and one more guards against rounding.
        var (columns, rows) = (Span(min.X, max.X), Span(min.Y, max.Y));
        var least = (int)MathF.Floor(density * byte.MaxValue);
        for (var row = rows.First; row <= rows.Last; row++)
        {
            for (var column = columns.First; column <= columns.Last; column++)
            {
                if (_densest[Wrapped(row) * _blocks + Wrapped(column)] > least)
                    return true;
            }
        }

        return false;
    }

    /// <summary>The blocks from the first texel's to the last's, at most all of them once.</summary>
    private (int First, int Last) Span(float from, float to)
    {
        var first = (int)MathF.Floor((MathF.Floor(from * _size) - 2) / Block);
        var last = (int)MathF.Floor((MathF.Floor(to * _size) + 2) / Block);
        return (first, Math.Min(last, first + _blocks - 1));
    }

    private int Wrapped(int block) => (block % _blocks + _blocks) % _blocks;
}
