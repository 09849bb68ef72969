namespace Template.FightTargets;

public delegate void BeingTargetedHandler(IBeingTargetedDetector detector, IFightTarget hunter);

/// <summary>Knows which enemies have chosen its owner as their target.</summary>
public interface IBeingTargetedDetector
{
    event BeingTargetedHandler? HunterAddedEvent;

    event BeingTargetedHandler? HunterRemovedEvent;

    IFightTarget Owner { get; }

    IReadOnlyCollection<IFightTarget> BeingTargetedByEnemies { get; }

    bool IsBeingTargeted { get; }

    bool IsBeingTargetedBy(IFightTarget enemy);
}
