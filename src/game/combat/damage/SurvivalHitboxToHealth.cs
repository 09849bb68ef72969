using Template.CharacterFight;
using Template.Hitboxes;
using Template.Tools;

namespace Korvane.Battle.Common;

/// <summary>The damage rules of the player and the bots: shots weaken with distance, a hit from behind hurts more, armour less.</summary>
public sealed class SurvivalHitboxToHealth : AttackDamageHandler
{
    /// <summary>Metres over which a shot with a range multiplier of 1 loses all its damage.</summary>
    public const float DistanceDamageReductionStep = 50;

    /// <summary>How far round from the front, in degrees, the back begins.</summary>
    [Authored] internal float _backHitAngleDegThreshold = 120;

    [Authored] internal float _backHitMultiplier = 1.5f;
    [Authored] internal float _armor;

    /// <summary>Above 1, as on a head, every hit is critical.</summary>
    [Authored] public float DamageMultiplier { get; set; } = 1;

    /// <summary>20 takes off about a quarter of the damage, 50 takes off 60% and 100 all of it.</summary>
    public float Armor { get => _armor; set => _armor = value; }

    private float ArmorFactor => MathF.Max(0, 1 - 0.015f * _armor / (1 + 0.005f * _armor));

    protected override (float Damage, bool IsCritical)? Assess(IHitbox hitbox, IHitboxEffect_Attack attack)
    {
        var backFactor = ComesFromBehind(attack) ? _backHitMultiplier : 1;
        var damage = attack.Damage * DamageMultiplier * RangeFactor(hitbox, attack) * backFactor * ArmorFactor;
        return (MathF.Max(0, damage), DamageMultiplier > 1 || backFactor > 1);
    }

    private static float RangeFactor(IHitbox hitbox, IHitboxEffect_Attack attack)
    {
        if (attack is not HitboxEffect_SurvivalRangedAttack shot)
            return 1;

        var distance = Vector3.Distance(shot.AttackOrigin, hitbox.Transform.Position);
        return 1 - distance / DistanceDamageReductionStep * shot.DamageData.RangeMultiplier;
    }

    // It does when it travels the way its target looks. A fall comes from no side at all.
    private bool ComesFromBehind(IHitboxEffect_Attack attack) =>
        attack is IHitboxEffect_HaveDirection { EffectDirection: var direction }
        && direction.Horizontal.Normalized != Vector3.Zero
        && _health.Transform.IsLookingAtDirectionXZ(direction, 180 - _backHitAngleDegThreshold);
}
