/*
 * Extends a weapon's sheet row with a float read from range_modifier.
 */
using Korvane.GoogleSheets.Core;

namespace Talmora.Items;

public sealed record ThrowableWeaponSheetData : WeaponSheetData
{
    [SheetColumn("range_modifier")] public float RangeModifier { get; init; }
}
