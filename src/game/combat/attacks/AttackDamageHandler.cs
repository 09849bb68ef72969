using Template.HealthImpl;
using Template.Hitboxes;

namespace Template.CharacterFight;

/// <summary>Turns the attacks on a hitbox into damage to a health, while it is enabled.</summary>
public abstract class AttackDamageHandler : Component
{
    [Authored] internal Hitbox _hitbox = null!;
    [Authored] internal Health _health = null!;

    public Hitbox Hitbox => _hitbox;

    /// <summary>What the attack deals, or nothing when it is ignored.</summary>
    protected abstract (float Damage, bool IsCritical)? Assess(IHitbox hitbox, IHitboxEffect_Attack attack);

    protected override void OnEnabled() => _hitbox.HitEvent += OnHit;

    protected override void OnDisabled() => _hitbox.HitEvent -= OnHit;

    private HitHandleInfo_HealthChangeResult? OnHit(IHitbox hitbox, IHitboxEffect effect) =>
        effect is IHitboxEffect_Attack attack && Assess(hitbox, attack) is var (damage, isCritical)
            ? new(_health.Damage(attack.ToHealthChangeSource(hitbox), damage, isCritical: isCritical))
            : null;
}
