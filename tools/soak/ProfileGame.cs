using Game.Scenario;
using Talmora.Desktop;
using Talmora.Engine.Storage;
using Talmora.GameFlow;

namespace Talmora.Tools.Soak;

/// <summary>
/// The whole game on a profile folder, as the executable wires it but without a window, stepped as fast as it goes. Its
/// player has seen the home's intro and been through its tutorial.
/// </summary>
internal sealed class ProfileGame : IDisposable
{
    public const float FrameTime = 1 / 60f;

    /// <summary>Seconds of play that a start-up or a load takes at the most.</summary>
    public const float LoadPatience = 90;

    private readonly Profile _profile;
    private readonly GameInstance _game;

    /// <param name="prepare">Writes into the store before the first scene opens, as a saved game would hold it.</param>
    public ProfileGame(string folder, int seed, TimeProvider clock, Action<LogEntry> log, Action<PreferenceStore>? prepare = null)
    {
        _profile = Profile.Open(folder);
        try
        {
            _game = new GameInstance(new HostOptions { Profile = _profile, Seed = seed, WallClock = clock, Log = log });
            Host.Scenes.ActiveSceneChanged += SkipIntroAndTutorial;
            prepare?.Invoke(PreferenceStore.Current);
            PreferenceStore.Current.Flush();
            Host.Scenes.Open(GameInstance.StartScene);
        }
        catch
        {
            _game?.Dispose();
            _profile.Dispose();
            throw;
        }
    }

    public GameHost Host => _game.Host;

    /// <summary>True once a location or the map is loaded and uncovered, so that the player can act, alive.</summary>
    public bool IsPlaying => Controller is { IsInPlay: true } && Host.Scenes.Find<Shooter.Character>() is null or { IsAlive: true };

    public bool IsOnMap => IsPlaying && Controller?.StateMachine?.CurrentState is WorldMapGameState;

    public string SceneName => Scene.Active.Name;

    private GameController? Controller => Host.Scenes.Find<GameController>();

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            Host.Step(FrameTime);
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Runs frames until the condition holds; false when that takes more game time than the limit.</summary>
    public bool RunUntil(Func<bool> condition, float limitSeconds)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame * FrameTime > limitSeconds)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Closes the game as the window's close button does: it saves what it keeps until then.</summary>
    public void Quit() => Host.Quit();

    public void Dispose()
    {
        _game.Dispose();
        _profile.Dispose();
    }

    private static void SkipIntroAndTutorial(Scene scene)
    {
        foreach (var intro in scene.FindAll<IntroController>(includeInactive: true))
            intro.SetIsFinished(true);
        foreach (var tutorial in scene.FindAll<ScenarioManager>(includeInactive: true))
            tutorial.SetIsScenarioFinished(true);
    }
}
