/*
 * Joins the detector contract to a component and leaves all tracking of hunters to subclasses.
 */
namespace Template.FightTargets;

/// <summary>A being-targeted detector that lives on the fighter's scene object.</summary>
public abstract class BeingTargetedDetectorBase : Component, IBeingTargetedDetector
{
    public abstract IFightTarget Owner { get; }

    /// <summary>
    /// Can be a live view, as in BeingTargetedDetector_Static, so copy it before a loop that may
    /// change targets.
    /// </summary>
    public abstract IReadOnlyCollection<IFightTarget> BeingTargetedByEnemies { get; }

    public abstract bool IsBeingTargeted { get; }

    public abstract event BeingTargetedHandler? HunterAddedEvent;

    public abstract event BeingTargetedHandler? HunterRemovedEvent;

    public abstract bool IsBeingTargetedBy(IFightTarget enemy);
}
