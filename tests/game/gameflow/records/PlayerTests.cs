/*
 * Follows the player's records through launches, changes and a reset, looking at both the live
 * objects and the preference store. Launch loads what is stored and applies it; from then on a
 * change to a record writes that record under its own key, "gameUserData_" followed by the
 * record's key. A second Launch in the same test reads back what the first player wrote.
 */
using Talmora.Engine.Storage;
using Talmora.GameFlow;
using Talmora.Shops;

namespace Talmora.Tests.GameFlow;

public sealed class PlayerTests
{
    private static PreferenceStore Store => PreferenceStore.Current;

    /// <summary>
    /// Launching must not write defaults, so the store stays empty until something changes. Three
    /// changes then give exactly three keys; the untouched backpack record gets none. The keys are
    /// sorted because their order in the store does not matter.
    /// </summary>
    [Fact]
    public void A_first_launch_applies_nothing_and_each_first_change_writes_its_record()
    {
        using var test = new TestHost();
        var player = PlayerRecords.Launch(test);

        Assert.Empty(Store.Keys);
        Assert.Same(PlayerRecords.House, player.WorldMap.CurrentLocation);
        Assert.Equal("""{"key":"playerWorldLocation","type":"playerWorldLocation","locationKey":"house","isOnWorldMap":false}""",
            player.WorldMap.GetSaveData().ToJson().ToString());

        player.Progress.SetTutorialFinished(true);
        player.WorldMap.UpdateWorldLocation(PlayerRecords.Woods, true);
        player.Energy.CurrentEnergy = 40;

        Assert.Equal(
            ["gameUserData_playerEnergy", "gameUserData_playerProgress", "gameUserData_playerWorldLocation"],
            Store.Keys.Order());
        Assert.Equal("""{"key":"playerWorldLocation","type":"playerWorldLocation","locationKey":"woods","isOnWorldMap":true}""",
            Store.GetString("gameUserData_playerWorldLocation"));
    }

    /// <summary>
    /// The wall clock does not move between the launches, so the energy comes back as exactly 40
    /// with no regenerated points.
    /// </summary>
    [Fact]
    public void The_next_launch_takes_every_record_back()
    {
        using var test = new TestHost();
        var before = PlayerRecords.Launch(test);
        before.Progress.SetTutorialFinished(true);
        before.WorldMap.UpdateWorldLocation(PlayerRecords.Woods, true);
        before.Energy.CurrentEnergy = 40;
        before._backpackCapacityPurchaseController.OnBackpackCapacityPurchasedForCoins();

        var after = PlayerRecords.Launch(test);

        Assert.True(after.Progress.IsTutorialFinished);
        Assert.Same(PlayerRecords.Woods, after.WorldMap.CurrentLocation);
        Assert.True(after.WorldMap.IsOnWorldMap);
        Assert.Equal(40, after.Energy.CurrentEnergy);
        Assert.Equal(BackpackCapacityPurchaseController.PurchaseStatus.PurchasedForCoins, after._backpackCapacityPurchaseController.Status);
    }

    /// <summary>
    /// Setting the records back to their defaults is itself a change, yet it must not write them
    /// again, or the store would not be empty afterwards. The unrelated NoAds key goes too, because
    /// the whole store is deleted. After another Init, saving works again and writes only the
    /// energy record.
    /// </summary>
    [Fact]
    public void A_reset_deletes_the_store_and_starts_over_without_writing_until_the_next_change()
    {
        using var test = new TestHost();
        var player = PlayerRecords.Launch(test);
        player.Progress.SetTutorialFinished(true);
        player.WorldMap.UpdateWorldLocation(PlayerRecords.Woods, true);
        player.Energy.CurrentEnergy = 40;
        Store.SetInt("NoAds", 1);

        player.ResetPlayer();

        Assert.Empty(Store.Keys);
        Assert.Equal(100, player.Energy.CurrentEnergy);
        Assert.False(player.Progress.IsTutorialFinished);
        Assert.Same(PlayerRecords.House, player.WorldMap.CurrentLocation);
        Assert.False(player.WorldMap.IsOnWorldMap);

        test.Start(player.Init());
        Assert.Empty(Store.Keys);
        player.Energy.CurrentEnergy = 90;
        Assert.Equal(["gameUserData_playerEnergy"], Store.Keys);
    }

    /// <summary>
    /// Saving must already be listening when a loaded record takes effect; otherwise the point
    /// gained from it would exist in memory but not in the store.
    /// </summary>
    [Fact]
    public void A_record_that_changes_on_being_applied_is_written_back_at_once()
    {
        using var test = new TestHost();
        Store.SetString("gameUserData_playerEnergy", """{"key":"playerEnergy","type":"playerEnergy","energy":50}""");

        var player = PlayerRecords.Launch(test);
        test.Step();

        // No timer in the record: a period of no length adds a point at once.
        Assert.Equal(51, player.Energy.CurrentEnergy);
        Assert.Contains("\"energy\":51", Store.GetString("gameUserData_playerEnergy"));
    }

    /// <summary>
    /// An unknown location gives only a warning, and the record's isOnWorldMap is dropped along
    /// with it, so the player is not left on the map. A record whose type belongs to another class
    /// gives an error naming that class. Either way the launch completes and the player starts at
    /// the house.
    /// </summary>
    [Theory]
    [InlineData("""{"key":"playerWorldLocation","type":"playerWorldLocation","locationKey":"atlantis","isOnWorldMap":true}""", false)]
    [InlineData("""{"key":"playerWorldLocation","type":"playerProgress","isTutorialFinished":true}""", true)]
    public void A_record_naming_a_missing_location_or_of_another_class_leaves_the_player_at_the_start(string stored, bool isError)
    {
        using var test = new TestHost();
        Store.SetString("gameUserData_playerWorldLocation", stored);

        var player = PlayerRecords.Launch(test);

        Assert.Same(PlayerRecords.House, player.WorldMap.CurrentLocation);
        Assert.False(player.WorldMap.IsOnWorldMap);
        if (isError)
            test.ExpectError(nameof(PlayerProgressSaveData));
        else
            Assert.Contains(test.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("atlantis"));
    }

    /// <summary>
    /// Setting the same value again is not filtered out: both calls raise both events, so listeners
    /// must cope with repeats.
    /// </summary>
    [Fact]
    public void Each_finish_of_the_tutorial_is_written_and_announced()
    {
        using var test = new TestHost();
        var player = PlayerRecords.Launch(test);
        var writes = 0;
        var announced = 0;
        player.Progress.ChangedEvent += _ => writes++;
        player.Progress.TutorialFinishedChangedEvent += () => announced++;

        player.Progress.SetTutorialFinished(true);
        player.Progress.SetTutorialFinished(true);

        Assert.Equal((2, 2), (writes, announced));
    }
}
