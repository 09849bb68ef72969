/*
 * Describes a shot or other ranged hit, which besides damage and direction keeps the point it came
 * from. HitboxEffect_SurvivalRangedAttack builds on it, and SurvivalHitboxToHealth measures that
 * effect's distance from AttackOrigin to weaken the damage.
 */
using Template.FightTargets;
using Template.Hitboxes;

namespace Template.CharacterFight;

public class HitboxEffect_RangedAttack(float damage, IFightTarget? attacker, Vector3 attackOrigin, Vector3 direction)
    : AttackEffect(damage, attacker, direction), IHitboxEffect_HaveAttackOrigin, IHitboxEffect_WithSound<SoundTypeDefault>
{
    public Vector3 AttackOrigin => attackOrigin;

    public SoundTypeDefault SoundType => SoundTypeDefault.Default;

    public override HealthChangeSource_RangedAttack ToHealthChangeSource(IHitbox affectedHitbox) => new(this, affectedHitbox);
}

public sealed class HealthChangeSource_RangedAttack(HitboxEffect_RangedAttack effect, IHitbox affectedHitbox)
    : AttackSource<HitboxEffect_RangedAttack>("Ranged Attack", effect, affectedHitbox);
