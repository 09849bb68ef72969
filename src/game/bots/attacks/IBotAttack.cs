using Template.CharacterFight;
using Template.FightTargets;

namespace Talmora.Bots;

/// <summary>What a bot does at the hit moment of its attack animation.</summary>
public interface IBotAttack
{
    IInstantCastResult ApplyAttack(IFightTargetWithHitbox target);
}
