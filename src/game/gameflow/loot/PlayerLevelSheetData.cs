using Korvane.GoogleSheets.Core;

namespace Talmora.Loot;

/// <summary>A row of a level table.</summary>
public sealed class PlayerLevelSheetData
{
    [SheetColumn("level")] public int Level { get; init; }
    [SheetColumn("experience")] public int GainExperienceToLevelUp { get; init; }
}
