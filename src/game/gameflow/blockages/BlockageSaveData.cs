/*
 * Stores a blockage's durability as one JSON field on top of those the base record writes. A
 * record gets its values from the keyed constructor or from FromJson.
 */
using Template.Saveables;
using Template.Tools;

namespace Korvane.Interactables.Blockages;

public sealed class BlockageSaveData() : SaveData
{
    public BlockageSaveData(string key, float durability) : this() => (Key, Durability) = (key, durability);

    public override string Type => "Blockage";

    public float Durability { get; private set; }

    public override JSONObject ToJson() => new(base.ToJson()) { { "Durability", Durability } };

    public override void FromJson(JSONObject json)
    {
        base.FromJson(json);
        Durability = json.GetFloat("Durability");
    }
}
