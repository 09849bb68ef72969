/*
 * Describes a melee hit and, through ToHealthChangeSource, the cause that a health reports for it.
 * The survival melee and unarmed effects build on it.
 */
using Template.FightTargets;
using Template.Hitboxes;

namespace Template.CharacterFight;

/// <summary>
/// The direction comes before the attacker here, unlike in the ranged and explosive effects.
/// </summary>
public class HitboxEffect_MeleeAttack(float damage, Vector3 attackDirection, IFightTarget? attacker)
    : AttackEffect(damage, attacker, attackDirection), IHitboxEffect_WithSound<SoundTypeDefault>
{
    public SoundTypeDefault SoundType => SoundTypeDefault.Default;

    public override HealthChangeSource_MeleeAttack ToHealthChangeSource(IHitbox affectedHitbox) => new(this, affectedHitbox);
}

public sealed class HealthChangeSource_MeleeAttack(HitboxEffect_MeleeAttack effect, IHitbox affectedHitbox)
    : AttackSource<HitboxEffect_MeleeAttack>("Melee Attack", effect, affectedHitbox);
