/*
 * Exposes the chosen target, which may be null, and announces changes through an event.
 */
namespace Template.FightTargets;

/// <summary>Chooses whom to fight.</summary>
public interface IFightTargetSelector
{
    event Action<IFightTargetSelector, IFightTarget?>? TargetChangedEvent;

    IFightTarget? CurrentTarget { get; }

    void ForceTarget(IFightTarget target);
}
