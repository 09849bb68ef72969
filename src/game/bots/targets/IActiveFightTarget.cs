namespace Template.FightTargets;

/// <summary>A target that chooses targets of its own. The player and the bots are not such.</summary>
public interface IActiveFightTarget : IFightTarget
{
    IFightTargetSelector FightTargetSelector { get; }

    IBeingTargetedDetector BeingTargetedDetector { get; }
}
