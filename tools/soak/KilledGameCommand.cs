/*
 * Plays the game in a process of its own, so that KillTrial can kill it and start it again on the
 * same profile. The constructor declares the options and hands their parsed values to Play, which
 * opens the journal, launches the game, waits for play and lets a KillScript act. The journal is
 * the only channel back: KillTrial follows its lines and does not look at the exit code. With
 * --fresh, StartingSave supplies the save that the run begins from.
 */
using System.CommandLine;
using PlayerCurrencies;
using Talmora.Buildings;
using Talmora.Content.Blueprints;
using Talmora.Content.Scenes.Start;
using Talmora.Engine.Storage;
using Talmora.GameFlow;
using Talmora.Items;
using Template.Items;
using Template.Saveables;

namespace Talmora.Tools.Soak;

/// <summary>
/// The game that the kill stage starts and kills: it plays on a profile, journalling what it does, until it is killed or
/// has done its actions. Not meant to be run by hand.
/// </summary>
internal sealed class KilledGameCommand : Command
{
    public const string CommandName = "soak-killed-game";

    private static readonly (string Key, int Amount)[] StartingBackpack =
        [("cloth", 12), ("wood", 9), ("scrap_metal", 6), ("plank", 4), ("plastic", 3), ("water_bottle", 2)];

    public KilledGameCommand() : base(CommandName, "Plays on a profile until it is killed (for the kill soak)")
    {
        Hidden = true;
        var profile = new Option<string>("--profile") { Required = true };
        var journal = new Option<string>("--journal") { Required = true };
        var seed = new Option<int>("--seed");
        // KillTrial passes the last journalled time plus 1000 ms, so each launch starts later than
        // the one before.
        var clock = new Option<long>("--clock") { Description = "The wall clock at launch, in milliseconds since 1970" };
        // Left out, the script plays on until the kill; KillTrial.Finish passes 1, and the script
        // still goes on until it has counted the holdings once.
        var actions = new Option<int>("--actions") { DefaultValueFactory = _ => int.MaxValue };
        var fresh = new Option<bool>("--fresh") { Description = "Writes the starting save first" };
        Add(profile);
        Add(journal);
        Add(seed);
        Add(clock);
        Add(actions);
        Add(fresh);
        SetAction(parsed => Play(
            parsed.GetRequiredValue(profile), parsed.GetRequiredValue(journal), parsed.GetValue(seed),
            DateTimeOffset.FromUnixTimeMilliseconds(parsed.GetValue(clock)), parsed.GetValue(actions), parsed.GetValue(fresh)));
    }

    private static int Play(string profile, string journalPath, int seed, DateTimeOffset launch, int actions, bool fresh)
    {
        // Declared before the game and so disposed after it: errors logged while the game is being
        // disposed still reach the journal.
        using var journal = new Journal(journalPath);
        void Log(LogEntry entry)
        {
            // KillTrial adds one to its errors for each such line, so lesser levels must stay out.
            if (entry.Level == LogLevel.Error)
                journal.Write(Journal.Error, entry.ToString());
        }

        using var game = new ProfileGame(profile, seed, new SteppedClock(launch), Log, fresh ? StartingSave : null);
        if (!game.RunUntil(() => game.IsPlaying, ProfileGame.LoadPatience))
        {
            journal.Write(Journal.Error, $"Play is not reached in {game.SceneName}");
            return 1;
        }

        // KillTrial times most of its kills from this line, so it must come after play is reached
        // and before the script's first change.
        journal.Write(Journal.Ready, game.SceneName);
        new KillScript(game, journal, new Random(seed)).Run(actions);
        game.Quit();
        return 0;
    }

    /// <summary>At home after the prologue, with the storage and the assembly table built, things to craft from and coins.</summary>
    public static void StartingSave(PreferenceStore store)
    {
        var backpack = new SurvivalItemCollection();
        backpack.SetCapacity(10);
        foreach (var (key, amount) in StartingBackpack)
        {
            var item = (ISurvivalItem)ItemDatabase.Instance.Create(key);
            // An item that does not stack goes in as one, whatever its listed amount.
            if (item is IStackItem stack)
                stack.Amount = amount;
            backpack.AddItem(item);
        }

        // At KillScript's price of 100, 1000 coins pay for ten energy purchases.
        Save(store,
            new PlayerWorldLocationData { LocationKey = StartScene.HomeLocation },
            new CharacterInventorySaveData { InventoryJson = backpack.ToJson() },
            new PlayerCurrencySaveData { CurrencyPack = new(new Currency(CurrencyType.Coin, 1000)) },
            new PlayerEnergySaveData { Energy = 100 },
            new BuildingSlotSaveData($"slot_{BaseBuildings.Storage}", hasBuilding: true),
            new BuildingSlotSaveData($"slot_{BaseBuildings.AssemblyTable}", hasBuilding: true));
    }

    private static void Save(PreferenceStore store, params ISaveData[] records)
    {
        foreach (var record in records)
            store.SetString(SaveDataPersistence.KeyPrefix + record.Key, record.ToJson().ToString());
    }
}
