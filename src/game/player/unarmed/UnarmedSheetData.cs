/*
 * Describes one row of the fists' sheet, where the attributes tie properties to column names; a
 * column renamed in the sheet must be renamed here too.
 */
using Korvane.Battle.Common;
using Korvane.GoogleSheets.Core;

namespace Talmora.Data;

public sealed record UnarmedSheetData
{
    [SheetColumn("damage")] public float Damage { get; init; }
    [SheetColumn("damage_type")] public DamageType DamageType { get; init; }
    [SheetColumn("attack_range")] public float AttackRange { get; init; }
    [SheetColumn("attack_speed")] public float AttackSpeed { get; init; }
    [SheetColumn("damage_block")] public float BlockDamage { get; init; }
}
