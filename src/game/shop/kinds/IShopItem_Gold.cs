/*
 * Resource item narrowed to a Gold reward and a store price, with a badge.
 */
using Template.ShopImpl;

namespace Talmora.Shops;

public interface IShopItem_Gold : IShopItem_Resource, IShopItemWithNotification
{
    new Gold Consumable { get; }

    new IShopItemPrice_IAP Price { get; }
}
