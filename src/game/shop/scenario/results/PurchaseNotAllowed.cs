using Template.ShopBase;

namespace Template.ShopImpl.PurchaseScenarioResults;

/// <summary>The game refused the purchase; the check may carry a text to show.</summary>
public sealed record PurchaseNotAllowed(IShopItem ShopItem, IPurchaseScenarioAdapter.CheckPurchaseAllowedResult CheckResult)
    : IPurchaseScenarioResult;
