namespace Template.FightTargets;

/// <summary>
/// Rates enemies by whom they aim at: one that aims at the owner threatens most, one that aims at an ally next, and one
/// that allies already fight least.
/// </summary>
public sealed class CoverAlliesFeature : FightTargetSelector.FeatureBase
{
    [Authored] internal SceneObject? _ownerFightTarget;
    /// <summary>Without one, only enemies that choose targets themselves can be seen aiming at the owner.</summary>
    [Authored] internal BeingTargetedDetectorBase? _beingTargetedDetector;

    private IFightTarget? _owner;

    /// <summary>Its answers never change by themselves.</summary>
    public override event Action? UpdateRequestedEvent { add { } remove { } }

    private IFightTarget? Owner => _ownerFightTarget is null ? null : _owner ??= FightTargetOwner.Of(_ownerFightTarget);

    public override int CalculateThreat(IFightTarget target, IFightTarget? currentTarget)
    {
        var targeted = IsTargetedByAlly(target);
        if (IsAimingAtUs(target))
            return targeted ? 3 : 5;
        if (IsAimingAtAlly(target))
            return targeted ? 2 : 4;
        return targeted ? 0 : 1;
    }

    private bool IsAimingAtUs(IFightTarget enemy) =>
        _beingTargetedDetector is not null
            ? _beingTargetedDetector.IsBeingTargetedBy(enemy)
            : Owner is { } owner && enemy is IActiveFightTarget active && active.FightTargetSelector.CurrentTarget == owner;

    private bool IsAimingAtAlly(IFightTarget enemy) =>
        !IsAimingAtUs(enemy) && enemy is IActiveFightTarget { FightTargetSelector.CurrentTarget: not null };

    private bool IsTargetedByAlly(IFightTarget enemy) =>
        enemy is IActiveFightTarget { BeingTargetedDetector: { } detector }
        && detector.BeingTargetedByEnemies.Any(hunter => hunter != Owner);
}
