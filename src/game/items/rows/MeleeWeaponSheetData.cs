/*
 * Extends the common weapon row with melee columns for durability, its reduction and block damage.
 */
using Korvane.GoogleSheets.Core;

namespace Talmora.Items;

public sealed record MeleeWeaponSheetData : WeaponSheetData
{
    [SheetColumn("durability")] public float MaxDurability { get; init; }
    [SheetColumn("durability_reduction")] public float DurabilityReduction { get; init; }
    [SheetColumn("damage_block")] public float BlockDamage { get; init; }
}
