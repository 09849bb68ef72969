/*
 * Builds a melee effect from a DamageData. Damage and attacker are read once, at construction, so
 * an Attacker set on the data later does not change the effect's own.
 */
using Template.CharacterFight;

namespace Korvane.Battle.Common;

public class HitboxEffect_SurvivalMeleeAttack(DamageData damageData, Vector3 attackOrigin, Vector3 attackDirection, Vector3 hitPoint)
    : HitboxEffect_MeleeAttack(damageData.Damage, attackDirection, damageData.Attacker), IHitboxEffect_SurvivalAttack
{
    public DamageData DamageData => damageData;

    public Vector3? HitPoint => hitPoint;

    public Vector3 AttackOrigin => attackOrigin;
}
