/*
 * Stores whether a collectable item is placed, as one JSON field on top of those the base record
 * writes. FromJson or the keyed constructor fills it.
 */
using Template.Saveables;
using Template.Tools;

namespace Korvane.Interactables.CollectableItems;

public sealed class CollectableItemSaveData() : SaveData
{
    public CollectableItemSaveData(string key, bool isSetup) : this() => (Key, IsSetup) = (key, isSetup);

    public override string Type => "CollectableItem";

    public bool IsSetup { get; private set; }

    public override JSONObject ToJson() => new(base.ToJson()) { { "IsSetup", IsSetup } };

    public override void FromJson(JSONObject json)
    {
        base.FromJson(json);
        IsSetup = json.GetBoolean("IsSetup");
    }
}
