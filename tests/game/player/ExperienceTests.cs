/*
 * Covers the level table, the component that holds the player's total, and the component that
 * saves it. The constructor puts the last two on one player object and writes their events into a
 * single list, so tests can check the order across both. Most tests change the total, then compare
 * the list, the total or the level derived from it. The table tests call ExperienceAndLevels
 * directly.
 */
using Korvane.Experience;
using Template.Tools;

namespace Talmora.Tests.Players;

public sealed class ExperienceTests : IDisposable
{
    private readonly TestHost _test = new();
    /// <summary>
    /// Levels start at totals 0, 100 and 250; the rows add up to 500, the highest total allowed.
    /// </summary>
    private readonly ExperienceAndLevels _table = Table("level,experience_to_level_up\n1,100\n2,150\n3,250");
    private readonly CharacterExperience _experience;
    private readonly CharacterExperienceSaveable _saveable;
    private readonly List<string> _heard = [];

    /// <summary>
    /// The listeners are attached before the player enters the scene. A test that compares the
    /// whole list without clearing it relies on start-up raising none of these events.
    /// </summary>
    public ExperienceTests()
    {
        var player = new SceneObject("Player");
        _experience = player.Add(new CharacterExperience { _experienceAndLevels = _table });
        _saveable = player.Add(new CharacterExperienceSaveable { _characterExperience = _experience });
        _experience.ExperienceChangedEvent += animate => _heard.Add($"changed {animate}");
        _experience.ExperienceGainEvent += gain => _heard.Add($"gain {gain.ExperienceAdded} {gain.Message}");
        _experience.OnLevelUp += level => _heard.Add($"level {level}");
        _saveable.ChangedEvent += _ => _heard.Add("saved");
        Scene.Active.Add(player);
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// A level includes its first total and excludes its last: 99 is level 1, 100 is level 2. The
    /// top has no row, so it is given the one-point range 500 to 501.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 100)]
    [InlineData(99, 1, 0, 100)]
    [InlineData(100, 2, 100, 250)]
    [InlineData(499, 3, 250, 500)]
    [InlineData(500, 4, 500, 501)]
    public void Each_total_lies_in_one_level_and_the_sum_of_all_rows_is_the_top(int total, int level, int achieve, int levelUp)
    {
        Assert.Equal(new LevelData(level, achieve, levelUp), _table.GetLevelData(total));
        // Lookup by number knows only the three rows, so level 4, which exists only as the top, is
        // not found.
        Assert.Equal(level != 4, _table.TryGetLevelData(level, out _));
    }

    [Fact]
    public void A_total_outside_the_table_is_refused_by_name()
    {
        // Clamping is the job of CharacterExperience; the table itself throws for a total above
        // 500.
        var error = Assert.Throws<KeyNotFoundException>(() => _table.GetLevelData(600));
        Assert.Equal("Failed to find level for total experience 600, max experience is expected to be 500", error.Message);
    }

    [Fact]
    public void A_gain_across_two_levels_is_one_level_up_and_is_saved()
    {
        // 260 passes the starts at 100 and 250 and ends 10 into level 3, which needs 250, so
        // progress is 10/250 = 0.04. Only the final level is announced.
        _experience.GiveExperience(260, "Enemy down");

        Assert.Equal(["changed True", "saved", "gain 260 Enemy down", "level 3"], _heard);
        Assert.Equal((3, 0.04f), (_experience.CurrentLevel, _experience.CurrentLevelProgress01));
    }

    /// <summary>
    /// 900 stops at 500 and -50 from 20 stops at 0, yet the gain event repeats the requested
    /// amount, not the change that was applied.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, "gain 0 Work")]
    [InlineData(900, 500, 4, "gain 900 Work,level 4")]
    [InlineData(-50, 0, 1, "gain -50 Work")]
    public void The_total_is_clamped_but_the_gain_is_announced_as_asked(int amount, int total, int level, string heard)
    {
        // A loss needs something to lose, so the total starts at 20; the events of this Set are
        // cleared before the act.
        if (amount < 0)
            _experience.Set(20);
        _heard.Clear();

        _experience.GiveExperience(amount, "Work");

        Assert.Equal((total, level), (_experience.TotalExperience, _experience.CurrentLevel));
        Assert.Equal(heard.Split(','), _heard.Where(entry => entry.StartsWith("gain") || entry.StartsWith("level")));
    }

    [Fact]
    public void At_the_top_the_progress_is_zero()
    {
        _experience.Set(500);

        // Progress at the top is 0, not 1, because 500 is the start of the top level's own range.
        Assert.Equal((true, 4, 0f), (_experience.IsMaxLevel, _experience.CurrentLevel, _experience.CurrentLevelProgress01));
    }

    [Fact]
    public void The_admin_moves_to_the_start_of_a_known_level_and_leaves_an_unknown_one_alone()
    {
        _experience.Set(300);

        // Level 2 starts at 100, so the move from 300 is announced as a gain of -200.
        _experience.AdminGiveLevel(2);
        Assert.Equal(100, _experience.TotalExperience);
        Assert.Contains("gain -200 Admin", _heard);

        _experience.AdminGiveLevel(7);
        // An unknown level is answered with a logged error, not an exception, and the total stays
        // at 100.
        _test.ExpectError("Level 7 not registered");
        Assert.Equal(100, _experience.TotalExperience);
    }

    [Fact]
    public void The_record_holds_the_total_alone_and_restoring_announces_no_gain()
    {
        _experience.GiveExperience(130, "Item collected");
        Assert.Equal("""{"key":"characterExperience","type":"characterExperience","totalExperience":130}""",
            _saveable.GetSaveData().ToJson().ToString());

        var record = new CharacterExperienceSaveData();
        // The foreign key in the JSON must not replace the record's own, and 9000 must come down
        // to 500 when applied.
        record.FromJson(JSONObject.Parse("""{"key":"other","totalExperience":9000}""")!);
        _heard.Clear();
        _saveable.ApplySaveData(record);

        Assert.Equal(("characterExperience", 500, 4), (record.Key, _experience.TotalExperience, _experience.CurrentLevel));
        // Restoring raises the change without animation and raises no gain or level-up, although
        // the level went from 2 to 4.
        Assert.Equal(["changed False", "saved"], _heard);
    }

    [Fact]
    public void The_game_has_ten_levels_in_rising_order()
    {
        var levels = Table(Talmora.Content.GameContent.Files.ReadText("data/player/levels.csv"));

        // The file has nine rows; the tenth level is the top, reached when all of them are filled.
        Assert.Equal(10, levels.GetLevelData(levels.MaxTotalExperience).Level);
        Assert.Equal(Enumerable.Range(1, 9), levels.IterateLevels().Select(level => level.Level));
    }

    /// <summary>
    /// Row numbers count the header as row 1, so the repeated level is in row 3 and the zero cost
    /// in row 2.
    /// </summary>
    [Theory]
    [InlineData("level,experience_to_level_up\n1,100\n1,100", "row 3, column \"level\"")]
    [InlineData("level,experience_to_level_up\n1,0", "row 2, column \"experience_to_level_up\"")]
    public void A_bad_row_is_named(string sheet, string place) =>
        Assert.Contains(place, Assert.Throws<FormatException>(() => Table(sheet)).Message);

    private static ExperienceAndLevels Table(string csv) => ExperienceAndLevels.Read(new CsvSheet("levels.csv", csv));
}
