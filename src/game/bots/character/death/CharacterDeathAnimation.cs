using Talmora.Engine.Animation;
using Template.CharacterFight;
using Template.HealthImpl;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>
/// A character's death: a fall chosen by the side the killing blow came from, or a body thrown by a blast; then, after a
/// while, the body sinks into the ground or is switched off.
/// </summary>
public sealed partial class CharacterDeathAnimation : Component
{
    [Authored] internal Animator _animator = null!;
    /// <summary>Seconds between the fall (or the blast) and the hiding of the body.</summary>
    [Authored] internal float _deathAnimationTimeSec = 3;
    /// <summary>A bool set at death; none when empty.</summary>
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Bool)] internal string _isDeadAnimationParameter = "IsDead";

    // Each death animation is started by a bool of its own.
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Bool)] internal string[] _anyDeathTriggers = [];
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Bool)] internal string[] _frontDeathTriggers = [];
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Bool)] internal string[] _backDeathTriggers = [];
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Bool)] internal string[] _leftDeathTriggers = [];
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Bool)] internal string[] _rightDeathTriggers = [];

    /// <summary>Drives a blend over the blow's direction instead of choosing a named fall.</summary>
    [Authored] internal bool _useBlendTree;
    [Authored] internal string _deathDirectionXAnimationParameter = "Impact Direction X";
    [Authored] internal string _deathDirectionZAnimationParameter = "Impact Direction Z";
    /// <summary>Snaps the blend's direction to a multiple of 90 degrees.</summary>
    [Authored] internal bool _roundToAxis = true;
    /// <summary>Scales the blend's direction to a random whole length, from 1 to <see cref="_maxMagnitude"/>.</summary>
    [Authored] internal bool _useRandomMagnitude;
    [Authored] internal int _maxMagnitude = 2;
    /// <summary>Also picks one of <see cref="_maxRandomIndex"/> variants through a float.</summary>
    [Authored] internal bool _useRandomAnimationIndex;
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Float)] internal AnimatorParameter _randomAnimationIndexParameter = new("Death Index");
    [Authored] internal int _maxRandomIndex = 2;

    /// <summary>Goes limp in the spring ragdoll while the fall plays.</summary>
    [Authored] public bool UseRagdoll { get; set; }
    /// <summary>The physics ragdoll that a blast throws.</summary>
    [Authored] internal CharacterRagdoll? _ragdoll;
    [Authored] internal CharacterAnimatedRagdoll? _animatedRagdoll;
    /// <summary>Seconds after which the spring ragdoll relaxes if the clip has not said so.</summary>
    [Authored] internal float _enableRagdollAfterSec = 2;
    /// <summary>Kept for a delayed switch of the ragdoll's colliders; a blast switches them on at once.</summary>
    [Authored] internal bool _useColliderActivationDelay;
    [Authored] internal float _colliderActivationDelaySec = 0.5f;

    [Authored] internal bool _hideUnderground;
    [Authored] internal float _hideDelaySec = 3;
    /// <summary>Metres to sink.</summary>
    [Authored] internal float _hideDepth = 3;
    [Authored] internal float _hideTimeSec = 2;
    [Authored] internal bool _disableSceneObjectAfterAnimation;
    [Authored] internal SceneObject? _disableSceneObject;

    private bool _ragdollAnimationEventReceived;

    /// <summary>The whole death, from the killing change; it is started and left to run.</summary>
    public IEnumerator PlayDeathAnimation(HealthChangeResult lastHit)
    {
        if (_isDeadAnimationParameter.Length > 0)
            _animator.SetBool(_isDeadAnimationParameter, true);

        if (lastHit.BaseChange.Source is HealthChangeSource_ExplosiveAttack { HitboxEffect: var blast } && _ragdoll is not null)
        {
            _ragdoll.SetOn();
            yield return null;
            _ragdoll.AddExplosionForce(blast.ExplosionForce, blast.ExplosionPosition, blast.ExplosionRadius);
        }
        else
        {
            yield return DeathAnimationHandler(lastHit);
        }

        var start = GameTime.Now;
        while (!start.TimeHavePassed(_deathAnimationTimeSec))
            yield return null;

        if (_hideUnderground)
            StartRoutine(HideUndergroundAfterDelay());
        else if (_disableSceneObjectAfterAnimation)
            _disableSceneObject?.SetActive(false);
    }

    /// <summary>The fall that is not a blast's.</summary>
    public IEnumerator DeathAnimationHandler(HealthChangeResult lastHit)
    {
        _ragdollAnimationEventReceived = false;
        if (_useRandomAnimationIndex)
            SetRandomIndex();

        var attack = lastHit.BaseChange.Source as IHealthChangeSource_Attack;
        if (_useBlendTree)
            SetBlendDirection(attack?.HitboxEffect);
        else
            ChooseDeathAnimation(attack?.HitboxEffect.Attacker);

        if (!UseRagdoll || _animatedRagdoll is null)
            yield break;

        _animatedRagdoll.SetPhysics(true);
        var start = GameTime.Now;
        while (!_ragdollAnimationEventReceived && !start.TimeHavePassed(_enableRagdollAfterSec))
            yield return null;
        _animatedRagdoll.IsRelaxed = true;
    }

    /// <summary>Sinks the body after a wait, and then switches off what is to go.</summary>
    public IEnumerator HideUndergroundAfterDelay()
    {
        var start = GameTime.Now;
        while (!start.TimeHavePassed(_hideDelaySec))
            yield return null;

        var from = Transform.Position;
        var to = from + Vector3.Down * _hideDepth;
        yield return SimpleTween.Tween(_hideTimeSec, progress => Transform.Position = from + (to - from) * Maths.Clamp01(progress));
        if (_disableSceneObjectAfterAnimation)
            _disableSceneObject?.SetActive(false);
    }

    /// <summary>Called by the fall's clip at the moment the body should go limp.</summary>
    public void OnRagdollAnimationEvent() => _ragdollAnimationEventReceived = true;

    protected override void OnFirstFrame()
    {
        if (_useRandomAnimationIndex)
            _randomAnimationIndexParameter.Init(_animator);
    }
}
