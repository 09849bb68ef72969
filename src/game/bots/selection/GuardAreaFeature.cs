/*
 * Turns detected targets that trespass on a guarded place into recommended ones. OnTargetDetected
 * starts one Watch routine per target, kept in _watchRoutines; when it finds a trespass it moves
 * the target to _hardTrespassers, which CheckAttackRecommended reads. Losing sight stops only the
 * watch, so a hard trespasser leaves the list through Clear or a change in its life.
 */
using Template.Tools;

namespace Template.FightTargets;

/// <summary>
/// Fights trespassers of a guarded place: one who enters the attack area, or, with the warning time on, stays that long
/// in the warning area, becomes a hard trespasser. Its answers do not depend on its being enabled.
/// </summary>
public sealed class GuardAreaFeature : FightTargetSelector.FeatureBase
{
    private const int AttackAreaThreat = 10;
    private const int WarningAreaThreat = 5;

    [Authored] internal GuardArea? _guardArea;
    [Authored] public bool UseWarningTime;
    /// <summary>How long a trespasser may stay in the warning area, in seconds of game time.</summary>
    [Authored] public float WarningTimeSec = 5;
    [Authored] internal bool _forgetEnemyOnHisDeath = true;

    private readonly Dictionary<IFightTarget, Routine> _watchRoutines = [];
    private readonly List<IFightTarget> _hardTrespassers = [];

    public override event Action? UpdateRequestedEvent;

    /// <summary>
    /// A watch started while this is null idles until an area is set.
    /// </summary>
    public GuardArea? GuardArea
    {
        get => _guardArea;
        set => _guardArea = value;
    }

    public IReadOnlyList<IFightTarget> HardTrespassers => _hardTrespassers;

    /// <summary>
    /// The attack area is tested first, so a target inside both areas scores 10, not 5. The score
    /// alone recommends nothing.
    /// </summary>
    public override int CalculateThreat(IFightTarget target, IFightTarget? currentTarget) =>
        _guardArea is null ? 0
        : _guardArea.AttackArea.HasInside(target) ? AttackAreaThreat
        : _guardArea.WarningArea.HasInside(target) ? WarningAreaThreat
        : 0;

    public override bool CheckAttackRecommended(IFightTarget target, IFightTarget? currentTarget) => _hardTrespassers.Contains(target);

    public override void OnTargetDetected(IFightTarget target)
    {
        if (_hardTrespassers.Contains(target))
            return;
        // Drops any earlier watch, so a target never has two and its warning time starts afresh.
        StopWatching(target);
        var watch = StartRoutine(Watch(target));
        // A watch that finishes within StartRoutine has already removed its own entry; storing it
        // now would leave a dead one behind.
        if (watch.IsRunning)
            _watchRoutines[target] = watch;
    }

    /// <summary>A hard trespasser stays one.</summary>
    public override void OnTargetLost(IFightTarget target) => StopWatching(target);

    public override void Clear()
    {
        foreach (var watch in _watchRoutines.Values)
            watch.Stop();
        _watchRoutines.Clear();
        // Iterates over a copy because RemoveHardTrespasser changes the list.
        foreach (var trespasser in _hardTrespassers.ToList())
            RemoveHardTrespasser(trespasser);
    }

    private void StopWatching(IFightTarget target)
    {
        if (_watchRoutines.Remove(target, out var watch))
            watch.Stop();
    }

    private IEnumerator Watch(IFightTarget target)
    {
        while (_guardArea is null)
            yield return null;

        while (true)
        {
            while (!_guardArea.HasInside(target))
                yield return null;
            if (!_guardArea.AttackArea.HasInside(target))
            {
                var warnedSince = GameTime.Now;
                // With a warning time of 5, entering at 10 makes the target hard at about 15.
                // Without UseWarningTime, only reaching the attack area or leaving ends the wait.
                do
                    yield return null;
                while (!(UseWarningTime && warnedSince.TimeHavePassed(WarningTimeSec))
                    && !_guardArea.AttackArea.HasInside(target)
                    && _guardArea.HasInside(target));
                // Leaving wins over an elapsed time, and the next entry counts from zero.
                if (!_guardArea.HasInside(target))
                    continue;
            }

            _watchRoutines.Remove(target);
            MakeHardTrespasser(target);
            yield break;
        }
    }

    private void MakeHardTrespasser(IFightTarget target)
    {
        _hardTrespassers.Add(target);
        target.IsAliveChangedEvent += OnTrespasserAliveChanged;
        UpdateRequestedEvent?.Invoke();
    }

    private void RemoveHardTrespasser(IFightTarget target)
    {
        _hardTrespassers.Remove(target);
        target.IsAliveChangedEvent -= OnTrespasserAliveChanged;
        UpdateRequestedEvent?.Invoke();
    }

    private void OnTrespasserAliveChanged(IFightTarget target)
    {
        // With the flag off, the target stays listed and subscribed until Clear.
        if (!_forgetEnemyOnHisDeath)
            return;
        StopWatching(target);
        RemoveHardTrespasser(target);
    }
}
