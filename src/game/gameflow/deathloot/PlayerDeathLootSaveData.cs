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

    /// <summary>What the last read could not make out of the stored entries, for their owner to tell; never stored.</summary>
    public List<string> Faults { get; } = [];

    public override JSONObject ToJson() =>
        new(base.ToJson()) { { SaveTimeField, StoredClock.ToStored(saveTime) }, { LootField, loot.ToJson() } };

    public override void FromJson(JSONObject json)
    {
        base.FromJson(json);
        saveTime = StoredClock.ReadDate(json, SaveTimeField, saveTime);
        if (json.ContainsKey(LootField))
            loot = [.. json.GetArray(LootField).Select(ReadEntry).OfType<PlayerDeathLootBoxSaveData>()];
    }

    // One damaged entry must not cost the scene's other backpacks.
    private PlayerDeathLootBoxSaveData? ReadEntry(object? element, int index)
    {
        var entry = PlayerDeathLootBoxSaveData.Read(new JSONObject(element), out var fault);
        if (fault is not null)
            Faults.Add($"entry {index} ({fault}){(entry is null ? ", with no contents, is left out" : "")}");
        return entry;
    }
}
