using Korvane.GoogleSheets.Core;

namespace Talmora.Loot;

/// <summary>
/// One loot row: an item with an amount, or a number of draws from an item group. It is a class, not a record, so that two
/// rows alike are still two rows in a weighted draw.
/// </summary>
public sealed class LootSheetData
{
    /// <summary>The item key of an item row, the group id of a group row.</summary>
    [SheetColumn("loot_id")] public string lootId { get; init; } = "";
    [SheetColumn("loot_type")] public LootSheetType lootType { get; init; }

    /// <summary>The box type or the group that the row belongs to.</summary>
    [SheetColumn("key_id")] public string keyId { get; init; } = "";

    /// <summary>The amount, or the number of group draws; both ends included.</summary>
    [SheetColumn("value_min")] public int valueMin { get; init; }
    [SheetColumn("value_max")] public int valueMax { get; init; }

    /// <summary>The chance of the row in one pass, from 0 to 1, when any row of its list has a chance.</summary>
    [SheetColumn("probability")] public float probability { get; init; }

    /// <summary>Its weight when no row of its list has a chance.</summary>
    [SheetColumn("weight")] public float weight { get; init; }

    /// <summary>Eligible from this level on, and below <see cref="playerLevelMax"/>.</summary>
    [SheetColumn("player_level_min")] public int playerLevelMin { get; init; }
    [SheetColumn("player_level_max")] public int playerLevelMax { get; init; }

    /// <summary>The share of full durability that a dropped item has; a maximum of 0 or less means full.</summary>
    [SheetColumn("durability_min")] public float durabilityMin { get; init; }
    [SheetColumn("durability_max")] public float durabilityMax { get; init; }

    public bool IsEligible(int playerLevel) => playerLevelMin <= playerLevel && playerLevel < playerLevelMax;
}
