/*
 * Carries a poisoning's remaining damage and the time left until its next tick to and from JSON,
 * on top of the base class's own fields.
 */
using Template.Saveables;
using Template.Tools;

namespace Talmora;

public sealed class CharacterPoisonSaveData : SaveData
{
    public const string RecordKey = "characterPoison";

    public CharacterPoisonSaveData() => Key = RecordKey;

    public CharacterPoisonSaveData(float remainingDamage, float remainingTimer) : this() =>
        (RemainingDamage, RemainingTimer) = (remainingDamage, remainingTimer);

    public override string Type => RecordKey;
    public float RemainingDamage { get; set; }
    public float RemainingTimer { get; set; }

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        json.Add("remainingDamage", RemainingDamage);
        json.Add("remainingTimer", RemainingTimer);
        return json;
    }

    /// <summary>
    /// Reads by the same names that ToJson writes; a name changed in one place must change in both.
    /// </summary>
    public override void FromJson(JSONObject json)
    {
        base.FromJson(json);
        RemainingDamage = json.GetFloat("remainingDamage");
        RemainingTimer = json.GetFloat("remainingTimer");
    }
}
