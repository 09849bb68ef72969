namespace Template.FightTargets;

/// <summary>The place a bot guards: trespassers in the outer area are warned, those in the inner one attacked.</summary>
public sealed class GuardArea : Component, IEnumerable<IFightTarget>
{
    [Authored] internal ObservableArea _warningArea = null!;
    [Authored] internal ObservableArea _attackArea = null!;
    /// <summary>The guard warns for as long as the trespasser stays.</summary>
    [Authored] internal bool _unlimitedWarning;
    /// <summary>How long the guard warns, in seconds.</summary>
    [Authored] internal float _warningTimeSec = 5;

    public ObservableArea WarningArea => _warningArea;

    public ObservableArea AttackArea => _attackArea;

    public bool UnlimitedWarning => _unlimitedWarning;

    public float WarningTimeSec => _warningTimeSec;

    public bool HasInside(IFightTarget target) => _warningArea.HasInside(target) || _attackArea.HasInside(target);

    /// <summary>The warning area's targets, then the attack area's: one inside both comes twice.</summary>
    public IEnumerator<IFightTarget> GetEnumerator() => _warningArea.Targets.Concat(_attackArea.Targets).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
