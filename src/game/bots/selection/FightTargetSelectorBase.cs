namespace Template.FightTargets;

/// <summary>A selector that lives on the bot's scene object.</summary>
public abstract class FightTargetSelectorBase : Component, IFightTargetSelector
{
    public abstract event Action<IFightTargetSelector, IFightTarget?>? TargetChangedEvent;

    public abstract IFightTarget? CurrentTarget { get; protected set; }

    public abstract void ForceTarget(IFightTarget target);
}
