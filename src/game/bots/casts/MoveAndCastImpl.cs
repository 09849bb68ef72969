/*
 * Alternates between chasing, turning and re-checking until the mover both faces the target and
 * stands within cast distance, then makes one cast and delivers one result. The two public methods
 * differ only in the cast delegate and result type they hand to the shared routine. The stop
 * condition, joined with the target's death, is passed to every step and asked again after it, so
 * an ended step is not mistaken for a completed one.
 */
using Template.CharacterMovementImpl;
using Template.FightTargets;
using Template.Tools;

namespace Template.CharacterFight;

/// <summary>Brings a character into reach of its target and turns it to face the target before it casts.</summary>
public static class MoveAndCastImpl
{
    /// <summary>Degrees within which the mover faces the target.</summary>
    private const float FacedWithinDeg = 3;
    private const float TurnSpeedDeg = 360;
    private const float ChaseUpdatePeriodSec = 0.1f;

    /// <param name="overrideAttackFromDistance">Metres to cast from; else a ranged cast's maximum distance, else anywhere.</param>
    public static Task<IInstantCastResult> ReachTargetAndCast(
        ICharacterPathfinding movement, IInstantCast instantCast, IFightTargetWithHitbox target,
        Func<bool>? stopCondition, float? overrideAttackFromDistance = null) =>
        new(context => ReachTargetAndCastImpl(
            context, movement, CastDistance(instantCast, overrideAttackFromDistance), instantCast.ApplyOnce, target, stopCondition));

    /// <inheritdoc cref="ReachTargetAndCast"/>
    public static Task<IProjectileCastResult> ReachTargetAndCastProjectile(
        ICharacterPathfinding movement, IProjectileCast projectileCast, IFightTargetWithHitbox target,
        Func<bool>? stopCondition, float? overrideAttackFromDistance = null) =>
        new(context => ReachTargetAndCastImpl(
            context, movement, CastDistance(projectileCast, overrideAttackFromDistance), projectileCast.LaunchProjectile, target,
            stopCondition));

    /// <summary>
    /// TResult must be an interface that the failure results implement, because an interruption
    /// result is cast to it at run time.
    /// </summary>
    public static IEnumerator ReachTargetAndCastImpl<TResult>(
        ITaskContext<TResult> taskContext, ICharacterPathfinding movement, float? castFromDistance,
        Func<IFightTargetWithHitbox, Func<bool>?, Task<TResult>> cast, IFightTargetWithHitbox target, Func<bool>? stopCondition)
    {
        var mover = movement.Transform;
        bool Stop() => stopCondition.StopConditionOrTargetDead(target);
        // Without a distance this is true everywhere, so the chase below never runs and the forced
        // castFromDistance value there is never null.
        bool InCastDistance() => castFromDistance is not { } distance || mover.HasInRange(target.Transform, distance);

        while (true)
        {
            // Both conditions are tested together at the top of each pass, since the target may
            // move away while the mover turns, or aside while it chases.
            if (mover.IsLookingAtXZ(target.Transform, FacedWithinDeg) && InCastDistance())
            {
                var task = cast(target, Stop);
                yield return task.Execute();
                // Stop is asked again once the cast is over; if it holds by then, the interruption
                // result replaces the cast's own, even if the cast ran to its end.
                taskContext.SetResult(Stop() ? ParseInterruptionAttackResult<TResult>(target) : task.Result);
                yield break;
            }

            if (!InCastDistance())
            {
                // The chase is told not to turn the mover towards the target, so facing is dealt
                // with separately below.
                yield return movement.ChaseUntilTargetReached(
                    target.Transform, castFromDistance, ChaseUpdatePeriodSec, rotateTowardsTarget: false, Stop);
                if (Stop())
                    break;
                if (!InCastDistance())
                    LogStillTooFar(mover, target, castFromDistance!.Value);
            }

            // Already facing: go back to the top, which casts if the distance is right and chases
            // again if not.
            if (mover.IsLookingAtXZ(target.Transform, FacedWithinDeg))
                continue;

            yield return mover.RotateTowardsTargetXZ(target.Transform, TurnSpeedDeg, FacedWithinDeg, stopCondition: Stop);
            if (Stop())
                break;
        }

        taskContext.SetResult(ParseInterruptionAttackResult<TResult>(target));
    }

    /// <summary>
    /// The override wins whenever it is given, even over a larger maximum: override 2 with maximum
    /// 8 gives 2, no override gives 8, and neither gives null. The cast's minimum distance plays no
    /// part here.
    /// </summary>
    private static float? CastDistance(object cast, float? overrideAttackFromDistance) =>
        overrideAttackFromDistance ?? (cast is IRangedCast { MaxDistance.HasValue: true } ranged ? ranged.MaxDistance.Value : null);

    // Every failure of a cast may be delivered by every kind of cast.
    private static TResult ParseInterruptionAttackResult<TResult>(IFightTarget target) => (TResult)CastConditions.ParseCastResult(target);

    private static void LogStillTooFar(Transform mover, IFightTarget target, float castFromDistance) =>
        Log.Error(string.Format(
            "Expected <color=white>{0}</color> to have target <color=white>{1}</color> in range <color=white>{2}</color> " +
            "after ICharacterMovement_Pathfinding.Chase but it is still too far <color=white>{3}</color>!",
            mover.SceneObject.Name, target.Transform.SceneObject.Name, castFromDistance,
            Vector3.Distance(mover.Position, target.Transform.Position)));
}
