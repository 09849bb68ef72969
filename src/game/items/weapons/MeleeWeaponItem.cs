/*
 * A melee weapon that also serves as a tool. Its figures come from the descriptor, and the base
 * class is given its starting durability and its wear through the two overrides.
 */
using Korvane.Battle.Common;
using Shooter;

namespace Talmora.Items;

public sealed class MeleeWeaponItem(MeleeWeaponItemDescriptor? descriptor = null)
    : BreakableEquipment<MeleeWeaponItemDescriptor>(descriptor), IWeaponData, IToolData, IParametersDescription
{
    /// <summary>
    /// Built on first read and then kept, so a later change to the descriptor does not reach it.
    /// </summary>
    public DamageData DamageData => field ??= new DamageData(ItemDescriptor.Damage, ItemDescriptor.DamageType);
    public float AttackDuration => ItemDescriptor.AttackSpeed;
    public float AttackRange => ItemDescriptor.AttackRange;
    public float BlockDamage => ItemDescriptor.BlockDamage;
    public override float DurabilityReduction => ItemDescriptor.DurabilityReduction;

    protected override float DurabilityWhenNew => ItemDescriptor.MaxDurability;

    public IEnumerable<(string Name, string Value)> GetParametersDescription() => ItemDescriptor.GetParametersDescription();
}
