using Template.Tools;

namespace Template.FightTargets;

/// <summary>Makes an enemy of a seen target that stays near for long enough; every pass that finds it away starts the count again.</summary>
public sealed class ProximityFeature : FightTargetSelector.FeatureBase
{
    [Authored] internal Transform _ownerTransform = null!;
    /// <summary>Measures only x and y.</summary>
    [Authored] internal bool _useDistance2d;
    /// <summary>Between passes, in seconds of game time.</summary>
    [Authored] internal float _updatePeriodSec = 0.3f;
    /// <summary>In metres.</summary>
    [Authored] public float ProximityDistance = 4;
    /// <summary>How long a target must stay near, in seconds of game time.</summary>
    [Authored] public float ProximityTimerSec = 4;
    [Authored] internal bool _forgetEnemyOnHisDeath = true;
    /// <summary>Drawn only in an authoring view.</summary>
    [Authored] internal bool _drawGizmos;

    private readonly Dictionary<IFightTarget, ProximityTracking> _targetsAndProximityTracking = [];
    private readonly List<IFightTarget> _enemies = [];
    private Routine? _requestUpdate;

    public override event Action? UpdateRequestedEvent;

    public override bool CheckAttackRecommended(IFightTarget target, IFightTarget? currentTarget) => _enemies.Contains(target);

    public override void OnTargetDetected(IFightTarget target)
    {
        if (!_enemies.Contains(target))
            _targetsAndProximityTracking[target] = new ProximityTracking();
    }

    /// <summary>An enemy stays one.</summary>
    public override void OnTargetLost(IFightTarget target) => _targetsAndProximityTracking.Remove(target);

    public override void Clear()
    {
        foreach (var enemy in _enemies)
            enemy.IsAliveChangedEvent -= OnEnemyAliveChanged;
        _enemies.Clear();
        _targetsAndProximityTracking.Clear();
    }

    protected override void OnEnabled() => this.RoutineStopAndReplace(ref _requestUpdate, StartRoutine(Track()));

    protected override void OnDisabled() => this.RoutineStopAndReplace(ref _requestUpdate);

    private IEnumerator Track()
    {
        while (true)
        {
            yield return Wait.Seconds(_updatePeriodSec);
            foreach (var (target, tracking) in _targetsAndProximityTracking.ToList())
            {
                if (!_enemies.Contains(target))
                    Pass(target, tracking);
            }
        }
    }

    private void Pass(IFightTarget target, ProximityTracking tracking)
    {
        if (TargetDistance.Between(_ownerTransform, target, _useDistance2d) > ProximityDistance)
            tracking.IsInProximityRadius = false;
        else if (!tracking.IsInProximityRadius)
            (tracking.IsInProximityRadius, tracking.ProximityEnterTime) = (true, GameTime.Now);
        else if (tracking.ProximityEnterTime.TimeHavePassed(ProximityTimerSec))
            MakeEnemy(target);
    }

    private void MakeEnemy(IFightTarget target)
    {
        _enemies.Add(target);
        target.IsAliveChangedEvent += OnEnemyAliveChanged;
        UpdateRequestedEvent?.Invoke();
    }

    private void OnEnemyAliveChanged(IFightTarget enemy)
    {
        if (!_forgetEnemyOnHisDeath)
            return;
        enemy.IsAliveChangedEvent -= OnEnemyAliveChanged;
        _enemies.Remove(enemy);
    }

    /// <summary>Since when a target has been near, if it is.</summary>
    public sealed class ProximityTracking
    {
        public bool IsInProximityRadius { get; set; }

        /// <summary>In game time.</summary>
        public float ProximityEnterTime { get; set; }
    }
}
