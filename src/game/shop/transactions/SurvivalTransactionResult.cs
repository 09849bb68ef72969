/*
 * Holds the outcomes of coin, store and advert payments as records over one base, so that callers
 * can read IsSuccessful alike or match the type for details. A coin payment is told whether it
 * succeeded, while store and advert results derive it from the answer they carry.
 */
using Template.Ads;
using Template.Purchasing;
using Template.ShopImpl;

namespace Talmora.Shops;

public abstract record SurvivalTransactionResult(IShopItem_Survival ShopItem, bool IsSuccessful) : ITransactionResult_Survival
{
    public string Error => "";
}

/// <summary>A payment in coins.</summary>
public sealed record TransactionResult_InGame(
    IShopItem_Survival ShopItem,
    bool IsSuccessful,
    IPurchaseScenarioAdapter.SuggestInGameCurrencyConversionResult? ConversionResult)
    : SurvivalTransactionResult(ShopItem, IsSuccessful);

/// <summary>
/// A null answer counts as a failure, since it does not match the type test.
/// </summary>
public sealed record TransactionResult_IAP(IShopItem_Survival ShopItem, IPurchaseResult? IapResult)
    : SurvivalTransactionResult(ShopItem, IapResult is IPurchaseSuccessful);

/// <summary>A store purchase that was refused before the store was asked.</summary>
public sealed record TransactionResult_IAP_NoInternet(IShopItem_Survival ShopItem) : SurvivalTransactionResult(ShopItem, false);

/// <summary>
/// Any advert result other than Finished counts as a failure.
/// </summary>
public sealed record TransactionResult_ViewAds(IShopItem_Survival ShopItem, AdsResult AdsResult)
    : SurvivalTransactionResult(ShopItem, AdsResult == AdsResult.Finished);
