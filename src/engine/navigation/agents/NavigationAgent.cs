namespace Talmora.Engine.Navigation;

/// <summary>Plans its way over the walkable surface and walks it, with its object's origin on the ground.</summary>
public sealed partial class NavigationAgent : Component
{
    /// <summary>How far the goal may move, as a share of the way left, before the route is searched afresh.</summary>
    private const float GoalDrift = 0.2f;

    private readonly NavigationPath _path = new();
    private Spot? _spot;
    private int _spotVersion;
    private Vector3? _request;
    private Vector3 _searchedFor;
    private bool _mustReplan;

    /// <summary>The corner of the path that it is heading for.</summary>
    private int _corner;

    /// <summary>The room it keeps from other agents. How near it comes to walls is baked into the surface.</summary>
    public float Radius { get; set; } = 0.3f;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Metres a second squared, also for braking.</summary>
    public float Acceleration { get; set; } = 12;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 360;

    public float StoppingDistance { get; set; }

    /// <summary>Brakes and stands, keeping its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>When off it only plans: its owner moves the object and sets <see cref="SimulatedPosition"/>.</summary>
    public bool UpdatesPosition { get; set; } = true;

    public bool UpdatesRotation { get; set; } = true;

    public Vector3 Velocity { get; set; }

    /// <summary>How it would move if it could change speed at once, with other agents taken into account.</summary>
    public Vector3 DesiredVelocity { get; private set; }

    /// <summary>True from setting a destination until the next frame. Meanwhile the last path stands.</summary>
    public bool IsPathPending { get; private set; }

    public bool HasPath => PathStatus != PathStatus.Invalid;
    public PathStatus PathStatus => _path.Status;

    /// <summary>The link it has stopped at, until <see cref="CompleteCrossing"/>. Meanwhile it leaves its object alone.</summary>
    public LinkCrossing? Crossing { get; private set; }

    public bool IsOnLink => Crossing is not null;

    public bool IsOnSurface => CurrentSpot() is not null;

    /// <summary>Reads back as the end of the path once that is planned. A disabled agent takes none.</summary>
    public Vector3 Destination
    {
        get => HasPath && !IsPathPending ? _path[_path.CornerCount - 1] : _request ?? SimulatedPosition;
        set
        {
            if (IsActiveAndEnabled)
                (_request, IsPathPending) = (value, true);
        }
    }

    /// <summary>Metres along the path to its end; without a path, infinite if it has a destination and 0 if not.</summary>
    public float RemainingDistance => HasPath
        ? Vector3.Distance(SimulatedPosition, _path[_corner]) + _path.LengthFrom(_corner)
        : _request is null ? 0 : float.PositiveInfinity;

    /// <summary>Where it stands on the surface. Setting it keeps the destination.</summary>
    public Vector3 SimulatedPosition
    {
        get => _spot?.Position ?? Transform.Position;
        set
        {
            var slid = CurrentSpot() is { } spot && Vector3.Distance(spot.Position, value) < Spot.StoreyTolerance
                ? spot.MovedBy((value - spot.Position).XZ)
                : (Spot?)null;
            if (slid is { } near && (near.Position - value).XZ.Length() <= Radius)
                _spot = near;
            else
                Relocate(value);
        }
    }

    private static NavigationSystem Navigation => NavigationSystem.Current;

    /// <summary>Plans from where it stands, at once, without following the result.</summary>
    public PathStatus FindPath(Vector3 destination, NavigationPath path) =>
        Navigation.FindPath(SimulatedPosition, destination, path);

    /// <summary>Forgets its destination, and steps off the link that it may be on.</summary>
    public void ClearPath()
    {
        CompleteCrossing();
        _path.Clear();
        (_request, IsPathPending, DesiredVelocity) = (null, false, Vector3.Zero);
    }

    /// <summary>Jumps to the surface near a position and stands there. False, and nothing happens, when there is none.</summary>
    public bool Warp(Vector3 position)
    {
        if (Navigation.FindNearestPoint(position) is not { } ground)
            return false;

        Reset();
        Transform.Position = ground;
        return true;
    }

    /// <summary>Goes on from wherever its object has been carried: a crossing that was cut short passes through no door.</summary>
    public void CompleteCrossing()
    {
        if (!IsOnLink)
            return;

        Crossing = null;
        Relocate(Transform.Position);
    }

    internal void Plan()
    {
        if (IsOnLink)
            return;

        if (UpdatesPosition && _spot is not null && Transform.Position != _shownAt)
            SimulatedPosition = Transform.Position;
        var spot = CurrentSpot();
        if (_request is { } destination && (_mustReplan || IsPathPending))
        {
            if (spot is not { } start || Navigation.FindGoal(start, destination) is not { } goal)
                _path.Clear();
            else if (_mustReplan || !TryBendPath(start, goal))
                Search(start, goal);
            _mustReplan = false;
        }

        IsPathPending = false;
    }

    protected override void OnEnabled() => Navigation.Agents.Add(this);

    protected override void OnDisabled()
    {
        Navigation.Agents.Remove(this);
        Reset();
    }

    /// <summary>Keeping the route for a goal that has only drifted spares a search, and any dithering between two routes.</summary>
    private bool TryBendPath(Spot spot, Goal goal)
    {
        var end = goal.Spot.Position;
        if (!HasPath || Vector3.Distance(end, _searchedFor) > RemainingDistance * GoalDrift)
            return false;

        var last = _path.CornerCount - 1;
        if (end != _path[last] && !(_corner == last ? spot : _path.Corners[last - 1].Spot).Sees(end))
            return false;

        (_path.Corners[last], _path.Status) = (new Corner(goal.Spot), goal.Status);
        return true;
    }

    private void Search(Spot start, Goal goal)
    {
        _path.Clear();
        Navigation.Plan(start, goal, _path);
        (_searchedFor, _corner) = (goal.Spot.Position, 1);
    }

    private void Reset()
    {
        (Crossing, _spot, Velocity, _impatience) = (null, null, Vector3.Zero, default);
        ClearPath();
    }

    private Spot? CurrentSpot()
    {
        if (IsActiveAndEnabled && (_spot is null || _spotVersion != Navigation.Version))
            Relocate(SimulatedPosition);
        return _spot;
    }

    private void Relocate(Vector3 position)
    {
        if (IsActiveAndEnabled)
            (_spot, _spotVersion, _mustReplan) = (Navigation.Locate(position), Navigation.Version, true);
    }
}
