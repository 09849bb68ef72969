using Template.ShopBase;

namespace Template.ShopImpl.PurchaseScenarioResults;

public interface ISoftCurrencyPurchaseResult : IPurchaseScenarioResult
{
    IShopItemPrice_SoftCurrency Price { get; }
}

/// <summary>An item priced in soft currency.</summary>
public abstract record SoftCurrencyPurchaseResult(IShopItem ShopItem, IShopItemPrice_SoftCurrency Price) : ISoftCurrencyPurchaseResult;

/// <summary>The item's transaction ran on soft currency.</summary>
public sealed record UsedSoftCurrencyOnly(IShopItem ShopItem, IShopItemPrice_SoftCurrency Price, ITransactionResult TransactionResult)
    : SoftCurrencyPurchaseResult(ShopItem, Price);

/// <summary>There was too little, and no way to top it up.</summary>
public sealed record NotEnoughSoftCurrency(IShopItem ShopItem, IShopItemPrice_SoftCurrency Price)
    : SoftCurrencyPurchaseResult(ShopItem, Price);
