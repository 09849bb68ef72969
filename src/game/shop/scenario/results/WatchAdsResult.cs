using Template.ShopBase;

namespace Template.ShopImpl.PurchaseScenarioResults;

/// <summary>The item's price was a rewarded advert; a skipped advert shows as a failed transaction.</summary>
public sealed record WatchAdsResult(IShopItem ShopItem, ITransactionResult TransactionResult) : IPurchaseScenarioResult;
