using System.Runtime.InteropServices;

namespace Talmora.Engine.Navigation;

/// <summary>A host's walkable surface with its obstacles, links and agents.</summary>
public sealed class NavigationSystem
{
    /// <summary>Positions and destinations this near to the surface count as on it, in metres.</summary>
    public const float SnapDistance = 2;

    private readonly List<NavigationObstacle> _obstacles = [];
    private readonly List<NavigationLink> _links = [];
    private readonly RouteSearch _routes = new();
    private readonly Crowd _crowd = new();
    private NavigationMesh? _mesh;
    private bool _isStale;

    public static NavigationSystem Current => GameHost.Current.Navigation;

    internal List<NavigationAgent> Agents { get; } = [];

    /// <summary>Changes whenever the surface, an obstacle or a link does, which outdates all paths.</summary>
    internal int Version { get; private set; }

    /// <summary>The point of the surface nearest to a position, if there is one within the distance.</summary>
    public Vector3? FindNearestPoint(Vector3 position, float maxDistance = SnapDistance) => Locate(position, maxDistance)?.Position;

    /// <summary>Plans at once, into the given path.</summary>
    public PathStatus FindPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        path.Clear();
        if (Locate(from) is { } start && FindGoal(start, to) is { } goal)
            Plan(start, goal, path);
        return path.Status;
    }

    internal Spot? Locate(Vector3 position, float maxDistance = SnapDistance)
    {
        ApplyChanges();
        return _mesh?.FindNearest(position, maxDistance);
    }

    /// <summary>Where a path to the destination ends. The start must be a spot of the mesh as it now is.</summary>
    internal Goal? FindGoal(Spot start, Vector3 destination)
    {
        var island = start.Patch.Home.Island;
        if (Locate(destination) is { } snapped && snapped.Patch.Home.Island == island)
            return new Goal(snapped, PathStatus.Complete);

        return _mesh?.FindNearest(destination, float.MaxValue, island) is { } nearest ? new Goal(nearest, PathStatus.Partial) : null;
    }

    /// <summary>Fills an empty path.</summary>
    internal void Plan(Spot start, Goal goal, NavigationPath path)
    {
        var route = start.Sees(goal.Spot.Position) ? [] : CollectionsMarshal.AsSpan(_routes.Find(start, goal.Spot));
        Straightener.Straighten(start, route, goal.Spot, path.Corners);
        path.Status = goal.Status;
    }

    internal void Step()
    {
        foreach (var obstacle in _obstacles)
            obstacle.MatchCarving();
        ApplyChanges();
        foreach (var agent in Agents)
            agent.Plan();
        if (GameTime.Delta == 0)
            return;

        _crowd.Survey(Agents, _obstacles);
        foreach (var agent in Agents)
            agent.Move(GameTime.Delta);
    }

    internal void Install(NavigationMesh mesh)
    {
        _mesh = mesh;
        foreach (var obstacle in _obstacles)
            MarkStale(obstacle.Carved);
        MarkStale();
    }

    internal void Uninstall(NavigationMesh? mesh)
    {
        if (_mesh != mesh)
            return;

        _mesh = null;
        _routes.Forget();
        _crowd.Forget();
        MarkStale();
    }

    internal void Add(NavigationObstacle obstacle) => _obstacles.Add(obstacle);

    internal void Remove(NavigationObstacle obstacle) => _obstacles.Remove(obstacle);

    internal void Add(NavigationLink link)
    {
        _links.Add(link);
        MarkStale();
    }

    internal void Remove(NavigationLink link)
    {
        _links.Remove(link);
        MarkStale();
    }

    internal void MarkStale(Footprint? footprint)
    {
        if (footprint is not { } changed)
            return;

        _mesh?.MarkStale(changed);
        MarkStale();
    }

    private void MarkStale()
    {
        _isStale = true;
        Version++;
    }

    private void ApplyChanges()
    {
        if (!_isStale)
            return;

        _isStale = false;
        _mesh?.Update(_obstacles.Select(obstacle => obstacle.Carved).OfType<Footprint>(), _links);
    }
}
