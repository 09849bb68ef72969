using Template.FightTargets;
using Template.Hitboxes;

namespace Template.CharacterFight;

/// <summary>The attack hit: the effect is the one that the target's hitbox received.</summary>
public sealed class CastResult_Success(IFightTargetWithHitbox target, IHitboxEffect appliedHitboxEffect) : ICastResult, IInstantCastResult
{
    public IFightTargetWithHitbox Target => target;

    public IHitboxEffect AppliedHitboxEffect => appliedHitboxEffect;
}
