/*
 * Adds to the common weapon values what a firearm needs: range modifier, durability, wear, clip
 * size, reload time and ammunition type. Items made by CreateItem keep a reference to this
 * descriptor and read these values from it.
 */
using Korvane.Battle.Common;

namespace Talmora.Items;

public sealed class RangedWeaponItemDescriptor : WeaponItemDescriptor<RangedWeaponSheetData>
{
    [Authored] internal float _rangeModifier, _maxDurability, _durabilityReduction, _reloadTimeSec;
    [Authored] internal int _clipSize;
    [Authored] internal AmmoType _ammoType;

    public float RangeModifier => _rangeModifier;
    public float MaxDurability => _maxDurability;
    public float DurabilityReduction => _durabilityReduction;
    public int ClipSize => _clipSize;
    public float ReloadTimeSec => _reloadTimeSec;
    public AmmoType AmmoType => _ammoType;

    public override SurvivalItem CreateItem() => new RangedWeaponItem(this);

    public override void FromSheetData(RangedWeaponSheetData row)
    {
        // The base fills the four values common to all weapons; the two assignments after it cover
        // only the fields declared here.
        base.FromSheetData(row);
        (_rangeModifier, _maxDurability, _durabilityReduction) = (row.RangeModifier, row.MaxDurability, row.DurabilityReduction);
        (_clipSize, _reloadTimeSec, _ammoType) = (row.ClipSize, row.ReloadTimeSec, row.AmmoType);
    }
}
