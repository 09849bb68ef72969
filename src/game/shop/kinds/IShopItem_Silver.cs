/*
 * Resource item narrowed to a Silver reward and a store price.
 */
using Template.ShopImpl;

namespace Talmora.Shops;

public interface IShopItem_Silver : IShopItem_Resource
{
    new Silver Consumable { get; }

    new IShopItemPrice_IAP Price { get; }
}
