using Talmora.Loot;
using Template.Tools;

namespace Korvane.Interactables.CollectableItems;

/// <summary>How many picked-up items of a scene are still to come back, and the clock that brings them.</summary>
public sealed class CollectedItemsSaveData : ISerializable
{
    private const string CountField = "CollectedItemsCount", SaveTimeField = "SaveTime", ElapsedField = "ElapsedMinutes";

    public int collectedItemsCount { get; set; }

    /// <summary>On the device's local clock.</summary>
    public DateTime saveTime { get; set; }

    public TimeSpan elapsedTime { get; set; }

    public JSONObject ToJson() => new()
    {
        { CountField, collectedItemsCount },
        { SaveTimeField, StoredClock.ToStored(saveTime) },
        { ElapsedField, elapsedTime.TotalMinutes },
    };

    public void FromJson(JSONObject? json)
    {
        if (json is null)
            return;

        // A count below 0 would place more items than the scene keeps at a time, at every visit from then on.
        if (json.ContainsKey(CountField))
        {
            collectedItemsCount = json.GetInt(CountField) is >= 0 and var count
                ? count
                : throw new FormatException($"\"{CountField}\" is below 0");
        }

        saveTime = StoredClock.ReadDate(json, SaveTimeField, saveTime);
        elapsedTime = StoredClock.ReadSpan(json, ElapsedField, elapsedTime);
    }
}
