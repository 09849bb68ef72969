using Korvane.GoogleSheets.Core;

namespace Talmora.Items;

/// <summary>The row of an item in the sheet of its kind.</summary>
public abstract record SpecialItemDescriptorSheetData
{
    [SheetColumn("item_id")] public string Key { get; init; } = "";
}
