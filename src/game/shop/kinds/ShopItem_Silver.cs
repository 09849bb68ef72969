/*
 * Silver pack paid through the store; unlike gold, its section comes from the data.
 */
using Template.ShopImpl;

namespace Talmora.Shops;

public sealed class ShopItem_Silver(Component routineRunner, ShopItemData_Silver data)
    : ShopItem_CurrencyPack(routineRunner, data), IShopItem_Silver
{
    public override Silver Consumable => (Silver)base.Consumable;

    IShopItemPrice_IAP IShopItem_Silver.Price => (IShopItemPrice_IAP)Price;
}
