/*
 * Wraps one fight in a task whose result tells the caller whether the enemy died or is still to be
 * found. Fight loops between the best cover and the open, and gives each a stop condition built on
 * the same CheckStopFighting, widened by the question whether the choice of cover still holds.
 * When either routine returns, the loop asks CheckStopFighting alone to tell a change of place
 * from the end of the fight. Both ways out of Fight set the result, which the caller reads after
 * the task has run.
 */
using System.Diagnostics.CodeAnalysis;
using Talmora.Bots;
using Talmora.Engine.Audio;
using Template.CharacterMovementImpl;
using Template.FightTargets;
using Template.Tools;

namespace Template.Behaviours;

/// <summary>
/// Fights one enemy until it dies or is lost: from the best cover there is, or in the open with taunts, circling,
/// reach-and-attack and side-steps.
/// </summary>
public sealed partial class FightBehaviour : Component
{
    /// <summary>How long the enemy may be out of the selector's choice before it counts as lost.</summary>
    private const float LoseTargetAfterSec = 5;
    private const float WinSpeechPauseSec = 2;

    [Authored] internal CharacterPathfindingBase _movement = null!;
    [Authored] internal FightTargetSelectorBase _fightTargetSelector = null!;
    [Authored] internal BotAlertVisuals? _alertVisuals;
    [Authored] internal CharacterFaceTarget? _faceTarget;
    [Authored] internal ReachAndAttackBehaviour _reachAndAttackBehaviour = null!;

    /// <summary>
    /// When on, both _coverSelector and _fightFromCover must be authored.
    /// </summary>
    [Authored] internal bool _useCover;
    [Authored] internal BotCoverSelector? _coverSelector;
    [Authored] internal FightFromCoverBehaviour? _fightFromCover;

    [Authored] internal CharacterSpeech? _speechSource;
    [Authored] internal AudioClip[] _attackClips = [];
    [Authored] internal AudioClip[] _winClips = [];
    /// <summary>The least pause between two attack lines, in seconds.</summary>
    [Authored] internal float _speechPeriodSec = 5;
    [Authored] internal bool _showLog;

    private readonly Random _random = GameRandom.NewSource();
    /// <summary>
    /// Outlasts a run, so a fight resumed against the same enemy keeps its taunt and circling
    /// times.
    /// </summary>
    private IFightTarget? _lastTarget;

    public Task<FightResult> Run(IFightTarget enemy, Func<bool>? stopCondition) =>
        new(context => Fight(context, enemy, stopCondition));

    /// <summary>
    /// Scales a draw from 0 up to 1: for 6 and 10, a draw of 0.25 gives 7. Whole-number arguments
    /// give fractions too.
    /// </summary>
    private float RandomRange(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    private IEnumerator Fight(ITaskContext<FightResult> context, IFightTarget enemy, Func<bool>? stopCondition)
    {
        // With nothing selected there is no fight, and the result names no lost target, so the
        // guard takes up no chase from it.
        if (_fightTargetSelector.CurrentTarget is null)
        {
            context.SetResult(new FightResult(false, null));
            yield break;
        }

        if (enemy != _lastTarget)
        {
            Trace($"New target {enemy}");
            _lastTarget = enemy;
            RestartTimers();
        }

        var lastSeenTime = GameTime.Now;
        var isOutOfSight = false;
        // Asking has an effect: each call that finds the enemy selected restarts the count. An
        // enemy last seen selected at 20 is lost around 25, but selected again at 23 it has until
        // 28. isOutOfSight keeps the waiting message to one per absence.
        bool CheckStopFighting()
        {
            var dead = enemy.IsGone();
            var isChosen = _fightTargetSelector.CurrentTarget == enemy;
            if (isChosen)
                lastSeenTime = GameTime.Now;
            else if (!isOutOfSight)
                Trace($"Target not visible, waiting {LoseTargetAfterSec} sec before losing target");
            isOutOfSight = !isChosen;
            var lost = !isChosen && lastSeenTime.TimeHavePassed(LoseTargetAfterSec);
            return dead || lost || stopCondition.Happened();
        }

        // Ends the stay when this cover is no longer the best one, even though the fight goes on.
        bool CheckStopFightingFromCover(BotCoverPosition cover) =>
            CheckStopFighting() || !TryGetBestCover(enemy, out var best) || best != cover;

        bool CheckStopFightingOutOfCover() => CheckStopFighting() || TryGetBestCover(enemy, out _);

        _alertVisuals?.SetAlert(true);
        _speechSource.SayAny(_attackClips, SpeechType.Attack, _speechPeriodSec);
        while (true)
        {
            if (TryGetBestCover(enemy, out var cover))
            {
                Trace($"Fighting from cover {cover.Name}");
                yield return _fightFromCover!.Run(enemy, cover, () => CheckStopFightingFromCover(cover));
            }
            else
            {
                yield return FightOutOfCover(enemy, CheckStopFightingOutOfCover);
            }

            if (CheckStopFighting())
                break;
        }

        // Judged by the enemy and not by what ended the loop, so a fight cut short from outside
        // also reports a living enemy as its lost target.
        var won = !enemy.IsAlive;
        if (won)
        {
            Trace($"{enemy} is dead");
            _speechSource.SayAny(_winClips, SpeechType.Win, WinSpeechPauseSec);
        }
        else
        {
            Trace("Target lost");
        }

        _alertVisuals?.SetAlert(false);
        context.SetResult(new FightResult(won, won ? null : enemy));
    }

    /// <summary>
    /// Asks the selector afresh on each call, stop conditions included, so the answer can change
    /// while a routine runs.
    /// </summary>
    private bool TryGetBestCover(IFightTarget enemy, [NotNullWhen(true)] out BotCoverPosition? cover)
    {
        cover = null;
        return _useCover && _coverSelector!.TryGetBestCoverFromThreat(enemy, _fightFromCover!.AttackDistance, out cover);
    }

    private void Trace(string message)
    {
        if (_showLog)
            Log.Info($"[{nameof(FightBehaviour)}] {message}");
    }
}
