using System.Diagnostics;
using Shooter;
using Talmora.Engine.UI;
using Talmora.GameFlow;

namespace Talmora.Tools.Soak;

/// <summary>
/// Plays the whole game from a new profile with random input for so many seconds of game time, with relaunches, pauses
/// and clock jumps between, and notes every fault once: an error that the game logs, a loading that never ends, a screen
/// that cannot be closed, the player outside the world. A seed and a step repeat it.
/// </summary>
internal sealed partial class RandomPlay
{
    public const float FrameTime = 1 / 30f;

    /// <summary>Seconds of game time behind the cover after which a loading counts as never ending.</summary>
    private const float LoadPatience = 90;

    /// <summary>One in so many screens that open is tried for whether it closes.</summary>
    private const int ProbedScreens = 3;

    /// <summary>Frames between two looks at where the player is.</summary>
    private const int WatchInterval = 15;

    private readonly int _seed;
    private readonly float _seconds;
    private readonly Random _random;
    private readonly RandomPlayer _player;
    private readonly SoakClock _clock = new();
    private readonly WorldWatch _world = new();
    private readonly Visits _visits = new();
    private readonly List<LogEntry> _logged = [];
    private readonly HashSet<string> _noted = [];
    private readonly HashSet<ModalScreen> _open = [];
    private readonly Action<string> _print;
    private SoakGame _game = null!;
    private (ScreenProbe Probe, IEnumerator<bool> Steps)? _probe;
    private (int Launch, Situation Situation, Scene? Scene, int Screens) _last;
    private float _covered;

    public RandomPlay(int seed, float seconds, Action<string> print)
    {
        (_seed, _seconds, _print) = (seed, seconds, print);
        _random = new Random(seed);
        _player = new RandomPlayer(_random, FrameTime);
    }

    /// <summary>Frames run so far: with the seed, where a fault can be found again.</summary>
    public long Step { get; private set; }

    public int Faults => _noted.Count;

    /// <summary>When the last frame ended, for a watch that runs beside the play.</summary>
    public long LastFrameEnded { get; private set; } = Stopwatch.GetTimestamp();

    /// <summary>The scene and the open screens, as of the last frame.</summary>
    public string Where { get; private set; } = "the start";

    public void Run()
    {
        var started = Stopwatch.StartNew();
        using (_game = new SoakGame(_clock, _logged.Add))
        {
            _game.Launch(_random.Next());
            for (var played = 0f; played < _seconds; played += FrameTime)
                RunFrame();
            _game.Quit();
        }

        _print($"{_seconds / 60:0} min of play in {started.Elapsed.TotalSeconds:0} s: {Step} frames, {_game.Launches} launches, {Tally}");
        foreach (var line in _visits.Report())
            _print(line);
    }

    private void RunFrame()
    {
        var situation = Read();

        // A scene change covers whatever was being tried.
        if (situation == Situation.Loading)
            _probe = null;
        if (_probe is { } probe)
            Probe(probe);
        else
            _player.Act(_game.Host, situation);

        try
        {
            _game.Step(FrameTime);
        }
        catch (Exception exception)
        {
            Note("crash", $"a frame threw {exception}");
            Relaunch(clean: false);
        }

        Step++;
        LastFrameEnded = Stopwatch.GetTimestamp();
        Check(situation);
        MaybeInterrupt();
    }

    /// <summary>What the player has in front of him now; a change makes him give up what he was doing.</summary>
    private Situation Read()
    {
        var host = _game.Host;
        var screens = InputFocus.Current.Screens;
        var situation = host.Overlays.Shown is not null ? Situation.Overlay
            : _game.Controller is not { IsInPlay: true } controller ? Situation.Loading
            : screens.Count > 0 ? Situation.Screen
            : controller.StateMachine?.CurrentState is WorldMapGameState ? Situation.Map
            : Situation.Location;
        var now = (_game.Launches, situation, host.Scenes.Active, screens.Count);
        if (now != _last)
            _player.Drop();
        _last = now;
        Where = screens.Count > 0 ? $"{host.Scenes.Active.Name}, {string.Join(" over ", OpenScreens().Select(screen => screen.Name))}" : host.Scenes.Active.Name;
        return situation;
    }

    private void Probe((ScreenProbe Probe, IEnumerator<bool> Steps) probe)
    {
        if (probe.Steps.MoveNext())
            return;

        _probe = null;
        if (probe.Probe.Fault is { } fault)
        {
            Note("screen", fault);
            Relaunch(clean: false);
        }
    }

    private void Check(Situation situation)
    {
        foreach (var entry in _logged)
        {
            if (entry.Level == LogLevel.Error && !AllowedErrors.Allows(entry.Message))
                Note("error", entry.Message);
        }

        _logged.Clear();
        _covered = situation == Situation.Loading ? _covered + FrameTime : 0;
        if (_covered > LoadPatience)
        {
            Note("loading", $"the cover has been up for {LoadPatience} s");
            Relaunch(clean: false);
            return;
        }

        if (_game.Host.Overlays.Shown is { } overlay)
            _visits.NoteOverlay(overlay.SceneObject.Name);
        else if (situation != Situation.Loading)
            WatchScreens();

        if (situation == Situation.Location && Step % WatchInterval == 0 && _game.Host.Scenes.Find<Character>() is { IsActiveAndEnabled: true } player
            && _world.Fault(player) is { } outside)
        {
            Note("world", outside);
            Relaunch(clean: false);
        }
    }

    /// <summary>Notes the screens that are open, and tries one in a few of those that have just opened.</summary>
    private void WatchScreens()
    {
        var screens = OpenScreens();
        _visits.Note(_game.Host, screens);
        _open.IntersectWith(screens);
        var opened = screens.FindAll(_open.Add);

        // Only the screen in front is tried; one that opens over it leaves the try to the new one.
        var front = Front(screens);
        if (_probe is { Probe: var probe } && front is not null && front.Name != probe.Screen)
            _probe = null;
        if (_probe is null && front is not null && opened.Contains(front) && _random.Next(ProbedScreens) == 0)
        {
            var tried = new ScreenProbe(_game.Host, front, _random, FrameTime);
            _player.Drop();
            _probe = (tried, tried.Run().GetEnumerator());
        }
    }

    /// <summary>The screen that a pointer in the middle of the window reaches, or else the last to open.</summary>
    private ModalScreen? Front(List<ModalScreen> screens)
    {
        var middle = _game.Host.Canvases.HitAt(_game.Host.Display.Size / 2)?.GetInParents<ModalScreen>();
        return middle is not null && screens.Contains(middle) ? middle : screens.LastOrDefault();
    }

    private static List<ModalScreen> OpenScreens()
    {
        var open = new List<ModalScreen>();
        foreach (var screen in InputFocus.Current.Screens)
            open.Add(screen);
        return open;
    }

    private string Tally => $"{Interruptions}; {Faults} faults";

    /// <summary>Prints a fault the first time that it shows, with what repeats it.</summary>
    private void Note(string kind, string message)
    {
        var line = message.Split('\n')[0];
        if (_noted.Add($"{kind}: {new string([.. line.Where(letter => !char.IsDigit(letter))])}"))
            _print($"{kind}: {message.TrimEnd()} (in {Where}, while {_player.Doing}; seed {_seed}, step {Step})");
    }
}
