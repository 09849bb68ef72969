/*
 * Checks how a location's dead bots are stored, counted down and revived by time spent away. Most
 * tests write a record into the preference store, move the wall clock, then call Load and Init in
 * that order and look at AliveBots and RespawnSaveData. Population builds the manager with its
 * bots and Store writes a record without going through the manager. Visit plays a whole launch
 * over a shared profile folder and clock, so that only what was saved carries over.
 */
using Talmora.Bots;
using Talmora.Engine.Storage;
using Talmora.Loot;
using Template.Tools;

namespace Talmora.Tests.Bots;

public sealed class BotManagerTests
{
    /// <summary>
    /// Stored and new time are added, then divided by the cooldown. 150 minutes at 60 bring back
    /// two bots and leave 30; 30 away plus 40 stored make 70, so one returns and 10 remain. A clock
    /// set back by 30 minutes counts as nothing, and a cooldown of 0 revives all three at once.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, 0, 3, 0)]
    [InlineData(60, 3, 150, 0, 2, 30)]
    [InlineData(60, 3, 30, 0, 0, 30)]
    [InlineData(60, 3, 30, 40, 1, 10)]
    [InlineData(60, 2, -30, 0, 0, 0)]
    public void Dead_bots_come_back_one_for_each_whole_cooldown_spent_away(
        float cooldown, int dead, int minutesAway, int storedElapsed, int revived, double elapsedAfter)
    {
        using var test = new TestHost();
        var (manager, bots) = Population(cooldown, count: 4);
        var saved = WallClock.LocalNow;
        // The record has to be stored before the clock moves, since the time away is measured from
        // its saved date.
        Store(manager, saved, storedElapsed, [.. bots.Take(dead)]);
        test.WallClock.Advance(TimeSpan.FromMinutes(minutesAway));

        manager.Load();
        manager.Init();

        Assert.Equal(4 - dead + revived, manager.AliveBots.Count());
        Assert.All(bots, bot => Assert.Equal(manager.AliveBots.Contains(bot), bot.SceneObject.IsActiveSelf));
        Assert.Equal(elapsedAfter, manager.RespawnSaveData.elapsedTime.TotalMinutes, 3);
        // When nobody is left dead, the save time is the moment the last bot fell due, not the
        // current time. In the row that reaches this, 3 × 0 − 0 gives the saved date itself.
        if (revived == dead && dead > 0)
            Assert.Equal(saved.AddMinutes(dead * cooldown - storedElapsed), manager.RespawnSaveData.saveTime, TimeSpan.FromMilliseconds(1));
    }

    /// <summary>
    /// The hours passed inside visits must not count. The time away is 50 minutes, short of the 60
    /// needed, then 15 more, which makes 65 and revives the bot. The 5 minutes over are not kept,
    /// as no one is dead any more.
    /// </summary>
    [Fact]
    public void A_bot_killed_in_a_visit_stays_dead_across_a_relaunch_and_only_the_time_away_brings_it_back()
    {
        using var profile = new TempFolder();
        var clock = new ManualClock();
        Visit(profile, clock, (manager, bots) =>
        {
            Assert.Equal(3, manager.AliveBots.Count());
            bots[1].Health.Kill();
            clock.Advance(TimeSpan.FromHours(2));
        });

        clock.Advance(TimeSpan.FromMinutes(50));
        Visit(profile, clock, (manager, bots) =>
        {
            Assert.Equal([bots[0], bots[2]], manager.AliveBots);
            Assert.False(bots[1].SceneObject.IsActiveSelf);
            clock.Advance(TimeSpan.FromHours(3));
        });

        clock.Advance(TimeSpan.FromMinutes(15));
        Visit(profile, clock, (manager, bots) =>
        {
            Assert.Equal(bots, manager.AliveBots);
            Assert.True(bots[1].SceneObject.IsActiveInHierarchy);
            Assert.Equal(TimeSpan.Zero, manager.RespawnSaveData.elapsedTime);
        });
    }

    [Fact]
    public void A_pause_inside_writes_the_record_now_with_a_negative_stored_date_and_a_pause_before_set_up_writes_nothing()
    {
        using var test = new TestHost();
        var (manager, bots) = Population(cooldown: 60, count: 2);
        Store(manager, WallClock.LocalNow, 0, [bots[0]]);
        test.Host.SetPaused(true);
        // The manager has not loaded yet and would see both bots alive, so a write at this point
        // would have lost the stored death of "a".
        Assert.Contains("\"IsDead\":true", PreferenceStore.Current.GetString(manager.PrefKey));

        test.Host.SetPaused(false);
        manager.Load();
        manager.Init();
        test.WallClock.Advance(TimeSpan.FromMinutes(5));
        // Five minutes are too few to revive "a", so the pause has to record both deaths. No Save
        // is called here; the pause alone writes the record.
        bots[1].Health.Kill();
        test.Host.SetPaused(true);

        var record = JSONObject.Parse(PreferenceStore.Current.GetString(manager.PrefKey))!.GetObject("Bots")!;
        // The stored number is negative, yet StoredClock.ReadDate gives back the local time of the
        // pause, not that of the earlier load.
        Assert.True(record.GetLong("SaveTime") < 0);
        Assert.Equal(WallClock.LocalNow, StoredClock.ReadDate(record, "SaveTime", default));
        Assert.Equal(["a dead", "b dead"], record.GetArray("Bots").Select(static status => Status(new JSONObject(status))));
    }

    /// <summary>
    /// The cases are text that is no JSON, a date of the wrong type, an array in place of a number,
    /// and minutes too large for a TimeSpan. The record is dropped whole: "a" stands although its
    /// IsDead entry could be read.
    /// </summary>
    [Theory]
    [InlineData("not a record")]
    [InlineData("""{"Bots":{"SaveTime":"yesterday","Bots":[{"BotId":"a","IsDead":true}]}}""")]
    [InlineData("""{"Bots":{"ElapsedMinutes":[1]}}""")]
    [InlineData("""{"Bots":{"ElapsedMinutes":1e300,"Bots":[{"BotId":"a","IsDead":true}]}}""")]
    public void An_unreadable_record_is_taken_as_none_and_every_bot_stands(string stored)
    {
        using var test = new TestHost();
        var (manager, bots) = Population(cooldown: 60, count: 2);
        PreferenceStore.Current.SetString(manager.PrefKey, stored);

        manager.Load();
        manager.Init();

        Assert.Equal(bots, manager.AliveBots);
        Assert.Equal(TimeSpan.Zero, manager.RespawnSaveData.elapsedTime);
        Assert.Contains(test.Logged, static entry => entry.Message.Contains("cannot read"));
    }

    /// <summary>
    /// A record without SaveTime counts as saved long ago, so "a" returns and two stand. A date at
    /// the far end leaves "a" waiting. Save is called too, so that its date arithmetic is tried on
    /// the same figures.
    /// </summary>
    [Theory]
    [InlineData("""{"Bots":{"ElapsedMinutes":5,"Bots":[{"BotId":"a","IsDead":true}]}}""", 2)]
    [InlineData("""{"Bots":{"SaveTime":{{end}},"Bots":[{"BotId":"a","IsDead":true}]}}""", 1)]
    public void A_countdown_whose_figures_leave_the_calendar_is_borne_as_long_past_or_far_off(string stored, int standing)
    {
        using var test = new TestHost();
        var (manager, _) = Population(cooldown: 60, count: 2);
        PreferenceStore.Current.SetString(manager.PrefKey, StoredDates.Fill(stored));

        manager.Load();
        manager.Init();
        manager.Save();

        Assert.Equal(standing, manager.AliveBots.Count());
    }

    [Fact]
    public void Missing_members_keep_their_defaults_and_unlisted_statuses_are_dropped_at_the_next_save()
    {
        using var test = new TestHost();
        var (manager, bots) = Population(cooldown: 60, count: 2);
        // There is no SaveTime, so the countdown of "b" is long over and it returns. The status
        // for "gone" matches no bot and the last one has no id; neither survives the save.
        PreferenceStore.Current.SetString(manager.PrefKey, """{"Bots":{"Bots":[{"BotId":"b","IsDead":true},{"BotId":"gone","IsDead":true},{"IsDead":true}]}}""");

        manager.Load();
        manager.Init();
        manager.Save();

        Assert.Equal([bots[0], bots[1]], manager.AliveBots);
        Assert.Equal(["a", "b"], manager.RespawnSaveData.bots.Select(static status => status.ToString()));
    }

    /// <summary>
    /// Ids are single letters taken in order, so count may be at most 8. The bot's name doubles as
    /// its id, which is how stored statuses find their bots.
    /// </summary>
    private static (BotManager Manager, Bot[] Bots) Population(float cooldown, int count)
    {
        var ids = "abcdefgh"[..count];
        var bots = ids.Select(static id => BotRig.Build(id.ToString())).ToArray();
        var manager = SceneObject.Spawn("Bots").Add(new BotManager
        {
            respawnCooldown = cooldown,
            botsOnLevel = [.. bots.Select(static bot => new BotKey { botId = bot.Name, bot = bot })],
        });
        return (manager, bots);
    }

    /// <summary>
    /// Writes under the manager's own key in the layout Load reads, with the record nested in
    /// "Bots". Only dead bots are listed.
    /// </summary>
    private static void Store(BotManager manager, DateTime saved, double elapsedMinutes, Bot[] dead)
    {
        var record = new BotsRespawnSaveData
        {
            saveTime = saved,
            elapsedTime = TimeSpan.FromMinutes(elapsedMinutes),
            bots = [.. dead.Select(static bot => new BotStatusSaveData { botId = bot.Name, isDead = true })],
        };
        PreferenceStore.Current.SetString(manager.PrefKey, new JSONObject { { "Bots", record.ToJson() } }.ToString());
    }

    private static string Status(JSONObject status) => $"{status.GetString("BotId")} {(status.GetBoolean("IsDead") ? "dead" : "alive")}";

    // One launch of the game: the location is entered, played and left.
    private static void Visit(TempFolder folder, ManualClock clock, Action<BotManager, Bot[]> play)
    {
        // The profile is opened first and so disposed last, after the host that uses it. Bots and
        // manager are built anew each time; a kill in one visit can reach the next only through
        // the profile.
        using var profile = Profile.Open(folder.Path);
        using var test = new TestHost(configure: options => options with { Profile = profile }, wallClock: clock);
        var (manager, bots) = Population(cooldown: 60, count: 3);
        manager.Load();
        manager.Init();
        play(manager, bots);
        manager.Save();
        test.Step();
    }
}
