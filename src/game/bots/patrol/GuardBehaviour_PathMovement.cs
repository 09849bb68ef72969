using Talmora.Engine.Animation;
using Talmora.Engine.Audio;
using Template.CharacterMovementImpl;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>
/// Walks a patrol path at a reduced speed, idling at its points and now and then saying an idle line; without a path the bot
/// idles where it stands until it is given one.
/// </summary>
public sealed class GuardBehaviour_PathMovement : GuardBehaviourMovementBase
{
    [Authored] internal CharacterPathfindingBase _movement = null!;
    [Authored] internal bool _useCustomSpeed;
    /// <summary>Share of the full speed while patrolling, with <see cref="_useCustomSpeed"/>.</summary>
    [Authored] internal float _maxSpeedMultiplier = 0.5f;
    [Authored] internal PatrolPath? _patrolPath;
    /// <summary>Metres from a point that count as there.</summary>
    [Authored] internal float _minPointReachDistance = 0.2f;
    [Authored] internal bool TakeRandomPoint;
    /// <summary>Round the path and back to its first point; otherwise back and forth along it.</summary>
    [Authored] internal bool Circle;
    [Authored] internal bool _useCustomAnimation;
    [Authored] internal Animator? _animator;
    [Authored] internal string _patrolAnimatorLayerName = "Patrol";
    [Authored] internal IdleBehaviour? _idleBehaviour;
    /// <summary>Seconds between idle animations while there is no path.</summary>
    [Authored] internal float _idleAnimationsPause = 8;
    [Authored] internal CharacterSpeech? _speech;
    [Authored] internal List<AudioClip> _idleClips = [];
    /// <summary>Fewest seconds between two idle lines.</summary>
    [Authored] internal float _speechPeriodSec = 15;
    [Authored] internal float _speechChance = 0.4f;

    private const float LayerFadeSec = 0.5f;
    private const string SpeedKey = "patrol";

    private int _patrolLayerIndex = -1;
    private int _nextPatrolPointIndex;
    private bool _isMovingBackward;

    /// <summary>A new path is walked from its first point.</summary>
    public PatrolPath? PatrolPath
    {
        get => _patrolPath;
        set
        {
            _patrolPath = value;
            _nextPatrolPointIndex = 0;
        }
    }

    public override IEnumerator Run(Func<bool>? stopCondition)
    {
        StartPatrolling();
        while (!stopCondition.Happened())
        {
            if (_patrolPath is not { PatrolPoints.Count: > 0 } path)
            {
                yield return WaitWithoutPath(stopCondition);
                continue;
            }

            var point = TakeRandomPoint ? path.PatrolPoints.Random()! : path.PatrolPoints[_nextPatrolPointIndex % path.PatrolPoints.Count];
            var frame = GameTime.Frame;
            yield return Visit(point, stopCondition);
            if (!stopCondition.Happened() && !TakeRandomPoint)
                _nextPatrolPointIndex = NextIndex(path.PatrolPoints.Count);

            // A bot already standing at the only point, with no pause there, would otherwise go round within one frame.
            if (frame == GameTime.Frame)
                yield return null;
        }

        StopPatrolling();
    }

    private IEnumerator Visit(PatrolPath.PatrolPoint point, Func<bool>? stopCondition)
    {
        yield return MoveTo(point, stopCondition);
        if (stopCondition.Happened())
            yield break;

        SayIdleLine();
        if (point.IdleSec <= 0)
            yield break;
        if (_idleBehaviour is not null)
            yield return _idleBehaviour.Run(point.IdleSec, stopCondition);
        else
            yield return new WaitForSecondsOrCondition(point.IdleSec, stopCondition);
    }

    private IEnumerator MoveTo(PatrolPath.PatrolPoint point, Func<bool>? stopCondition) =>
        _movement.MoveToTarget(point.Transform, stopCondition, _minPointReachDistance, point.RotateTowardsDirection);

    private void SayIdleLine() => _speech.SayAny(_idleClips, SpeechType.Idle, _speechPeriodSec, _speechChance);

    private int NextIndex(int count)
    {
        if (Circle)
            return (_nextPatrolPointIndex + 1) % count;

        if (!_isMovingBackward && _nextPatrolPointIndex == count - 1)
            _isMovingBackward = true;
        else if (_isMovingBackward && _nextPatrolPointIndex == 0)
            _isMovingBackward = false;
        var step = _isMovingBackward ? -1 : 1;
        return (_nextPatrolPointIndex + step + count) % count;
    }

    private IEnumerator WaitWithoutPath(Func<bool>? stopCondition)
    {
        bool StopWaiting() => stopCondition.Happened() || _patrolPath is { PatrolPoints.Count: > 0 };

        if (_idleBehaviour is null)
        {
            while (!StopWaiting())
                yield return null;
            yield break;
        }

        while (true)
        {
            yield return _idleBehaviour.PlayRandomAnimation(StopWaiting);
            if (StopWaiting())
                yield break;
            yield return new WaitForSecondsOrCondition(_idleAnimationsPause, StopWaiting);
            if (StopWaiting())
                yield break;
        }
    }

    private void StartPatrolling()
    {
        if (_useCustomSpeed)
        {
            if (_movement is IHaveSpeedMultipliers speeds)
                speeds.SetSpeedMultiplier(SpeedKey, _maxSpeedMultiplier);
            else
                Log.Error("Using Custom Speed but movement component doesn't implement IHaveSpeedMultipliers");
        }

        if (!_useCustomAnimation || _animator is null)
            return;

        _patrolLayerIndex = _animator.LayerIndex(_patrolAnimatorLayerName);
        if (_patrolLayerIndex >= 0)
            FadeLayer(0, 1);
    }

    private void StopPatrolling()
    {
        if (_useCustomSpeed && _movement is IHaveSpeedMultipliers speeds)
            speeds.TryRemoveSpeedMultiplier(SpeedKey, out _);
        if (_useCustomAnimation && _patrolLayerIndex >= 0)
            FadeLayer(1, 0);
    }

    private void FadeLayer(float from, float to)
    {
        var (animator, layer) = (_animator!, _patrolLayerIndex);
        StartRoutine(SimpleTween.Tween(LayerFadeSec, progress => animator.SetLayerWeight(layer, Maths.Lerp(from, to, progress))));
    }

    /// <summary>A point of a path to be; patrols walk <see cref="Bots.PatrolPath.PatrolPoint"/>s.</summary>
    public sealed class PatrolPoint
    {
        public Transform Transform { get; set; } = null!;

        public float IdleSec { get; set; }
    }
}
