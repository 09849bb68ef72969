namespace Template.FightTargets;

/// <summary>Adds the target's own priority, when it has one, to its threat.</summary>
public sealed partial class PriorityFeature : FightTargetSelector.FeatureBase
{
    [Authored] internal bool _checkPriority;
    [Authored] internal int _priorityMultiplier = 1000;

    /// <summary>Its answers never change by themselves.</summary>
    public override event Action? UpdateRequestedEvent { add { } remove { } }

    public override int CalculateThreat(IFightTarget target, IFightTarget? currentTarget) =>
        _checkPriority && target is IFightTargetWithPriority prioritised ? unchecked(prioritised.Priority * _priorityMultiplier) : 0;

}
