/*
 * Adds only the interface that lets ShopCatalogData list the item.
 */
using Template.ShopImpl;

namespace Talmora.Shops;

public class ShopItemData_Survival : ShopItemData, IShopItemData_Survival;
