/*
 * Carries the ammunition columns of a sheet row: penetration and the ammo type.
 */
using Korvane.Battle.Common;
using Korvane.GoogleSheets.Core;

namespace Talmora.Items;

public sealed record AmmoSheetData : SpecialItemDescriptorSheetData
{
    [SheetColumn("penetration")] public int Penetration { get; init; }
    [SheetColumn("ammo_type")] public AmmoType AmmoType { get; init; }
}
