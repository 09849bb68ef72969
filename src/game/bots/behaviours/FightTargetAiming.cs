using Template.FightTargets;

namespace Template.Behaviours;

public static class FightTargetAiming
{
    /// <summary>Where a bot looks and aims at the target: a person's upper chest, anything else's transform.</summary>
    public static Transform AimPoint(this IFightTarget target) =>
        target is IFightTargetHumanoid humanoid ? humanoid.Bodyparts.UpperChest : target.Transform;

    /// <summary>Whether fighting on would be pointless, or touching the target unsafe.</summary>
    public static bool IsGone(this IFightTarget target) => target.IsSceneObjectDestroyed || !target.IsAlive;
}
