using Talmora.Engine.Animation;
using Template.CharacterFight;
using Template.Hitboxes;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>Flinches away from the way a blow travels, through a blend over the blow's direction.</summary>
public sealed class CharacterHitBlendTreeAnimation : Component
{
    [Authored] internal Hitbox[] _hitboxes = [];
    [Authored] internal Animator _animator = null!;
    /// <summary>Its forward is the way the character faces.</summary>
    [Authored] internal Transform _faceTransform = null!;
    [Authored, ParameterOf(nameof(_animator))] internal string _impactTriggerAnimationParameter = "Impact";
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Float)] internal string _impactDirectionXAnimationParameter = "Impact Direction X";
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Float)] internal string _impactDirectionZAnimationParameter = "Impact Direction Z";

    /// <summary>When set, a hit that it turns down is ignored.</summary>
    public Func<IHitbox, IHitboxEffect, bool>? CustomHitCheck { get; set; }

    /// <summary>The blow's direction as the character sees it: y ahead, x to the right.</summary>
    public event Action<Vector2>? HitAnimationEvent;

    public IHitHandleInfo? OnHit(IHitbox hitbox, IHitboxEffect effect)
    {
        if (CustomHitCheck?.Invoke(hitbox, effect) == false || effect is not IHitboxEffect_Attack)
            return null;
        if (effect is not IHitboxEffect_HaveDirection directed)
            return null;

        var direction = directed.EffectDirection.XZ.TransformDirection(_faceTransform.Forward.XZ);
        _animator.SetFloat(_impactDirectionXAnimationParameter, -direction.X);
        _animator.SetFloat(_impactDirectionZAnimationParameter, -direction.Y);
        _animator.SetTrigger(_impactTriggerAnimationParameter);
        HitAnimationEvent?.Invoke(direction);
        return null;
    }

    protected override void OnEnabled() => _hitboxes.Listen(OnHit);

    protected override void OnDisabled() => _hitboxes.StopListening(OnHit);
}
