/*
 * Carries a container's two flags and its contents between the live ItemContainer and stored JSON,
 * with the items kept as JSON until ItemContainerSaveable applies them.
 */
using Template.Saveables;
using Template.Tools;

namespace Korvane.Interactables.ItemContainers;

public sealed class ItemContainerSaveData() : SaveData
{
    public ItemContainerSaveData(string key, ItemContainer container) : this() =>
        (Key, IsSetup, IsViewed, ItemsJson) = (key, container.IsSetup.Value, container.IsViewed.Value, container.Items.ToJson());

    public override string Type => "ItemContainer";

    public bool IsSetup { get; private set; }

    public bool IsViewed { get; private set; }

    /// <summary>
    /// While this is null, applying the record sets the flags but leaves the container's present
    /// items as they are.
    /// </summary>
    public JSONObject? ItemsJson { get; private set; }

    public override JSONObject ToJson() =>
        new(base.ToJson()) { { "IsSetup", IsSetup }, { "IsViewed", IsViewed }, { "Items", ItemsJson } };

    public override void FromJson(JSONObject json)
    {
        base.FromJson(json);
        (IsSetup, IsViewed, ItemsJson) = (json.GetBoolean("IsSetup"), json.GetBoolean("IsViewed"), json.GetObject("Items"));
    }
}
