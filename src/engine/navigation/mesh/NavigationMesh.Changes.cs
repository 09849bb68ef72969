/*
 * Keeps the mesh in step with obstacles and links. MarkStale only collects tiles; Update takes off
 * the old link portals, carves the collected tiles again and attaches the links to the patches now
 * there. Islands are numbered last, because the flood runs through the finished portals.
 */
namespace Talmora.Engine.Navigation;

// What changes while the game runs: carved obstacles and links.
internal sealed partial class NavigationMesh
{
    /// <summary>How far from the mesh a link's end may lie, in metres.</summary>
    private const float LinkSnapDistance = 1;

    private readonly HashSet<Tile> _staleTiles = [];
    private readonly List<Node> _linkedNodes = [];
    private readonly Stack<Area> _flood = [];
    private int _lastIsland;

    /// <summary>Notes that an obstacle has come or gone; it takes effect with the next <see cref="Update"/>.</summary>
    public void MarkStale(Footprint footprint) => _staleTiles.UnionWith(TilesUnder(footprint));

    public void Update(IEnumerable<Footprint> footprints, List<NavigationLink> links)
    {
        // Without this, nodes in tiles that are not carved would keep portals of links now gone
        // and get the others twice.
        _linkedNodes.ForEach(node => node.Portals.RemoveAll(portal => portal.Link is not null));
        _linkedNodes.Clear();
        if (_staleTiles.Count > 0)
            Carve(footprints);
        links.ForEach(Attach);
        NumberIslands();
    }

    /// <summary>
    /// Blocks also refuses ground within the agent's radius of the box, so that margin counts.
    /// </summary>
    private IEnumerable<Tile> TilesUnder(Footprint footprint) => TilesUnder(footprint.Bounds.Grown(Settings.AgentRadius));

    private void Carve(IEnumerable<Footprint> footprints)
    {
        // A stale tile that no footprint touches gets an empty list, which restores its baked
        // ground.
        var byTile = footprints
            .SelectMany(footprint => TilesUnder(footprint).Where(_staleTiles.Contains), (footprint, tile) => (footprint, tile))
            .ToLookup(pair => pair.tile, pair => pair.footprint);
        foreach (var tile in _staleTiles)
            tile.Divide([.. byTile[tile]]);
        // Join reads the neighbours' patches, so every stale tile is divided first; neighbours
        // join too, since their portals lead to discarded patches.
        foreach (var tile in _staleTiles.Union(_staleTiles.SelectMany(tile => tile.Neighbours)))
            tile.Join();
        _staleTiles.Clear();
    }

    private void Attach(NavigationLink link)
    {
        if (FindNearest(link.WorldStart, LinkSnapDistance) is not { } start
            || FindNearest(link.WorldEnd, LinkSnapDistance) is not { } end)
            return;

        AddCrossing(start, end, link);
        AddCrossing(end, start, link);
    }

    private void AddCrossing(Spot from, Spot to, NavigationLink link)
    {
        from.Patch.Portals.Add(new Portal(to.Patch, from.Position, to.Position, link));
        from.Patch.Home.Portals.Add(new Portal(to.Patch.Home, from.Position, to.Position, link));
        _linkedNodes.AddRange(from.Patch, from.Patch.Home);
    }

    private void NumberIslands()
    {
        var lastOld = _lastIsland;
        foreach (var tile in Tiles)
        {
            foreach (var area in tile.Areas)
            {
                // With lastOld 3, the first area and all it reaches become 4; the next area still
                // at 3 or less starts 5.
                if (area.Island <= lastOld)
                    Flood(area, ++_lastIsland);
            }
        }
    }

    private void Flood(Area first, int island)
    {
        first.Island = island;
        _flood.Push(first);
        while (_flood.TryPop(out var area))
        {
            foreach (var portal in area.Portals)
            {
                if (portal.To.Home.Island == island)
                    continue;

                // Marked before the push, so that no area is pushed twice.
                portal.To.Home.Island = island;
                _flood.Push(portal.To.Home);
            }
        }
    }
}
