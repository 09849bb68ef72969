using System.Globalization;
using Korvane.GoogleSheets.Core;

namespace Korvane.Experience;

/// <summary>
/// The level table: each row is a level and the points needed to leave it. A total of exactly the sum of all rows is the top
/// level, one above the last row.
/// </summary>
public sealed class ExperienceAndLevels : DataAsset
{
    [Authored] internal List<LevelAndExperience> _levels = [];

    /// <summary>The sum of all rows, kept once worked out.</summary>
    private int? _maxTotalExperience;

    public int MaxTotalExperience => _maxTotalExperience ??= _levels.Sum(row => row._gainExperienceToLevelUp);

    /// <summary>Reads a sheet with the columns "level" and "experience_to_level_up", in ascending order of level.</summary>
    /// <exception cref="FormatException">Names the file, the row and the column of a bad cell.</exception>
    public static ExperienceAndLevels Read(CsvSheet sheet)
    {
        var table = new ExperienceAndLevels { Name = sheet.Name };
        var previousLevel = 0;
        foreach (var row in sheet.Rows)
        {
            var data = row.Read<LevelSheetData>();
            if (data.Level <= previousLevel)
                throw row.Error("level", "levels must rise from 1");
            if (data.GainExperienceToLevelUp <= 0)
                throw row.Error("experience_to_level_up", "a level needs a positive number of points");
            table._levels.Add(new LevelAndExperience(data.Level, data.GainExperienceToLevelUp));
            previousLevel = data.Level;
        }

        return table;
    }

    public IEnumerable<LevelData> IterateLevels()
    {
        var total = 0;
        foreach (var row in _levels)
        {
            yield return new LevelData(row._level, total, total + row._gainExperienceToLevelUp);
            total += row._gainExperienceToLevelUp;
        }
    }

    /// <exception cref="KeyNotFoundException">No row holds the total.</exception>
    /// <exception cref="InvalidOperationException">Rows overlap.</exception>
    public LevelData GetLevelData(int totalExperience)
    {
        var max = MaxTotalExperience;
        if (totalExperience == max)
            return new LevelData((_levels.Count > 0 ? _levels[^1]._level : 0) + 1, max, max + 1);

        var found = IterateLevels().SingleOrDefault(level =>
            level.TotalExperienceToAchieve <= totalExperience && totalExperience < level.TotalExperienceToLevelUp);
        return found.Level != 0 ? found : throw new KeyNotFoundException(string.Format(
            CultureInfo.InvariantCulture, "Failed to find level for total experience {0}, max experience is expected to be {1}", totalExperience, max));
    }

    public bool TryGetLevelData(int level, out LevelData levelData)
    {
        levelData = IterateLevels().SingleOrDefault(row => row.Level == level);
        return levelData.Level > 0;
    }

    public sealed class LevelAndExperience(int level, int gainExperienceToLevelUp)
    {
        [Authored] internal int _level = level;
        /// <summary>Points needed to leave the level.</summary>
        [Authored] internal int _gainExperienceToLevelUp = gainExperienceToLevelUp;
    }
}
