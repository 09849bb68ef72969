/*
 * Runs a timed search after an alarm. The bot either walks to the alarm and searches around it, or
 * turns towards it, pauses and searches around its own position. It then alternates between random
 * points and looking around until it is stopped or out of time. The alert visuals and the
 * door-closing chance are set at the start, and both ways out go through End to undo them.
 */
using Talmora.Bots;
using Talmora.Engine.Audio;
using Template.CharacterMovementImpl;
using Template.Tools;

namespace Template.Behaviours;

/// <summary>Goes to an alarming place and searches around it for a while.</summary>
public sealed class InvestigateAlertBehaviour : Component
{
    private static readonly SpeechType Alert = new("alert");
    private const float ArrivalMetres = 3, TurnSpeedDegrees = 360, TurnToleranceDegrees = 3;

    [Authored] internal CharacterPathfindingBase _movement = null!;
    /// <summary>How long a search lasts, in seconds of game time.</summary>
    [Authored] internal float _alertTimeSec = 20;
    /// <summary>How far from the centre the search points lie, in metres.</summary>
    [Authored] internal float _patrolRadius = 5;
    [Authored] internal float _idleAtPointMinSec = 2;
    [Authored] internal float _idleAtPointMaxSec = 4;
    /// <summary>Turns to the alarm rather than going there, unless told to go.</summary>
    [Authored] internal bool _stayInPlace;
    [Authored] internal BotAlertVisuals? _alertVisuals;
    [Authored] internal OffMeshLinkDoorInteraction_RootMotion? _doorInteraction;
    [Authored] internal float _chanceToCloseDoor = 0.8f;
    [Authored] internal CharacterSpeech? _speech;
    [Authored] internal AudioClip[] _chasingClips = [];
    [Authored] internal AudioClip[] _giveUpClips = [];
    [Authored] internal float _speechPeriodSec = 8;
    [Authored] internal LookAroundBehaviour _lookAroundBehaviour = null!;

    /// <param name="forceRun">Makes a bot that stays in place go anyway.</param>
    public IEnumerator Run(Vector3 alertPosition, Func<bool>? stopCondition, bool forceRun)
    {
        var previousChance = _doorInteraction.TryApplyDoorCloseChance(_chanceToCloseDoor);
        // The clock starts before the approach, so the way there costs search time: 15 seconds of
        // walking leave 5 of the default 20.
        var start = GameTime.Now;
        bool TimeIsUp() => start.TimeHavePassed(_alertTimeSec);
        bool StopConditionOrTimeOut() => stopCondition.Happened() || TimeIsUp();
        Say(_chasingClips, Alert);
        _alertVisuals?.SetAlert(true);

        var centre = alertPosition;
        if (!_stayInPlace || forceRun)
        {
            // Only the stop condition cuts the approach; a bot that arrives after the time is up
            // skips the search and gives up.
            yield return _movement.MoveToPosition(alertPosition, ArrivalMetres, stopCondition);
            if (stopCondition.Happened())
            {
                End(previousChance);
                yield break;
            }
        }
        else
        {
            yield return _movement.Transform.RotateTowardsTargetXZ(alertPosition, TurnSpeedDegrees, TurnToleranceDegrees, stopCondition);
            yield return new WaitForSecondsOrCondition(GameRandom.Range(_idleAtPointMinSec, _idleAtPointMaxSec), stopCondition);
            // A stop during the turn or the pause needs no exit of its own: while it holds, the
            // loop below is skipped and End still runs.
            centre = _movement.Transform.Position;
        }

        while (!StopConditionOrTimeOut())
        {
            Say(_chasingClips, Alert);
            yield return _movement.MoveToPosition(GetNextPatrolPoint(centre), null, StopConditionOrTimeOut);
            // The look-around is given the stop condition without the time limit, so one that has
            // begun may outlast the search time.
            if (!StopConditionOrTimeOut())
                yield return _lookAroundBehaviour.Run(stopCondition, fastElseSlow: false);
        }

        if (TimeIsUp())
            _speech.SayAny(_giveUpClips, SpeechType.AlertGiveUp, minPauseSec: null);
        End(previousChance);
    }

    public Vector3 GetNextPatrolPoint(Vector3 centre) => centre + Extensions.RandomVector3XZ(_patrolRadius);

    private void End(float previousChance)
    {
        _alertVisuals?.SetAlert(false);
        _doorInteraction.TryApplyDoorCloseChance(previousChance);
    }

    private void Say(AudioClip[] clips, SpeechType speechType) => _speech.SayAny(clips, speechType, _speechPeriodSec);
}
