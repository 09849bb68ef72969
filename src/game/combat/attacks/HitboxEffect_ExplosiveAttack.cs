/*
 * Describes the hit of a blast on one hitbox. ExplosionHandler builds one for each hitbox it
 * damages, with the distance falloff already worked into the damage, and ToHealthChangeSource
 * pairs it with that hitbox.
 */
using Template.FightTargets;
using Template.Hitboxes;

namespace Template.CharacterFight;

public sealed class HitboxEffect_ExplosiveAttack(
    float damage, IFightTarget? attacker, Vector3 direction, Vector3 explosionPosition, float explosionForce, float explosionRadius)
    : AttackEffect(damage, attacker, direction), IHitboxEffect_WithSound<SoundTypeDefault>
{
    public Vector3 ExplosionPosition => explosionPosition;

    /// <summary>
    /// ExplosionHandler fills this with its bodyForce, not with the explosionForce it gives loose
    /// bodies.
    /// </summary>
    public float ExplosionForce => explosionForce;

    public float ExplosionRadius => explosionRadius;

    public SoundTypeDefault SoundType => SoundTypeDefault.Default;

    public override HealthChangeSource_ExplosiveAttack ToHealthChangeSource(IHitbox affectedHitbox) => new(this, affectedHitbox);
}

public sealed class HealthChangeSource_ExplosiveAttack(HitboxEffect_ExplosiveAttack effect, IHitbox affectedHitbox)
    : AttackSource<HitboxEffect_ExplosiveAttack>("Explosive Attack", effect, affectedHitbox);
