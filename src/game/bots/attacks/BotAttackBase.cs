/*
 * Makes an attack a component, so ReachAndAttackBehaviour can hold BotAttack or BotThrow alike.
 */
using Template.CharacterFight;
using Template.FightTargets;

namespace Talmora.Bots;

public abstract class BotAttackBase : Component, IBotAttack
{
    public abstract IInstantCastResult ApplyAttack(IFightTargetWithHitbox target);
}
