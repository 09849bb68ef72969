using Shooter;
using Talmora.Items;
using Talmora.Loot;
using Template.HealthImpl;
using Template.ObservableList;
using Template.Saveables;

namespace Talmora.DeathLoot;

/// <summary>
/// Leaves what the player carried in a backpack where the player died, and keeps every backpack of the scene in one record
/// until it is emptied or its lifetime has passed.
/// </summary>
public sealed class PlayerDeathLootManager : SaveableComponent<PlayerDeathLootSaveData>
{
    public const string PlayerBackpackSkin = "PlayerBackpack", SupplyBackpackSkin = "SupplyBackpack";

    /// <summary>Whether a backpack is dropped at the player's death.</summary>
    [Authored] internal bool isActive = true;
    [Authored] internal Character _character = null!;
    /// <summary>A backpack's lifetime, in minutes of counted time.</summary>
    [Authored] internal float cooldown = 60;
    /// <summary>The looks, the first being the fallback.</summary>
    [Authored] internal List<Blueprint<PlayerDeathLoot>> _backpackBlueprints = [];

    private readonly Dictionary<Blueprint<PlayerDeathLoot>, PlayerDeathLoot> _samples = [];
    private readonly OrderedDictionary<string, PlayerDeathLoot> _instantiatedLootBoxes = [];
    private readonly Random _guids = GameRandom.NewSource();
    private PlayerDeathLootSaveData? _saveData;

    public override string Key => $"({Scene.Active.Name})PlayerDeathLoot";

    /// <summary>The backpacks present, by the identifier of their record.</summary>
    public IReadOnlyDictionary<string, PlayerDeathLoot> Backpacks => _instantiatedLootBoxes;

    private PlayerDeathLootSaveData SaveData => _saveData ??= new PlayerDeathLootSaveData(Key);

    /// <summary>Brings the record up to date, and hands out the same record each time.</summary>
    public override PlayerDeathLootSaveData GetSaveData()
    {
        SaveData.saveTime = WallClock.LocalNow;
        foreach (var record in SaveData.loot)
        {
            if (_instantiatedLootBoxes.TryGetValue(record.guid, out var backpack))
                record.itemsJson = backpack.Items.ToJson();
        }

        return SaveData;
    }

    /// <summary>Places the backpacks whose lifetime has not passed, and forgets the others. Writes nothing.</summary>
    public override void ApplySaveData(PlayerDeathLootSaveData saveData)
    {
        _saveData = saveData;
        var now = WallClock.LocalNow;
        for (var index = saveData.loot.Count - 1; index >= 0; index--)
        {
            var record = saveData.loot[index];
            var start = StoredClock.StartOf(saveData.saveTime, record.elapsedTime);
            if (now >= StoredClock.Later(start, TimeSpan.FromMinutes(cooldown)))
            {
                saveData.loot.RemoveAt(index);
                continue;
            }

            record.elapsedTime = now - start;
            var items = new SurvivalItemCollection();
            items.FromJson(record.itemsJson);
            var blueprint = GetBackpackBlueprint(record.skinId);
            _instantiatedLootBoxes[record.guid] = InstantiateLootBoxOnScene(blueprint, items, record.position);
        }

        // The record may be kept and handed back at the next visit, so the new elapsed times must go with the moment that
        // they were counted to; else that visit would count the same time again.
        saveData.saveTime = now;
    }

    /// <summary>Creates, registers and saves a backpack; a purchase delivered into the world comes this way.</summary>
    public PlayerDeathLoot CreateBackpack(SurvivalItemCollection items, Vector3 position, string backpackSkinId) =>
        InstantiateAndSaveLoot(GetBackpackBlueprint(backpackSkinId), items, position);

    protected override void OnEnabled() => _character.OnDeath += OnCharacterDeath;

    protected override void OnDisabled() => _character.OnDeath -= OnCharacterDeath;

    protected override void OnDestroyed()
    {
        foreach (var backpack in _instantiatedLootBoxes.Values)
            backpack.OnDestroyRequest -= LootBox_OnDestroyRequest;
    }

    private Blueprint<PlayerDeathLoot> GetBackpackBlueprint(string skinId)
    {
        if (_backpackBlueprints.Count == 0)
            throw new InvalidOperationException($"{this} has no backpack blueprint");

        return string.IsNullOrEmpty(skinId)
            ? _backpackBlueprints[0]
            : _backpackBlueprints.Find(blueprint => Sample(blueprint).SkinId == skinId) ?? _backpackBlueprints[0];
    }

    // A built copy that never enters a scene tells the blueprint's look and capacity.
    private PlayerDeathLoot Sample(Blueprint<PlayerDeathLoot> blueprint) =>
        _samples.TryGetValue(blueprint, out var sample) ? sample : _samples[blueprint] = blueprint.Build();

    private void OnCharacterDeath(Character character, HealthChangeResult result)
    {
        var blueprint = GetBackpackBlueprint(PlayerBackpackSkin);
        if (!isActive || !character.TryRemoveLootItems(out var items, Sample(blueprint).Items.Capacity))
            return;

        // It shows from the next visit on.
        InstantiateAndSaveLoot(blueprint, items, character.Transform.Position).SceneObject.SetActive(false);
    }

    private PlayerDeathLoot InstantiateAndSaveLoot(
        Blueprint<PlayerDeathLoot> blueprint, SurvivalItemCollection items, Vector3 position)
    {
        var backpack = InstantiateLootBoxOnScene(blueprint, items, position);
        var record = new PlayerDeathLootBoxSaveData
        {
            guid = RandomGuid.Next(_guids),
            skinId = Sample(blueprint).SkinId,
            position = position,
            itemsJson = items.ToJson(),
        };

        _instantiatedLootBoxes[record.guid] = backpack;
        SaveData.loot.Add(record);
        NotifyDataChanged();
        return backpack;
    }

    private PlayerDeathLoot InstantiateLootBoxOnScene(
        Blueprint<PlayerDeathLoot> blueprint, SurvivalItemCollection items, Vector3 position)
    {
        var backpack = blueprint.Instantiate(position, Quaternion.Identity);
        backpack.Items.SetItems([.. items]);
        backpack.OnDestroyRequest += LootBox_OnDestroyRequest;
        backpack.Items.ItemChangedEvent += OnItemChanged;
        backpack.Items.ListChangedEvent += OnListChanged;
        backpack.Items.ItemPositionChangedEvent += OnItemPositionChanged;
        return backpack;
    }

    /// <summary>A backpack that this manager did not make is left alone.</summary>
    private void LootBox_OnDestroyRequest(PlayerDeathLoot backpack)
    {
        if (_instantiatedLootBoxes.FirstOrDefault(entry => entry.Value == backpack).Key is not { } guid)
            return;

        _instantiatedLootBoxes.Remove(guid);
        SaveData.loot.RemoveAll(record => record.guid == guid);
        backpack.OnDestroyRequest -= LootBox_OnDestroyRequest;
        backpack.Items.ItemChangedEvent -= OnItemChanged;
        backpack.Items.ListChangedEvent -= OnListChanged;
        backpack.Items.ItemPositionChangedEvent -= OnItemPositionChanged;
        backpack.SceneObject.Destroy();
        NotifyDataChanged();
    }

    private void OnItemChanged(SurvivalItemCollection items, ISurvivalItem item) => NotifyDataChanged();

    private void OnListChanged(IEnumerable<IObservableListChange<ISurvivalItem>> changes) => NotifyDataChanged();

    private void OnItemPositionChanged(SurvivalItemCollection items, ISurvivalItem item, int position) => NotifyDataChanged();
}
