using Template.ShopBase;
using static Template.ShopImpl.IPurchaseScenarioAdapter;

namespace Template.ShopImpl.PurchaseScenarioResults;

/// <summary>Soft currency fell short and hard currency was offered in its place.</summary>
public abstract record SoftCurrencyWithConversionPurchase(
    IShopItem ShopItem,
    IShopItemPrice_SoftCurrency Price,
    CheckEnoughInGameCurrencyResult CheckResult,
    SuggestInGameCurrencyConversionResult ConversionResult) : SoftCurrencyPurchaseResult(ShopItem, Price);

public sealed record DeniedSoftCurrencyConversion(
    IShopItem ShopItem,
    IShopItemPrice_SoftCurrency Price,
    CheckEnoughInGameCurrencyResult CheckResult,
    SuggestInGameCurrencyConversionResult ConversionResult)
    : SoftCurrencyWithConversionPurchase(ShopItem, Price, CheckResult, ConversionResult);

/// <summary>The conversion was accepted, but hard currency fell short too and was not topped up.</summary>
public sealed record NotEnoughHardCurrencyForConversion(
    IShopItem ShopItem,
    IShopItemPrice_SoftCurrency Price,
    CheckEnoughInGameCurrencyResult CheckResult,
    SuggestInGameCurrencyConversionResult ConversionResult)
    : SoftCurrencyWithConversionPurchase(ShopItem, Price, CheckResult, ConversionResult);

/// <summary>The item's transaction ran, paying the conversion's final price.</summary>
public sealed record UsedHardCurrencyForConversion(
    IShopItem ShopItem,
    IShopItemPrice_SoftCurrency Price,
    CheckEnoughInGameCurrencyResult CheckResult,
    SuggestInGameCurrencyConversionResult ConversionResult,
    ITransactionResult TransactionResult)
    : SoftCurrencyWithConversionPurchase(ShopItem, Price, CheckResult, ConversionResult);
