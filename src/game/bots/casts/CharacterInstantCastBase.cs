using Template.Behaviours;
using Template.FightTargets;
using Template.Hitboxes;
using Template.Tools;

namespace Template.CharacterFight;

/// <summary>An animated cast that hits the target's hitbox the moment its animation is over, unless it misses.</summary>
public abstract class CharacterInstantCastBase : CharacterAnimatedCastBase, IInstantCast
{
    /// <summary>Seconds after the cast during which its task stays busy.</summary>
    [Authored] internal float recoveryAttackDuration;
    /// <summary>Chance to miss, 0 to 1, over the distance divided by <see cref="missDistance"/>.</summary>
    [Authored] internal Curve missChanceCurve = Curve.Constant(0);
    /// <summary>The lowest chance to miss that misses in a row can bring it down to.</summary>
    [Authored] internal Curve missChanceCurveMax = Curve.Constant(0);
    /// <summary>How much each miss in a row lowers the chance.</summary>
    [Authored] internal Curve missChanceCurveDelta = Curve.Constant(0);
    /// <summary>Metres that count as a distance ratio of 1; 0 switches the roll off.</summary>
    [Authored] internal float missDistance;
    [Authored] internal bool _useRaycastCheck;
    [Authored] internal bool _debugRaycast;
    [Authored] internal Transform? _raycastOrigin;
    [Authored] internal LayerMask _obstaclesLayerMask;

    internal bool isTargetHitted;
    internal int missCount;
    internal IFightTargetWithHitbox? currentTarget;

    public virtual Task<IInstantCastResult> ApplyOnce(IFightTargetWithHitbox target, Func<bool>? stopCondition) =>
        new(context => ApplyOnceImpl(context, target, stopCondition));

    public abstract IHitboxEffect GetHitboxEffect(IFightTargetWithHitbox target);

    /// <returns>In percent.</returns>
    public float CalculateMissChance(IFightTargetWithHitbox target) => MissChance.Percent(
        missChanceCurve, missChanceCurveMax, missChanceCurveDelta, missDistance,
        Vector3.Distance(Transform.Position, target.Transform.Position), missCount);

    protected IEnumerator ApplyOnceImpl(ITaskContext<IInstantCastResult> context, IFightTargetWithHitbox target, Func<bool>? stopCondition)
    {
        yield return PerformAnimatedCast(failure => context.SetResult((IInstantCastResult)failure), target, stopCondition);
        if (!context.IsResultReady)
        {
            if (currentTarget != target)
                (currentTarget, missCount) = (target, 0);
            if (!Hits(target))
            {
                missCount++;
                context.SetResult(new CastResult_Missed());
                yield break;
            }

            missCount = 0;
            var effect = GetHitboxEffect(target);
            target.Hitbox.Hit(effect);
            context.SetResult(new CastResult_Success(target, effect));
        }

        yield return Recover(context, target, stopCondition);
    }

    private bool Hits(IFightTargetWithHitbox target)
    {
        isTargetHitted = MissChance.RollHits(CalculateMissChance(target));
        if (isTargetHitted && _useRaycastCheck)
        {
            var origin = (_raycastOrigin ?? Transform).Position;
            isTargetHitted = !MissChance.IsBlocked(origin, target.AimPoint().Position, _obstaclesLayerMask, _debugRaycast, SceneObject);
        }

        return isTargetHitted;
    }

    private IEnumerator Recover(ITaskContext<IInstantCastResult> context, IFightTarget target, Func<bool>? stopCondition)
    {
        if (recoveryAttackDuration <= 0)
            yield break;

        var start = GameTime.Now;
        while (!start.TimeHavePassed(recoveryAttackDuration / animationSpeed))
        {
            if (stopCondition.StopConditionOrTargetDead(target))
            {
                context.SetResult((IInstantCastResult)CastConditions.ParseCastResult(target));
                yield break;
            }

            yield return null;
        }
    }
}
