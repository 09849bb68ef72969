/*
 * Exercises LootManager over a small scene of crates: how many containers it sets up and fills,
 * how looted ones refill after a cooldown, and how the clocks behind that are stored. Scene builds
 * the crates and a manager sharing the same list, so a test can change a crate and see the manager
 * react. Load takes in the clocks stored under Key, SetupLootBoxes spends them on refills, and
 * Save or a pause writes them back. Stored and Loot create by hand what an earlier visit would
 * leave: a saved clock and emptied crates.
 */
using Korvane.Interactables.ItemContainers;
using Talmora.Engine.Storage;
using Talmora.Items;
using Talmora.Loot;
using Template.Items;

namespace Talmora.Tests.GameFlow.Loot;

public sealed class LootManagerTests
{
    private const string Key = "_Loot";

    /// <summary>
    /// The box count alone decides how many containers are set up: with chance 0 the three chosen
    /// ones are still set up and shown, only with nothing inside. Which three is not fixed, so the
    /// test finds them by IsSetup.
    /// </summary>
    [Theory]
    [InlineData(1f, "wood 2")]
    [InlineData(0f, "")]
    public void A_first_visit_sets_up_as_many_containers_as_the_table_asks_and_shows_only_those(float chance, string content)
    {
        using var test = TestItems.NewHost();
        var (manager, crates) = Scene(test, count: 5, Crate(boxCount: 3, chance));

        manager.SetupLootBoxes(1);

        var setUp = crates.Where(static crate => crate.IsSetup.Value).ToList();
        Assert.Equal(3, setUp.Count);
        Assert.All(setUp, crate => Assert.Equal(content, crate.Items.Listed()));
        Assert.All(crates, static crate => Assert.Equal(crate.IsSetup.Value, crate.SceneObject.IsActiveSelf));
        Assert.All(crates.Except(setUp), static crate => Assert.True(crate.IsEmpty && !crate.IsViewed.Value));
    }

    /// <summary>
    /// Going from 3 boxes to 1 makes two containers surplus. Crate 1 has been viewed, so 0 and 2
    /// are given up and emptied, while 1 keeps its wood.
    /// </summary>
    [Fact]
    public void Fewer_boxes_retire_unopened_containers_first_and_clear_them()
    {
        using var test = TestItems.NewHost();
        var (manager, crates) = Scene(test, count: 3, Crate(boxCount: 3));
        manager.SetupLootBoxes(1);
        crates[1].IsViewed.Value = true;

        manager.lootSheet.LootBoxes[0] = Crate(boxCount: 1);
        manager.SetupLootBoxes(1);

        Assert.Equal([false, true, false], crates.Select(static crate => crate.IsSetup.Value));
        Assert.Equal("wood 2", crates[1].Items.Listed());
        Assert.True(crates[0].IsEmpty && crates[2].IsEmpty);
    }

    /// <summary>
    /// Both set-up crates are looted and a refill costs 30 minutes. After 20 minutes nothing is due
    /// and the clock shows 20. After 50, one refill uses 30, so the clock's start moves to 30
    /// minutes past the save and 20 remain. After 65, two refills use 60, and with nothing left to
    /// refill the clock is removed, hence the null.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 0, 20.0)]
    [InlineData(50, 1, 30, 20.0)]
    [InlineData(65, 2, 0, null)]
    public void Looted_containers_come_back_one_a_cooldown_of_time_counted_since_the_save(
        int minutesLater, int refilled, int clockMinutes, double? elapsedMinutes)
    {
        using var test = TestItems.NewHost();
        var (manager, crates) = Scene(test, count: 3, Crate(boxCount: 2, cooldown: 30));
        var saved = WallClock.LocalNow;
        Loot(crates[0]);
        Loot(crates[1]);
        PreferenceStore.Current.SetString(Key, Stored(saved, elapsedMinutes: 0));
        test.WallClock.Advance(TimeSpan.FromMinutes(minutesLater));

        manager.Load();
        manager.SetupLootBoxes(1);

        Assert.Equal(refilled, crates.Count(static crate => crate is { IsSetup.Value: true, IsViewed.Value: false }));
        // A refill may land in another crate than the looted one, but the number set up must stay
        // at the box count.
        Assert.Equal(2, crates.Count(static crate => crate.IsSetup.Value));
        var clock = manager.LootUpdates.SingleOrDefault();
        Assert.Equal(elapsedMinutes, clock?.elapsedTime.TotalMinutes);
        if (clock is not null)
            Assert.Equal(saved.AddMinutes(clockMinutes), clock.saveTime);
    }

    /// <summary>
    /// Looted means set up, viewed and empty together. These crates are empty because the chance is
    /// 0 and nobody has viewed them, so the five hours away add nothing and the clock keeps its 5
    /// minutes.
    /// </summary>
    [Fact]
    public void A_clock_without_looted_containers_stands_still_and_an_unopened_empty_container_is_not_looted()
    {
        using var test = TestItems.NewHost();
        var (manager, crates) = Scene(test, count: 2, Crate(boxCount: 2, chance: 0));
        (crates[0].IsSetup.Value, crates[1].IsSetup.Value) = (true, true);
        var stored = Stored(WallClock.LocalNow, elapsedMinutes: 5);
        PreferenceStore.Current.SetString(Key, stored);
        test.WallClock.Advance(TimeSpan.FromHours(5));

        manager.Load();
        manager.SetupLootBoxes(1);

        var clock = Assert.Single(manager.LootUpdates);
        Assert.Equal(5, clock.elapsedTime.TotalMinutes, 3);
        Assert.All(crates, static crate => Assert.True(crate is { IsSetup.Value: true, IsViewed.Value: false, IsEmpty: true }));
    }

    /// <summary>
    /// The 50 minutes away pay for one refill and leave 20 on the clock. The next 20 minutes pass
    /// after the set-up, so Save moves the save time to minute 70 but still writes 20 elapsed, not
    /// 40.
    /// </summary>
    [Fact]
    public void Time_spent_in_the_location_does_not_count_towards_a_refill()
    {
        using var test = TestItems.NewHost();
        var (manager, crates) = Scene(test, count: 3, Crate(boxCount: 2, cooldown: 30));
        var saved = WallClock.LocalNow;
        Loot(crates[0]);
        Loot(crates[1]);
        PreferenceStore.Current.SetString(Key, Stored(saved, elapsedMinutes: 0));
        test.WallClock.Advance(TimeSpan.FromMinutes(50));
        manager.Load();
        manager.SetupLootBoxes(1);

        test.WallClock.Advance(TimeSpan.FromMinutes(20));
        manager.Save();

        Assert.Equal(Stored(saved.AddMinutes(70), elapsedMinutes: 20), PreferenceStore.Current.GetString(Key));
    }

    /// <summary>
    /// With no clock stored, Save writes one for the looted crate at the present time with nothing
    /// elapsed. It goes into the store only: LootUpdates stays empty.
    /// </summary>
    [Fact]
    public void A_looted_type_without_a_clock_starts_one_at_the_save()
    {
        using var test = TestItems.NewHost();
        var (manager, crates) = Scene(test, count: 2, Crate(boxCount: 1), new LootBoxSheetData { boxType = "shelf" });
        manager.SetupLootBoxes(1);
        // The sheet also lists a type that no container in the scene has, which the set-up reports
        // as an error without giving up on the crates.
        test.ExpectError("Containers of type shelf are not set up in LootManager");
        Loot(crates.Single(static crate => crate.IsSetup.Value));

        manager.Save();

        Assert.Equal(Stored(WallClock.LocalNow, 0), PreferenceStore.Current.GetString(Key));
        Assert.Empty(manager.LootUpdates);
    }

    /// <summary>
    /// A pause saves only once the containers have been set up. Before that the stored clock must
    /// survive untouched, or its time away would be lost. Afterwards the save time becomes the
    /// present, while the 3 minutes stay, as no crate is looted.
    /// </summary>
    [Fact]
    public void A_pause_before_the_set_up_leaves_the_stored_clocks_alone()
    {
        using var test = TestItems.NewHost();
        var (manager, crates) = Scene(test, count: 2, Crate(boxCount: 2));
        var stored = Stored(WallClock.LocalNow.AddMinutes(-5), 3);
        PreferenceStore.Current.SetString(Key, stored);

        test.Host.SetPaused(true);
        test.Host.SetPaused(false);
        Assert.Equal(stored, PreferenceStore.Current.GetString(Key));

        manager.Load();
        manager.SetupLootBoxes(1);
        test.Host.SetPaused(true);
        Assert.Equal(Stored(WallClock.LocalNow, 3), PreferenceStore.Current.GetString(Key));
    }

    /// <summary>
    /// In turn: a number that is no valid binary date, a text where a number belongs, more minutes
    /// than a TimeSpan can hold, and JSON that breaks off. Each one must give a warning and leave
    /// the clock from the first Load in place.
    /// </summary>
    [Theory]
    [InlineData("""{"LootUpdate":[{"BoxType":"crate","SaveTime":9223372036854775807,"ElapsedMinutes":1}]}""")]
    [InlineData("""{"LootUpdate":[{"BoxType":"crate","SaveTime":"soon","ElapsedMinutes":1}]}""")]
    [InlineData("""{"LootUpdate":[{"BoxType":"crate","SaveTime":0,"ElapsedMinutes":1e300}]}""")]
    [InlineData("""{"LootUpdate":[{"BoxT""")]
    public void A_stored_clock_that_cannot_be_read_is_named_and_the_clocks_stay_as_they_were(string stored)
    {
        using var test = TestItems.NewHost();
        var (manager, _) = Scene(test, count: 2, Crate(boxCount: 2));
        PreferenceStore.Current.SetString(Key, Stored(WallClock.LocalNow.AddMinutes(-5), 3));
        manager.Load();
        PreferenceStore.Current.SetString(Key, stored);

        manager.Load();

        Assert.Contains($"({Key}) ignores a stored value that it cannot read", Assert.Single(test.Logged, entry => entry.Level == LogLevel.Warning).Message);
        Assert.Equal(3, Assert.Single(manager.LootUpdates).elapsedTime.TotalMinutes, 3);
    }

    /// <summary>Figures that read as a clock yet would start it before the calendar's first day or bring it due after its last.</summary>
    [Theory]
    [InlineData("""{"BoxType":"crate","ElapsedMinutes":5}""", 2)]
    [InlineData("""{"BoxType":"crate","SaveTime":{{now}},"ElapsedMinutes":3e9}""", 2)]
    [InlineData("""{"BoxType":"crate","SaveTime":{{end}},"ElapsedMinutes":0}""", 0)]
    public void A_clock_whose_figures_leave_the_calendar_is_borne_as_long_past_or_far_off(string clock, int refilled)
    {
        // A missing SaveTime and 3e9 minutes, about 5,700 years, both count as long past, so both
        // looted crates refill. A save time at the calendar's end leaves the cooldown unfinished
        // and refills none. Save runs as well, to prove that writing such a clock does not fail
        // either.
        using var test = TestItems.NewHost();
        var (manager, crates) = Scene(test, count: 3, Crate(boxCount: 2, cooldown: 30));
        Loot(crates[0]);
        Loot(crates[1]);
        PreferenceStore.Current.SetString(Key, $$"""{"LootUpdate":[{{StoredDates.Fill(clock)}}]}""");
        manager.Load();

        manager.SetupLootBoxes(1);
        manager.Save();

        Assert.Equal(refilled, crates.Count(static crate => crate is { IsSetup.Value: true, IsViewed.Value: false }));
        // The clock goes when the last looted crate is refilled, so it remains only in the case
        // with no refill.
        Assert.Equal(refilled == 0, manager.LootUpdates.Count == 1);
    }

    /// <summary>
    /// Closing a crate that still holds wood leaves it visible; closing it once empty hides it. It
    /// must stay set up and viewed while hidden, since those flags are what later mark it for a
    /// refill.
    /// </summary>
    [Fact]
    public void An_emptied_container_hides_when_closed_and_counts_as_looted()
    {
        using var test = TestItems.NewHost();
        var (manager, crates) = Scene(test, count: 1, Crate(boxCount: 1));
        manager.SetupLootBoxes(1);
        var crate = crates[0];

        crate.FinishedInspectionRequest();
        Assert.True(crate.SceneObject.IsActiveSelf);
        Loot(crate);
        crate.FinishedInspectionRequest();

        Assert.False(crate.SceneObject.IsActiveSelf);
        Assert.True(crate.IsSetup.Value && crate.IsViewed.Value);
    }

    /// <summary>
    /// The second picklock asks for 0.8, yet both end at 25, the figure from the first one's 0.5.
    /// Each picklock takes a slot, so the 34 wood has two of the four slots left, fills them with
    /// 10 each and loses the rest.
    /// </summary>
    [Fact]
    public void New_stacks_take_the_durability_drawn_first_for_their_key_and_what_does_not_fit_is_dropped()
    {
        using var test = TestItems.NewHost();
        var box = LootGeneratorTests.Box(1, LootGeneratorTests.Item("picklock", 1, durability: (0.5f, 0.5f)),
            LootGeneratorTests.Item("wood", 4), LootGeneratorTests.Item("picklock", 1, durability: (0.8f, 0.8f)),
            LootGeneratorTests.Item("wood", 30));
        var (manager, crates) = Scene(test, count: 1, box);
        crates[0].Items.SetCapacity(4);

        manager.SetupLootBoxes(1);

        Assert.Equal("picklock, picklock, wood 10, wood 10", crates[0].Items.Listed());
        Assert.Equal([25f, 25f], crates[0].Items.OfType<ToolItem>().Select(static tool => tool.Durability));
    }

    /// <summary>
    /// Crate 1 receives a stone without being set up, which shows that the reset clears containers
    /// whatever their state. One crate is then filled afresh and the stored key is gone.
    /// </summary>
    [Fact]
    public void A_reset_forgets_the_clocks_and_sets_everything_up_anew()
    {
        using var test = TestItems.NewHost();
        var (manager, crates) = Scene(test, count: 2, Crate(boxCount: 1));
        PreferenceStore.Current.SetString(Key, Stored(WallClock.LocalNow, 0));
        manager.Load();
        Loot(crates[0]);
        crates[1].Items.AddItem(TestItems.Make("stone"));

        manager.ReinitAllContainers(1);

        Assert.False(PreferenceStore.Current.HasKey(Key));
        Assert.Empty(manager.LootUpdates);
        Assert.Equal("wood 2", crates.Single(static crate => crate.IsSetup.Value).Items.Listed());
        Assert.DoesNotContain(crates, static crate => crate.Items.Listed() == "stone 1");
    }

    /// <summary>
    /// Each faulty case must end in an exception. The missing sheet is recognised by the
    /// exception's own message, the two container faults by the error logged beside it, and a sound
    /// scene by the closing log entry.
    /// </summary>
    [Theory]
    [InlineData("sheet", "lootSheet field has missing reference")]
    [InlineData("unnamed", "ContainerID or BoxType is not set up in container ItemContainer")]
    [InlineData("twins", "Container ItemContainer has duplicate containerID 0")]
    [InlineData("", null)]
    public void The_authoring_check_stops_at_the_first_fault(string fault, string? error)
    {
        using var test = TestItems.NewHost();
        var (manager, crates) = Scene(test, count: 2, Crate(boxCount: 1));
        switch (fault)
        {
            case "sheet":
                manager.lootSheet = null!;
                break;
            case "unnamed":
                crates[1].ContainerID = "";
                break;
            case "twins":
                // Crate 0 already has this ID from Scene.
                crates[1].ContainerID = "0";
                break;
        }

        var failure = Record.Exception(manager.CheckSetup);

        Assert.Equal(error is null, failure is null);
        if (fault == "sheet")
            Assert.Equal(error, failure!.Message);
        else if (error is not null)
            test.ExpectError(error);
        else
            Assert.Contains(test.Logged, static entry => entry.Message == "Check completed");
    }

    /// <summary>
    /// Builds the exact text that Save writes, property order included, so tests can use it both as
    /// input and for comparing whole strings. ToBinary keeps the kind of the date along with its
    /// ticks.
    /// </summary>
    private static string Stored(DateTime saved, double elapsedMinutes) =>
        $$"""{"LootUpdate":[{"BoxType":"crate","SaveTime":{{saved.ToBinary()}},"ElapsedMinutes":{{elapsedMinutes}}}]}""";

    /// <summary>
    /// Puts a crate in the state that counts as looted. All three parts are needed: an empty crate
    /// that was not viewed would not be refilled.
    /// </summary>
    private static void Loot(ItemContainer crate)
    {
        (crate.IsSetup.Value, crate.IsViewed.Value) = (true, true);
        crate.Items.Clear();
    }

    /// <summary>
    /// With a drop size of exactly 1 and a single loot entry, a chance of 1 makes each filled crate
    /// list as "wood 2", which the tests use as the sign of a fresh fill.
    /// </summary>
    private static LootBoxSheetData Crate(int boxCount, float chance = 1, float cooldown = 30) => new()
    {
        boxType = "crate",
        boxCount = boxCount,
        cooldown = cooldown,
        dropSizeMin = 1,
        dropSizeMax = 1,
        dropProbability = chance,
        loot = [LootGeneratorTests.Item("wood", 2)],
    };

    private static (LootManager Manager, List<ItemContainer> Crates) Scene(
        TestHost test, int count, params LootBoxSheetData[] boxes)
    {
        // IDs run from "0" up to count - 1, so they are unique until a test changes one.
        List<ItemContainer> crates = [.. Enumerable.Range(0, count).Select(id =>
            test.Spawn(new ItemContainer { BoxType = "crate", ContainerID = $"{id}" }))];
        var manager = test.Spawn(new LootManager
        {
            lootSheet = new LocationLootSheetData { LootBoxes = [.. boxes] },
            itemsGroupSheet = new ItemsGroupLootSheetData(),
            itemDatabase = ItemDatabase.Instance,
            itemContainers = crates,
        });
        return (manager, crates);
    }
}
