/*
 * Carries on a fight for as long as no cover is on offer. Fight yields to FightOutOfCover with a
 * stop condition that also comes true once a cover can be had, so leaving this loop need not end
 * the fight. A pass may open with a taunt or a circling walk, then attacks, and may close with a
 * side-step. The due times of taunt and circling are fields, so they outlast a single call;
 * RestartTimers sets them for each new enemy before the first pass.
 */
using Template.AnimatorTools;
using Template.CharacterMovementImpl;
using Template.FightTargets;
using Template.Tools;

namespace Template.Behaviours;

// The open fight: taunts, circling, reach-and-attack and side-steps.
public sealed partial class FightBehaviour
{
    /// <summary>
    /// At radii of 4 to 6 m a 30 degree step puts neighbouring circle points about 2.1 to 3.1 m
    /// apart, well over the 1 m reach handed to the pathfinding.
    /// </summary>
    private const float TauntTooCloseMetres = 3, CircleStepDegrees = 30, CirclePointReachMetres = 1;

    /// <summary>Takes a direction input; side-steps before a taunt at close range.</summary>
    [Authored] internal CharacterPropulsionBase? _strafeMovement;
    [Authored] internal float _minRandomStrafeTimeSec = 1.5f;
    [Authored] internal float _maxRandomStrafeTimeSec = 3;
    /// <summary>
    /// Size of the sideways input only: RandomStrafe draws left or right separately.
    /// </summary>
    [Authored] internal float _minRandomStrafeMagnitude = 0.5f;
    [Authored] internal float _maxRandomStrafeMagnitude = 0.8f;

    [Authored] internal bool _useRandomStrafe;
    [Authored] internal RandomStrafeBehaviour? _randomStrafeBehaviour;
    /// <summary>Side-steps go no farther from the bot than this, in metres.</summary>
    [Authored] internal float _strafeMaintainDistanceToTarget = 10;

    /// <summary>
    /// When on, _randomCirclePathfinding must be authored too.
    /// </summary>
    [Authored] internal bool _useRandomCircling;
    [Authored] internal CharacterPathfindingBase? _randomCirclePathfinding;
    [Authored] internal float _minRandomCirclePeriodSec = 6;
    [Authored] internal float _maxRandomCirclePeriodSec = 10;
    [Authored] internal float _randomCircleRadiusMin = 4;
    [Authored] internal float _randomCircleRadiusMax = 6;
    [Authored] internal int _randomCircleCountMin = 1;
    [Authored] internal int _randomCircleCountMax = 3;

    [Authored] internal bool _useRandomTaunt;
    [Authored] internal float _minRandomTauntPeriodSec = 6;
    [Authored] internal float _maxRandomTauntPeriodSec = 10;
    [Authored] internal List<AnimatorAnimation> _threatAnimations = [];

    /// <summary>
    /// Built at the first taunt and kept, so its order runs on from one fight to the next.
    /// </summary>
    private RandomEnumerator<AnimatorAnimation>? _tauntOrder;
    private float _nextCircleTime, _nextTauntTime;

    public IHaveDirectionInput? StrafeMovement { get; private set; }

    /// <summary>
    /// A propulsion that takes no direction input fails here with an InvalidCastException, at
    /// creation and not in the middle of a fight.
    /// </summary>
    protected override void OnCreated() =>
        StrafeMovement = _strafeMovement is null ? null : (IHaveDirectionInput)_strafeMovement;

    /// <summary>
    /// Puts both activities off, so that a new enemy is attacked first: with the default 6 to 10
    /// seconds, a fight begun at 100 sees no taunt before 106.
    /// </summary>
    private void RestartTimers()
    {
        _nextCircleTime = GameTime.Now + RandomRange(_minRandomCirclePeriodSec, _maxRandomCirclePeriodSec);
        _nextTauntTime = GameTime.Now + RandomRange(_minRandomTauntPeriodSec, _maxRandomTauntPeriodSec);
    }

    /// <summary>
    /// The stop condition is asked after each step because a step returns the same way whether it
    /// finished or was cut short. When taunt and circling are both due, the taunt goes first and
    /// the circling waits for a later pass.
    /// </summary>
    private IEnumerator FightOutOfCover(IFightTarget enemy, Func<bool> stop)
    {
        while (true)
        {
            if (_useRandomTaunt && GameTime.Now >= _nextTauntTime)
            {
                yield return RandomTaunt(enemy, stop);
                if (stop())
                    yield break;
            }
            else if (_useRandomCircling && GameTime.Now >= _nextCircleTime)
            {
                // The circle time is not moved on: once it has passed the bot circles on every pass, until the next enemy.
                yield return RandomCircling(enemy, stop);
                if (stop())
                    yield break;
            }

            // The enemy must be an IFightTargetWithHitbox, or the cast throws.
            yield return _reachAndAttackBehaviour.Run((IFightTargetWithHitbox)enemy, stop).Execute();
            if (stop() || !enemy.IsAlive)
                yield break;

            if (_useRandomStrafe
                && _randomStrafeBehaviour!.TryGetStrafeDestination(enemy.Transform, _strafeMaintainDistanceToTarget, out var destination))
            {
                Trace($"Side-step to {destination}");
                _faceTarget?.StartFacingTarget(enemy.Transform, false);
                yield return _randomStrafeBehaviour.Run(destination, enemy.Transform, _strafeMaintainDistanceToTarget, stop);
                _faceTarget?.Clear();
            }

            // Unlike the check in Fight, this grants no grace period: once the selector prefers
            // another target the loop hands back to Fight, which decides whether this enemy counts
            // as lost.
            if (stop() || _fightTargetSelector.CurrentTarget != enemy)
                yield break;
        }
    }

    private IEnumerator RandomTaunt(IFightTarget enemy, Func<bool> stop)
    {
        _faceTarget?.StartFacingTarget(enemy.Transform, false);
        // A bot without a strafing propulsion taunts where it stands.
        if (StrafeMovement is not null && Vector3.Distance(_movement.Transform.Position, enemy.Transform.Position) < TauntTooCloseMetres)
        {
            yield return RandomStrafe(enemy, stop);
            if (stop())
                yield break;
        }

        _tauntOrder ??= new RandomEnumerator<AnimatorAnimation>(_threatAnimations, allowOvercount: true);
        _tauntOrder.MoveNext();
        Trace($"Taunt {_tauntOrder.Current.Name}");
        yield return _tauntOrder.Current.PlayAndWaitFinish(stop);
        // Counted from the end of the taunt. A stop during the side-step leaves before this line,
        // so the taunt stays due.
        _nextTauntTime = GameTime.Now + RandomRange(_minRandomTauntPeriodSec, _maxRandomTauntPeriodSec);
        _faceTarget?.Clear();
    }

    /// <summary>
    /// Walks along an arc around the enemy. With a start angle of 100, a step of 30 and a radius of
    /// 5, the points lie 5 m out at 100, 130 and 160 degrees from the enemy's initial forward
    /// direction.
    /// </summary>
    private IEnumerator RandomCircling(IFightTarget enemy, Func<bool> stop)
    {
        _faceTarget?.StartFacingTarget(enemy.Transform, false);
        var radius = RandomRange(_randomCircleRadiusMin, _randomCircleRadiusMax);
        var steps = RandomRange(_randomCircleCountMin, _randomCircleCountMax + 1);
        var stepAngle = RandomRange(0, 1) > 0.5f ? CircleStepDegrees : -CircleStepDegrees;
        var startAngle = RandomRange(0, 360);
        var forward = enemy.Transform.Forward;
        // Flattened so that the points stay at the enemy's height. It is read once, while the
        // enemy's position is read at each step: the arc follows an enemy that walks but does not
        // swing round with one that turns.
        var baseDirection = forward with { Y = 0 };
        Trace($"Circling {enemy}: {steps:0.#} steps of {stepAngle} degrees at {radius:0.#} m");

        for (var i = 0; i < steps; i++)
        {
            var point = enemy.Transform.Position
                + Vector3.Transform(baseDirection, Quaternion.AngleAxis(startAngle + stepAngle * i, Vector3.UnitY)) * radius;
            yield return _randomCirclePathfinding!.MoveToPosition(point, CirclePointReachMetres, stop);
            if (stop())
            {
                _faceTarget?.Clear();
                yield break;
            }
        }

        _faceTarget?.Clear();
    }

    /// <summary>
    /// Needs StrafeMovement, which RandomTaunt checks before it calls.
    /// </summary>
    private IEnumerator RandomStrafe(IFightTarget enemy, Func<bool> stop)
    {
        _faceTarget?.StartFacingTarget(enemy.Transform, false);
        var side = RandomRange(_minRandomStrafeMagnitude, _maxRandomStrafeMagnitude);
        if (GameRandom.Value <= 0.5f)
            side = -side;
        var forward = RandomRange(-0.3f, 0.3f);
        var strafe = StrafeMovement!;
        var bot = _movement.Transform;
        // Set once from the axes the bot has now, so the input is not recomputed while the bot
        // turns to the enemy.
        strafe.InputMove01 = forward * bot.Forward + side * bot.Right;
        yield return new WaitForSecondsOrCondition(RandomRange(_minRandomStrafeTimeSec, _maxRandomStrafeTimeSec), stop);
        // The input would otherwise stay set after the wait, whether that ran out or was cut
        // short.
        strafe.InputMove01 = null;
        _faceTarget?.Clear();
    }
}
