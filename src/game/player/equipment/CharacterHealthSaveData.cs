/*
 * Carries one health value to and from JSON, next to what the base class stores for the record.
 */
using Template.Saveables;
using Template.Tools;

namespace Talmora;

public sealed class CharacterHealthSaveData : SaveData
{
    public const string RecordKey = "characterHealth";

    /// <summary>
    /// Both directions use this name; changing it would leave the value in existing saves unread.
    /// </summary>
    private const string HealthField = "health";

    public CharacterHealthSaveData() => Key = RecordKey;

    public override string Type => RecordKey;

    public float Health { get; set; }

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        json.Add(HealthField, Health);
        return json;
    }

    public override void FromJson(JSONObject json)
    {
        base.FromJson(json);
        Health = json.GetFloat(HealthField);
    }
}
