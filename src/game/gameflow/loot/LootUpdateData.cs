/*
 * Carries the refill clock of a box type to and from JSON, with StoredClock converting both time
 * values. Start is computed on demand, so it follows whichever of the two values was set last.
 */
using Template.Tools;

namespace Talmora.Loot;

/// <summary>The refill clock of one box type: it started at <see cref="saveTime"/> less <see cref="elapsedTime"/>.</summary>
public sealed class LootUpdateData : ISerializable
{
    private const string BoxTypeField = "BoxType", SaveTimeField = "SaveTime", ElapsedField = "ElapsedMinutes";

    public string boxType { get; set; } = "";

    /// <summary>On the device's local clock.</summary>
    public DateTime saveTime { get; set; }

    public TimeSpan elapsedTime { get; set; }

    /// <summary>
    /// Saved at 12:00 with 90 minutes elapsed, the clock began at 10:30.
    /// </summary>
    public DateTime Start => StoredClock.StartOf(saveTime, elapsedTime);

    public JSONObject ToJson() => new()
    {
        { BoxTypeField, boxType },
        { SaveTimeField, StoredClock.ToStored(saveTime) },
        { ElapsedField, elapsedTime.TotalMinutes },
    };

    public void FromJson(JSONObject? json)
    {
        // Null, like a missing field further down, leaves the current values in place.
        if (json is null)
            return;

        if (json.ContainsKey(BoxTypeField))
            boxType = json.GetString(BoxTypeField);
        saveTime = StoredClock.ReadDate(json, SaveTimeField, saveTime);
        elapsedTime = StoredClock.ReadSpan(json, ElapsedField, elapsedTime);
    }
}
