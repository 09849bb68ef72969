using Korvane.GoogleSheets.Core;

namespace Talmora.Loot;

/// <summary>An item group that loot rows of any location may draw from.</summary>
public sealed class GroupLootSheetData
{
    [SheetColumn("group_id")] public string groupId { get; init; } = "";

    /// <summary>The number of draw passes in the group, both ends included.</summary>
    [SheetColumn("drop_size_min")] public int dropSizeMin { get; init; }
    [SheetColumn("drop_size_max")] public int dropSizeMax { get; init; }

    /// <summary>The chance that one draw from the group gives anything.</summary>
    [SheetColumn("drop_probability")] public float dropProbability { get; init; }

    public List<LootSheetData> loot { get; set; } = [];
}
