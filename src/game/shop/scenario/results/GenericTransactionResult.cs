using Template.ShopBase;

namespace Template.ShopImpl.PurchaseScenarioResults;

/// <summary>The item was paid through the store, or was free.</summary>
public sealed record GenericTransactionResult(IShopItem ShopItem, ITransactionResult TransactionResult) : IPurchaseScenarioResult;
