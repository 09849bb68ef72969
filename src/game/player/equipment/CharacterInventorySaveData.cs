/*
 * Carries an inventory that is already in JSON form into and out of a save record, without looking
 * inside it.
 */
using Template.Saveables;
using Template.Tools;

namespace Talmora;

public sealed class CharacterInventorySaveData : SaveData
{
    public const string RecordKey = "characterInventory";

    public CharacterInventorySaveData() => Key = RecordKey;

    public override string Type => RecordKey;

    /// <summary>The stored form of the inventory; none when the record held none.</summary>
    public JSONObject? InventoryJson { get; set; }

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        // The record's key serves again as the field name, and FromJson must read by the same one.
        json.Add(RecordKey, InventoryJson);
        return json;
    }

    public override void FromJson(JSONObject json)
    {
        base.FromJson(json);
        InventoryJson = json.GetObject(RecordKey);
    }
}
