using Talmora.Engine.UI;
using Template.Items;
using Template.Tools;

namespace Talmora.Items;

/// <summary>An item made without a descriptor gets one from <see cref="FromJson"/>, and is of no use until then.</summary>
public abstract class SurvivalItem<TSurvivalItemDescriptor>(TSurvivalItemDescriptor? descriptor) : SurvivalItem
    where TSurvivalItemDescriptor : SurvivalItemDescriptor
{
    private TSurvivalItemDescriptor? _itemDescriptor = descriptor;

    public TSurvivalItemDescriptor ItemDescriptor =>
        _itemDescriptor ?? throw new InvalidOperationException($"This {GetType().Name} has no descriptor yet");

    public override string Key => ItemDescriptor.Key;
    public override string ItemName => ItemDescriptor.ItemName;
    public override string ItemDescription => ItemDescriptor.ItemDescription;
    public override Sprite Sprite => ItemDescriptor.Sprite;

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        WriteState(json);
        return json;
    }

    public override void FromJson(JSONObject json)
    {
        _itemDescriptor = ItemDatabase.Instance.GetItemDescriptor<TSurvivalItemDescriptor>(StoredKey(json));
        ReadState(json);
    }

    /// <summary>Adds what the kind stores besides its key.</summary>
    protected virtual void WriteState(JSONObject json)
    {
    }

    protected virtual void ReadState(JSONObject json)
    {
    }
}
