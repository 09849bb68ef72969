/*
 * Stores the position in the promo sequence and the record of each promo. Loading replaces the
 * whole list, so entries obtained earlier no longer belong to it.
 */
using Template.Tools;

namespace Talmora.Shops;

public sealed class ResourcePromoData : ISerializable
{
    public int CurrentIndex { get; set; }
    public List<ResourcePromoItem> ItemsData { get; private set; } = [];

    public JSONObject ToJson() => new() { { "CurrentIndex", CurrentIndex }, { "ItemsData", ItemsData.ToJson() } };

    public void FromJson(JSONObject json) =>
        (CurrentIndex, ItemsData) = (json.GetInt("CurrentIndex"), [.. json.GetIEnumerableT<ResourcePromoItem>("ItemsData")]);
}
