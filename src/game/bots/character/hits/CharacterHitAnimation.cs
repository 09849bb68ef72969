using Talmora.Engine.Animation;
using Template.CharacterFight;
using Template.FightTargets;
using Template.Hitboxes;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>Flinches at every attack on its hitbox, forwards or backwards as the attacker stands before or behind.</summary>
public sealed class CharacterHitAnimation : Component
{
    /// <summary>An attacker at most this far either side of straight ahead is in front, in degrees.</summary>
    private const float FrontHalfAngle = 90;

    [Authored] internal Hitbox _hitbox = null!;
    [Authored] internal Animator _animator = null!;
    [Authored, ParameterOf(nameof(_animator))] internal string[] _frontImpactTriggers = [];
    [Authored, ParameterOf(nameof(_animator))] internal string[] _backImpactTriggers = [];

    /// <summary>While it has listeners, they get the triggers instead of the animator.</summary>
    public event Action<string>? CustomSetTrigger;

    public IHitHandleInfo? OnHit(IHitbox hitbox, IHitboxEffect effect)
    {
        if (effect is IHitboxEffect_Attack attack)
            SetTrigger((IsFromBehind(attack.Attacker) ? _backImpactTriggers : _frontImpactTriggers).Random());
        return null;
    }

    /// <summary>A trigger of none, as from an empty list, fires nothing.</summary>
    public void SetTrigger(string? animationTrigger)
    {
        if (animationTrigger is null)
            return;

        if (CustomSetTrigger is { } custom)
            custom(animationTrigger);
        else
            _animator.SetTrigger(animationTrigger);
    }

    protected override void OnEnabled() => _hitbox.HitEvent += OnHit;

    protected override void OnDisabled() => _hitbox.HitEvent -= OnHit;

    // Wire, poison and some blasts hurt with nobody behind them: those are taken full in the face.
    private bool IsFromBehind(IFightTarget? attacker) =>
        attacker is { IsSceneObjectDestroyed: false } && !Transform.IsLookingAtXZ(attacker.Transform, FrontHalfAngle);
}
