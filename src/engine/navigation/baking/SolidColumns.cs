/*
 * Works out which heights are solid above each cell, one solid at a time. For each triangle,
 * CoverTriangle cuts out the strip in each row and CoverEdge runs along its outline, widening one
 * slab per cell in _solid. Insert then merges those slabs into the columns, and _solid is emptied
 * again for the next solid. The columns last until the next Fill, so FloorField must have read
 * them by then.
 */
using System.Runtime.CompilerServices;

namespace Talmora.Engine.Navigation;

/// <summary>What is solid above each cell of one tile and its margin, as slabs from the bottom up.</summary>
internal sealed class SolidColumns(NavigationSettings settings)
{
    public const int Size = Sheet.Size + 2 * FloorField.Margin;

    /// <summary>The most corners that a triangle has after two parallel cuts, with room for rounding.</summary>
    private const int MaxCorners = 8;

    private readonly List<Slab>[] _columns = [.. Enumerable.Range(0, Size * Size).Select(_ => new List<Slab>())];
    private readonly Slab[] _solid = [.. Enumerable.Repeat(Slab.Empty, Size * Size)];
    private readonly List<int> _solidCells = [];
    /// <summary>
    /// A MaxSlope of 45 gives 0.707, so a face at 60 degrees, whose normal has a Y of 0.5, is too
    /// steep.
    /// </summary>
    private readonly float _minFlatness = MathF.Cos(settings.MaxSlope * Maths.DegreesToRadians);

    public List<Slab> this[int cell] => _columns[cell];

    [MethodImpl(SurfaceBaker.Hot)]
    public void Fill(Vector2 origin, List<Triangle[]> solids)
    {
        Array.ForEach(_columns, column => column.Clear());
        // Only x and z are counted in cells. Heights keep their scale, so that they can be
        // compared with StepHeight and AgentHeight.
        var toCells = Matrix4x4.CreateTranslation(-origin.OnGround())
            * Matrix4x4.CreateScale(1 / settings.CellSize, 1, 1 / settings.CellSize);
        foreach (var solid in solids)
        {
            // The slope is taken from the triangle as it was, since scaling x and z would change
            // it.
            foreach (var triangle in solid)
                CoverTriangle(triangle.Transformed(toCells), isFloor: MathF.Abs(triangle.Normal.Y) >= _minFlatness);

            foreach (var cell in _solidCells)
            {
                // The slab reaches from the solid's lowest point in the cell to its highest, which
                // is what fills a convex shape.
                Insert(_columns[cell], _solid[cell]);
                _solid[cell] = Slab.Empty;
            }

            _solidCells.Clear();
        }
    }

    [MethodImpl(SurfaceBaker.Hot)]
    private static void Insert(List<Slab> column, Slab slab)
    {
        var place = 0;
        while (place < column.Count && column[place].Top < slab.Bottom)
            place++;
        // Slabs stay sorted and apart, and those that touch are merged. Adding 1 to 2.5 to a
        // column of 0 to 1, 2 to 3 and 5 to 6 leaves 0 to 3 and 5 to 6.
        while (place < column.Count && column[place].Bottom <= slab.Top)
        {
            slab = slab.Including(column[place]);
            column.RemoveAt(place);
        }

        column.Insert(place, slab);
    }

    /// <summary>Keeps the part of a polygon beyond the line at <paramref name="z"/>, on the given side of it.</summary>
    [MethodImpl(SurfaceBaker.Hot)]
    private static Span<Vector3> Cut(ReadOnlySpan<Vector3> polygon, float z, int side, Span<Vector3> kept)
    {
        var count = 0;
        for (int i = 0, previous = polygon.Length - 1; i < polygon.Length; previous = i++)
        {
            float from = (polygon[previous].Z - z) * side, to = (polygon[i].Z - z) * side;
            // Distances are negative on the side that is dropped. From -1 to 3, the edge crosses
            // the line at -1 / -4, a quarter of its way.
            if (from < 0 != to < 0)
                kept[count++] = Vector3.Lerp(polygon[previous], polygon[i], from / (from - to));
            if (to >= 0)
                kept[count++] = polygon[i];
        }

        return kept[..count];
    }

    /// <summary>
    /// Both ends are included. A range wholly off the grid gives a first above its last, so loops
    /// over it do nothing.
    /// </summary>
    private static (int First, int Last) CellsBetween(float min, float max) =>
        (Math.Max((int)MathF.Floor(min), 0), Math.Min((int)MathF.Floor(max), Size - 1));

    [MethodImpl(SurfaceBaker.Hot)]
    private void CoverTriangle(Triangle triangle, bool isFloor)
    {
        ReadOnlySpan<Vector3> corners = [triangle.A, triangle.B, triangle.C];
        var (min, max) = new Bounds(triangle.A, triangle.A).Including(triangle.B).Including(triangle.C);
        if (max.X < 0 || min.X >= Size)
            return;

        // Two buffers, because the second cut reads the result of the first while it writes its
        // own.
        Span<Vector3> half = stackalloc Vector3[MaxCorners], strip = stackalloc Vector3[MaxCorners];
        var (firstRow, lastRow) = CellsBetween(min.Z, max.Z);
        for (var row = firstRow; row <= lastRow; row++)
        {
            // Within a cell, the highest and lowest points of a flat strip lie on its outline.
            var outline = Cut(Cut(corners, row, 1, half), row + 1, -1, strip);
            for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
                CoverEdge(row, outline[previous], outline[i], isFloor);
        }
    }

    [MethodImpl(SurfaceBaker.Hot)]
    private void CoverEdge(int row, Vector3 from, Vector3 to, bool isFloor)
    {
        if (from.X > to.X)
            (from, to) = (to, from);

        var (first, last) = CellsBetween(from.X, to.X);
        var slope = to.X > from.X ? (to.Y - from.Y) / (to.X - from.X) : 0;
        // An edge that starts left of the grid is picked up at the height it has where it enters.
        var entry = first > from.X ? from.Y + slope * (first - from.X) : from.Y;
        for (var x = first; x <= last; x++)
        {
            // From height 0 at x 0.5 to height 1 at x 2.5, the cells get 0 to 0.25, 0.25 to 0.75
            // and 0.75 to 1. An upright edge gets its whole height in one cell.
            var exit = x + 1 < to.X ? from.Y + slope * (x + 1 - from.X) : to.Y;
            var top = float.MaxNative(entry, exit);
            ref var slab = ref _solid[row * Size + x];
            // Once widened, a slab is no longer empty, so a cell is listed once per solid.
            if (slab.IsEmpty)
                _solidCells.Add(row * Size + x);
            slab = slab.Including(new Slab(float.MinNative(entry, exit), top, isFloor ? top : float.MinValue));
            entry = exit;
        }
    }
}
