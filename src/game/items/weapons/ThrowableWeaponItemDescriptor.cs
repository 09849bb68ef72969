/*
 * Adds a range modifier to the common weapon values, read from the sheet after the base has taken
 * its own columns.
 */
namespace Talmora.Items;

public sealed class ThrowableWeaponItemDescriptor : WeaponItemDescriptor<ThrowableWeaponSheetData>
{
    [Authored] internal float _rangeModifier;

    public float RangeModifier => _rangeModifier;

    public override SurvivalItem CreateItem() => new ThrowableWeaponItem(this);

    public override void FromSheetData(ThrowableWeaponSheetData row)
    {
        base.FromSheetData(row);
        _rangeModifier = row.RangeModifier;
    }
}
