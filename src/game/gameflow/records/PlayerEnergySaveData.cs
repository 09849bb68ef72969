/*
 * Carries the energy count and the regeneration timer's state between PlayerEnergy and its JSON
 * record.
 */
using Template.PersistentTimers;
using Template.Saveables;
using Template.Tools;

namespace Talmora.GameFlow;

public sealed class PlayerEnergySaveData : ConstantKeySaveData
{
    public const string RecordKey = "playerEnergy";

    public override string Type => RecordKey;

    public int Energy { get; set; }
    public PersistentTimerData? TimerData { get; set; }

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        json.Add("energy", Energy);
        // Without a timer the field is left out; a null TimerData then makes PlayerEnergy credit
        // no points on restore.
        if (TimerData is not null)
            json.Add("timerData", TimerData.ToJson());
        return json;
    }

    public override void FromJson(JSONObject json) =>
        (Energy, TimerData) = (json.GetInt("energy"), json.GetObject("timerData")?.CreateFromJson<PersistentTimerData>());
}
