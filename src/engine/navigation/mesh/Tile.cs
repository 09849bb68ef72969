/*
 * Turns baked sheets into patches and areas, and ties them to the tiles beside. Divide carves a
 * copy of each sheet's cells, covers the rest with patches, connects these and floods them into
 * areas. Join then renews the portals across the border, for which the neighbours must be divided
 * already.
 */
namespace Talmora.Engine.Navigation;

/// <summary>A square of the mesh, with all its storeys: the unit of baking and of carving.</summary>
internal sealed class Tile(NavigationSettings settings, int column, int row)
{
    private readonly List<Patch> _patches = [];

    public float CellSize { get; } = settings.CellSize;
    public Vector2 Origin { get; } = new Vector2(column, row) * settings.TileSize;
    public List<Tile> Neighbours { get; } = [];

    /// <summary>The ground as baked, before any carving.</summary>
    public List<Sheet> Sheets { get; set; } = [];

    public List<Area> Areas { get; } = [];

    /// <summary>
    /// Counts cells over the whole grid, so that tiles agree exactly on a shared corner: column 1
    /// with x 32 and column 2 with x 0 both give 64 times the cell size.
    /// </summary>
    public Vector2 CellCorner(int x, int z) => new Vector2(column * Sheet.Size + x, row * Sheet.Size + z) * CellSize;

    /// <summary>Makes patches and areas of what the footprints leave. Then this tile and its neighbours must be joined.</summary>
    public void Divide(List<Footprint> footprints)
    {
        Areas.Clear();
        _patches.Clear();
        foreach (var sheet in Sheets)
            AddPatches(sheet, footprints);

        // Connect adds a portal one way only, so each pair is tried in both orders; a patch paired
        // with itself gets none.
        foreach (var patch in _patches)
        {
            foreach (var other in _patches)
                patch.Connect(other, settings.StepHeight);
        }

        // The filter is lazy: a patch that an earlier flood has given an owner is skipped.
        foreach (var patch in _patches.Where(patch => patch.Owner is null))
        {
            Areas.Add(new Area(this));
            Areas[^1].Flood(patch);
        }
    }

    /// <summary>Renews the portals that lead out of the tile. Writes to no other tile.</summary>
    public void Join()
    {
        Areas.ForEach(area => area.Portals.Clear());
        Predicate<Portal> leadsOut = portal => portal.To.Home.Tile != this;
        Vector2 min = CellCorner(0, 0), max = CellCorner(Sheet.Size, Sheet.Size);
        foreach (var patch in _patches)
        {
            patch.Portals.RemoveAll(leadsOut);
            // Only a patch on the tile's border can share an edge with a neighbour's. Exact
            // equality works because both sides come from CellCorner.
            if (Vector2.EqualsAny(patch.Min, min) || Vector2.EqualsAny(patch.Max, max))
                AddExits(patch);
        }
    }

    /// <summary>
    /// The way back is added by the neighbour's own Join.
    /// </summary>
    private void AddExits(Patch patch)
    {
        foreach (var neighbour in Neighbours)
        {
            foreach (var other in neighbour._patches)
            {
                if (patch.Connect(other, settings.StepHeight) is { } exit)
                    patch.Home.AddExit(exit);
            }
        }
    }

    private void AddPatches(Sheet sheet, List<Footprint> footprints)
    {
        Span<uint> rows = stackalloc uint[Sheet.Size];
        sheet.Rows.CopyTo(rows);
        foreach (var footprint in footprints)
            Carve(sheet, footprint, rows);

        using var blocks = ScratchList<CellBlock>.Borrow();
        CellBlock.Cover(rows, blocks.Items);
        foreach (var block in blocks.Items)
            _patches.Add(new Patch(this, sheet, block));
    }

    private void Carve(Sheet sheet, Footprint footprint, Span<uint> rows)
    {
        for (var z = 0; z < Sheet.Size; z++)
        {
            for (var x = 0; x < Sheet.Size; x++)
            {
                // The middle decides for the whole cell: with cells of 0.2 m, cell 3 is tested 0.7
                // m from the tile's edge.
                var middle = CellCorner(x, z) + new Vector2(CellSize / 2);
                if (sheet.Has(x, z) && footprint.Blocks(middle.OnGround(sheet[x, z]), settings))
                    rows[z] &= ~(1u << x);
            }
        }
    }
}
