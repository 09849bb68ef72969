using Template.ShopBase;

namespace Template.ShopImpl.PurchaseScenarioResults;

public interface IHardCurrencyPurchaseResult : IPurchaseScenarioResult
{
    IShopItemPrice_HardCurrency Price { get; }
}

/// <summary>An item priced in hard currency.</summary>
public abstract record HardCurrencyPurchaseResult(IShopItem ShopItem, IShopItemPrice_HardCurrency Price) : IHardCurrencyPurchaseResult;

/// <summary>There was enough, and the item's transaction ran.</summary>
public sealed record UsedHardCurrencyOnly(IShopItem ShopItem, IShopItemPrice_HardCurrency Price, ITransactionResult TransactionResult)
    : HardCurrencyPurchaseResult(ShopItem, Price);

/// <summary>There was too little, and no top-up was bought.</summary>
public sealed record NotEnoughHardCurrency(IShopItem ShopItem, IShopItemPrice_HardCurrency Price)
    : HardCurrencyPurchaseResult(ShopItem, Price);

/// <summary>There was too little, and the player bought a top-up instead; the item itself was not bought.</summary>
public sealed record AdditionalHardCurrencyPurchase(
    IShopItem ShopItem,
    IShopItemPrice_HardCurrency Price,
    IShopItem AdditionalHardOffer,
    ITransactionResult AdditionalHardTransactionResult) : HardCurrencyPurchaseResult(ShopItem, Price);
