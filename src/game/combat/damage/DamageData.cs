using Template.FightTargets;

namespace Korvane.Battle.Common;

/// <summary>What one hit of a weapon does, and who deals it.</summary>
public sealed class DamageData(float damage, float rangeMultiplier, DamageType damageType)
{
    public DamageData(float damage, DamageType damageType) : this(damage, 0, damageType)
    {
    }

    public float Damage => damage;

    /// <summary>How strongly ranged damage falls off with distance; 0 for not at all.</summary>
    public float RangeMultiplier => rangeMultiplier;

    public DamageType DamageType => damageType;
    public IFightTarget? Attacker { get; set; }

    public DamageData Clone() => (DamageData)MemberwiseClone();
}
