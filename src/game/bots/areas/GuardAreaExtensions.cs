namespace Template.FightTargets;

public static class GuardAreaExtensions
{
    /// <summary>Whether someone whom the detector sees stands in either area.</summary>
    public static bool HasVisibleTrespassers(this GuardArea area, IFightTargetDetector detector) =>
        (area.WarningArea.Targets.Any() || area.AttackArea.Targets.Any()) && detector.Targets.Any(area.HasInside);
}
