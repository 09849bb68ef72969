/*
 * Carries the index of the active hand-held slot to and from JSON, next to what the base class
 * stores.
 */
using Template.Saveables;
using Template.Tools;

namespace Talmora;

public sealed class EquipmentSelectorSaveData : SaveData
{
    public const string RecordKey = "equipmentSelector";

    /// <summary>
    /// Written and read under this one name, so renaming it would lose the index in existing saves.
    /// </summary>
    private const string IndexField = "index";

    public EquipmentSelectorSaveData() => Key = RecordKey;

    public override string Type => RecordKey;

    public int Index { get; set; }

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        json.Add(IndexField, Index);
        return json;
    }

    public override void FromJson(JSONObject json)
    {
        base.FromJson(json);
        Index = json.GetInt(IndexField);
    }
}
