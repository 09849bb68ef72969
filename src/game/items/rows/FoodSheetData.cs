/*
 * Carries the food columns of a sheet row: thirst and hunger restored, and poisoning applied.
 */
using Korvane.GoogleSheets.Core;

namespace Talmora.Items;

public sealed record FoodSheetData : SpecialItemDescriptorSheetData
{
    [SheetColumn("water")] public float RestoreThirst { get; init; }
    [SheetColumn("food")] public float RestoreHunger { get; init; }
    [SheetColumn("poisoning")] public float ApplyPoisoning { get; init; }
}
