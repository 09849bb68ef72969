/*
 * Plays the real game from its start scene and stops at a chosen moment. Each view may first write
 * saved records to the preference store, as a returning player would have them, and then Until
 * runs frames until a condition on the GameController holds. The records have to be written before
 * the first frame, which is why they go through the before argument. Home, Record, Until and two
 * of the conditions are internal, so other views can start the same way.
 */
using Game.Scenario;
using Korvane.WorldMap.UI;
using Talmora.Content.Scenes.House;
using Talmora.Content.Scenes.Start;
using Talmora.Engine.Storage;
using Talmora.GameFlow;
using Template.Saveables;

namespace Talmora.Tools.Shots;

/// <summary>The game played from its start: the loading screen on the way in, home and the woods as the player sees them, and the map.</summary>
internal sealed class GameViews : IViewSet
{
    /// <summary>Frames that the start-up, a load and a fade take at the most.</summary>
    private const int Patience = 1200;

    public IEnumerable<View> Views => ((string[])["en", "ru"]).SelectMany(language => (View[])
    [
        new($"start-loading-{language}", StartScene.Name) { Language = language, SetUp = host => Until(host, IsLoading), Frames = 20 },
        new($"house-player-{language}", StartScene.Name)
        {
            Language = language,
            SetUp = host => Until(host, InLocation, before: Home),
            Frames = 60,
        },
        new($"woods-player-{language}", StartScene.Name)
        {
            Language = language,
            SetUp = host => Until(host, InLocation, before: () => Record("woods", onMap: false)),
            Frames = 60,
        },
        new($"worldmap-scene-{language}", StartScene.Name)
        {
            Language = language,
            SetUp = host => Until(host, OnTheMap, before: () => Record("house", onMap: true)),
            Frames = 40,
        },
        new($"worldmap-scene-woods-{language}", StartScene.Name)
        {
            Language = language,
            SetUp = host =>
            {
                // The marker can be clicked only once the map is up. Single throws unless exactly
                // one marker stands for the woods.
                Until(host, OnTheMap, before: () => Record("house", onMap: true));
                host.Scenes.FindAll<UIWorldMapMarker>().Single(marker => marker.Descriptor.LocationKey == "woods").button.Click();
            },
            Frames = 40,
        },
    ]);

    /// <summary>A player who has been home before, through its intro and its tutorial, and left off there.</summary>
    internal static void Home()
    {
        // All three records are needed: the place alone would leave the intro and the tutorial
        // still unfinished.
        Record("house", onMap: false);
        Store(new IntroControllerSaveData(isFinished: true));
        var tutorial = ScenarioManagerSaveable.KeyPrefix + HouseTutorial.SavePrefix;
        Store(new ScenarioManagerSaveData(tutorial, scenarioIndex: 0, allScenariosFinished: true));
    }

    /// <summary>
    /// Saves a record as JSON text under the persistence prefix and the record's own key, replacing
    /// what was there.
    /// </summary>
    private static void Store(ISaveData record) =>
        PreferenceStore.Current.SetString(SaveDataPersistence.KeyPrefix + record.Key, record.ToJson().ToString());

    /// <summary>Where a player who has been here before left off, written before the records are read.</summary>
    internal static void Record(string location, bool onMap)
    {
        // A C# bool prints as True or False, which JSON does not accept, so the words are written
        // out in lower case.
        var onMapText = onMap ? "true" : "false";
        PreferenceStore.Current.SetString(
            "gameUserData_playerWorldLocation",
            $$"""{"key":"playerWorldLocation","type":"playerWorldLocation","locationKey":"{{location}}","isOnWorldMap":{{onMapText}}}""");
    }

    /// <summary>
    /// Null while no controller is in the scenes. The conditions below then fail to match and give
    /// false, so waiting goes on through the start-up.
    /// </summary>
    private static GameController? Controller(GameHost host) => host.Scenes.Find<GameController>();

    /// <summary>
    /// The fader must be gone as well, or the picture would show the loading screen partly covered
    /// by it.
    /// </summary>
    private static bool IsLoading(GameHost host) =>
        Controller(host) is { } game && game.Cover.LoadingScreen.IsActiveAndEnabled && !game.Cover.Fader.IsActiveAndEnabled;

    /// <summary>
    /// The battle state alone is not enough, since the cover may still hide the location; the
    /// loading screen and the fader both have to be inactive.
    /// </summary>
    internal static bool InLocation(GameHost host) =>
        Controller(host) is { StateMachine.CurrentState: BattleGameState } game && !game.Cover.LoadingScreen.IsActiveAndEnabled
        && !game.Cover.Fader.IsActiveAndEnabled;

    internal static bool OnTheMap(GameHost host) =>
        Controller(host) is { StateMachine.CurrentState: WorldMapGameState } game && !game.Cover.LoadingScreen.IsActiveAndEnabled
        && !game.Cover.Fader.IsActiveAndEnabled;

    /// <summary>
    /// Runs frames one at a time up to Patience, testing before each, so a condition that already
    /// holds costs no frame.
    /// </summary>
    internal static void Until(GameHost host, Func<GameHost, bool> condition, Action? before = null)
    {
        before?.Invoke();
        for (var frame = 0; frame < Patience && !condition(host); frame++)
            host.RunFrames(1);
        // Tested again because the loop also ends when its frames run out; arriving on the very
        // last frame still counts. Throwing stops a picture of the wrong moment from being taken.
        if (!condition(host))
            throw new InvalidOperationException("The game did not get there");
    }
}
