/*
 * Lets a handler ask an effect where its attack started.
 */
using Template.Hitboxes;

namespace Template.CharacterFight;

public interface IHitboxEffect_HaveAttackOrigin : IHitboxEffect
{
    Vector3 AttackOrigin { get; }
}
