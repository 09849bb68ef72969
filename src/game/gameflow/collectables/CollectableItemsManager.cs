/*
 * Balances, restores and saves the collectable items placed in a scene. Load has to run before
 * Init, which relies on the stored count of picked-up items. Init hides every item, evens out the
 * number placed, lets UpdateCollectedItems bring back those whose cooldown has passed, and then
 * shows the placed ones. Each item's IsSetup says whether it is placed, while loadedData holds the
 * outstanding count and the cooldown clock.
 */
using Talmora.Engine.Storage;
using Talmora.GameFlow;
using Talmora.Loot;
using Template.Tools;

namespace Korvane.Interactables.CollectableItems;

/// <summary>
/// Keeps a fixed number of a scene's collectable items placed, chosen among those for the player's level, and brings a
/// picked-up one back, somewhere suitable, one cooldown of counted time after another.
/// </summary>
public sealed class CollectableItemsManager : Component, IBattleCollectables
{
    [Authored] internal int maxCount = 5;
    /// <summary>Minutes for one picked-up item to come back.</summary>
    [Authored] internal float cooldownMinutes = 30;
    /// <summary>Places every item of the scene.</summary>
    [Authored] internal bool _testMode;

    private readonly Random _guids = GameRandom.NewSource();
    private List<CollectableItem>? allItemsOnScene;
    private CollectedItemsSaveData loadedData = new();

    /// <summary>
    /// In test mode this is 0 until Init has found the items.
    /// </summary>
    public int MaxCount => _testMode ? allItemsOnScene?.Count ?? 0 : maxCount;

    public string PrefKey => Scene.Active.Name + "_CollectableItems";

    public CollectedItemsSaveData LoadedData => loadedData;

    public void Load()
    {
        // The record is replaced only once the JSON has been turned into a new one, so an
        // unreadable value leaves the current record in use.
        if (StoredRecord.TryRead(PrefKey, json => loadedData = json.CreateFromJson<CollectedItemsSaveData>(), out var text, out var fault))
            Log.Info($"Load collectable items ({PrefKey}): {text}");
        else if (fault is not null)
            Log.Warning($"Collectable items ({PrefKey}) ignore a stored value that they cannot read ({fault.Message}): {text}");
    }

    public void Init(int playerLevel)
    {
        // Inactive items must be included, because hiding an item deactivates its object.
        allItemsOnScene = SceneDirector.Current.FindAll<CollectableItem>(includeInactive: true);
        if (allItemsOnScene.Count == 0)
            return;

        allItemsOnScene.ForEach(static item => item.Show(false));
        // Picked-up items keep their slots free for the cooldown: with a maximum of 5, 2 placed
        // and 1 picked up, 2 are placed now. With 5 placed and 1 picked up the result is -1, and
        // the second loop retires one.
        var missing = MaxCount - Placed.Count() - loadedData.collectedItemsCount;
        for (var placed = 0; placed < missing; placed++)
        {
            // The query runs anew on each pass, so an item just placed is no longer a candidate.
            if (GetSuitableItemsToSetup(playerLevel).Random() is not { } item)
                break;
            item.IsSetup.Value = true;
        }

        for (var retired = 0; retired < -missing; retired++)
        {
            if (Placed.Random() is not { } item)
                break;
            item.IsSetup.Value = false;
        }

        // Must come before the items are shown, so that those brought back appear in this visit
        // too.
        UpdateCollectedItems(playerLevel);
        foreach (var item in Placed)
            item.Show(true);
    }

    public void Save()
    {
        // Before Init, or in a scene without items, the stored record is left untouched.
        if (allItemsOnScene is not { Count: > 0 })
            return;

        // Every free slot counts as a picked-up item, including one that no suitable item could
        // fill. The elapsed time is the one UpdateCollectedItems last settled, not the time since
        // then.
        var record = new CollectedItemsSaveData
        {
            collectedItemsCount = MaxCount - Placed.Count(),
            saveTime = WallClock.LocalNow,
            elapsedTime = loadedData.elapsedTime,
        };
        var text = record.ToJson().ToString();
        PreferenceStore.Current.SetString(PrefKey, text);
        PreferenceStore.Current.Flush();
        Log.Info($"Save collectable items ({PrefKey}): {text}");
    }

    /// <summary>The items not placed that suit the level, in the scene's order.</summary>
    public IEnumerable<CollectableItem> GetSuitableItemsToSetup(int playerLevel) =>
        (allItemsOnScene ?? []).Where(item => !item.IsSetup.Value && item.Requirements.Suits(playerLevel));

    /// <summary>The author's command: gives every item of the loaded scenes without an identifier a new one.</summary>
    public void GenerateGUID()
    {
        var items = SceneDirector.Current.FindAll<CollectableItem>(includeInactive: true);
        // Items that have an identifier keep it, because their saved records are keyed by it.
        foreach (var item in items.Where(static item => item.guid == ""))
        {
            item.guid = RandomGuid.Next(_guids);
            Log.Info($"Generate GUID {item.guid} for item {item.Name}");
        }
    }

    /// <summary>The author's check of the items' identifiers and descriptors.</summary>
    public void CheckItems()
    {
        var items = SceneDirector.Current.FindAll<CollectableItem>(includeInactive: true);
        if (items.Count == 0)
        {
            Log.Error("Can't find any collectable items on scene");
            return;
        }

        foreach (var item in items.Where(static item => item.guid == ""))
            Log.Error($"{item.Name} GUID is not set");
        foreach (var item in items.Where(static item => !item.HasItemDescriptor))
            Log.Error($"{item.Name} is not setup. Missing item descriptor");
        Log.Info("Check completed");
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            Save();
    }

    private IEnumerable<CollectableItem> Placed => (allItemsOnScene ?? []).Where(static item => item.IsSetup.Value);

    /// <summary>Brings picked-up items back, one a cooldown counted from the last save.</summary>
    private void UpdateCollectedItems(int playerLevel)
    {
        var placed = Placed.Count();
        // With no slot free nothing is waiting, so the part-run cooldown is dropped and the next
        // pick-up starts from zero.
        if (placed == MaxCount)
        {
            loadedData.elapsedTime = TimeSpan.Zero;
            return;
        }

        // Free slots cap the returns: 3 picked up with 4 of 5 placed gives 1.
        var due = Math.Min(loadedData.collectedItemsCount, MaxCount - placed);
        for (var back = 0; back < due; back++)
        {
            var candidate = GetSuitableItemsToSetup(playerLevel).Random();
            var now = WallClock.LocalNow;
            var start = StoredClock.StartOf(loadedData.saveTime, loadedData.elapsedTime);
            var next = StoredClock.Later(start, TimeSpan.FromMinutes(cooldownMinutes));
            // With no suitable item the time waited is kept, even beyond a full cooldown, so an
            // item can return as soon as one suits.
            if (candidate is null || now < next)
            {
                loadedData.elapsedTime = now - start;
                return;
            }

            candidate.IsSetup.Value = true;
            // The clock moves on by one cooldown rather than to now, so a long absence can bring
            // several back. Saved at 12:00 with nothing elapsed and a 30-minute cooldown, a visit
            // at 13:10 returns items for 12:30 and 13:00. If a third is due, it stops at 13:30 and
            // keeps 10 minutes elapsed.
            loadedData.saveTime = next;
            loadedData.elapsedTime = TimeSpan.Zero;
        }
    }
}
