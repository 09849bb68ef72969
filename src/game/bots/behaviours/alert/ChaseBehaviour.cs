/*
 * Sends the bot to the last known position, then again and again to where the enemy is now, until
 * the stop condition holds or the chase time is up. The door-closing chance is replaced at the
 * start and put back on both ways out.
 */
using Talmora.Bots;
using Talmora.Engine.Audio;
using Template.CharacterMovementImpl;
using Template.FightTargets;
using Template.Tools;

namespace Template.Behaviours;

/// <summary>Follows a lost or reported enemy: first to where it was last known, then after it, for a limited time.</summary>
public sealed class ChaseBehaviour : Component
{
    private static readonly SpeechType Chasing = new("chasing");

    [Authored] internal CharacterPathfindingBase _movement = null!;
    /// <summary>In seconds of game time.</summary>
    [Authored] internal float _chaseTimeSec = 10;
    [Authored] internal OffMeshLinkDoorInteraction_RootMotion? _doorInteraction;
    [Authored] internal float _chanceToCloseDoor = 0.8f;
    [Authored] internal CharacterSpeech? _speech;
    [Authored] internal AudioClip[] _chasingClips = [];
    [Authored] internal AudioClip[] _giveUpClips = [];
    /// <summary>The least pause between two chasing lines, in seconds.</summary>
    [Authored] internal float _speechPeriodSec = 8;

    public IEnumerator Run(IFightTarget target, Vector3 lastKnownPosition, Func<bool>? stopCondition)
    {
        var previousChance = _doorInteraction.TryApplyDoorCloseChance(_chanceToCloseDoor);
        var start = GameTime.Now;
        bool TimeIsUp() => start.TimeHavePassed(_chaseTimeSec);
        bool StopConditionOrTimeOut() => stopCondition.Happened() || TimeIsUp();

        Say(_chasingClips, Chasing);
        // The time limit does not cut this first leg, but the leg uses it up: if it takes 12
        // seconds with a limit of 10, the loop below is skipped and the bot gives up.
        yield return _movement.MoveToPosition(lastKnownPosition, null, stopCondition);
        if (stopCondition.Happened())
        {
            _doorInteraction.TryApplyDoorCloseChance(previousChance);
            yield break;
        }

        while (!StopConditionOrTimeOut())
        {
            Say(_chasingClips, Chasing);
            // The target's position is read once per leg, so its later movement counts only from
            // the next leg on.
            yield return _movement.MoveToPosition(target.Transform.Position, null, StopConditionOrTimeOut);
        }

        if (TimeIsUp())
            _speech.SayAny(_giveUpClips, SpeechType.ChaseGiveUp, minPauseSec: null);
        _doorInteraction.TryApplyDoorCloseChance(previousChance);
    }

    private void Say(AudioClip[] clips, SpeechType speechType) => _speech.SayAny(clips, speechType, _speechPeriodSec);
}
