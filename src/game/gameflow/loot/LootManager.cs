using System.Data;
using Korvane.Interactables.ItemContainers;
using Talmora.Engine.Storage;
using Talmora.GameFlow;
using Talmora.Items;
using Template.Items;
using Template.Tools;

namespace Talmora.Loot;

/// <summary>
/// Chooses which of a scene's containers hold loot, fills them for the player's level, and refills emptied ones after their
/// box type's cooldown. The containers keep their own records; this keeps only the refill clocks.
/// </summary>
public sealed class LootManager : Component, IBattleLoot
{
    private const string LootUpdateField = "LootUpdate";

    [Authored] internal bool _isActive = true;
    [Authored] internal LocationLootSheetData lootSheet = null!;
    [Authored] internal ItemsGroupLootSheetData itemsGroupSheet = null!;
    [Authored] internal ItemDatabase itemDatabase = null!;
    [Authored] internal List<ItemContainer> itemContainers = [];
    /// <summary>An emptied container disappears when the player closes it.</summary>
    [Authored] internal bool hideEmptyContainersAfterInspection = true;

    private readonly Random rnd = GameRandom.NewSource();
    private readonly List<LootUpdateData> lootUpdates = [];
    private LootGenerator? lootGenerator;
    private bool _isSetUp;

    /// <summary>Whether the location run uses this manager.</summary>
    public bool IsActive { get => _isActive; set => _isActive = value; }

    public string UpdateLootPrefKey => Scene.Active.Name + "_Loot";

    public IReadOnlyList<LootUpdateData> LootUpdates => lootUpdates;

    public void Load()
    {
        if (StoredRecord.TryRead(UpdateLootPrefKey, ReadClocks, out var text, out var fault))
            Log.Info($"Load loot manager ({UpdateLootPrefKey}): {text}");
        else if (fault is not null)
            Log.Warning($"Loot manager ({UpdateLootPrefKey}) ignores a stored value that it cannot read ({fault.Message}): {text}");
    }

    public void SetupLootBoxes(int playerLevel)
    {
        lootGenerator = new LootGenerator(itemsGroupSheet, playerLevel);
        foreach (var box in lootSheet.LootBoxes)
            SetupBoxType(box);

        foreach (var container in itemContainers)
            container.Show(container.IsSetup.Value);
        _isSetUp = true;
    }

    /// <summary>Stores the refill clocks, each saved now with the time that it had counted at the set-up.</summary>
    public void Save()
    {
        var now = WallClock.LocalNow;
        List<LootUpdateData> clocks = [];
        foreach (var box in lootSheet.LootBoxes)
        {
            if (FindClock(box.boxType) is { } clock)
            {
                clock.saveTime = now;
                clocks.Add(clock);
            }
            else if (ContainersOf(box).Any(IsLooted))
            {
                clocks.Add(new LootUpdateData { boxType = box.boxType, saveTime = now });
            }
        }

        var text = new JSONObject { { LootUpdateField, clocks.ToJson() } }.ToString();
        PreferenceStore.Current.SetString(UpdateLootPrefKey, text);
        PreferenceStore.Current.Flush();
        Log.Info($"Save loot manager ({UpdateLootPrefKey}): {text}");
    }

    /// <summary>Forgets the scene's loot and sets it up anew.</summary>
    public void ReinitAllContainers(int playerLevel)
    {
        PreferenceStore.Current.DeleteKey(UpdateLootPrefKey);
        lootUpdates.Clear();
        foreach (var container in itemContainers)
        {
            container.IsViewed.Value = false;
            container.IsSetup.Value = false;
            container.Items.Clear();
        }

        SetupLootBoxes(playerLevel);
    }

    /// <summary>The author's check of the manager's wiring; the first fault throws.</summary>
    public void CheckSetup()
    {
        RequireReference(lootSheet, nameof(lootSheet));
        RequireReference(itemsGroupSheet, nameof(itemsGroupSheet));
        RequireReference(itemDatabase, nameof(itemDatabase));
        if (itemContainers.Any(static container => container is null))
            throw new InvalidOperationException("Containers list has missing reference");

        List<ItemContainer> unnamed =
            [.. itemContainers.Where(static c => string.IsNullOrEmpty(c.ContainerID) || string.IsNullOrEmpty(c.BoxType))];
        unnamed.ForEach(static container => Log.Error($"ContainerID or BoxType is not set up in container {container.Name}"));
        if (unnamed.Count > 0)
            throw new NotImplementedException("Every container needs a ContainerID and a BoxType");

        List<ItemContainer> duplicates = [.. itemContainers.GroupBy(static c => (c.BoxType, c.ContainerID))
            .Where(static group => group.Count() > 1).SelectMany(static group => group)];
        foreach (var container in duplicates)
            Log.Error($"Container {container.Name} has duplicate containerID {container.ContainerID}");
        if (duplicates.Count > 0)
            throw new DuplicateNameException("Containers of one box type share a ContainerID");

        Log.Info("Check completed");
    }

    protected override void OnCreated() =>
        itemContainers.ForEach(container => container.OnFinishedInspection += OnFinishedInspection);

    protected override void OnDestroyed() =>
        itemContainers.ForEach(container => container.OnFinishedInspection -= OnFinishedInspection);

    // Before the set-up the clocks are not yet read, and a save would put empty ones in their place.
    protected override void OnPause(bool isPaused)
    {
        if (isPaused && _isSetUp)
            Save();
    }

    private void OnFinishedInspection(ItemContainer container)
    {
        if (hideEmptyContainersAfterInspection && container.IsEmpty)
            container.Show(false);
    }

    private void ReadClocks(JSONObject json)
    {
        if (!json.ContainsKey(LootUpdateField))
            return;

        // Read in full before anything is replaced, so that a bad entry leaves the clocks as they were.
        List<LootUpdateData> read = [.. json.GetIEnumerableT<LootUpdateData>(LootUpdateField)];
        lootUpdates.Clear();
        lootUpdates.AddRange(read);
    }

    private static bool IsLooted(ItemContainer container) =>
        container.IsSetup.Value && container.IsViewed.Value && container.IsEmpty;

    private static void RequireReference(object? reference, string field)
    {
        if (reference is null)
            throw new InvalidOperationException($"{field} field has missing reference");
    }

    private IEnumerable<ItemContainer> ContainersOf(LootBoxSheetData box) => itemContainers.Where(c => c.BoxType == box.boxType);

    private LootUpdateData? FindClock(string boxType) => lootUpdates.Find(clock => clock.boxType == boxType);

    private void SetupBoxType(LootBoxSheetData box)
    {
        var count = ContainersOf(box).Count();
        if (count == 0)
        {
            Log.Error($"Containers of type {box.boxType} are not set up in LootManager");
            return;
        }

        if (count < box.boxCount)
            Log.Error($"Containers of type {box.boxType} in LootManager less ({count}) than required ({box.boxCount}) to set up");

        var missing = box.boxCount - ContainersOf(box).Count(static c => c.IsSetup.Value);
        for (var added = 0; added < missing; added++)
        {
            if (ContainersOf(box).Where(static c => c.IsEmpty && !c.IsSetup.Value).Random() is not { } candidate)
                break;
            SetupContainer(candidate, box);
        }

        for (var retired = 0; retired < -missing; retired++)
            Retire(box);

        if (FindClock(box.boxType) is { } clock)
            UpdateLootBoxes(box, clock);
    }

    /// <summary>Takes back a surplus container, one that the player has not opened if there is one.</summary>
    private void Retire(LootBoxSheetData box)
    {
        List<ItemContainer> setUp = [.. ContainersOf(box).Where(static c => c.IsSetup.Value)];
        List<ItemContainer> unopened = [.. setUp.Where(static c => !c.IsViewed.Value)];
        if ((unopened.Count > 0 ? unopened : setUp).Random() is not { } container)
            return;

        container.IsSetup.Value = false;
        container.IsViewed.Value = false;
        if (!container.IsEmpty)
            container.Items.Clear();
    }

    private void SetupContainer(ItemContainer container, LootBoxSheetData box)
    {
        if (rnd.NextDouble() <= box.dropProbability)
            SetupLootInContainer(container, lootGenerator!.GetLoot(box));

        container.IsSetup.Value = true;
        container.IsViewed.Value = false;
    }

    private void SetupLootInContainer(ItemContainer container, List<LootData> loot)
    {
        var amounts = loot.Select(entry =>
            new SurvivalItemAmountDefinition(itemDatabase.GetItemDescriptor<SurvivalItemDescriptor>(entry.itemId), entry.count));
        // A partial addition answers false, yet the stacks that it made are loot like any other.
        container.Items.TryAdd(amounts, out var results, allowPartial: true);
        foreach (var item in results.SelectMany(static result => result.NewStacks))
        {
            if (item is IBreakableItem breakable)
                breakable.Durability = breakable.MaxDurability * loot.First(entry => entry.itemId == item.Key).durability;
        }
    }

    /// <summary>Refills looted containers of the type, one a cooldown of counted time, at most as many as were looted.</summary>
    private void UpdateLootBoxes(LootBoxSheetData box, LootUpdateData clock)
    {
        var looted = ContainersOf(box).Count(IsLooted);
        for (var refilled = 1; refilled <= looted; refilled++)
        {
            List<ItemContainer> candidates =
                [.. ContainersOf(box).Where(static c => c.IsEmpty && (!c.IsSetup.Value || c.IsViewed.Value))];
            var now = WallClock.LocalNow;
            var due = StoredClock.Later(clock.Start, TimeSpan.FromMinutes(box.cooldown));
            if (candidates.Count == 0 || now < due)
            {
                clock.elapsedTime = now - clock.Start;
                return;
            }

            var taken = candidates.Random()!;
            // The number of set-up containers stays the same: the loot moves to a hidden place.
            if (!taken.IsSetup.Value && candidates.Where(static c => c.IsSetup.Value).Random() is { } retired)
                (retired.IsSetup.Value, retired.IsViewed.Value) = (false, false);

            SetupContainer(taken, box);
            if (refilled == looted)
            {
                lootUpdates.Remove(clock);
            }
            else
            {
                clock.saveTime = due;
                clock.elapsedTime = TimeSpan.Zero;
            }
        }
    }
}
