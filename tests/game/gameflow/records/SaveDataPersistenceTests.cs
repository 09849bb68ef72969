/*
 * Tests the layer that turns records into JSON in the preference store and back. Save writes the
 * text and also keeps the record in memory; Load looks in memory first, then in the store, where
 * the "type" property selects the class to create. Because of that memory, tests that must read
 * the stored text use a fresh SaveDataPersistence.
 */
using Talmora.Engine.Storage;
using Talmora.GameFlow;

namespace Talmora.Tests.GameFlow;

public sealed class SaveDataPersistenceTests
{
    private static PreferenceStore Store => PreferenceStore.Current;

    [Fact]
    public void A_record_is_stored_as_compact_json_and_read_back_as_its_own_class_once()
    {
        using var test = new TestHost();
        var store = new SaveDataPersistence();
        test.Start(store.Save("playerProgress", new PlayerProgressSaveData { IsTutorialFinished = true }));

        Assert.Equal("""{"key":"playerProgress","type":"playerProgress","isTutorialFinished":true}""",
            Store.GetString("gameUserData_playerProgress"));
        Assert.True(Store.IsFlushed);

        // A new instance has nothing in memory, so its first load must parse the text. The key is
        // then deleted to prove that the second load returns the same object without the store.
        var reader = new SaveDataPersistence();
        var first = Load(test, reader.Load("playerProgress"));
        Store.DeleteKey("gameUserData_playerProgress");
        var again = Load(test, reader.Load("playerProgress"));

        Assert.True(Assert.IsType<PlayerProgressSaveData>(first).IsTutorialFinished);
        Assert.Same(first, again);
    }

    /// <summary>
    /// Keys without a record are left out of the result rather than paired with null, so one entry
    /// comes back for three keys asked.
    /// </summary>
    [Fact]
    public void Loading_many_keys_gives_only_those_with_a_record_under_their_own_keys()
    {
        using var test = new TestHost();
        var store = new SaveDataPersistence();
        test.Start(store.Save("playerEnergy", new PlayerEnergySaveData { Energy = 7 }));

        var found = Load(test, store.Load(["playerProgress", "playerEnergy", "playerWorldLocation"]));

        Assert.Equal(7, Assert.IsType<PlayerEnergySaveData>(Assert.Single(found, pair => pair.Key == "playerEnergy").Value).Energy);
        Assert.Single(found);
    }

    /// <summary>
    /// Clear has to empty the memory as well as the store; otherwise the load afterwards would
    /// still find the saved record.
    /// </summary>
    [Fact]
    public void Clear_forgets_every_record_and_deletes_keys_written_by_others_too()
    {
        using var test = new TestHost();
        var store = new SaveDataPersistence();
        test.Start(store.Save("playerProgress", new PlayerProgressSaveData()));
        Store.SetFloat("MusicVolume", 0.5f);

        store.Clear();

        Assert.Empty(Store.Keys);
        Assert.Null(Load(test, store.Load("playerProgress")));
    }

    /// <summary>
    /// Text that is no JSON, JSON that is no object, and an object of unknown type all end alike:
    /// null for the caller and an error that names the key.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1, 2]")]
    [InlineData("""{"key":"playerProgress","type":"noSuchRecord"}""")]
    public void An_unreadable_record_is_logged_and_counts_as_missing(string stored)
    {
        using var test = new TestHost();
        Store.SetString("gameUserData_playerProgress", stored);

        Assert.Null(Load(test, new SaveDataPersistence().Load("playerProgress")));
        test.ExpectError("playerProgress");
    }

    [Fact]
    public void The_debug_log_tells_saves_and_where_loads_came_from()
    {
        using var test = new TestHost();
        var store = new SaveDataPersistence { _debugLog = true };
        // This load finds nothing, and the miss is not remembered: after the save, the same key
        // loads from the cache.
        Load(test, store.Load("playerProgress"));
        test.Start(store.Save("playerProgress", new PlayerProgressSaveData()));
        Load(test, store.Load("playerProgress"));

        var lines = test.Logged.ConvertAll(entry => entry.Message);
        Assert.Contains(lines, line => line.Contains("playerProgress") && line.Contains("not found"));
        Assert.Contains("""Saving playerProgress: {"key":"playerProgress","type":"playerProgress","isTutorialFinished":false}""", lines);
        Assert.Contains(lines, line => line.StartsWith("Loaded from cache playerProgress: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Runs the task through the host and reads Result at once, so it suits only loads that
    /// complete within Start.
    /// </summary>
    private static T Load<T>(TestHost test, Template.Tools.Task<T> task)
    {
        test.Start(task.Execute());
        return task.Result;
    }
}
