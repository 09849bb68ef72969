/*
 * Extends a shop item with its section on the shop screen and its tile size.
 */
using Template.ShopBase;
using Template.ShopImpl;

namespace Talmora.Shops;

public interface IShopItem_Survival : IShopItemWithProperties, IShopItemManageable
{
    ShopSectionKeys ShopSectionKey { get; }

    ShopItemLayout ShopItemLayout { get; }
}
