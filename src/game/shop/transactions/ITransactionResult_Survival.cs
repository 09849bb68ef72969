/*
 * Narrows a transaction result to one that names the survival item it was for.
 */
using Template.ShopBase;

namespace Talmora.Shops;

public interface ITransactionResult_Survival : ITransactionResult
{
    IShopItem_Survival ShopItem { get; }
}
