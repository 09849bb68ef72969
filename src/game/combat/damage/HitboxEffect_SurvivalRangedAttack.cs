/*
 * Builds a ranged effect from a DamageData, whose RangeMultiplier SurvivalHitboxToHealth reads to
 * decide how much the shot loses with distance.
 */
using Template.CharacterFight;

namespace Korvane.Battle.Common;

public sealed class HitboxEffect_SurvivalRangedAttack(
    DamageData damageData, Vector3 attackOrigin, Vector3 attackDirection, Vector3 hitPoint)
    : HitboxEffect_RangedAttack(damageData.Damage, damageData.Attacker, attackOrigin, attackDirection), IHitboxEffect_SurvivalAttack
{
    public DamageData DamageData => damageData;

    public Vector3? HitPoint => hitPoint;
}
