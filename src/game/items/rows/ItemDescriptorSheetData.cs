/*
 * Carries the columns shared by all items, apart from those of their special kind.
 */
using Korvane.GoogleSheets.Core;

namespace Talmora.Items;

/// <summary>The row that every item has.</summary>
public sealed record ItemDescriptorSheetData
{
    [SheetColumn("item_id")] public string Key { get; init; } = "";
    [SheetColumn("item_name")] public string Name { get; init; } = "";
    [SheetColumn("item_description")] public string Description { get; init; } = "";
    [SheetColumn("item_type")] public ItemType ItemType { get; init; }
    /// <summary>
    /// SurvivalStackItemDescriptor copies this unchanged over its default of 1; a row that leaves
    /// it unset gives 0.
    /// </summary>
    [SheetColumn("max_stack")] public int StackSize { get; init; }
    [SheetColumn("price")] public int Price { get; init; }
}
