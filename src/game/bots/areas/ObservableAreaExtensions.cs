namespace Template.FightTargets;

public static class ObservableAreaExtensions
{
    /// <summary>Whether someone whom the detector sees stands in the area.</summary>
    public static bool HasVisibleTrespassers(this ObservableArea area, IFightTargetDetector detector) =>
        area.Targets.Any() && detector.Targets.Any(area.HasInside);
}
