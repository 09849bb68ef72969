namespace Talmora.Engine.Navigation;

/// <summary>
/// The walkable ground, as a grid of tiles. A tile holds rectangular patches, grouped into areas; areas that can reach one
/// another share an island number, so that nobody has to search the whole map to learn that there is no way.
/// </summary>
internal sealed partial class NavigationMesh
{
    private readonly int _firstColumn, _firstRow, _columns, _rows;

    public NavigationMesh(NavigationSettings settings, Bounds extent)
    {
        Settings = settings;
        (_firstColumn, _firstRow) = (TileNumber(extent.Min.X), TileNumber(extent.Min.Z));
        (_columns, _rows) = (TileNumber(extent.Max.X) - _firstColumn + 1, TileNumber(extent.Max.Z) - _firstRow + 1);
        Tiles = new Tile[_columns * _rows];
        for (var i = 0; i < Tiles.Length; i++)
        {
            Tiles[i] = new Tile(settings, _firstColumn + i % _columns, _firstRow + i / _columns);
            if (i % _columns > 0)
                Introduce(Tiles[i], Tiles[i - 1]);
            if (i >= _columns)
                Introduce(Tiles[i], Tiles[i - _columns]);
        }
    }

    public NavigationSettings Settings { get; }
    public Tile[] Tiles { get; }

    public IEnumerable<Tile> TilesUnder(Bounds bounds)
    {
        var (firstColumn, firstRow) = PlaceOf(bounds.Min);
        var (lastColumn, lastRow) = PlaceOf(bounds.Max);
        for (var row = Math.Max(firstRow, 0); row <= Math.Min(lastRow, _rows - 1); row++)
        {
            for (var column = Math.Max(firstColumn, 0); column <= Math.Min(lastColumn, _columns - 1); column++)
                yield return Tiles[row * _columns + column];
        }
    }

    /// <summary>
    /// The nearest spot within a distance, on a given island or on any. Ground overhead counts as three times as far,
    /// so that a point at head height belongs to the floor below it and not to the storey above.
    /// </summary>
    public Spot? FindNearest(Vector3 point, float maxDistance, int? island = null)
    {
        var search = new NearestSearch(point, maxDistance, island);
        var (column, row) = PlaceOf(point);
        (column, row) = (Math.Clamp(column, 0, _columns - 1), Math.Clamp(row, 0, _rows - 1));
        for (var ring = 0; ring < Math.Max(_columns, _rows) && (ring - 1) * Settings.TileSize < search.Distance; ring++)
        {
            for (var z = Math.Max(row - ring, 0); z <= Math.Min(row + ring, _rows - 1); z++)
            {
                var stride = Math.Abs(z - row) == ring ? 1 : 2 * ring;
                for (var x = column - ring; x <= column + ring; x += stride)
                {
                    if (x >= 0 && x < _columns)
                        search.LookIn(Tiles[z * _columns + x]);
                }
            }
        }

        return search.Found;
    }

    private static void Introduce(Tile a, Tile b)
    {
        a.Neighbours.Add(b);
        b.Neighbours.Add(a);
    }

    private int TileNumber(float metres) => (int)MathF.Floor(metres / Settings.TileSize);

    private (int Column, int Row) PlaceOf(Vector3 point) => (TileNumber(point.X) - _firstColumn, TileNumber(point.Z) - _firstRow);

    private struct NearestSearch(Vector3 point, float maxDistance, int? island)
    {
        private const float OverheadWeight = 3;

        public Spot? Found { get; private set; }
        public float Distance { get; private set; } = maxDistance;

        public void LookIn(Tile tile)
        {
            foreach (var area in tile.Areas)
            {
                if ((island is null || area.Island == island) && DistanceTo(area.Bounds.ClosestPoint(point)) <= Distance)
                    LookIn(area);
            }
        }

        private void LookIn(Area area)
        {
            foreach (var patch in area.Patches)
            {
                if (Vector2.Distance(patch.Clamp(point.XZ), point.XZ) > Distance)
                    continue;

                var spot = patch.SpotAt(point.XZ);
                if (DistanceTo(spot.Position) is var distance && distance <= Distance)
                    (Found, Distance) = (spot, distance);
            }
        }

        private readonly float DistanceTo(Vector3 ground)
        {
            var offset = ground - point;
            return (offset.Y > 0 ? offset with { Y = offset.Y * OverheadWeight } : offset).Length();
        }
    }
}
