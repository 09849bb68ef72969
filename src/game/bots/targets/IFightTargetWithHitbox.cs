/*
 * A fight target with a hitbox, as held in a battle's list of fighters.
 */
using Template.Hitboxes;

namespace Template.FightTargets;

public interface IFightTargetWithHitbox : IFightTarget
{
    IHitbox Hitbox { get; }
}
