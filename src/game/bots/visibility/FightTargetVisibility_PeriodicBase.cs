using Template.Tools;

namespace Template.FightTargets;

/// <summary>
/// Keeps one answer for each target it was given and tests them all again every frame, every period, or only when a
/// target comes. A change is reported as soon as it is found.
/// </summary>
public abstract class FightTargetVisibility_PeriodicBase : FightTargetDetector.VisibilityFeature
{
    [Authored] internal UpdateMode _updateMode = UpdateMode.Period;
    /// <summary>Between re-tests, in seconds of game time.</summary>
    [Authored] internal float _updatePeriodSec = 1;

    private readonly Dictionary<IFightTarget, bool> _targetsVisibility = [];
    private readonly List<IFightTarget> _retested = [];
    private Routine? _updateRoutine;

    public enum UpdateMode
    {
        Update = 0,
        Period = 1,
        OnDemand = 2,
    }

    public override event Action<IFightTarget, bool>? VisibilityChangedEvent;

    public IReadOnlyDictionary<IFightTarget, bool> TargetsVisibility => _targetsVisibility;

    /// <summary>
    /// Says that a target cannot be seen whatever this feature finds, as a teammate cannot; its re-test is then passed
    /// over, which spares a crowd of friends the lines of sight between every two of them. Set by the detector.
    /// </summary>
    internal Func<IFightTarget, bool>? IsRuledOut { get; set; }

    /// <summary>A target may be given once.</summary>
    public override void Set(IEnumerable<IFightTarget> targets)
    {
        foreach (var target in targets)
            _targetsVisibility.Add(target, CheckIsVisible(target));
    }

    public override bool OnTargetDetected(IFightTarget target)
    {
        var visible = CheckIsVisible(target);
        _targetsVisibility.Add(target, visible);
        return visible;
    }

    public override void OnTargetLost(IFightTarget target) => _targetsVisibility.Remove(target);

    public override bool IsVisible(IFightTarget target) => _targetsVisibility.GetValueOrDefault(target);

    protected abstract bool CheckIsVisible(IFightTarget target);

    protected virtual void UpdateImpl()
    {
        // A listener may lose targets while it hears of a change.
        _retested.Clear();
        _retested.AddRange(_targetsVisibility.Keys);
        foreach (var target in _retested)
        {
            if (!_targetsVisibility.TryGetValue(target, out var cached) || IsRuledOut?.Invoke(target) == true)
                continue;

            var visible = CheckIsVisible(target);
            if (visible == cached)
                continue;

            _targetsVisibility[target] = visible;
            VisibilityChangedEvent?.Invoke(target, visible);
        }
    }

    /// <summary>The re-tests go on while the component is disabled; only switching its object off ends them.</summary>
    protected override void OnEnabled()
    {
        if (_updateMode != UpdateMode.OnDemand)
            this.RoutineStopAndReplace(ref _updateRoutine, StartRoutine(Retest()));
    }

    private IEnumerator Retest()
    {
        var pause = _updateMode == UpdateMode.Period ? Wait.Seconds(_updatePeriodSec) : null;
        while (true)
        {
            UpdateImpl();
            yield return pause;
        }
    }
}
