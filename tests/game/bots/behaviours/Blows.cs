/*
 * Applies a hit straight to the target's hitbox and records the time and the successful result, so
 * that fight tests can count and time attacks.
 */
using Talmora.Bots;
using Template.CharacterFight;
using Template.FightTargets;

namespace Talmora.Tests.Bots;

/// <summary>A bot's attack that always lands a light melee blow, and notes when.</summary>
internal sealed class Blows : BotAttackBase
{
    public List<float> Times { get; } = [];

    public List<IInstantCastResult> Results { get; } = [];

    public override IInstantCastResult ApplyAttack(IFightTargetWithHitbox target)
    {
        Times.Add(GameTime.Now);
        // The direction runs from this bot to the target and is not normalised, so its length is
        // their distance.
        var blow = new HitboxEffect_MeleeAttack(1, target.Transform.Position - Transform.Position, Get<IFightTarget>());
        target.Hitbox.Hit(blow);
        var result = new CastResult_Success(target, blow);
        Results.Add(result);
        return result;
    }
}
