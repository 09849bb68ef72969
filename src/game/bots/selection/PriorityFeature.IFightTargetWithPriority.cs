/*
 * Gives a target a Priority that PriorityFeature multiplies into its threat.
 */
namespace Template.FightTargets;

public sealed partial class PriorityFeature
{
    public interface IFightTargetWithPriority : IFightTarget
    {
        int Priority { get; }
    }
}
