using System.Collections.Concurrent;
using System.Diagnostics;
using Talmora.Engine.Storage;

namespace Talmora.Tools.Soak;

/// <summary>
/// Spoils every stored key of a played profile in turn, each in every way that fits it, and launches the game on it: it
/// must reach play, name a record it cannot read in the log, and keep every other record as it was.
/// </summary>
internal sealed class RecordStage : ISoakStage
{
    private const int PlayedActions = 40, ShortKeys = 1;
    private static readonly DateTimeOffset Launch = new(2030, 6, 15, 12, 0, 0, TimeSpan.Zero);

    public string Name => "records";

    public SoakTally Run(SoakOptions options, ToolLog log)
    {
        var folder = Directory.CreateTempSubdirectory("talmora-records-");
        try
        {
            var watch = Stopwatch.StartNew();
            var played = Path.Combine(folder.FullName, "played");
            Play(played, options.Seed);
            var places = Places.ToDictionary(place => place, place => new Place(played, Path.Combine(folder.FullName, place), place, options.Seed));

            var keys = places[Home].Stored.Keys.Order(StringComparer.Ordinal).ToList();
            if (options.Short)
                keys = [.. new Random(options.Seed).GetItems(keys.ToArray(), ShortKeys).Distinct()];
            var trials = keys.SelectMany(key => RecordDamage.Of(places[Home].Stored[key]).Select(damage => (key, damage))).ToList();

            ConcurrentBag<string> failures = [];
            var (survived, unread) = (0, 0);
            Parallel.ForEach(trials, new ParallelOptions { MaxDegreeOfParallelism = options.Short ? 2 : 3 }, trial =>
            {
                var (key, damage) = trial;
                var place = places[PlaceOf(key)];
                var launched = Launched(place.Folder, Path.Combine(folder.FullName, Guid.NewGuid().ToString("N")), options.Seed, (key, damage.Value));
                if (Judge(key, damage, launched, place.Stored, place.Control, out var wasUnread) is { } problem)
                    failures.Add($"{key} {damage.Name}: {problem}");
                else
                    Interlocked.Increment(ref survived);
                if (wasUnread)
                    Interlocked.Increment(ref unread);
            });

            foreach (var failure in failures.Order(StringComparer.Ordinal))
                log.Write(new LogEntry(LogLevel.Error, failure));
            Console.Error.WriteLine(
                $"records: {survived} of {trials.Count} damaged records survived, over {keys.Count} keys, {unread} of them not read in their launch, in {watch.Elapsed:hh\\:mm\\:ss}");
            return new SoakTally(0, 0, 0, survived, trials.Count);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private const string Home = "house", Woods = "woods", Map = "map";
    private static readonly string[] Places = [Home, Woods, Map];

    /// <summary>A record of a location is read only there, and the traveller's only on the map, so the game is launched where a key is read.</summary>
    private static string PlaceOf(string key) =>
        key.Contains("Woods_", StringComparison.Ordinal) || key.Contains("(Woods)", StringComparison.Ordinal) ? Woods
        : key.Contains("worldMapTraveler", StringComparison.Ordinal) ? Map
        : Home;

    /// <summary>
    /// Bots, loot and collectables may come back early when a record of theirs is lost, so their records may change. So
    /// may an empty container's: which of a box type's empty containers is filled again is drawn at random, from numbers
    /// that a lost container of that type, filled afresh, has drawn from first.
    /// </summary>
    private static bool MayComeBack(string key, object value) =>
        key.EndsWith("_Loot", StringComparison.Ordinal) || key.EndsWith("_Bots", StringComparison.Ordinal)
        || key.EndsWith("_CollectableItems", StringComparison.Ordinal)
        || value is string text && (text.Contains("\"type\":\"CollectableItem\"", StringComparison.Ordinal) || IsEmptyContainer(text));

    private static bool IsEmptyContainer(string text) =>
        text.Contains("\"type\":\"ItemContainer\"", StringComparison.Ordinal) && text.Contains("\"items\":[]", StringComparison.Ordinal);

    /// <summary>The played profile with the player put in one location, and what a launch there leaves of it when nothing is spoilt.</summary>
    private sealed class Place
    {
        public Place(string played, string folder, string location, int seed)
        {
            Folder = folder;
            CopyFolder(played, folder);
            using (var file = StoreFile.TryOpen(Path.Combine(folder, Profile.StoreName))!)
            {
                var record = new Talmora.GameFlow.PlayerWorldLocationData { LocationKey = location == Map ? Home : location, IsOnWorldMap = location == Map };
                file.Execute($"REPLACE INTO {StoreFile.MainTable} (key, value) VALUES (?1, ?2)",
                    Talmora.GameFlow.SaveDataPersistence.KeyPrefix + record.Key, record.ToJson().ToString());
            }

            Stored = StoredValues(folder);
            Control = Launched(folder, folder + "-control", seed, null).AtPlay;
        }

        public string Folder { get; }
        public Dictionary<string, object> Stored { get; }
        public Dictionary<string, object> Control { get; }
    }

    /// <summary>What was wrong with a launch on a damaged record; null when it came through.</summary>
    private static string? Judge(
        string key, RecordDamage damage, Outcome launched, Dictionary<string, object> stored, Dictionary<string, object> control, out bool wasUnread)
    {
        wasUnread = false;
        if (!launched.IsPlaying)
            return "play is not reached";

        var recordKey = key.StartsWith(Talmora.GameFlow.SaveDataPersistence.KeyPrefix, StringComparison.Ordinal)
            ? key[Talmora.GameFlow.SaveDataPersistence.KeyPrefix.Length..]
            : key;
        var named = launched.Logged.Where(entry => entry.Level != LogLevel.Info && (entry.Message.Contains(key) || entry.Message.Contains(recordKey))).ToList();
        var otherErrors = launched.Logged.Where(entry => entry.Level == LogLevel.Error && !named.Contains(entry)).ToList();
        if (otherErrors.Count > 0)
            return $"logged {otherErrors[0].Message}";
        if (!damage.IsReadable && named.Count == 0 && !(wasUnread = IsUnread(key, damage, launched)))
            return "the unreadable record is not named in the log";

        var changed = stored.Keys
            .Where(other => other != key && !MayComeBack(other, stored[other]) && !IsConsequence(key, other) && !Kept(other, stored, control, launched.AtPlay))
            .ToList();
        return changed.Count > 0 ? $"other records changed: {string.Join(", ", changed.Take(5))}" : null;
    }

    /// <summary>
    /// Whether a record came through the launch as it would have with nothing spoilt. One that the unspoilt launch rewrote
    /// too (a looted container refilling, say) is the game's own doing, and its new contents are drawn at random: a
    /// spoilt record drawn afresh before it takes other numbers from the same sequence, so only its presence is judged.
    /// </summary>
    private static bool Kept(string key, Dictionary<string, object> stored, Dictionary<string, object> control, Dictionary<string, object> after)
    {
        if (!after.TryGetValue(key, out var value))
            return !control.ContainsKey(key);
        var isRewrittenAnyway = control.TryGetValue(key, out var unspoilt) && !unspoilt.Equals(stored[key]);
        return value.Equals(stored[key]) || isRewrittenAnyway;
    }

    /// <summary>
    /// A value that the launch left as it was and named nowhere was not read there (an advert's count is read when one
    /// shows); whenever it is read, the store names a value of the wrong kind, and the records' reader one it cannot read.
    /// </summary>
    private static bool IsUnread(string key, RecordDamage damage, Outcome launched) =>
        launched.AtPlay.TryGetValue(key, out var value) && value.Equals(damage.Value);

    /// <summary>A stored health of none or less is a dead player, whom the run revives, hunger and thirst restored.</summary>
    private static bool IsConsequence(string damaged, string other) =>
        (damaged, other) is ("gameUserData_characterHealth", "gameUserData_characterHunger");

    /// <summary>A profile after some play: a fresh one, played by the kill stage's script and closed.</summary>
    private static void Play(string profile, int seed)
    {
        var journalPath = profile + ".journal";
        using var journal = new Journal(journalPath);
        using var game = new ProfileGame(profile, seed, new SteppedClock(Launch), _ => { }, KilledGameCommand.StartingSave);
        game.RunUntil(() => game.IsPlaying, ProfileGame.LoadPatience);
        new KillScript(game, journal, new Random(seed)).Run(PlayedActions);
        game.Quit();
    }

    /// <param name="AtPlay">The store as it stood when play was reached, before play itself changed anything.</param>
    private sealed record Outcome(bool IsPlaying, List<LogEntry> Logged, Dictionary<string, object> AtPlay);

    /// <summary>Launches a copy of the profile, with one value spoilt, until it has played a few seconds, and closes it.</summary>
    private static Outcome Launched(string pristine, string folder, int seed, (string Key, object Value)? damage)
    {
        CopyFolder(pristine, folder);
        if (damage is var (key, value))
        {
            using var file = StoreFile.TryOpen(Path.Combine(folder, Profile.StoreName))!;
            file.Execute($"REPLACE INTO {StoreFile.MainTable} (key, value) VALUES (?1, ?2)", key, value);
        }

        List<LogEntry> logged = [];
        var isPlaying = false;
        Dictionary<string, object> atPlay = [];
        var thread = new Thread(() =>
        {
            try
            {
                using var game = new ProfileGame(folder, seed, new SteppedClock(Launch.AddHours(1)), entry => logged.Add(entry));
                isPlaying = game.RunUntil(() => game.IsPlaying, ProfileGame.LoadPatience);
                game.Step();
                atPlay = StoredValues(folder);
                game.Run(3);
                game.Quit();
            }
            catch (Exception exception)
            {
                logged.Add(new LogEntry(LogLevel.Error, exception.ToString()));
            }
        });
        thread.Start();
        thread.Join();
        Directory.Delete(folder, recursive: true);
        return new(isPlaying, logged, atPlay);
    }

    private static Dictionary<string, object> StoredValues(string profile)
    {
        using var file = StoreFile.TryOpen(Path.Combine(profile, Profile.StoreName)) ?? throw new IOException($"The store of {profile} is damaged");
        return file.Read(StoreFile.MainTable);
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var path in Directory.GetFiles(from))
        {
            if (Path.GetFileName(path) != "lock")
                File.Copy(path, Path.Combine(to, Path.GetFileName(path)));
        }
    }
}
