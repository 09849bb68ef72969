using Template.FightTargets;
using Template.Tools;

namespace Template.CharacterFight;

/// <summary>An animated cast that, instead of hitting, launches a projectile when its animation ends with the target in reach.</summary>
public abstract class CharacterProjectileCastBase : CharacterAnimatedCastBase, IProjectileCast
{
    /// <summary>Delivers the launch, in its frame, long before the projectile arrives.</summary>
    public virtual Task<IProjectileCastResult> LaunchProjectile(IFightTargetWithHitbox target, Func<bool>? stopCondition) =>
        new(context => CastOnceImpl(context, target, stopCondition));

    protected abstract IProjectileLaunch LaunchProjectileImpl(IFightTargetWithHitbox target);

    private IEnumerator CastOnceImpl(ITaskContext<IProjectileCastResult> context, IFightTargetWithHitbox target, Func<bool>? stopCondition)
    {
        yield return PerformAnimatedCast(failure => context.SetResult((IProjectileCastResult)failure), target, stopCondition);
        if (!context.IsResultReady)
            context.SetResult(new ProjectileCastResult_ProjectileLaunched(LaunchProjectileImpl(target)));
    }
}
