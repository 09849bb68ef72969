using Talmora.Bots;
using Talmora.Engine.Animation;
using Template.AnimatorTools;
using Template.FightTargets;
using Template.Tools;

namespace Template.CharacterFight;

/// <summary>
/// One timed attack of a character: waits out its cooldown turning to the target, plays an attack animation, and then
/// either lets the caller apply the attack or reports why it cannot be applied.
/// </summary>
public abstract class CharacterAnimatedCastBase : Component, IRangedCast
{
    /// <summary>Seconds between the starts of two casts.</summary>
    [Authored] internal float _cooldownSec = 1;
    /// <summary>Invoked right after <see cref="CastEvent"/>.</summary>
    [Authored] internal AuthoredEvent _сastEvent = new();
    /// <summary>Metres; beyond it after the animation the target is out of reach.</summary>
    [Authored] internal OptionalFloat _maxDistance;
    [Authored] internal OptionalFloat _minDistance;
    /// <summary>Turned to the target; the cast's own transform when none.</summary>
    [Authored] internal Transform? _rotateTowardsTargetRoot;
    /// <summary>When any is set they are played instead of the triggers.</summary>
    [Authored] internal AnimatorAnimation[] _attacks = [];
    [Authored] internal CharacterAnimationEventReceiver? _animationEventReceiver;
    /// <summary>Seconds of the longest wait for the animation's event.</summary>
    [Authored] internal float _forceCompleteAfterSec = 0.5f;
    [Authored, ParameterOf(nameof(_animationEventReceiver))]
    internal string[] _animationTriggers = [];
    /// <summary>Chooses the animation by a whole-number parameter instead of by trigger.</summary>
    [Authored] internal bool _useRandomAnimationIndex;
    [Authored] internal Animator? _animator;
    [Authored] internal string _animationTriggerParameter = "Attack";
    [Authored] internal string _animationIndexParameter = "Attack Index";
    [Authored] internal int _animationCount = 2;
    /// <summary>Receives <see cref="animationSpeed"/> at each cast start; none when empty.</summary>
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Float)]
    internal string animatorSpeedParameter = "Attack Speed";
    [Authored] internal float animationSpeed = 1;

    private float? _lastCastStartTime;
    private RandomEnumerator<AnimatorAnimation>? _randomAttackEnumerator;
    private RandomEnumerator<string>? _randomAnimationTriggerEnumerator;

    /// <summary>Raised after a cast animation that ended with the target in reach.</summary>
    public event Action<CharacterAnimatedCastBase>? CastEvent;

    public float CooldownSec
    {
        get => _cooldownSec;
        set => _cooldownSec = value;
    }

    public float CooldownMultiplier { get; set; } = 1;

    public virtual OptionalFloat MinDistance
    {
        get => _minDistance;
        set => _minDistance = value;
    }

    public virtual OptionalFloat MaxDistance
    {
        get => _maxDistance;
        set => _maxDistance = value;
    }

    public float ForceCompleteAfterSec
    {
        get => _forceCompleteAfterSec;
        set => _forceCompleteAfterSec = value;
    }

    public float ForceCompleteTimeMultiplier { get; set; } = 1;

    /// <summary>The trigger that the last cast chose by trigger.</summary>
    public string? LastUsedAnimationTrigger { get; set; }

    public RandomEnumerator<AnimatorAnimation> RandomAttackEnumerator =>
        _randomAttackEnumerator ??= new(NotEmpty(_attacks), allowOvercount: true);

    public RandomEnumerator<string> RandomAnimationTriggerEnumerator =>
        _randomAnimationTriggerEnumerator ??= new(NotEmpty(_animationTriggers), allowOvercount: true);

    public bool IsCoolingDown => _lastCastStartTime is { } start && !start.TimeHavePassed(_cooldownSec * CooldownMultiplier);

    private Transform RotateRoot => _rotateTowardsTargetRoot ?? Transform;

    public void SetOnCooldown() => _lastCastStartTime = GameTime.Now;

    /// <summary>Ends a running cooldown at once.</summary>
    public void ResetCooldown() => _lastCastStartTime -= _cooldownSec * CooldownMultiplier;

    /// <summary>Turns one frame's worth towards the target.</summary>
    public void UpdateRotationTowardsTarget(IFightTarget target) => RotateRoot.UpdateRotationTowardsTargetXZ(target.Transform, 360, 3);

    public string GetNextAttackAnimationTrigger()
    {
        if (_useRandomAnimationIndex)
        {
            AnimatorOrFail.SetInt(_animationIndexParameter, GameRandom.Range(0, _animationCount));
            return _animationTriggerParameter;
        }

        return LastUsedAnimationTrigger = RandomAnimationTriggerEnumerator.Take();
    }

    /// <summary>Reports a failure by calling <paramref name="onFail"/> once, and success by calling nothing.</summary>
    public IEnumerator PerformAnimatedCast(Action<ICastResult> onFail, IFightTarget target, Func<bool>? stopCondition)
    {
        while (IsCoolingDown)
        {
            if (stopCondition.StopConditionOrTargetDead(target))
            {
                onFail(CastConditions.ParseCastResult(target));
                yield break;
            }

            UpdateRotationTowardsTarget(target);
            yield return null;
        }

        SetOnCooldown();
        if (animatorSpeedParameter.Length > 0)
            AnimatorOrFail.SetFloat(animatorSpeedParameter, animationSpeed);
        yield return PlayAttack(target, stopCondition);

        // The animation heeds only the caller's condition, so a target that died meanwhile is noticed here.
        if (stopCondition.StopConditionOrTargetDead(target))
            onFail(CastConditions.ParseCastResult(target));
        else if (MaxDistance.HasValue && Vector3.Distance(Transform.Position, target.Transform.Position) > MaxDistance.Value)
            onFail(new CastResult_OutOfReach());
        else
        {
            CastEvent?.Invoke(this);
            _сastEvent.Invoke();
        }
    }

    private IEnumerator PlayAttack(IFightTarget target, Func<bool>? stopCondition)
    {
        if (_attacks.Length > 0)
        {
            yield return RandomAttackEnumerator.Take().PlayAndWaitFinish(stopCondition);
            yield break;
        }

        var receiver = _animationEventReceiver ?? throw new InvalidOperationException($"{this}: не задан приёмник событий анимации.");
        yield return receiver.PlayAnimationUntilEvent(
            GetNextAttackAnimationTrigger(), _forceCompleteAfterSec * ForceCompleteTimeMultiplier,
            () => UpdateRotationTowardsTarget(target), stopCondition);
    }

    private Animator AnimatorOrFail => _animator ?? throw new InvalidOperationException($"{this}: не задан аниматор.");

    private static T[] NotEmpty<T>(T[] items) => items.Length > 0
        ? items
        : throw new InvalidOperationException("Необходимо задать хотя бы 1 animation trigger для атаки персонажа.");
}
