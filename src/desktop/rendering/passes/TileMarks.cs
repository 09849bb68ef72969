namespace Talmora.Desktop.Rendering;

/// <summary>
/// Marks the square tiles of a target, at most 64 across, that an area has touched, and hands them back as few
/// rectangles as it easily can: a run of tiles along a row, stacked on the rows above that have the same run marked.
/// </summary>
internal sealed class TileMarks(int size, int tile)
{
    private readonly ulong[] _rows = new ulong[size / tile];

    public void Mark(PixelArea area)
    {
        if (area.IsEmpty)
            return;

        var columns = ulong.MaxValue << area.Left / tile & ulong.MaxValue >> 63 - (area.Right - 1) / tile;
        for (var row = area.Bottom / tile; row * tile < area.Top; row++)
            _rows[row] |= columns;
    }

    /// <summary>Adds rectangles that cover every marked tile once, in pixels, and clears the marks.</summary>
    public void Take(List<PixelArea> rectangles)
    {
        for (var row = 0; row < _rows.Length; row++)
        {
            while (_rows[row] != 0)
            {
                var tiles = _rows[row];
                var first = BitOperations.TrailingZeroCount(tiles);
                var end = first + BitOperations.TrailingZeroCount(~(tiles >> first));
                var run = end == 64 ? ulong.MaxValue << first : (ulong.MaxValue << first) & ~(ulong.MaxValue << end);
                var top = row;
                do
                    _rows[top++] &= ~run;
                while (top < _rows.Length && (_rows[top] & run) == run);

                rectangles.Add(new PixelArea(first * tile, row * tile, end * tile, top * tile));
            }
        }
    }
}
