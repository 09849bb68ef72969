namespace Korvane.Experience;

/// <summary>One player level and the totals at which it starts and ends. The empty value means no level.</summary>
public readonly record struct LevelData(int Level, int TotalExperienceToAchieve, int TotalExperienceToLevelUp);
