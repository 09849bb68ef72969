using Talmora.Engine.Storage;
using Talmora.GameFlow;
using Template.Saveables;

namespace Talmora.Tests.Playing;

// Between places: waiting out a load until the player can act again, and a profile that a returning player has saved.
public sealed partial class Play
{
    /// <summary>Seconds of play that a start-up, a load and its fades take at the most.</summary>
    private const float LoadPatience = 60;

    private GameController Controller => Host.Scenes.Find<GameController>() ?? throw new InvalidOperationException("The game has no controller");

    /// <summary>True once a location is loaded and uncovered, and the player is in it.</summary>
    public bool IsIn(string scene) => Controller is { IsInPlay: true, StateMachine.CurrentState: BattleGameState } && Scene.Active.Name == scene;

    public bool IsOnMap => Controller is { IsInPlay: true, StateMachine.CurrentState: WorldMapGameState };

    public Play WaitUntilIn(string scene) => WaitUntil(() => IsIn(scene), LoadPatience);

    public Play WaitUntilOnMap() => WaitUntil(() => IsOnMap, LoadPatience);

    /// <summary>Waits out the way into a location, closing an advert that shows on it. An advert does not show every time.</summary>
    public Play ArriveIn(string scene)
    {
        WaitUntil(() => IsIn(scene) || IsShown("Advert"), LoadPatience);
        return IsShown("Advert") ? Click("Close").WaitUntil(() => !IsIn(scene)).WaitUntilIn(scene) : this;
    }

    /// <summary>
    /// A new player's profile once the prologue is over: his death in it has brought him home, which is all that it leaves
    /// recorded. For every journey that begins at home.
    /// </summary>
    public static Action<PreferenceStore> AfterPrologue =>
        Saved(new PlayerWorldLocationData { LocationKey = Talmora.Content.Scenes.Start.StartScene.HomeLocation });

    /// <summary>A profile that holds the records, as the game stores them.</summary>
    public static Action<PreferenceStore> Saved(params ISaveData[] records) => store =>
    {
        foreach (var record in records)
            store.SetString(SaveDataPersistence.KeyPrefix + record.Key, record.ToJson().ToString());
    };
}
