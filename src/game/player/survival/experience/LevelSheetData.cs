using Korvane.GoogleSheets.Core;

namespace Korvane.Experience;

/// <summary>A row of the level table.</summary>
public sealed record LevelSheetData
{
    [SheetColumn("level")] public int Level { get; init; }
    [SheetColumn("experience_to_level_up")] public int GainExperienceToLevelUp { get; init; }
}
