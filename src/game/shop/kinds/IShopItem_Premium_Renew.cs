/*
 * Premium item that also tells its undiscounted price and availability.
 */
using Template.ShopImpl;

namespace Talmora.Shops;

public interface IShopItem_Premium_Renew : IShopItem_Premium
{
    IShopItemPrice PriceWithoutDiscount { get; }

    bool IsAvailableToBuy { get; }
}
