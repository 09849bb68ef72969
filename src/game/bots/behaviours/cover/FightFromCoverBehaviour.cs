/*
 * Runs a fight from one cover position. Run occupies the cover, faces the enemy and hands over to
 * UseCover, which walks there and then loops: check the range, attack, and hide if so configured.
 * HideInCover goes through one hide, either by stepping behind a wall or by crouching. The stop
 * condition is passed into each step and tested again after it, because a step that was cut short
 * simply returns. However the loop ends, Run clears the facing and releases the cover.
 */
using Talmora.Bots;
using Talmora.Engine.Animation;
using Template.AnimatorTools;
using Template.CharacterMovementImpl;
using Template.FightTargets;
using Template.Tools;

namespace Template.Behaviours;

/// <summary>Holds a cover position against one enemy: attacks from it while the enemy is in range, hiding between attacks.</summary>
public sealed class FightFromCoverBehaviour : Component
{
    private const float HideArrivalMetres = 0.1f;

    [Authored] internal CharacterPathfindingBase _pathfinding = null!;
    [Authored] internal CharacterFaceTarget? _faceTarget;
    [Authored] internal Bot _owner = null!;
    [Authored] public bool HideBetweenAttacks;
    /// <summary>In seconds of game time.</summary>
    [Authored] public float HideTimeMinSec = 2;
    [Authored] public float HideTimeMaxSec = 4;
    /// <summary>Crouching down and standing up again.</summary>
    [Authored] internal AnimatorAnimation? _enterCover;
    [Authored] internal AnimatorAnimation? _leaveCover;
    /// <summary>Fired when hiding is cut short, so the animator leaves the crouch.</summary>
    [Authored, ParameterOf(nameof(_enterCover))] internal string _interruptCrouchAnimatorTrigger = "";
    [Authored] internal AttackBehaviour _attackBehaviour = null!;
    /// <summary>In metres; also how far the fight looks for cover.</summary>
    [Authored] public float AttackDistance = 10;
    /// <summary>
    /// When false, an enemy out of range ends the fight at once; when true, the bot waits for it in
    /// cover.
    /// </summary>
    [Authored] public bool WaitForTarget;
    /// <summary>In seconds of game time.</summary>
    [Authored] public float WaitForTargetTimeSec = 10;
    [Authored] internal bool _showLog;

    public IEnumerator Run(IFightTarget enemy, BotCoverPosition cover, Func<bool>? stopCondition)
    {
        // A cover that is already held ends the behaviour quietly, before any facing has been set
        // that would need clearing.
        if (!cover.TryOccupy(_owner))
            yield break;
        _faceTarget?.StartFacingTarget(enemy.Transform, false);
        try
        {
            yield return UseCover(cover, enemy, stopCondition);
        }
        finally
        {
            _faceTarget?.Clear();
            // Without this the position would keep its occupant, and the selector would pass it
            // over for other bots.
            cover.Release();
        }
    }

    public IEnumerator UseCover(BotCoverPosition cover, IFightTarget enemy, Func<bool>? stopCondition)
    {
        Trace("Moving to cover " + cover.Name);
        yield return _pathfinding.MoveToPosition(cover.Transform.Position, null, stopCondition);
        if (stopCondition.Happened())
            yield break;

        while (true)
        {
            // The range is tested between attacks only; an attack under way is not cut when the
            // enemy steps out of it.
            if (!IsTargetInRange(enemy))
            {
                if (!WaitForTarget)
                {
                    Trace("Target out of range, exit.");
                    yield break;
                }

                Trace($"Target out of range, waiting {WaitForTargetTimeSec} sec...");
                var wait = new WaitForSecondsOrCondition(WaitForTargetTimeSec, () => stopCondition.Happened() || IsTargetInRange(enemy));
                yield return wait;
                // The wait's condition covers both a stop and the enemy's return, so the stop is
                // asked first. What then remains unstopped by the condition is a timeout, which
                // ends the fight.
                if (stopCondition.Happened() || !wait.StoppedByCondition)
                    yield break;
            }

            Trace("Attacking...");
            // The attack needs a hitbox, so an enemy that is not an IFightTargetWithHitbox makes
            // this cast throw.
            yield return _attackBehaviour.Run((IFightTargetWithHitbox)enemy, stopCondition).Execute();
            if (stopCondition.Happened())
                yield break;
            if (!HideBetweenAttacks)
                continue;

            Trace("Hide between attacks");
            yield return HideInCover(cover, stopCondition);
            if (stopCondition.Happened())
                yield break;
        }
    }

    public IEnumerator HideInCover(BotCoverPosition cover, Func<bool>? stopCondition)
    {
        // A cover with no usage set falls to the default case and throws, so each cover used with
        // HideBetweenAttacks needs a wall or crouch usage.
        switch (cover.Usage)
        {
            case BotCoverUsage_Wall wall:
                yield return _pathfinding.MoveToPosition(wall.HidePosition.Position, HideArrivalMetres, stopCondition);
                break;
            case BotCoverUsage_Crouch:
                // The two crouch animations may be left unset for walls, but a crouching cover
                // needs both.
                yield return _enterCover!.PlayAndWaitFinish(stopCondition);
                break;
            default:
                throw new NotImplementedException($"{cover.Name} has no way to hide at it.");
        }

        // A stop skips the leaving animation below, so the trigger has to bring the animator out
        // of the crouch instead.
        if (stopCondition.Happened())
        {
            InterruptCrouch();
            yield break;
        }

        // Drawn anew for each hide, by default between 2 and 4 seconds.
        var hideTime = GameRandom.Range(HideTimeMinSec, HideTimeMaxSec);
        Trace($"Staying hidden for {hideTime} sec...");
        yield return new WaitForSecondsOrCondition(hideTime, stopCondition);
        if (stopCondition.Happened())
        {
            InterruptCrouch();
            yield break;
        }

        Trace("Stop hiding");
        // The way back leads to the wall usage's own transform, which may differ from the cover
        // position walked to at first. A stop during this last step is left to UseCover, which
        // tests for it right afterwards.
        if (cover.Usage is BotCoverUsage_Wall wallToLeave)
            yield return _pathfinding.MoveToPosition(wallToLeave.ShootPosition.Position, HideArrivalMetres, stopCondition);
        else
            yield return _leaveCover!.PlayAndWaitFinish(stopCondition);
    }

    /// <summary>
    /// Measured from this component, not from the cover, and inclusive: with the default of 10, an
    /// enemy at exactly 10 metres is in range.
    /// </summary>
    private bool IsTargetInRange(IFightTarget enemy) => Vector3.Distance(Transform.Position, enemy.Transform.Position) <= AttackDistance;

    /// <summary>Behind a wall there is no crouch to leave, and maybe no crouching animation to reach the animator by.</summary>
    private void InterruptCrouch()
    {
        if (_enterCover is not null && _interruptCrouchAnimatorTrigger.Length > 0)
            _enterCover.Animator.SetTrigger(_interruptCrouchAnimatorTrigger);
    }

    private void Trace(string message)
    {
        if (_showLog)
            Log.Info($"[{nameof(FightFromCoverBehaviour)}] {message}");
    }
}
