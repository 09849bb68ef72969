using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;

namespace Template.CharacterMovementImpl;

/// <summary>
/// Walks a bot with its navigation agent: plans again every update period, decides when it has arrived, and hands
/// the navigation links it meets (doors) to its link movement. Suspended, it stands as an obstacle instead.
/// </summary>
public sealed partial class CharacterPropulsionNavMesh
    : CharacterPathfindingBase, IHaveSpeedMultipliers, CharacterSpeedAnimation.ISupportSpeedAnimation
{
    /// <summary>How close in degrees a turn on the spot has to come.</summary>
    private const float FacingToleranceDeg = 3;

    /// <summary>Seconds between plans that the walking routines use.</summary>
    private const float MovePeriodSec = 0.1f;

    [Authored] internal NavigationAgent _navMeshAgent = null!;
    /// <summary>Metres, when a caller gives none. The agent's stopping distance must not be larger.</summary>
    [Authored] internal float _defaultReachDistance = 0.5f;
    /// <summary>When set, the agent only plans and the custom propulsion moves the character.</summary>
    [Authored] internal bool _useCustomPropulsion;
    [Authored] internal CharacterPropulsionVelocityInput? _customPropulsion;
    [Authored] internal OffMeshLinkMovementBase? _offMeshLinkMovement;
    /// <summary>Whether a destination that something stands on may count as reached from farther away.</summary>
    [Authored] public bool DetectDestinationOccupied { get; set; }
    [Authored] public LayerMask ObstructionLayerMask { get; set; } = LayerMask.All;
    /// <summary>Metres of path left below which a destination is tested for being occupied.</summary>
    [Authored] public float DistanceToStartObstructionCheck { get; set; } = 4;
    /// <summary>Metres added to the reach distance when the destination is occupied.</summary>
    [Authored] public float ObstructedDestinationTolerance { get; set; } = 3;
    [Authored] internal NavigationObstacle? _enableObstacleWhenSuspended;
    /// <summary>Metres a second before the multipliers.</summary>
    [Authored] internal float _maxSpeed = 3.5f;
    /// <summary>Seconds without getting nearer after which a walk gives up, as it does when there is no way there.</summary>
    [Authored] internal float _giveUpAfterStalledSec = 2;

    private readonly Dictionary<string, float> _speedMultipliers = [];
    private readonly Collider?[] _overlapBuffer = new Collider?[1];
    private Routine? _skipFrameObstacleFix;
    private bool _isSuspended;
    private NavigationPath? _pathCache;

    /// <summary>The agent's own. A walk that stops in reach moves it while it lasts; every other walk and the end of one put it back.</summary>
    private float _stoppingDistance;

    /// <summary>True from the start of a movement routine until it stops the movement.</summary>
    public bool IsPathfinding { get; private set; }

    public IReadOnlyDictionary<string, float> SpeedMultipliers => _speedMultipliers;

    public float TotalSpeedMultiplier => _speedMultipliers.Product();

    public float MaxSpeed
    {
        get => _maxSpeed * TotalSpeedMultiplier;
        set
        {
            _maxSpeed = value;
            _navMeshAgent.Speed = MaxSpeed;
        }
    }

    public float CurrentSpeed => _navMeshAgent.Velocity.Length();

    public float TargetSpeed => _navMeshAgent.DesiredVelocity.Length();

    /// <summary>A suspended bot does not walk: its agent is off and its obstacle, if it has one, on.</summary>
    public bool IsSuspended
    {
        get => _isSuspended;
        set
        {
            if (value == _isSuspended)
                return;

            _skipFrameObstacleFix?.Stop();
            _skipFrameObstacleFix = null;
            _isSuspended = value;
            if (value)
                Suspend();
            else
                Resume();
        }
    }

    public bool EnableCarving
    {
        get => _enableObstacleWhenSuspended?.Carves ?? false;
        set => _enableObstacleWhenSuspended?.Carves = value;
    }

    /// <summary>A carving obstacle leaves its hole for a frame after it is switched off.</summary>
    private bool AppliesCarvingFix => _enableObstacleWhenSuspended is { Carves: true } && !_isSuspended;

    public void SetSpeedMultiplier(string key, float multiplier)
    {
        _speedMultipliers[key] = multiplier;
        _navMeshAgent.Speed = MaxSpeed;
    }

    public bool TryRemoveSpeedMultiplier(string key, out float multiplier)
    {
        if (!_speedMultipliers.Remove(key, out multiplier))
            return false;

        _navMeshAgent.Speed = MaxSpeed;
        return true;
    }

    /// <summary>Every movement routine that runs to its end finishes with this.</summary>
    public void StopMovementToTarget()
    {
        if (_navMeshAgent.IsActiveAndEnabled)
            _navMeshAgent.ClearPath();
        _navMeshAgent.StoppingDistance = _stoppingDistance;
        if (_useCustomPropulsion && _customPropulsion is not null)
            _customPropulsion.TargetVelocity = null;
        IsPathfinding = false;
    }

    /// <summary>Brings the agent to a standstill without a path.</summary>
    public void Reset()
    {
        IsPathfinding = false;
        _navMeshAgent.Velocity = Vector3.Zero;
        _navMeshAgent.ClearPath();
    }

    public bool CheckIsCloseEnough(Vector3 destination, float? tolerance = null) =>
        IsReached(destination, Vector3.Distance(Transform.Position, destination), tolerance);

    /// <summary>Whether walking would bring the character closer than it is to being within reach of the destination.</summary>
    public bool CheckHavePathToGetCloser(Vector3 destination, float? tolerance = null)
    {
        var position = Transform.Position;
        if (tolerance is { } reach && Vector3.Distance(position, destination) <= _stoppingDistance + reach)
            return false;

        _pathCache ??= new NavigationPath();
        if (_navMeshAgent.FindPath(destination, _pathCache) != PathStatus.Complete)
            return false;

        var length = PathLength(position, _pathCache, destination);
        Log.Info($"{this}: {length:0.##} m of path to {destination}");
        return !IsReached(destination, length, tolerance);
    }

    protected override void OnCreated()
    {
        _navMeshAgent.Speed = MaxSpeed;
        _stoppingDistance = _navMeshAgent.StoppingDistance;
        if (_navMeshAgent.StoppingDistance > _defaultReachDistance)
            Log.Error(
                $"{this}: the agent's stopping distance {_navMeshAgent.StoppingDistance} is greater than " +
                $"_defaultReachDistance {_defaultReachDistance}, so it may stop before it counts as arrived.");
        if (_useCustomPropulsion)
            (_navMeshAgent.UpdatesPosition, _navMeshAgent.UpdatesRotation) = (false, false);
    }

    protected override void OnFrame()
    {
        if (!_useCustomPropulsion || _customPropulsion is null || !IsPathfinding)
            return;

        _navMeshAgent.SimulatedPosition = Transform.Position;
        _navMeshAgent.Velocity = _customPropulsion.CurrentVelocity;
        _customPropulsion.TargetVelocity = _navMeshAgent.DesiredVelocity;
    }

    /// <summary>
    /// Arrived when neither the straight line nor the path left is longer than the reach; a destination that something
    /// occupies is forgiven more once the bot is near.
    /// </summary>
    private bool IsReached(Vector3 destination, float remainingDistance, float? reachDistance)
    {
        var distance = MathF.Max(Vector3.Distance(Transform.Position, destination), remainingDistance);
        var reach = reachDistance ?? _defaultReachDistance;
        var tolerance = DetectDestinationOccupied && remainingDistance <= DistanceToStartObstructionCheck
            && IsOccupied(destination) ? ObstructedDestinationTolerance : 0;
        return distance <= reach + tolerance;
    }

    private bool IsOccupied(Vector3 destination) =>
        PhysicsWorld.Current.OverlapSphere(destination, _navMeshAgent.Radius, _overlapBuffer, ObstructionLayerMask) > 0;

    private static float PathLength(Vector3 from, NavigationPath path, Vector3 to)
    {
        var (length, previous) = (0f, from);
        for (var corner = 0; corner < path.CornerCount; corner++)
            (length, previous) = (length + Vector3.Distance(previous, path[corner]), path[corner]);
        return length + Vector3.Distance(previous, to);
    }

    private void Suspend()
    {
        _navMeshAgent.Enabled = false;
        _enableObstacleWhenSuspended?.Enabled = true;
    }

    private void Resume()
    {
        _enableObstacleWhenSuspended?.Enabled = false;
        if (AppliesCarvingFix)
            _skipFrameObstacleFix = StartRoutine(EnableAgentNextFrame());
        else
            _navMeshAgent.Enabled = true;
    }

    private IEnumerator EnableAgentNextFrame()
    {
        yield return null;
        _navMeshAgent.Enabled = true;
        _skipFrameObstacleFix = null;
    }
}
