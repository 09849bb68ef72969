using Talmora.Loot;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>
/// The location's one revival countdown and its bots' states. The countdown started at <see cref="saveTime"/> minus
/// <see cref="elapsedTime"/>.
/// </summary>
public sealed class BotsRespawnSaveData : ISerializable
{
    /// <summary>Local time of the last save or, after a revival, when that revival fell due.</summary>
    public DateTime saveTime;
    /// <summary>How much of the countdown had run at <see cref="saveTime"/>.</summary>
    public TimeSpan elapsedTime;
    public List<BotStatusSaveData> bots = [];

    public DateTime CountdownStart => StoredClock.StartOf(saveTime, elapsedTime);

    public JSONObject ToJson() => new()
    {
        { "SaveTime", StoredClock.ToStored(saveTime) },
        { "ElapsedMinutes", elapsedTime.TotalMinutes },
        { "Bots", bots.ToJson() },
    };

    /// <summary>Only the members that are there change.</summary>
    public void FromJson(JSONObject json)
    {
        saveTime = StoredClock.ReadDate(json, "SaveTime", saveTime);
        elapsedTime = StoredClock.ReadSpan(json, "ElapsedMinutes", elapsedTime);
        if (json.ContainsKey("Bots"))
            bots = [.. json.GetIEnumerableT<BotStatusSaveData>("Bots")];
    }
}
