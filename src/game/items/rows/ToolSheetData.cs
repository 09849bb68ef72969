/*
 * Adds three float columns to the inherited item_id; an empty cell leaves 0 when SheetRows fills
 * the row.
 */
using Korvane.GoogleSheets.Core;

namespace Talmora.Items;

public sealed record ToolSheetData : SpecialItemDescriptorSheetData
{
    [SheetColumn("damage_block")] public float BlockDamage { get; init; }
    [SheetColumn("durability")] public float MaxDurability { get; init; }
    [SheetColumn("durability_reduction")] public float DurabilityReduction { get; init; }
}
