/*
 * Carries the medicine columns of a sheet row: the health change, bleeding and poisoning.
 */
using Korvane.GoogleSheets.Core;

namespace Talmora.Items;

public sealed record MedicineSheetData : SpecialItemDescriptorSheetData
{
    [SheetColumn("health")] public float ChangeHealth { get; init; }
    [SheetColumn("bleeding")] public float Bleeding { get; init; }
    [SheetColumn("poisoning")] public float Poisoning { get; init; }
}
