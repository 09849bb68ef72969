/*
 * Adds no columns; it gives backpack descriptors a row type.
 */
namespace Talmora.Items;

public sealed record BackpackSheetData : SpecialItemDescriptorSheetData;
