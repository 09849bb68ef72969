namespace Template.FightTargets;

/// <summary>A target that is seen, and aimed at, part by part.</summary>
public interface IFightTargetHumanoid : IFightTarget
{
    IHumanoidBodyparts Bodyparts { get; }
}
