using Korvane.GoogleSheets.Core;

namespace Talmora.Loot;

/// <summary>One box type of a location, with its loot rows.</summary>
public sealed class LootBoxSheetData
{
    /// <summary>Matched against the containers' box type.</summary>
    [SheetColumn("box_type")] public string boxType { get; init; } = "";

    /// <summary>How many containers of the type hold loot at a time.</summary>
    [SheetColumn("box_count")] public int boxCount { get; init; }

    /// <summary>Minutes after which an emptied container is filled again.</summary>
    [SheetColumn("box_cooldown")] public float cooldown { get; init; }

    /// <summary>The number of draw passes for one container, both ends included.</summary>
    [SheetColumn("drop_size_min")] public int dropSizeMin { get; init; }
    [SheetColumn("drop_size_max")] public int dropSizeMax { get; init; }

    /// <summary>The chance that a container set up for the type gets anything.</summary>
    [SheetColumn("drop_probability")] public float dropProbability { get; init; }

    public List<LootSheetData> loot { get; set; } = [];
}
