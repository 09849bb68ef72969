/*
 * Plays the game flow on a test host, with a profile in a temporary folder. Launch opens the
 * profile, builds the host and services over it and opens the start scene; Close takes host and
 * profile down again. Relaunch strings the two together, while the folder and the clock live on.
 * The waiting methods run the host until a condition holds and return the game, so that a test
 * reads as one chain of steps.
 */
using Talmora.Analytics;
using Talmora.Engine.Storage;
using Talmora.GameFlow;
using Talmora.Offline;
using Template.StateMachines;

namespace Talmora.Tests.GameFlow;

/// <summary>The game flow over <see cref="FlowScenes"/>, on a profile of its own that outlives relaunches.</summary>
internal sealed class FlowGame : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ServiceEnvironment _environment;
    private readonly bool _hasKit;
    private Profile? _profile;

    public FlowGame(ServiceEnvironment environment = ServiceEnvironment.Production, bool hasKit = true)
    {
        (_environment, _hasKit) = (environment, hasKit);
        Launch();
    }

    public ManualClock WallClock { get; } = new();
    public TestHost Test { get; private set; } = null!;
    public OfflineServices Services { get; private set; } = null!;

    /// <summary>
    /// Found anew on each read, because scene changes and relaunches replace the objects. A
    /// reference kept across either may point to an object that is gone, and a read while no such
    /// object is loaded gives null despite the "!".
    /// </summary>
    public GameController Controller => SceneDirector.Current.Find<GameController>()!;
    public Player Player => Controller.Player;
    public StateMachineState? State => Controller.StateMachine?.CurrentState;
    public BattleController Battle => SceneDirector.Current.Find<BattleController>()!;
    public FakeCharacter Character => (FakeCharacter)Battle.Character;
    public FakeWorldMap WorldMap => SceneDirector.Current.Find<FakeWorldMap>()!;
    public Counter Counter => SceneDirector.Current.Find<Counter>()!;
    public PreferenceStore Store => PreferenceStore.Current;

    /// <summary>Runs until the location's run is under way, with its scene restored and uncovered.</summary>
    public FlowGame UntilInLocation(string scene) => Until(() => IsInLocation(scene));

    /// <summary>
    /// The state and scene alone come too early: the character must also have its input, game time
    /// must run and both covers must be gone. With no character found the input check reads null
    /// and yields false.
    /// </summary>
    public bool IsInLocation(string scene) =>
        State is BattleGameState && Scene.Active.Name == scene && SceneDirector.Current.Find<FakeCharacter>()?.Input is not null
        && GameTime.Scale == 1 && !Controller.Cover.Fader.IsActiveAndEnabled && !Controller.Cover.LoadingScreen.IsActiveAndEnabled;

    public FlowGame UntilOnMap() => Until(() => State is WorldMapGameState && SceneDirector.Current.Find<FakeWorldMap>()?.Energy is not null);

    public FlowGame Then(Action action)
    {
        action();
        return this;
    }

    public FlowGame Until(Func<bool> condition)
    {
        Test.RunUntil(condition, limitSeconds: 30);
        return this;
    }

    /// <summary>Closes the window, as a player does, and starts again after some time away.</summary>
    public FlowGame Relaunch(TimeSpan away = default)
    {
        // Quitting comes first, while the profile is still open, so the game can write what it has
        // gathered. The clock moves only between the two launches, so the time away passes with no
        // game running.
        Test.Host.Quit();
        Close();
        WallClock.Advance(away);
        Launch();
        return this;
    }

    public void Dispose()
    {
        // The folder goes last, even if Close throws, because the profile lives in it.
        using (_folder)
            Close();
    }

    private void Launch()
    {
        _profile = Profile.Open(_folder.Path);
        Test = new TestHost(FlowScenes.Library(_hasKit), options => options with { Profile = _profile, Environment = _environment }, WallClock);
        // Services and analytics are in place before the start scene opens, so its objects find
        // them on their first step.
        Services = new OfflineServices(Test.Host);
        AnalyticsServiceActivator.Activate();
        Test.Host.Scenes.Open(FlowScenes.Start);
        Test.Step();
    }

    private void Close()
    {
        // The host goes before the profile it was given.
        Test?.Dispose();
        _profile?.Dispose();
        _profile = null;
    }
}
