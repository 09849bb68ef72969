/*
 * Holds the shown and bought flags of one promo and converts them to and from JSON.
 */
using Template.Tools;

namespace Talmora.Shops;

/// <summary>What the player has done with one promo.</summary>
public sealed class ResourcePromoItem() : ISerializable
{
    public ResourcePromoItem(int index, bool wasShown, bool wasBuy) : this() =>
        (Index, WasShown, WasBuy) = (index, wasShown, wasBuy);

    /// <summary>
    /// Ties the entry to the promo with the same authored index; after construction only FromJson
    /// changes it.
    /// </summary>
    public int Index { get; private set; }
    public bool WasShown { get; set; }
    public bool WasBuy { get; set; }

    public JSONObject ToJson() => new() { { "Index", Index }, { "WasShown", WasShown }, { "WasBuy", WasBuy } };

    public void FromJson(JSONObject json) =>
        (Index, WasShown, WasBuy) = (json.GetInt("Index"), json.GetBoolean("WasShown"), json.GetBoolean("WasBuy"));
}
