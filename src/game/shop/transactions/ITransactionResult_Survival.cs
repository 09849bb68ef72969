using Template.ShopBase;
using Template.ShopImpl;

namespace Talmora.Shops;

public interface ITransactionResult_Survival : ITransactionResult
{
    IShopItem_Survival ShopItem { get; }
}
