using Template.Tools;

namespace Template.FightTargets;

/// <summary>
/// Prefers near targets. A target that once came within the minimum distance is remembered as an enemy and stays
/// recommended while it keeps within the maximum distance, for the feature's life: clearing forgets none.
/// </summary>
public sealed class DistanceFeature : FightTargetSelector.FeatureBase
{
    [Authored] internal Transform _ownerTransform = null!;
    [Authored] internal bool _calculateThreat;
    /// <summary>The threat at distance 0, falling by one a metre.</summary>
    [Authored] internal int _baseThreat = 100;
    [Authored] public bool RecommendAttackIfCloseEnough;
    /// <summary>Measures only x and y.</summary>
    [Authored] internal bool _useDistance2d;
    /// <summary>In metres.</summary>
    [Authored] internal float _minAttackDistance = 15;
    [Authored] internal bool _forbidAttackIfTooFar;
    /// <summary>In metres.</summary>
    [Authored] internal float _maxAttackDistance = 25;
    /// <summary>Between update requests, in seconds of game time.</summary>
    [Authored] internal float _updatePeriodSec = 0.5f;
    /// <summary>Drawn only in an authoring view.</summary>
    [Authored] internal bool _drawGizmos;

    private readonly List<IFightTarget> _enemies = [];
    private Routine? _requestUpdate;

    public override event Action? UpdateRequestedEvent;

    public float MinAttackDistance
    {
        get => _minAttackDistance;
        set => _minAttackDistance = value;
    }

    public float MaxAttackDistance
    {
        get => _maxAttackDistance;
        set => _maxAttackDistance = value;
    }

    public override int CalculateThreat(IFightTarget target, IFightTarget? currentTarget) =>
        _calculateThreat ? Math.Max(0, (int)MathF.Round(_baseThreat - DistanceTo(target))) : 0;

    public override bool CheckAttackRecommended(IFightTarget target, IFightTarget? currentTarget)
    {
        var distance = DistanceTo(target);
        if (_enemies.Contains(target) && distance <= _maxAttackDistance)
            return true;
        if (!RecommendAttackIfCloseEnough || distance > _minAttackDistance)
            return false;

        _enemies.Add(target);
        return true;
    }

    public override bool CheckAttackForbidden(IFightTarget target, IFightTarget? currentTarget) =>
        _forbidAttackIfTooFar && (target is null || DistanceTo(target) > _maxAttackDistance);

    public bool TargetInMinRange(IFightTarget? target) => target is not null && DistanceTo(target) <= _minAttackDistance;

    public bool TargetInMaxRange(IFightTarget? target) => target is not null && DistanceTo(target) <= _maxAttackDistance;

    protected override void OnEnabled() => this.RoutineStopAndReplace(ref _requestUpdate, StartRoutine(RequestUpdates()));

    protected override void OnDisabled() => this.RoutineStopAndReplace(ref _requestUpdate);

    private float DistanceTo(IFightTarget target) => TargetDistance.Between(_ownerTransform, target, _useDistance2d);

    private IEnumerator RequestUpdates()
    {
        while (true)
        {
            yield return Wait.Seconds(_updatePeriodSec);
            UpdateRequestedEvent?.Invoke();
        }
    }
}
