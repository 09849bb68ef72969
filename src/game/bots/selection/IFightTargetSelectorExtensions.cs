/*
 * Tells whether a selector holds a target by testing CurrentTarget for null.
 */
namespace Template.FightTargets;

public static class IFightTargetSelectorExtensions
{
    public static bool HasTarget(this IFightTargetSelector selector) => selector.CurrentTarget is not null;
}
