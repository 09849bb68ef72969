using Template.CharacterFight;

namespace Korvane.Battle.Common;

/// <summary>The attack of a weapon or a bot, which knows where it came from and where it landed.</summary>
public interface IHitboxEffect_SurvivalAttack
    : IHitboxEffect_Attack, IHitboxEffect_HaveDirection, IHitboxEffect_HaveAttackOrigin, IHitboxEffect_HaveHitPosition;
