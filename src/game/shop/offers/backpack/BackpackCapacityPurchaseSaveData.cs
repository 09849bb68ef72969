/*
 * Persists one integer, the backpack purchase status, on top of what the base record writes.
 * FromJson overwrites the value given to the constructor, and a record made without arguments
 * starts at 0.
 */
using Template.Saveables;
using Template.Tools;

namespace Talmora.Shops;

public sealed class BackpackCapacityPurchaseSaveData(int purchaseStatus) : ConstantKeySaveData
{
    public const string RecordKey = "BackpackCapacityPurchaseSaveData";

    public BackpackCapacityPurchaseSaveData() : this(0)
    {
    }

    public override string Type => RecordKey;

    public int PurchaseStatus { get; private set; } = purchaseStatus;

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        json.Add("purchaseStatus", PurchaseStatus);
        return json;
    }

    public override void FromJson(JSONObject json) => PurchaseStatus = json.GetInt("purchaseStatus");
}
