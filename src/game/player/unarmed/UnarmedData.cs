using Korvane.Battle.Common;
using Shooter;

namespace Talmora.Data;

/// <summary>The fists as a weapon: no tool, and they never wear out.</summary>
public sealed class UnarmedData(UnarmedDescriptor descriptor) : IWeaponData
{
    public DamageData DamageData { get; set; } = new(descriptor.Damage, descriptor.DamageType);
    public float AttackDuration => descriptor.AttackSpeed;
    public float AttackRange => descriptor.AttackRange;
}
