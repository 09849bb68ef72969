using Talmora.Desktop;
using Talmora.Engine.Storage;
using Talmora.GameFlow;

namespace Talmora.Tools.Soak;

/// <summary>
/// The whole game on a profile folder of its own, wired as the executable wires it but without a window, and launched
/// again on the same profile as often as the player likes, cleanly or not.
/// </summary>
internal sealed class SoakGame : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("talmora-soak-").FullName;
    private readonly Action<LogEntry> _log;
    private Profile? _profile;
    private GameInstance? _game;

    public SoakGame(SoakClock clock, Action<LogEntry> log) => (Clock, _log) = (clock, log);

    public SoakClock Clock { get; }

    public GameHost Host => _game?.Host ?? throw new InvalidOperationException("The game is not running");

    /// <summary>How many times the game has been started.</summary>
    public int Launches { get; private set; }

    public GameController? Controller => Host.Scenes.Find<GameController>();

    /// <summary>In a location or on the map, uncovered, and with no other application in front.</summary>
    public bool IsInPlay => Controller is { IsInPlay: true } && Host.Overlays.Shown is null;

    public void Launch(int seed)
    {
        _profile = Profile.Open(_folder);
        _game = new GameInstance(new HostOptions { Profile = _profile, WallClock = Clock, Seed = seed, Log = _log });
        Host.Display.Size = new Vector2(1280, 720);
        Host.Scenes.Open(GameInstance.StartScene);
        Launches++;
    }

    public void Step(float seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Host.Step(seconds);
    }

    /// <summary>Closes the window: the game saves what it saves on leaving.</summary>
    public void Quit()
    {
        Host.Quit();
        Close();
    }

    /// <summary>Ends the process without letting the game save.</summary>
    public void Close()
    {
        _game?.Dispose();
        _profile?.Dispose();
        (_game, _profile) = (null, null);
    }

    public void Dispose()
    {
        Close();
        Directory.Delete(_folder, recursive: true);
    }
}
