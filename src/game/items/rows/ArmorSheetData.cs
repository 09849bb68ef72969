/*
 * Carries the armour columns of a sheet row, which ArmorItemDescriptor.FromSheetData copies into
 * its fields.
 */
using Korvane.GoogleSheets.Core;

namespace Talmora.Items;

public sealed record ArmorSheetData : SpecialItemDescriptorSheetData
{
    /// <summary>
    /// The column name differs from the property name, so the sheet's "armor" is what must match
    /// here.
    /// </summary>
    [SheetColumn("armor")] public int ArmorRating { get; init; }
    [SheetColumn("max_condition")] public int MaxCondition { get; init; }
    [SheetColumn("speed_multiplier")] public float MoveSpeedMultiplier { get; init; }
    [SheetColumn("hunger_per_second")] public float HungerPerSecond { get; init; }
    [SheetColumn("damage_multiplier")] public float DamageMultiplier { get; init; }
    [SheetColumn("max_durability")] public float MaxDurability { get; init; }
}
