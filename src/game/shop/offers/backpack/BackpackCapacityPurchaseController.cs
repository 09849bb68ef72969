/*
 * Runs a one-time offer whose status moves from NotPurchased to one of two purchased values.
 * OnShopItemData builds the item for the shop; the purchase callbacks record the first purchase,
 * report changed data and announce the new status, which withdraws the item. Loading a save with a
 * different status announces it too, but does not report changed data.
 */
using Template.ShopBase;
using Template.ShopImpl;

namespace Talmora.Shops;

/// <summary>The one-time offer of extra backpack slots. Buying slots for coins at the character also takes it.</summary>
public sealed class BackpackCapacityPurchaseController : SaveableShopControllerFeature<BackpackCapacityPurchaseSaveData>
{
    private ShopItem_BackpackCapacity? _shopItem;

    public event Action? PurchaseStatusChangedEvent;

    /// <summary>Stored by number.</summary>
    public enum PurchaseStatus
    {
        /// <summary>
        /// Zero, so a controller without a loaded save starts with the offer open.
        /// </summary>
        NotPurchased,
        PurchasedForCoins,
        PurchasedIAP,
    }

    public override string Key => BackpackCapacityPurchaseSaveData.RecordKey;

    public PurchaseStatus Status { get; set; }

    public override bool OnShopItemData(IShopItemData shopItemData, out IShopItemManageable? shopItem)
    {
        shopItem = null;
        if (shopItemData is not ShopItemData_BackpackCapacity data)
            return false;

        // Kept even when the offer is already taken, so a save applied later can still put the
        // item on sale.
        _shopItem = new ShopItem_BackpackCapacity(this, data, this);
        if (Status == PurchaseStatus.NotPurchased)
            shopItem = _shopItem;
        return shopItem is not null;
    }

    public void OnBackpackCapacityIAP() => MarkTaken(PurchaseStatus.PurchasedIAP);

    public void OnBackpackCapacityPurchasedForCoins() => MarkTaken(PurchaseStatus.PurchasedForCoins);

    public override BackpackCapacityPurchaseSaveData GetSaveData() => new((int)Status);

    public override void ApplySaveData(BackpackCapacityPurchaseSaveData saveData)
    {
        if ((PurchaseStatus)saveData.PurchaseStatus == Status)
            return;

        Status = (PurchaseStatus)saveData.PurchaseStatus;
        AnnounceStatus();
    }

    private void MarkTaken(PurchaseStatus status)
    {
        // The first purchase wins: after PurchasedForCoins, a later OnBackpackCapacityIAP changes
        // nothing.
        if (Status != PurchaseStatus.NotPurchased)
            return;

        Status = status;
        NotifyDataChanged();
        AnnounceStatus();
    }

    private void AnnounceStatus()
    {
        // No item exists until OnShopItemData has met the matching data; the status event is
        // raised regardless.
        if (_shopItem is not null)
            NotifyShopItemAllowChanged(_shopItem, Status == PurchaseStatus.NotPurchased);
        PurchaseStatusChangedEvent?.Invoke();
    }
}
