/*
 * Adds durability, wear and block damage to the common weapon values, and creates melee items that
 * read them.
 */
namespace Talmora.Items;

public sealed class MeleeWeaponItemDescriptor : WeaponItemDescriptor<MeleeWeaponSheetData>
{
    [Authored] internal float _maxDurability, _durabilityReduction, _blockDamage;

    public float MaxDurability => _maxDurability;
    public float DurabilityReduction => _durabilityReduction;
    public float BlockDamage => _blockDamage;

    public override SurvivalItem CreateItem() => new MeleeWeaponItem(this);

    public override void FromSheetData(MeleeWeaponSheetData row)
    {
        // Fills damage, damage type, range and attack speed; without this call they would keep
        // their old values.
        base.FromSheetData(row);
        (_maxDurability, _durabilityReduction, _blockDamage) = (row.MaxDurability, row.DurabilityReduction, row.BlockDamage);
    }
}
