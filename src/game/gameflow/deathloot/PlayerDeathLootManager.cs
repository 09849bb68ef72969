using Shooter;
using Talmora.Engine.Physics;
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

    /// <summary>Metres above the scene's highest solid where a player can still be, at the top of a jump.</summary>
    private const float ReachAboveSolids = 5;

    /// <summary>Whether a backpack is dropped at the player's death.</summary>
    [Authored] internal bool isActive = true;
    [Authored] internal Character _character = null!;
    /// <summary>A backpack's lifetime, in minutes of counted time.</summary>
    [Authored] internal float cooldown = 60;
    /// <summary>The looks, the first being the fallback.</summary>
    [Authored] internal List<Blueprint<PlayerDeathLoot>> _backpackBlueprints = [];
    /// <summary>
    /// Where the player enters the scene: a backpack whose stored place is lost or lies beyond the scene is put here, the one
    /// spot that every player reaches and that the scene's author has made sure to stand on.
    /// </summary>
    [Authored] internal Vector3 _spawn;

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

    /// <summary>
    /// Places the backpacks whose lifetime has not passed, and forgets the others. Writes nothing. A backpack whose stored
    /// place is lost or beyond the scene is put at the spawn, one without an identifier of its own is given one, one whose
    /// contents cannot be read is left out, and the record is named in the log once for all of them.
    /// </summary>
    public override void ApplySaveData(PlayerDeathLootSaveData saveData)
    {
        _saveData = saveData;
        List<string> faults = [.. saveData.Faults];
        saveData.Faults.Clear();
        var now = WallClock.LocalNow;
        var scene = saveData.loot.Count > 0 ? SceneExtent() : Bounds.Empty;
        for (var index = saveData.loot.Count - 1; index >= 0; index--)
        {
            var record = saveData.loot[index];
            var start = StoredClock.StartOf(saveData.saveTime, record.elapsedTime);
            if (now >= StoredClock.Later(start, TimeSpan.FromMinutes(cooldown)))
            {
                saveData.loot.RemoveAt(index);
                continue;
            }

            if (!TryReadContents(record, out var items, out var fault))
            {
                faults.Add($"the backpack {record.guid} holds contents that cannot be read ({fault}) and is left out");
                saveData.loot.RemoveAt(index);
                continue;
            }

            Mend(record, scene, faults);
            record.elapsedTime = now - start;
            var blueprint = GetBackpackBlueprint(record.skinId);
            _instantiatedLootBoxes[record.guid] = InstantiateLootBoxOnScene(blueprint, items, record.position);
        }

        // The record may be kept and handed back at the next visit, so the new elapsed times must go with the moment that
        // they were counted to; else that visit would count the same time again.
        saveData.saveTime = now;
        if (faults.Count > 0)
            Log.Warning($"The saved record {Key} is damaged, and its other backpacks are kept: {string.Join("; ", faults)}");
    }

    /// <summary>Gives a backpack an identifier of its own and a place within the scene, where its record lacks them.</summary>
    private void Mend(PlayerDeathLootBoxSaveData record, Bounds scene, List<string> faults)
    {
        // The register and the next write find a backpack by its identifier, so two that shared one would become one.
        if (record.guid == "" || _instantiatedLootBoxes.ContainsKey(record.guid))
        {
            var named = RandomGuid.Next(_guids);
            faults.Add($"the backpack \"{record.guid}\" had another's identifier or none, and is now {named}");
            record.guid = named;
        }

        // No comparison holds for a coordinate that is not a number, so such a place is never within.
        if (!scene.Contains(record.position))
        {
            faults.Add($"the backpack {record.guid} lay at {record.position} and is put at the spawn");
            record.position = _spawn;
        }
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

    private static bool TryReadContents(PlayerDeathLootBoxSaveData record, out SurvivalItemCollection items, out string? fault)
    {
        (items, fault) = (new SurvivalItemCollection(), null);
        try
        {
            items.FromJson(record.itemsJson);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or ArgumentException or OverflowException)
        {
            fault = exception.Message;
            return false;
        }
    }

    /// <summary>
    /// The box round the scene's fixed solids, with room above for a player who fell from a jump off the highest of them. A
    /// player can die nowhere else, and a purchase is delivered where he stands.
    /// </summary>
    private Bounds SceneExtent()
    {
        var extent = Bounds.Empty;
        foreach (var collider in SceneObject.Scene!.FindAll<Collider>(includeInactive: true))
        {
            if (collider is { IsTrigger: false, AttachedBody: null } and not (CharacterCapsule or Collider2D))
                extent = extent.Including(collider.Bounds);
        }

        return extent.Grown(ReachAboveSolids);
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
