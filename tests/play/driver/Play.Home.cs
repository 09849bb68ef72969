using Korvane.Hunger;
using Talmora.Engine.Physics;
using Talmora.Engine.Storage;
using Talmora.GameFlow;
using Talmora.Items;
using Template.Items;
using Template.Saveables;

namespace Talmora.Tests.Playing;

// A saved game to launch from, written in the game's own records, and aiming at things as a player does.
public sealed partial class Play
{
    private const int BackpackCapacity = 10;

    /// <summary>Seconds of play that a start-up, a load and its fades take at the most.</summary>
    private const float LoadPatience = 60;

    /// <summary>Waits until the player plays in a location's scene, with nothing covering it.</summary>
    public Play WaitUntilPlaying(string scene) => WaitUntil(
        () => Host.Scenes.Find<GameController>() is { StateMachine.CurrentState: BattleGameState, Cover: { } cover }
            && Scene.Active.Name == scene && !cover.Fader.IsActiveAndEnabled && !cover.LoadingScreen.IsActiveAndEnabled,
        LoadPatience);

    /// <summary>The number that an element's text begins with, as in "50" or "100/100".</summary>
    public float FigureOf(string element) =>
        float.Parse(TextOf(element).Split('/', '<')[0], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Walks up to a thing and looks at the middle of what can be touched of it.</summary>
    public Play Approach(string name, float within = 1.3f) => WalkTo(Find(name).Transform.Position, within).LookAt(MiddleOf(name));

    /// <summary>The middle of a thing's solid parts, or its position when it has none.</summary>
    public Vector3 MiddleOf(string name)
    {
        var solid = Find(name).GetAllInChildren<Collider>().Where(collider => !collider.IsTrigger).Select(collider => collider.Bounds);
        var bounds = solid.Aggregate(Bounds.Empty, (all, part) => all.Including(part));
        return bounds.IsEmpty ? Find(name).Transform.Position : bounds.Center;
    }

    /// <summary>A profile whose player was last in a location, carrying new items (key and amount) in the backpack.</summary>
    public static Action<PreferenceStore> Saved(string location, (string Key, int Amount)[] backpack, float hunger = 100) => store =>
    {
        var items = new SurvivalItemCollection();
        items.SetCapacity(BackpackCapacity);
        foreach (var (key, amount) in backpack)
        {
            var item = (ISurvivalItem)ItemDatabase.Instance.Create(key);
            if (item is IStackItem stack)
                stack.Amount = amount;
            items.AddItem(item);
        }

        Record(store, new PlayerWorldLocationData { LocationKey = location });
        Record(store, new CharacterHungerSaveData(thirst: 100, hunger));
        Record(store, new CharacterInventorySaveData { InventoryJson = items.ToJson() });
    };

    private static void Record(PreferenceStore store, SaveData record) =>
        store.SetString(SaveDataPersistence.KeyPrefix + record.Key, record.ToJson().ToString());
}
