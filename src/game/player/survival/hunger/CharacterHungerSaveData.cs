/*
 * Carries the player's thirst and hunger between CharacterHungerSaveable and the stored JSON. Both
 * constructors set Key, and ToJson and FromJson must use the same two entry names.
 */
using Template.Saveables;
using Template.Tools;

namespace Korvane.Hunger;

public sealed class CharacterHungerSaveData : SaveData
{
    public const string RecordKey = "characterHunger";

    public CharacterHungerSaveData() => Key = RecordKey;

    /// <summary>
    /// Thirst comes first; as both are floats, swapped arguments would still compile.
    /// </summary>
    public CharacterHungerSaveData(float thirst, float hunger) : this() => (Thirst, Hunger) = (thirst, hunger);

    public override string Type => RecordKey;
    public float Thirst { get; set; }
    public float Hunger { get; set; }

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        json.Add("thirst", Thirst);
        json.Add("hunger", Hunger);
        return json;
    }

    public override void FromJson(JSONObject json)
    {
        base.FromJson(json);
        Thirst = json.GetFloat("thirst");
        Hunger = json.GetFloat("hunger");
    }
}
