using Talmora.Engine.UI;
using Template.Items;
using Template.Tools;

namespace Talmora.Items;

public abstract class SurvivalItem : Item, ISurvivalItem
{
    private const string KeyField = "key";

    public event Action<ISurvivalItem>? ItemChangedEvent;

    public abstract string ItemName { get; }
    public abstract string ItemDescription { get; }
    public abstract Sprite Sprite { get; }

    /// <summary>
    /// Reads a stored item. One that cannot be read, such as a key that the catalogue no longer has or now names a building,
    /// is logged and gives null, so the rest can load.
    /// </summary>
    public static ISurvivalItem? Restore(JSONObject json)
    {
        var key = StoredKey(json);
        if (!ItemDatabase.Instance.Contains(key))
        {
            Log.Error($"The stored item \"{key}\" is not in the catalogue and was left out");
            return null;
        }

        try
        {
            var item = (ISurvivalItem)ItemDatabase.Instance.Create(key);
            item.FromJson(json);
            return item;
        }
        catch (Exception exception) when (exception is InvalidCastException or NotImplementedException)
        {
            Log.Error($"The stored item \"{key}\" cannot be read and was left out: {exception.Message}");
            return null;
        }
    }

    public virtual JSONObject ToJson() => new() { { KeyField, Key } };

    public abstract void FromJson(JSONObject json);

    public override string ToString() => Key;

    protected static string StoredKey(JSONObject json) => json.GetString(KeyField);

    protected void NotifyItemChanged() => ItemChangedEvent?.Invoke(this);
}
