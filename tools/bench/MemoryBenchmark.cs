using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Game.Scenario;
using Korvane.WorldMap;
using Shooter;
using Talmora.Content.Scenes.House;
using Talmora.Content.Scenes.Start;
using Talmora.Engine.Services;
using Talmora.Engine.Storage;
using Talmora.GameFlow;

namespace Talmora.Tools.Bench;

/// <summary>
/// The process's resident memory with the largest location open and fighting, and how it grows over scene changes made as
/// the game makes them: home, the map, a location, the map, the next location, and home again. Each part runs in a fresh
/// process of its own, since what earlier benchmarks left in this one would count too.
/// </summary>
internal sealed class MemoryBenchmark : IBenchmark
{
    private const string PartVariable = "TALMORA_BENCH_MEMORY_PART";
    private const int FirstReading = 5;
    private const int Changes = 50;

    /// <summary>Frames that a change of scene, its fades and its loading screen take at the most.</summary>
    private const int Patience = 3600;

    /// <summary>Frames of play after each change, before memory is read.</summary>
    private const int SettlingFrames = 120;

    /// <summary>
    /// The round of changes, from home and back: to the map, into a location, and home after dying there. It has nine
    /// changes, so that the same location is open at the readings after the 5th and 50th, and that is the largest.
    /// </summary>
    private static readonly string[] Round = [ToMap, "woods", Death, ToMap, "checkpoint", Death, ToMap, "garages", Death];

    private const string ToMap = "map";
    private const string Death = "death";

    public string Name => "memory";

    public IEnumerable<(string Name, double Value)> Run(ToolLog log) => Environment.GetEnvironmentVariable(PartVariable) switch
    {
        "fight" => Fight(log),
        "changes" => SceneChanges(log),
        _ => [.. InFreshProcess("fight"), .. InFreshProcess("changes")],
    };

    /// <summary>
    /// The readings follow the collection that a change of scene makes, so what grows between them is either kept by
    /// something or is code: the compiler goes on optimising methods that have now been called often enough, which the
    /// counts of compiled methods show.
    /// </summary>
    private static double ResidentMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / (1024.0 * 1024);
    }

    private static IEnumerable<(string, double)> Fight(ToolLog log)
    {
        using var game = ToolHosts.Start(log);
        CheckpointFight.Start(game.Host);
        game.Host.RunFrames(SettlingFrames);
        return [("rss_mb", ResidentMegabytes())];
    }

    private static IEnumerable<(string, double)> SceneChanges(ToolLog log)
    {
        using var game = ToolHosts.Start(log);
        var host = game.Host;
        SetOff(host, "house");
        host.Scenes.ActiveSceneChanged += _ => SkipIntroAndTutorial(host);
        host.Scenes.Open(StartScene.Name);
        Until(host, () => IsIn<BattleGameState>(host));

        var scenes = new List<WeakReference<Scene>>();
        var readings = new List<double>();
        var compiled = new List<long>();
        for (var change = 1; change <= Changes; change++)
        {
            Change(host, Round[(change - 1) % Round.Length]);
            scenes.Add(new WeakReference<Scene>(Scene.Active));
            host.RunFrames(SettlingFrames);
            readings.Add(ResidentMegabytes());
            compiled.Add(JitInfo.GetCompiledMethodCount());
        }

        var (early, late) = (readings[FirstReading - 1], readings[Changes - 1]);
        return
        [
            ($"rss_after_change_{FirstReading}_mb", early),
            ($"rss_after_change_{Changes}_mb", late),
            ("rss_growth_pct", 100 * (late - early) / early),
            ($"compiled_methods_after_change_{FirstReading}", compiled[FirstReading - 1]),
            ($"compiled_methods_after_change_{Changes}", compiled[Changes - 1]),
            ("scenes_kept_after_unloading", KeptScenes(scenes[..^1])),
        ];
    }

    /// <summary>How many of the scenes that have been unloaded are still held by something, once the collector has run.</summary>
    private static int KeptScenes(List<WeakReference<Scene>> unloaded)
    {
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        return unloaded.Count(reference => reference.TryGetTarget(out var scene) && scene != Scene.Active);
    }

    private static void Change(GameHost host, string step)
    {
        switch (step)
        {
            case ToMap:
                host.Scenes.Find<BattleController>()!.RequestLeave();
                Until(host, () => IsIn<WorldMapGameState>(host));
                break;
            case Death:
                ((Character)host.Scenes.Find<BattleController>()!.Character).Health.Kill();
                Until(host, () => IsIn<BattleGameState>(host) && Scene.Active.Name == HouseScene.Name);
                break;
            default:
                var location = Resources.Require<LocationDatabase>(LocationDatabase.Path).Get(step);
                TravelTo(host, location);
                Until(host, () => IsIn<BattleGameState>(host) && Scene.Active.Name == location.SceneKey);
                break;
        }
    }

    /// <summary>The changes are those of a player who has seen the home's intro and been through its tutorial.</summary>
    private static void SkipIntroAndTutorial(GameHost host)
    {
        foreach (var intro in host.Scenes.FindAll<IntroController>(includeInactive: true))
            intro.SetIsFinished(true);
        foreach (var tutorial in host.Scenes.FindAll<ScenarioManager>(includeInactive: true))
            tutorial.SetIsScenarioFinished(true);
    }

    /// <summary>Where the player is recorded to be, written before the game reads its records.</summary>
    private static void SetOff(GameHost host, string location) => PreferenceStore.Current.SetString(
        "gameUserData_playerWorldLocation",
        $$"""{"key":"playerWorldLocation","type":"playerWorldLocation","locationKey":"{{location}}","isOnWorldMap":false}""");

    /// <summary>Runs to the location, with energy topped up for it as the shop would, and enters it on arrival.</summary>
    private static void TravelTo(GameHost host, LocationDescriptor location)
    {
        var map = host.Scenes.Find<WorldMapController>()!;
        host.Scenes.Find<GameController>()!.Player.Energy.CurrentEnergy = 100;
        if (!map.Traveler.TryStartTraveling(location, run: true))
            throw new InvalidOperationException($"The traveller cannot set off for {location.LocationKey}");
        Until(host, () => !map.Traveler.IsTraveling.Value);
        map.EnterLocation(location);
    }

    private static bool IsIn<TState>(GameHost host) =>
        host.Scenes.Find<GameController>() is { StateMachine.CurrentState: TState } game
        && !game.Cover.LoadingScreen.IsActiveAndEnabled && !game.Cover.Fader.IsActiveAndEnabled;

    private static void Until(GameHost host, Func<bool> condition)
    {
        for (var frame = 0; frame < Patience && !condition(); frame++)
        {
            // A player closes an advert that shows on the way, at once.
            (host.Overlays.Shown as AdvertPlaceholder)?.Dismiss();
            host.RunFrames(1);
        }

        if (!condition())
            throw new InvalidOperationException("The game did not get there");
    }

    /// <summary>Runs this benchmark's part in a new process of the tools and reads back the figures that it prints.</summary>
    private static IEnumerable<(string, double)> InFreshProcess(string part)
    {
        var start = ToolProcess.StartInfo(["bench", "memory"]);
        start.RedirectStandardOutput = true;
        start.Environment[PartVariable] = part;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"The memory benchmark's {part} part ended with {process.ExitCode}");

        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split(": "))
            .Where(parts => parts.Length == 2)
            .Select(parts => (parts[0], double.Parse(parts[1], CultureInfo.InvariantCulture)))
            .ToList();
    }
}
