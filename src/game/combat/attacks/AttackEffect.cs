/*
 * Holds an attack's values as given at construction and leaves the health change source to each
 * kind of attack.
 */
using Template.FightTargets;
using Template.Hitboxes;

namespace Template.CharacterFight;

/// <summary>What every kind of attack carries to a hitbox.</summary>
public abstract class AttackEffect(float damage, IFightTarget? attacker, Vector3 direction)
    : IHitboxEffect_Attack, IHitboxEffect_HaveDirection
{
    public float Damage => damage;

    /// <summary>
    /// When null, CharacterHitboxToHealth lets the damage through even with friendly fire disabled.
    /// </summary>
    public IFightTarget? Attacker => attacker;

    public Vector3 EffectDirection => direction;

    public abstract IHealthChangeSource_Attack ToHealthChangeSource(IHitbox affectedHitbox);
}
