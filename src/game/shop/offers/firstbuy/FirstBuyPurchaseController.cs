/*
 * Keeps a stored list of the keys of items already bought and sets a multiplier on items not in
 * it. ApplyFirstBuyLogic arms an item by setting the multiplier and subscribing to its
 * transactions; OnTransactionFinished disarms it after the first success and stores its key.
 */
using Template.ObservableList;
using Template.ShopBase;
using Template.ShopImpl;
using Template.Tools;

namespace Talmora.Shops;

/// <summary>Doubles the reward of a store item until it has been bought once.</summary>
public sealed class FirstBuyPurchaseController
{
    public const string PreferencesKey = "Shop_FirstBuyX2";
    private const float Multiplier = 2;

    public IObservableList<string> PurchasedAtLeastOnce => Data.PurchasedAtLeastOnce;

    private FirstBuyData Data => field ??= OfferStorage.Load<FirstBuyData>(PreferencesKey) ?? new FirstBuyData();

    public void ApplyFirstBuyLogic(IShopItemWithMultiplier item)
    {
        if (PurchasedAtLeastOnce.Contains(item.Key))
            return;

        // Removing the handler first keeps it single when an item is armed again, as ResetAndClear
        // may do.
        item.TransactionFinishedEvent -= OnTransactionFinished;
        item.TransactionFinishedEvent += OnTransactionFinished;
        item.SetRewardMultiplier(Multiplier);
    }

    /// <summary>
    /// With a null shop only the list and its record are cleared, and no item is armed again.
    /// </summary>
    public void ResetAndClear(IShop? shop)
    {
        Data.PurchasedAtLeastOnce.Clear();
        OfferStorage.Delete(PreferencesKey);
        var items = shop?.ShopItems.OfType<IShopItemWithMultiplier>() ?? [];
        // Other prices are left out because OnTransactionFinished throws for them.
        foreach (var item in items.Where(static item => item.Price is IShopItemPrice_IAP))
            ApplyFirstBuyLogic(item);
    }

    private void OnTransactionFinished(IShopItem bought, ITransactionResult result)
    {
        if (bought is not IShopItemWithMultiplier { Price: IShopItemPrice_IAP } item)
            throw new NotImplementedException("Only a store item's first purchase can be doubled");
        // A failed transaction leaves the multiplier and the handler in place, so the next attempt
        // is still doubled.
        if (!result.IsSuccessful)
            return;

        item.TransactionFinishedEvent -= OnTransactionFinished;
        item.SetRewardMultiplier(null);
        Data.PurchasedAtLeastOnce.Add(item.Key);
        OfferStorage.Save(PreferencesKey, Data);
    }

    private sealed class FirstBuyData : ISerializable
    {
        public ObservableList<string> PurchasedAtLeastOnce { get; } = [];

        public JSONObject ToJson() => new() { { "purchasedAtLeastOnce", PurchasedAtLeastOnce.ToArray() } };

        public void FromJson(JSONObject json) => PurchasedAtLeastOnce.Set(json.GetArray("purchasedAtLeastOnce").OfType<string>());
    }
}
