/*
 * Exposes an item's price, reward and stickers without naming its data type.
 */
using Template.ShopBase;

namespace Template.ShopImpl;

public interface IShopItemWithProperties : IShopItem
{
    IShopItemPrice Price { get; }

    IShopItemConsumable Consumable { get; }

    IEnumerable<IShopItemViewProperty> ViewProperties { get; }
}
