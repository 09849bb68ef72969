/*
 * Adds no members; it is the item type that ShopCatalogData lists.
 */
using Template.ShopImpl;

namespace Talmora.Shops;

public interface IShopItemData_Survival : IShopItemData;
