using Template.ShopBase;

namespace Template.ShopImpl;

/// <summary>The result of a purchase that has nothing more to tell. It is successful unless it is given an error.</summary>
public sealed class TransactionResult(IShopItemWithProperties shopItem, string? error = null) : ITransactionResult
{
    public IShopItemWithProperties ShopItem => shopItem;
    public bool IsSuccessful => error is null;
    public string Error => error ?? "";
}
