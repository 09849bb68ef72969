/*
 * Carries a bleed's remaining damage and timer to and from JSON, adding both to what the base
 * class writes and reads.
 */
using Template.Saveables;
using Template.Tools;

namespace Talmora;

public sealed class CharacterBleedingSaveData : SaveData
{
    public const string RecordKey = "characterBleeding";

    public CharacterBleedingSaveData() => Key = RecordKey;

    public CharacterBleedingSaveData(float remainingDamage, float timer) : this() => (RemainingDamage, Timer) = (remainingDamage, timer);

    public override string Type => RecordKey;
    public float RemainingDamage { get; set; }
    public float Timer { get; set; }

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        json.Add("remainingDamage", RemainingDamage);
        json.Add("timer", Timer);
        return json;
    }

    /// <summary>
    /// The names must equal those in ToJson, and renaming one would lose that value from existing
    /// saves.
    /// </summary>
    public override void FromJson(JSONObject json)
    {
        base.FromJson(json);
        RemainingDamage = json.GetFloat("remainingDamage");
        Timer = json.GetFloat("timer");
    }
}
