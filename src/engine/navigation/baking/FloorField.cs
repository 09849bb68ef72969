/*
 * Turns the slab columns of one tile into sheets of floor that a walker can stand on. FindSheets
 * lists the floors of each cell and links them to those beside them, then peels away, round by
 * round, the floors too near a missing neighbour, and places the rest on sheets. These steps share
 * _floors, in which floors refer to one another by index, so their order matters. The buffers are
 * reused from tile to tile, so an instance serves one tile at a time.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Talmora.Engine.Navigation;

/// <summary>Finds where a walker can stand in one tile: on slabs with headroom, a radius away from every wall and drop.</summary>
internal sealed class FloorField(NavigationSettings settings)
{
    /// <summary>The walker's radius in cells, which is also how far a tile must see beyond its edges.</summary>
    public const int Margin = 3;

    private const int Size = SolidColumns.Size;
    /// <summary>
    /// Numbered round the compass, so that the next side is at right angles to this one; Peel finds
    /// its diagonals that way.
    /// </summary>
    private const int West = 0, South = 1, East = 2, North = 3, Sides = 4;

    private readonly List<Floor> _floors = [];
    private readonly int[] _columnStarts = new int[Size * Size + 1];

    /// <summary>
    /// A view of the list's own storage, which goes stale when the list grows: take it after adding
    /// floors, not before.
    /// </summary>
    private Span<Floor> Floors => CollectionsMarshal.AsSpan(_floors);

    [MethodImpl(SurfaceBaker.Hot)]
    public List<Sheet> FindSheets(SolidColumns columns)
    {
        // Floor 0 stands in for every missing neighbour, and counts as peeled from the start.
        _floors.Clear();
        _floors.Add(default);
        // Row by row, so that the cells to the west and south have their floors by now. Connect
        // links both ways, which covers east and north.
        for (var cell = 0; cell < Size * Size; cell++)
        {
            AddFloors(cell, columns[cell]);
            if (cell % Size > 0)
                Connect(cell, cell - 1, West, East);
            if (cell >= Size)
                Connect(cell, cell - Size, South, North);
        }

        // Taking the diagonals in every other round peels an octagon, the grid's nearest thing to a circle.
        for (var round = 1; round <= Margin; round++)
            Peel(round, withDiagonals: round % 2 == 0);
        return SortIntoSheets();
    }

    [MethodImpl(SurfaceBaker.Hot)]
    private void AddFloors(int cell, List<Slab> column)
    {
        _columnStarts[cell] = _floors.Count;
        for (var i = 0; i < column.Count; i++)
        {
            var (_, top, floor) = column[i];
            var ceiling = i + 1 < column.Count ? column[i + 1].Bottom : float.MaxValue;
            // A steep part may rise above the flat face by one step at most: with a step of 0.4, a
            // top at 1.3 passes over a face at 1 but not at 0.8. Without a flat face, floor is
            // float.MinValue and the test fails.
            if (top - floor <= settings.StepHeight && ceiling - top >= settings.AgentHeight)
                _floors.Add(new Floor { Height = top, Ceiling = ceiling, PeeledIn = int.MaxValue });
        }

        _columnStarts[cell + 1] = _floors.Count;
    }

    [MethodImpl(SurfaceBaker.Hot)]
    private void Connect(int cell, int otherCell, int side, int oppositeSide)
    {
        var floors = Floors;
        for (var i = _columnStarts[cell]; i < _columnStarts[cell + 1]; i++)
        {
            for (var j = _columnStarts[otherCell]; j < _columnStarts[otherCell + 1]; j++)
            {
                ref Floor a = ref floors[i], b = ref floors[j];
                // Heights of 0 and 0.3 under ceilings of 2 and 2.5 leave 1.7 to pass through, less
                // than either floor has alone.
                var headroom = float.MinNative(a.Ceiling, b.Ceiling) - float.MaxNative(a.Height, b.Height);
                if (MathF.Abs(a.Height - b.Height) <= settings.StepHeight && headroom >= settings.AgentHeight)
                    (a.Neighbours[side], b.Neighbours[oppositeSide]) = (j, i);
            }
        }
    }

    [MethodImpl(SurfaceBaker.Hot)]
    private void Peel(int round, bool withDiagonals)
    {
        var floors = Floors;
        foreach (ref var floor in floors)
        {
            for (var side = 0; side < Sides && floor.PeeledIn > round; side++)
            {
                ref var neighbour = ref floors[floor.Neighbours[side]];
                // Only floors peeled in earlier rounds count, so the order of the loop does not
                // matter. Out from a straight wall, three floors go in rounds 1, 2 and 3, and the
                // fourth stays.
                if (neighbour.PeeledIn < round || withDiagonals && floors[neighbour.Neighbours[(side + 1) % Sides]].PeeledIn < round)
                    floor.PeeledIn = round;
            }
        }
    }

    [MethodImpl(SurfaceBaker.Hot)]
    private List<Sheet> SortIntoSheets()
    {
        List<Sheet> sheets = [];
        for (var z = 0; z < Sheet.Size; z++)
        {
            for (var x = 0; x < Sheet.Size; x++)
            {
                // The grid's own edge, having no neighbours beyond it, wears away just the margin
                // that is skipped here.
                var cell = (z + Margin) * Size + x + Margin;
                foreach (ref var floor in Floors[_columnStarts[cell].._columnStarts[cell + 1]])
                {
                    if (floor.PeeledIn > Margin)
                        Place(ref floor, x, z, sheets);
                }
            }
        }

        return sheets;
    }

    /// <summary>Keeps a floor on its neighbours' sheet where it can, so that a storey stays in one piece.</summary>
    [MethodImpl(SurfaceBaker.Hot)]
    private void Place(ref Floor floor, int x, int z, List<Sheet> sheets)
    {
        // South and west come earlier in this scan, so they have their sheets already. Peeled
        // floors and floor 0 have none.
        var place = Floors[floor.Neighbours[South]].Sheet ?? Floors[floor.Neighbours[West]].Sheet ?? 0;
        while (place < sheets.Count && !sheets[place].Accepts(x, z, floor.Height, settings.StepHeight))
            place++;
        if (place == sheets.Count)
            sheets.Add(new Sheet());

        sheets[place].Add(x, z, floor.Height);
        floor.Sheet = place;
    }

    private struct Floor
    {
        public float Height, Ceiling;
        /// <summary>
        /// 0 for floor 0, otherwise the round it was peeled in, or int.MaxValue while it stands.
        /// </summary>
        public int PeeledIn;
        public int? Sheet;
        public FourSides Neighbours;
    }

    [InlineArray(Sides)]
    private struct FourSides
    {
        private int _floor;
    }
}
