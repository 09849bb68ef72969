/*
 * Extends the common weapon row with durability, range, clip, reload and ammo type columns.
 */
using Korvane.Battle.Common;
using Korvane.GoogleSheets.Core;

namespace Talmora.Items;

public sealed record RangedWeaponSheetData : WeaponSheetData
{
    /// <summary>
    /// Read from "durability", whereas armour takes its MaxDurability from "max_durability".
    /// </summary>
    [SheetColumn("durability")] public float MaxDurability { get; init; }
    [SheetColumn("durability_reduction")] public float DurabilityReduction { get; init; }
    [SheetColumn("range_modifier")] public float RangeModifier { get; init; }
    [SheetColumn("clip_size")] public int ClipSize { get; init; }
    [SheetColumn("reload_time")] public float ReloadTimeSec { get; init; }
    [SheetColumn("ammo_type")] public AmmoType AmmoType { get; init; }
}
