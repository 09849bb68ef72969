/*
 * Gold pack paid through the store and listed under coins whatever section its data names.
 */
using Template.ShopImpl;

namespace Talmora.Shops;

public sealed class ShopItem_Gold(Component routineRunner, ShopItemData_Gold data)
    : ShopItem_CurrencyPack(routineRunner, data), IShopItem_Gold
{
    /// <summary>
    /// Listeners are dropped, since the badge state is constantly false.
    /// </summary>
    public event Action<IShopItemWithNotification>? NotificationChangedEvent { add { } remove { } }

    public bool IsNotificationActive => false;
    public override ShopSectionKeys ShopSectionKey => ShopSectionKeys.Coins;
    /// <summary>
    /// A multiplied reward passes through this cast too, so its clone must also be Gold.
    /// </summary>
    public override Gold Consumable => (Gold)base.Consumable;

    IShopItemPrice_IAP IShopItem_Gold.Price => (IShopItemPrice_IAP)Price;
}
