using Template.Tools;

namespace Template.FightTargets;

/// <summary>
/// Fights the eligible target with the highest summed threat of its features: alive, seen, recommended by some feature
/// and forbidden by none. A chosen target is held for up to two seconds of game time, unless a feature, the detector or
/// a forced target asks for a fresh look sooner, or the target stops being eligible.
/// </summary>
public sealed partial class FightTargetSelector : FightTargetSelectorBase
{
    /// <summary>How long a choice is held without a request, in seconds of game time.</summary>
    private const float HoldSec = 2;

    [Authored] internal FightTargetDetectorBase Detector = null!;
    /// <summary>Asked in this order.</summary>
    [Authored] internal FeatureBase[] _features = [];
    /// <summary>Drawn only in an authoring view.</summary>
    [Authored] internal bool _drawGizmos;
    [Authored] internal bool _showLog;
    [Authored] internal Vector3 _gizmoSize = Vector3.One;

    private IFightTarget? _currentTargetCache;
    private IFightTarget? _forcedTarget;
    private Routine? _mainRoutine;

    public override event Action<IFightTargetSelector, IFightTarget?>? TargetChangedEvent;

    public bool CheckBetterTargetRequired { get; set; }

    public override IFightTarget? CurrentTarget
    {
        get => _currentTargetCache;
        protected set
        {
            if (_currentTargetCache == value)
                return;
            _currentTargetCache = value;
            TargetChangedEvent?.Invoke(this, value);
        }
    }

    /// <summary>A living forced target is fought whatever the detector and the features say, until it dies.</summary>
    public override void ForceTarget(IFightTarget target)
    {
        _forcedTarget = target;
        RequestCheck();
    }

    public void Clear()
    {
        foreach (var feature in _features)
            feature.Clear();
        _forcedTarget = null;
        CurrentTarget = null;
        RequestCheck();
    }

    public bool IsEligible(IFightTarget? target) =>
        target is not null
        && !target.IsSceneObjectDestroyed
        && target.Transform.SceneObject.IsActiveInHierarchy
        && target.IsAlive
        && Detector.IsDetected(target)
        && IsRecommended(target)
        && !IsForbidden(target);

    public IFightTarget? FindBestTarget()
    {
        if (_forcedTarget is not null)
        {
            if (_forcedTarget.IsAlive)
                return _forcedTarget;
            _forcedTarget = null;
        }

        // A stable order, so the first of equal threats in the detector's order wins.
        return Detector.Targets.Where(IsEligible).OrderByDescending(CalculateThreat).FirstOrDefault();
    }

    /// <summary>The sum of every feature's threat.</summary>
    public int CalculateThreat(IFightTarget target)
    {
        var threat = 0;
        foreach (var feature in _features)
            threat = unchecked(threat + feature.CalculateThreat(target, CurrentTarget));
        return threat;
    }

    protected override void OnEnabled()
    {
        Detector.TargetDetectedEvent += OnTargetDetected;
        Detector.TargetLostEvent += OnTargetLost;
        foreach (var feature in _features)
            feature.UpdateRequestedEvent += RequestCheck;
        foreach (var target in Detector.Targets.ToList())
            OnTargetDetected(target);
        this.RoutineStopAndReplace(ref _mainRoutine, StartRoutine(Select()));
    }

    /// <summary>The forced target and what the features remember stay.</summary>
    protected override void OnDisabled()
    {
        Detector.TargetDetectedEvent -= OnTargetDetected;
        Detector.TargetLostEvent -= OnTargetLost;
        foreach (var feature in _features)
            feature.UpdateRequestedEvent -= RequestCheck;
        foreach (var target in Detector.Targets.ToList())
            OnTargetLost(target);
        this.RoutineStopAndReplace(ref _mainRoutine);
        CurrentTarget = null;
    }

    private void OnTargetDetected(IFightTarget target)
    {
        foreach (var feature in _features)
            feature.OnTargetDetected(target);
        RequestCheck();
    }

    private void OnTargetLost(IFightTarget target)
    {
        foreach (var feature in _features)
            feature.OnTargetLost(target);
        RequestCheck();
    }

    private void RequestCheck() => CheckBetterTargetRequired = true;

    // Asked every frame while a target is held, so without closures.
    private bool IsRecommended(IFightTarget target)
    {
        foreach (var feature in _features)
        {
            if (feature.CheckAttackRecommended(target, CurrentTarget))
                return true;
        }

        return false;
    }

    private bool IsForbidden(IFightTarget target)
    {
        foreach (var feature in _features)
        {
            if (feature.CheckAttackForbidden(target, CurrentTarget))
                return true;
        }

        return false;
    }

    private IEnumerator Select()
    {
        while (true)
        {
            CurrentTarget = FindBestTarget();
            if (CurrentTarget is null)
            {
                CheckBetterTargetRequired = false;
                while (!CheckBetterTargetRequired)
                    yield return null;
                continue;
            }

            CheckBetterTargetRequired = false;
            var heldSince = GameTime.Now;
            do
                yield return null;
            while (!CheckBetterTargetRequired && IsEligible(CurrentTarget) && !heldSince.TimeHavePassed(HoldSec));
        }
    }
}
