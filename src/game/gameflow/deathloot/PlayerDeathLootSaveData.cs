using Talmora.Loot;
using Template.Saveables;
using Template.Tools;

namespace Talmora.DeathLoot;

/// <summary>Every backpack of a scene, with the moment of the last write.</summary>
public sealed class PlayerDeathLootSaveData() : SaveData
{
    private const string SaveTimeField = "SaveTime", LootField = "Loot";

    public PlayerDeathLootSaveData(string key) : this() => Key = key;

    public override string Type => "playerDeathLoot";

    /// <summary>On the device's local clock.</summary>
    public DateTime saveTime { get; set; }

    public List<PlayerDeathLootBoxSaveData> loot { get; set; } = [];

    public override JSONObject ToJson() =>
        new(base.ToJson()) { { SaveTimeField, StoredClock.ToStored(saveTime) }, { LootField, loot.ToJson() } };

    public override void FromJson(JSONObject json)
    {
        base.FromJson(json);
        saveTime = StoredClock.ReadDate(json, SaveTimeField, saveTime);
        if (json.ContainsKey(LootField))
            loot = [.. json.GetIEnumerableT<PlayerDeathLootBoxSaveData>(LootField)];
    }
}
