/*
 * Maps the class of an attack to a WeaponType flag, tests that against the authored mask, and
 * answers the scaled damage or null for a refusal.
 */
using Template.CharacterFight;
using Template.Hitboxes;

namespace Korvane.Battle.Common;

/// <summary>Takes damage from some kinds of weapon only, and never from falls or hazards.</summary>
public sealed class HitboxToHealth : AttackDamageHandler
{
    /// <summary>
    /// The complement of None sets every bit, so by default each weapon kind passes.
    /// </summary>
    [Authored] internal WeaponType weaponType = ~WeaponType.None;
    [Authored] internal float _damageMultiplier = 1;

    /// <summary>
    /// Null and unlisted effects map to None, which no mask can let through.
    /// </summary>
    public bool IsValidAttack(IHitboxEffect_Attack? effect) => (weaponType & WeaponOf(effect)) != WeaponType.None;

    protected override (float Damage, bool IsCritical)? Assess(IHitbox hitbox, IHitboxEffect_Attack attack) =>
        IsValidAttack(attack) ? (attack.Damage * _damageMultiplier, false) : null;

    /// <summary>
    /// Unarmed must be tested before melee, because its class derives from the melee one.
    /// </summary>
    private static WeaponType WeaponOf(IHitboxEffect_Attack? effect) => effect switch
    {
        HitboxEffect_UnarmedAttack => WeaponType.Unarmed,
        HitboxEffect_MeleeAttack => WeaponType.Melee,
        HitboxEffect_RangedAttack => WeaponType.Ranged,
        HitboxEffect_ExplosiveAttack => WeaponType.Explosion,
        _ => WeaponType.None,
    };
}
