/*
 * Turns a finished transaction into analytics events by matching the type of its result. Report
 * sends a store purchase by its product id and advert energy as a fixed event, and hands energy
 * paid in coins to ReportEnergyForCoins, which picks the event by the item's key. A result that
 * fits no case, such as a failed payment, sends nothing.
 */
using Talmora.Analytics;
using Template.Purchasing;
using Template.ShopBase;

namespace Talmora.Shops;

/// <summary>Reports what was bought to analytics.</summary>
public static class PurchaseAnalytics
{
    public const string SmallEnergyKey = "quorith.energy.item02";
    public const string LargeEnergyKey = "quorith.energy.item03";

    /// <summary>An energy offer that has no event of its own goes unreported.</summary>
    public static void ReportEnergyForCoins(string itemKey)
    {
        if (itemKey is SmallEnergyKey or LargeEnergyKey)
            AnalyticsManager.SendBuyEnergy(itemKey == SmallEnergyKey ? EnergyEventType.energy_50 : EnergyEventType.energy_100);
    }

    internal static void Report(IShopItem item, ITransactionResult result)
    {
        // Checked before the result is looked at, so a foreign item throws even when its result
        // would have sent nothing.
        if (item is not IShopItem_Survival)
            throw new NotImplementedException($"Cannot report a {item.GetType().Name}");

        switch (result)
        {
            // A null or unsuccessful store answer does not match.
            case TransactionResult_IAP { IapResult: IPurchaseSuccessful purchase }:
                AnalyticsManager.SendBuyIAPComplete(purchase.Product.ProductId);
                break;
            case TransactionResult_ViewAds { IsSuccessful: true, ShopItem: IShopItem_Energy }:
                AnalyticsManager.SendBuyEnergy(EnergyEventType.energy_rewardedAd);
                break;
            case TransactionResult_InGame { IsSuccessful: true, ShopItem: IShopItem_Energy }:
                ReportEnergyForCoins(item.Key);
                break;
        }
    }
}
