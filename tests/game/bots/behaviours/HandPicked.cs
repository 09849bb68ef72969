using Template.FightTargets;

namespace Talmora.Tests.Bots;

/// <summary>A selector whose choice is made by hand. Like a real one it notices a death only later: at the frame's end.</summary>
internal sealed class HandPicked : FightTargetSelectorBase
{
    public override event Action<IFightTargetSelector, IFightTarget?>? TargetChangedEvent;

    public override IFightTarget? CurrentTarget { get; protected set; }

    public void Choose(IFightTarget? target)
    {
        CurrentTarget = target;
        TargetChangedEvent?.Invoke(this, target);
    }

    public override void ForceTarget(IFightTarget target) => Choose(target);

    protected override void OnAfterFrame()
    {
        if (CurrentTarget is { IsAlive: false })
            Choose(null);
    }
}
