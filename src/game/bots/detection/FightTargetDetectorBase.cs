/*
 * Lets a detector be enumerated as its current targets, with membership and iteration both derived
 * from Targets unless overridden.
 */
namespace Template.FightTargets;

/// <summary>A detector that lives on the bot's scene object.</summary>
public abstract class FightTargetDetectorBase : Component, IFightTargetDetector
{
    public abstract event Action<IFightTarget>? TargetDetectedEvent;

    public abstract event Action<IFightTarget>? TargetLostEvent;

    public abstract IEnumerable<IFightTarget> Targets { get; }

    /// <summary>
    /// Searches Targets one by one; FightTargetDetector overrides this with a table lookup.
    /// </summary>
    public virtual bool IsDetected(IFightTarget target) => Targets.Contains(target);

    public virtual IEnumerator<IFightTarget> GetEnumerator() => Targets.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
