/*
 * Runs as one endless routine that alternates between a patrol phase and an attack phase. The
 * patrol phase ends when the selector holds a hitbox target or an interruption is requested; the
 * attack phase repeats whole reach-and-cast tasks. After each phase or attack the interruption is
 * checked first, and following it is the only way out of the routine.
 */
using Template.CharacterMovementImpl;
using Template.FightTargets;
using Template.StateMachines;
using Template.Tools;

namespace Template.CharacterFight;

/// <summary>
/// A simple guard: walks its patrol points, and whenever its selector holds a target with a hitbox, reaches and attacks that
/// target for as long as the selector keeps it. Only an interruption ends the state.
/// </summary>
public sealed class Guard_CharacterState(
    IRunRoutines routineRunner, ICharacterPathfinding movement, IFightTargetSelector fightTargetSelector,
    IInstantCast instantCastAttack, Transform[] patrolPoints, bool useRandomPath) : InterruptableState(routineRunner)
{
    public bool IsTargetDetected() => fightTargetSelector.CurrentTarget is IFightTargetWithHitbox;

    public bool IsTargetDetectedOrInterrupted() => IsInterruptionRequested || IsTargetDetected();

    protected override IEnumerator RoutineImpl(TaskContext<StateMachineInstruction> taskContext, StateMachineState? previousState)
    {
        // Lives outside the loop, so after a fight the guard heads for the point it was walking
        // to, not the first one.
        var patrolIndex = 0;
        while (true)
        {
            // With no points there is nothing to index, so the guard waits where it stands.
            if (patrolPoints.Length == 0)
                yield return Wait.Until(IsTargetDetectedOrInterrupted);
            else
            {
                while (true)
                {
                    var point = useRandomPath ? GameRandom.Range(0, patrolPoints.Length) : patrolIndex;
                    yield return movement.MoveToPosition(patrolPoints[point].Position, stopCondition: IsTargetDetectedOrInterrupted);
                    if (IsTargetDetectedOrInterrupted())
                        break;
                    // Reached only when the walk was not cut short; with random paths the index
                    // still advances but is not used.
                    patrolIndex = EnumerableExtensions.RingShiftIndexRight(patrolIndex, patrolPoints.Length);
                }
            }

            if (CheckInterruption())
            {
                FollowInterruption(taskContext);
                yield break;
            }

            // The patrol phase ends only on a target or an interruption, and the latter is handled
            // above, so the cast relies on the selector still holding that target.
            var target = (IFightTargetWithHitbox)fightTargetSelector.CurrentTarget!;
            do
            {
                // The result is ignored: after a miss or a failed reach, the guard simply tries
                // again while the selector keeps the same target.
                yield return MoveAndCastImpl.ReachTargetAndCast(movement, instantCastAttack, target, CheckInterruption).Execute();
                if (CheckInterruption())
                {
                    FollowInterruption(taskContext);
                    yield break;
                }
            }
            while (fightTargetSelector.CurrentTarget == target);
        }
    }
}
