/*
 * Checks how many collectable items a manager places, how picked-up ones return with time, and
 * what is stored between visits. Items and Manager spawn the objects; Init then does the placing,
 * and Save writes the number of items owed, the time of the save and the elapsed minutes to the
 * preference under Key. Where stored state matters, Load has to come before Init. A second manager
 * over the same items plays the part of a later visit, with the wall clock moved by hand in
 * between.
 */
using Korvane.Interactables.CollectableItems;
using Talmora.Engine.Storage;
using Talmora.Items;
using Template.Items;
using Template.Tools;

namespace Talmora.Tests.GameFlow.Collectables;

public sealed class CollectableItemsTests : IDisposable
{
    private const string Key = "_CollectableItems";

    private readonly TestHost _test = TestItems.NewHost();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Eight suitable items fill the maximum of 5 and nothing is owed. With three suitable ones
    /// only 3 are placed, and the missing 5 - 3 = 2 are stored as owed.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 5, 0)]
    [InlineData(3, 5, 3, 2)]
    public void A_first_visit_places_the_maximum_among_the_items_for_the_level(int suitable, int unsuitable, int placed, int owed)
    {
        var items = Items(suitable, levels: (0, 10)).Concat(Items(unsuitable, levels: (5, 10))).ToList();
        var manager = Manager(maxCount: 5);

        manager.Init(playerLevel: 2);
        manager.Save();

        Assert.Equal(placed, items.Count(static item => item.IsSetup.Value));
        Assert.All(items, static item => Assert.Equal(item.IsSetup.Value, item.SceneObject.IsActiveSelf));
        // The suitable items come first in the list, so skipping them leaves those that start at
        // level 5, out of reach for a player of level 2.
        Assert.All(items.Skip(suitable), static item => Assert.False(item.IsSetup.Value));
        Assert.Equal(Stored(owed, WallClock.LocalNow, 0), PreferenceStore.Current.GetString(Key));
    }

    /// <summary>
    /// Two of four items are owed and one returns per 30 minutes. After 20 minutes none is back and
    /// 20 are counted. After 45 one is back and 15 remain. After 70 both are back, and the 10 left
    /// over are dropped to 0 because nothing more is owed.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 20.0)]
    [InlineData(45, 1, 15.0)]
    [InlineData(70, 2, 0.0)]
    public void Picked_up_items_come_back_one_a_cooldown_of_the_time_since_the_save(int minutesAway, int back, double counted)
    {
        var items = Items(6, levels: (0, 10));
        var visit = Manager(maxCount: 4);
        visit.Init(1);
        var picked = items.Where(static item => item.IsSetup.Value).Take(2).ToList();
        picked.ForEach(static item => item.Collect());
        visit.Save();
        // Removes the first manager so that only the second acts on the items, which stay in the
        // scene.
        visit.SceneObject.Destroy();
        _test.WallClock.Advance(TimeSpan.FromMinutes(minutesAway));

        var again = Manager(maxCount: 4);
        again.Load();
        again.Init(1);

        Assert.Equal(2 + back, items.Count(static item => item.IsSetup.Value));
        Assert.Equal(counted, again.LoadedData.elapsedTime.TotalMinutes, 3);
    }

    [Fact]
    public void An_item_placed_earlier_stays_when_the_level_leaves_its_range_and_a_lower_maximum_retires_others()
    {
        var items = Items(4, levels: (0, 3));
        // Set up before any manager exists, these count as placed already. Their range ends at
        // level 3, yet level 7 must not take them away.
        items.ForEach(static item => item.IsSetup.Value = true);

        Manager(maxCount: 4).Init(playerLevel: 7);
        Assert.All(items, static item => Assert.True(item.IsSetup.Value && item.SceneObject.IsActiveSelf));

        // Four are placed and only one is allowed now, so three have to be retired.
        Manager(maxCount: 1).Init(playerLevel: 7);
        Assert.Equal(1, items.Count(static item => item.IsSetup.Value));
    }

    [Fact]
    public void In_test_mode_every_suitable_item_is_placed()
    {
        var items = Items(6, levels: (0, 10)).Concat(Items(2, levels: (3, 10))).ToList();

        // Test mode passes over the maximum of 1 but not the level range: the two items that start
        // at level 3 stay out at level 1.
        Manager(maxCount: 1, testMode: true).Init(1);

        Assert.Equal(6, items.Count(static item => item.IsSetup.Value));
    }

    /// <summary>
    /// The cases cover a time too large for a 64-bit number, text where a number belongs, and
    /// negative counts, the last being the lowest int, which has no positive counterpart. Each must
    /// give a single warning and a count of 0, not an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"CollectedItemsCount":1,"SaveTime":1e300,"ElapsedMinutes":0}""")]
    [InlineData("""{"CollectedItemsCount":"many","SaveTime":0,"ElapsedMinutes":0}""")]
    [InlineData("""{"CollectedItemsCount":1,"SaveTime":0,"ElapsedMinutes":"long"}""")]
    [InlineData("""{"CollectedItemsCount":-3,"SaveTime":0,"ElapsedMinutes":0}""")]
    [InlineData("""{"CollectedItemsCount":-2147483648,"SaveTime":0,"ElapsedMinutes":0}""")]
    public void A_stored_count_that_cannot_be_read_is_named_and_counts_as_none(string stored)
    {
        PreferenceStore.Current.SetString(Key, stored);
        var manager = Manager(maxCount: 2);

        manager.Load();

        Assert.Contains($"({Key}) ignore a stored value that they cannot read", Assert.Single(_test.Logged, entry => entry.Level == LogLevel.Warning).Message);
        Assert.Equal(0, manager.LoadedData.collectedItemsCount);
    }

    /// <summary>
    /// Without a SaveTime the save counts as long past, so the owed item is back and both are
    /// placed. With a date at the far end no cooldown has passed, so one stays away and 2 - 1 = 1
    /// is placed.
    /// </summary>
    [Theory]
    [InlineData("""{"CollectedItemsCount":1,"ElapsedMinutes":5}""", 2)]
    [InlineData("""{"CollectedItemsCount":1,"SaveTime":{{end}},"ElapsedMinutes":0}""", 1)]
    public void A_count_whose_clock_leaves_the_calendar_is_borne_as_long_past_or_far_off(string stored, int placed)
    {
        var items = Items(3, levels: (0, 10));
        PreferenceStore.Current.SetString(Key, StoredDates.Fill(stored));
        var manager = Manager(maxCount: 2);
        manager.Load();

        manager.Init(1);
        // Saving is run as well, because it too has to get through such times without throwing.
        manager.Save();

        Assert.Equal(placed, items.Count(static item => item.IsSetup.Value));
    }

    [Fact]
    public void A_save_before_the_set_up_writes_nothing_not_even_at_a_pause()
    {
        Items(2, levels: (0, 10));
        PreferenceStore.Current.SetString(Key, Stored(3, WallClock.LocalNow, 7));
        var manager = Manager(maxCount: 2);
        manager.Load();

        // Before Init nothing has been placed, so a write now would replace the stored 3 owed
        // items and 7 minutes with a state that was never worked out.
        manager.Save();
        _test.Host.SetPaused(true);

        Assert.Equal(Stored(3, WallClock.LocalNow, 7), PreferenceStore.Current.GetString(Key));
        Assert.Equal(3, manager.LoadedData.collectedItemsCount);
    }

    [Fact]
    public void An_item_is_named_by_its_descriptor_and_its_record_follows_its_placement()
    {
        var item = Items(1, levels: (0, 10))[0];
        var saveable = _test.Spawn(new CollectableItemSaveable { item = item });
        List<string> written = [];
        saveable.ChangedEvent += _ => written.Add(saveable.GetSaveData().ToJson().ToString());

        item.IsSetup.Value = true;
        item.Collect();
        // This record lacks IsSetup, which is read as not set up. The item is already in that
        // state after Collect, so it stays hidden and no third write follows.
        var stored = JSONObject.Parse("""{"key":"_wood_g0","type":"CollectableItem"}""")!;
        saveable.ApplySaveData(stored.CreateFromJson<CollectableItemSaveData>());

        Assert.Equal("items/wood", item.Info.GetName());
        Assert.False(item.SceneObject.IsActiveSelf);
        Assert.Equal(
            [
                """{"key":"_wood_g0","type":"CollectableItem","IsSetup":true}""",
                """{"key":"_wood_g0","type":"CollectableItem","IsSetup":false}""",
            ],
            written);
    }

    /// <summary>
    /// The expected text is compared character by character, so field order and number format
    /// matter. ToBinary stores the kind of the time along with its ticks.
    /// </summary>
    private static string Stored(int count, DateTime saved, double elapsed) =>
        $$"""{"CollectedItemsCount":{{count}},"SaveTime":{{saved.ToBinary()}},"ElapsedMinutes":{{elapsed}}}""";

    /// <summary>
    /// The cooldown is fixed at 30 minutes, the figure on which the expected returns and remainders
    /// rest.
    /// </summary>
    private CollectableItemsManager Manager(int maxCount, bool testMode = false) =>
        _test.Spawn(new CollectableItemsManager { maxCount = maxCount, cooldownMinutes = 30, _testMode = testMode });

    /// <summary>
    /// Guids start again at g0 on each call, so two calls in one test repeat them; the test that
    /// attaches a saveable makes just one item.
    /// </summary>
    private List<CollectableItem> Items(int count, (int Min, int Max) levels) =>
    [
        .. Enumerable.Range(0, count).Select(index => _test.Spawn(new CollectableItem
        {
            itemDescriptor = ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>("wood"),
            requirements = new CollectableItemRequirements { playerLevelMin = levels.Min, playerLevelMax = levels.Max },
            guid = $"g{index}",
        })),
    ];
}
