/*
 * Defines what damage handlers need from an attack: an amount, a dealer and a health change
 * source.
 */
using Template.FightTargets;
using Template.Hitboxes;

namespace Template.CharacterFight;

public interface IHitboxEffect_Attack : IHitboxEffect
{
    /// <summary>A positive amount.</summary>
    float Damage { get; }

    /// <summary>
    /// Null when nobody deals the damage, as with HitboxEffect_EnvironmentDamage.
    /// </summary>
    IFightTarget? Attacker { get; }

    IHealthChangeSource_Attack ToHealthChangeSource(IHitbox affectedHitbox);
}
