/*
 * Checks what a saved game holds when it is started again. A test plays one or more launches over
 * the same temporary folder: Launch opens the profile, runs a TestHost on it and disposes both, so
 * a later launch sees just what reached the disk. Within a launch, values go through Store, and
 * Commit saves them. The damage tests call SaveTwice and then overwrite files in the folder before
 * launching again.
 */
using Talmora.Engine.Storage;

namespace Talmora.Tests.Engine;

public sealed class ProfileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private static PreferenceStore Store => PreferenceStore.Current;

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_keep_their_kind_across_launches()
    {
        Launch(test =>
        {
            Store.SetString("text", "12");
            Store.SetInt("whole", -7);
            Store.SetFloat("float", 2);
            // NaN comes back as 0 and not as the fallback of 1, so the key is kept but its value
            // is not.
            Store.SetFloat("nan", float.NaN);
            Store.SetString("gone", "привет");
            Commit(test);
            // Deleted after the commit and without a Flush, so quitting has to carry the deletion
            // to the disk.
            Store.DeleteKey("gone");
            test.Host.Quit();
        });

        Launch(test =>
        {
            Assert.Equal(("12", -7, 2f, 0f), (Store.GetString("text"), Store.GetInt("whole"), Store.GetFloat("float"), Store.GetFloat("nan", 1)));
            // Must come before the reads below, because reading a value as another kind logs a
            // warning.
            Assert.Empty(test.Logged);
            Assert.Equal((5, "none", false), (Store.GetInt("text", 5), Store.GetString("whole", "none"), Store.HasKey("gone")));
            Assert.Equal((0f, 0, ""), (Store.GetFloat("text"), Store.GetInt("gone"), Store.GetString("gone")));
        });
    }

    [Fact]
    public void A_value_of_another_kind_reads_as_absent_and_is_named_once()
    {
        Launch(test =>
        {
            Store.SetString("count", "seven");
            Store.SetInt("name", 7);
            // "count" is misread three times, yet a single warning is expected for it.
            Assert.Equal((0, 0, 1.5f, "none"), (Store.GetInt("count"), Store.GetInt("count"), Store.GetFloat("count", 1.5f), Store.GetString("name", "none")));
            Assert.Equal(
                ["The stored \"count\" is not a whole number", "The stored \"name\" is not a text"],
                test.Logged.Select(entry => $"{entry.Level}: {entry.Message}").Select(line => line.Split(',')[0]["Warning: ".Length..]));
        });
    }

    [Fact]
    public void Only_whole_frames_reach_the_disk_and_a_reset_spares_other_tables()
    {
        Launch(test =>
        {
            Store.SetInt("old", 1);
            test.Host.Storage.Table("ledger").SetInt("owned", 1);
            Commit(test);
            Store.DeleteAll();
            Store.SetInt("new", 1);
            Commit(test);
            Store.SetInt("half a frame", 1);
            // No step follows, so the frame stays unfinished and its value is lost although it was
            // flushed.
            Store.Flush();
        });

        Launch(test =>
        {
            Assert.Equal(["new"], Store.Keys);
            Assert.Equal(["owned"], test.Host.Storage.Table("ledger").Keys);
        });
    }

    [Fact]
    public void A_full_disk_writes_nothing_is_logged_and_is_tried_again()
    {
        Launch(test =>
        {
            var file = test.Host.Options.Profile!.Store;
            // Caps the database at four pages, too few for the 100,000 characters, so the write
            // fails as on a full disk.
            file.Execute("PRAGMA max_page_count = 4");
            Store.SetInt("small", 1);
            Store.SetString("large", new string('x', 100_000));
            Commit(test);
            test.ExpectError("disk is full");
            // Even the small value is missing: a frame is written whole or not at all.
            Assert.Empty(file.Read(StoreFile.MainTable));

            file.Execute("PRAGMA max_page_count = 1000");
            // Nothing is set or flushed again, so the values must have been held in memory for
            // another try.
            test.Run(6);
        });

        Launch(_ => Assert.Equal(["large", "small"], Store.Keys.Order()));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("emptied")]
    [InlineData("halved")]
    [InlineData("clipped")]
    [InlineData("scribbled")]
    public void A_damaged_store_is_set_aside_and_the_last_good_copy_used(string damage)
    {
        SaveTwice();
        var bytes = File.ReadAllBytes(_folder[Profile.StoreName]);
        // "scribbled" spares the first 4096 bytes, so the file still begins like a database.
        byte[] damaged = damage switch
        {
            "garbage" => [.. bytes.Select((_, i) => (byte)(i * 31))],
            "emptied" => [],
            "halved" => bytes[..(bytes.Length / 2)],
            "clipped" => bytes[..^10],
            _ => [.. bytes[..4096], .. bytes[4096..].Select(_ => (byte)0xAB)],
        };
        File.WriteAllBytes(_folder[Profile.StoreName], damaged);

        Launch(test =>
        {
            // The store had reached 2; reading 1 shows that the copy dates from the launch before.
            Assert.Equal(1, Store.GetInt("launch"));
            Assert.Contains("last good copy", Assert.Single(test.Logged).Message);
        });
        Assert.Equal(damaged, File.ReadAllBytes(_folder["save.damaged-1.db"]));
    }

    [Fact]
    public void With_the_copy_damaged_too_a_new_game_begins_and_both_are_kept()
    {
        SaveTwice();
        File.WriteAllText(_folder[Profile.StoreName], "not a database, nor anything like one");
        File.WriteAllText(_folder[Profile.CopyName], "nor is this one, whatever its name says");

        Launch(test =>
        {
            Assert.Empty(Store.Keys);
            Assert.Contains("new game", Assert.Single(test.Logged).Message);
        });
        Assert.Equal(2, Directory.GetFiles(_folder.Path, "save.damaged-*.db").Length);
    }

    [Fact]
    public void A_profile_is_private_and_serves_one_game_at_a_time()
    {
        using (Profile.Open(_folder["new"]))
            Assert.Contains("already in use", Assert.Throws<ProfileException>(() => Profile.Open(_folder["new"])).Message);

        Profile.Open(_folder["new"]).Dispose();
        // Octal 700 lets the owner in and nobody else; Windows has no such modes.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(Convert.ToInt32("700", 8), (int)File.GetUnixFileMode(_folder["new"]));

        // A plain file stands where the parent folder would have to be, so the profile folder
        // cannot be made.
        File.WriteAllText(_folder["file"], "");
        Assert.Contains("cannot be written", Assert.Throws<ProfileException>(() => Profile.Open(_folder["file/profile"])).Message);
    }

    /// <summary>
    /// Flush alone saves nothing until the frame ends, so the step has to follow it.
    /// </summary>
    private static void Commit(TestHost test)
    {
        Store.Flush();
        test.Step();
    }

    /// <summary>
    /// The 20,000 characters make the file longer than the 4096 bytes that one kind of damage
    /// spares.
    /// </summary>
    private void SaveTwice()
    {
        foreach (var launch in (int[])[1, 2])
        {
            Launch(test =>
            {
                Store.SetInt("launch", launch);
                Store.SetString("bulk", new string('x', 20_000));
                Commit(test);
            });
        }
    }

    /// <summary>
    /// The host is disposed before the profile it uses, and disposing the profile frees the folder
    /// for the next launch.
    /// </summary>
    private void Launch(Action<TestHost> play)
    {
        using var profile = Profile.Open(_folder.Path);
        using var test = new TestHost(configure: options => options with { Profile = profile });
        play(test);
    }
}
