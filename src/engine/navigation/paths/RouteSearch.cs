namespace Talmora.Engine.Navigation;

/// <summary>Finds the portals between two spots: first the areas to pass, then the patches in and beside those areas.</summary>
internal sealed class RouteSearch
{
    /// <summary>Overrating the rest of the way spares most of the search; straightening hides the little that it costs.</summary>
    private const float Haste = 1.15f;

    private readonly PriorityQueue<Node, float> _frontier = new(1024);
    private readonly List<Portal> _route = new(256);
    private long _search;

    /// <summary>The spots must be on one island. The list is good until the next call.</summary>
    public List<Portal> Find(Spot from, Spot to)
    {
        Search(from.Patch.Home, from.Position, to.Patch.Home, to.Position, isFenced: false);
        OpenToNextSearch(from.Patch.Home);
        foreach (var portal in _route)
            OpenToNextSearch(portal.To.Home);

        Search(from.Patch, from.Position, to.Patch, to.Position, isFenced: true);
        return _route;
    }

    /// <summary>Lets go of the last route, whose portals would hold the whole surface of an unloaded scene.</summary>
    public void Forget() => _route.Clear();

    private void OpenToNextSearch(Area area)
    {
        area.OpenTo = _search + 1;
        foreach (var portal in area.Portals)
            portal.To.Home.OpenTo = _search + 1;
    }

    private void Search(Node first, Vector3 start, Node last, Vector3 goal, bool isFenced)
    {
        first.Visit = new Visit(++_search, null, 0, start, 0, 0);
        for (var node = first; node != last; node = _frontier.Dequeue())
        {
            if (!node.Visit.IsSettled)
                Expand(node, goal, isFenced);
        }

        _frontier.Clear();
        _route.Clear();
        for (var node = last; node.Visit.Previous is { } previous; node = previous)
            _route.Add(previous.Portals[node.Visit.Portal]);
        _route.Reverse();
    }

    private void Expand(Node node, Vector3 goal, bool isFenced)
    {
        node.Visit.IsSettled = true;
        var from = node.Visit.Entry;
        for (var i = 0; i < node.Portals.Count; i++)
        {
            var portal = node.Portals[i];
            ref var visit = ref portal.To.Visit;
            var isKnown = visit.Search == _search;
            if (isKnown && visit.IsSettled || isFenced && portal.To.Home.OpenTo != _search)
                continue;

            var exit = portal.Link is null ? portal.PointBetween(from, goal) : portal.Left;
            var entry = portal.Link is null ? exit : portal.Right;
            var cost = node.Visit.Cost + Vector3.Distance(from, exit) + Vector3.Distance(exit, entry);
            var rest = Vector3.Distance(entry, goal);
            if (isKnown && visit.Estimate <= cost + rest)
                continue;

            visit = new Visit(_search, node, i, entry, cost, cost + rest);
            _frontier.Enqueue(portal.To, cost + rest * Haste);
        }
    }
}
