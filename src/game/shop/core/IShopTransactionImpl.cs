using Template.Tools;

namespace Template.ShopBase;

/// <summary>The game's half of a shop: it knows what items cost and what they grant.</summary>
public interface IShopTransactionImpl
{
    /// <summary>The task is not running yet; the shop executes it.</summary>
    Task<ITransactionResult> PerformTransaction(IShopItem item, IPurchaseArguments? arguments);

    /// <summary>Grants an item again, without payment.</summary>
    void RestoreProduct(IShopItem? item);
}
