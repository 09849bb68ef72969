/*
 * Describes damage from a fall. It names no sound type of its own, and HitboxToHealth finds no
 * weapon for it and so refuses it.
 */
using Template.FightTargets;
using Template.Hitboxes;

namespace Template.CharacterFight;

public sealed class HitboxEffect_Falling(float damage, IFightTarget? attacker, Vector3 direction)
    : AttackEffect(damage, attacker, direction)
{
    public override HealthChangeSource_Falling ToHealthChangeSource(IHitbox affectedHitbox) => new(this, affectedHitbox);
}

public sealed class HealthChangeSource_Falling(HitboxEffect_Falling effect, IHitbox affectedHitbox)
    : AttackSource<HitboxEffect_Falling>("Falling", effect, affectedHitbox);
