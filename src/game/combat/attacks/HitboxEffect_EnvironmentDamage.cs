/*
 * Describes damage that has no attacker: the effect hands null to its base, so only the amount and
 * direction are given. ToHealthChangeSource wraps it with the struck hitbox, so that a health
 * change can name its cause.
 */
using Template.Hitboxes;

namespace Template.CharacterFight;

/// <summary>Barbed wire, poison and the like: damage that nobody deals.</summary>
public sealed class HitboxEffect_EnvironmentDamage(float damage, Vector3 direction)
    : AttackEffect(damage, attacker: null, direction), IHitboxEffect_WithSound<SoundTypeDefault>
{
    public SoundTypeDefault SoundType => SoundTypeDefault.Default;

    public override HealthChangeSource_EnvironmentDamage ToHealthChangeSource(IHitbox affectedHitbox) => new(this, affectedHitbox);
}

public sealed class HealthChangeSource_EnvironmentDamage(HitboxEffect_EnvironmentDamage effect, IHitbox affectedHitbox)
    : AttackSource<HitboxEffect_EnvironmentDamage>("EnvironmentDamage", effect, affectedHitbox);
