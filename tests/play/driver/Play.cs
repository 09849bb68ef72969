using Game.Scenario;
using Talmora.Desktop;
using Talmora.Engine.Localisation;
using Talmora.Engine.Storage;
using Talmora.GameFlow;
using Talmora.Offline;

namespace Talmora.Tests.Playing;

/// <summary>
/// The whole game, wired as the executable wires it, on a profile of its own and without a window. It is driven through
/// real input at a fixed frame rate, and fails the test on an undeclared error or a missing text.
/// </summary>
public sealed partial class Play : IDisposable
{
    private readonly TempFolder _folder = new();
    private PlaySettings _settings;
    private readonly Func<SceneDirector, Scene> _buildFirstScene;
    private Profile _profile = null!;
    private GameInstance _game = null!;
    private TestHost _test = null!;

    private Play(Func<SceneDirector, Scene> buildFirstScene, PlaySettings? settings)
    {
        (_buildFirstScene, _settings) = (buildFirstScene, settings ?? new PlaySettings());
        Launch(_settings.Profile);
    }

    public GameHost Host => _test.Host;
    public OfflineServices Services => _game.Services;
    public ManualClock WallClock { get; } = new();
    public IReadOnlyList<LogEntry> Logged => _test.Logged;
    public string ProfileFolder => _folder.Path;

    /// <summary>Launches the game as a player does, on a profile that holds what the function writes.</summary>
    public static Play From(Action<PreferenceStore> profile) => In(GameInstance.StartScene, new PlaySettings { Profile = profile });

    /// <summary>Launches one of the game's scenes on its own.</summary>
    public static Play In(string scene, PlaySettings? settings = null) => new(scenes => scenes.Build(scene), settings);

    /// <summary>Launches a scene of the test's own making.</summary>
    public static Play In(Action<Scene> build, PlaySettings? settings = null) => new(
        _ =>
        {
            var scene = new Scene("Test");
            build(scene);
            return scene;
        },
        settings);

    public Play Step(int frames = 1) => Then(() => _test.Step(frames));

    public Play Wait(float seconds) => Then(() => _test.Run(seconds));

    public Play WaitUntil(Func<bool> condition, float limitSeconds = 10) => Then(() => _test.RunUntil(condition, limitSeconds));

    /// <inheritdoc cref="TestHost.ExpectError"/>
    public Play ExpectError(string text) => Then(() => _test.ExpectError(text));

    /// <summary>Closes the window and starts the game again, after some time away.</summary>
    public Play Relaunch(TimeSpan away = default)
    {
        Host.Quit();
        return KillAndRelaunch(away);
    }

    /// <summary>Closes the window and starts the game again on the same profile, with the outside services of another environment.</summary>
    public Play RelaunchIn(ServiceEnvironment environment)
    {
        _settings = _settings with { Environment = environment };
        return Relaunch();
    }

    /// <summary>Starts the game again without having let it save.</summary>
    public Play KillAndRelaunch(TimeSpan away = default)
    {
        Close();
        WallClock.Advance(away);
        return Then(() => Launch(prepareProfile: null));
    }

    public void Dispose()
    {
        using (_folder)
            Close();
    }

    private void Launch(Action<PreferenceStore>? prepareProfile)
    {
        // A new game has no finger down.
        (_lookFingerAt, _isStickHeld) = (null, false);
        _profile = Profile.Open(_folder.Path);
        _test = new TestHost(WallClock, options =>
        {
            _game = new GameInstance(options with
            {
                Profile = _profile,
                Language = _settings.Language,
                Environment = _settings.Environment,
                BackendUrl = _settings.BackendUrl,
            });
            return _game.Host;
        });

        try
        {
            Host.Display.Size = _settings.WindowSize;
            if (!_settings.PlaysIntro)
                Host.Scenes.ActiveSceneChanged += SkipIntro;
            if (!_settings.PlaysTutorial)
                Host.Scenes.ActiveSceneChanged += SkipTutorial;
            _settings.Services?.Invoke(Services);
            if (!_settings.DrawsHandgunGroup)
                Host.Scenes.ActiveSceneChanged += LeaveHandgunGroupUndrawn;
            prepareProfile?.Invoke(PreferenceStore.Current);
            PreferenceStore.Current.Flush();
            Host.Scenes.Open(_buildFirstScene(Host.Scenes));
            Step();
        }
        catch
        {
            // Or the next test on this thread would find the host still open.
            Release();
            throw;
        }
    }

    private static void SkipIntro(Scene scene)
    {
        foreach (var intro in scene.FindAll<IntroController>(includeInactive: true))
            intro.SetIsFinished(true);
    }

    /// <summary>A player who was drawn into the first group, where the game would draw one.</summary>
    private static void LeaveHandgunGroupUndrawn(Scene scene)
    {
        if (scene.FindAll<Talmora.ABTestHandgun>(includeInactive: true).Count > 0 && !PreferenceStore.Current.HasKey(ABTest.HandgunGroup.HANDGUN_GROUP_KEY))
            ABTest.HandgunGroup.SetGroup(ABTest.HandgunGroup.GroupType.HandgunGroup_A);
    }

    private static void SkipTutorial(Scene scene)
    {
        foreach (var tutorial in scene.FindAll<ScenarioManager>(includeInactive: true))
            tutorial.SetIsScenarioFinished(true);
    }

    private void Close()
    {
        if (_game is null)
            return;

        string[] missingTexts = [.. Texts.MissingKeys];
        Release();
        _test.Dispose();
        Assert.True(missingTexts.Length == 0, $"Missing texts: {string.Join(", ", missingTexts)}");
    }

    private void Release()
    {
        _game.Dispose();
        _profile.Dispose();
        _game = null!;
    }

    private Play Then(Action action)
    {
        action();
        return this;
    }
}
