/*
 * Carries the player's total experience to and from JSON under one fixed key; the total is the one
 * value added here, so a level must be worked out from it after loading.
 */
using Template.Saveables;
using Template.Tools;

namespace Korvane.Experience;

public sealed class CharacterExperienceSaveData : ConstantKeySaveData
{
    public const string RecordKey = "characterExperience";

    public CharacterExperienceSaveData()
    {
    }

    public CharacterExperienceSaveData(int totalExperience) => TotalExperience = totalExperience;

    public override string Type => RecordKey;
    public int TotalExperience { get; set; }

    public override JSONObject ToJson()
    {
        // The base builds the object first, and the total joins whatever it wrote.
        var json = base.ToJson();
        json.Add("totalExperience", TotalExperience);
        return json;
    }

    public override void FromJson(JSONObject json) => TotalExperience = json.GetInt("totalExperience");
}
