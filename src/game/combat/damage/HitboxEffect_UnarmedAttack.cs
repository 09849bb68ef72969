namespace Korvane.Battle.Common;

/// <summary>A type of its own, so that handlers can tell bare hands from weapons.</summary>
public sealed class HitboxEffect_UnarmedAttack(DamageData damageData, Vector3 attackOrigin, Vector3 attackDirection, Vector3 hitPoint)
    : HitboxEffect_SurvivalMeleeAttack(damageData, attackOrigin, attackDirection, hitPoint);
