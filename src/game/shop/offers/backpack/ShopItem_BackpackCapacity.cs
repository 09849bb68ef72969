/*
 * Sells the backpack capacity upgrade without keeping purchase state of its own: the flag, the
 * permission to buy and the change event all come from the purchase controller.
 */
using Template.ShopImpl;

namespace Talmora.Shops;

public sealed class ShopItem_BackpackCapacity(
    Component routineRunner, ShopItemData_BackpackCapacity data, BackpackCapacityPurchaseController controller)
    : ShopItem_Survival<ShopItemData_BackpackCapacity>(routineRunner, data), IShopItem_BackpackCapacity, IShopItemWithNotification
{
    /// <summary>
    /// The accessors are empty because IsNotificationActive is constantly false, so there is no
    /// change to report.
    /// </summary>
    public event Action<IShopItemWithNotification>? NotificationChangedEvent { add { } remove { } }

    public event Action? IsPurchasedChangedEvent
    {
        add => controller.PurchaseStatusChangedEvent += value;
        remove => controller.PurchaseStatusChangedEvent -= value;
    }

    public bool IsNotificationActive => false;
    /// <summary>
    /// Any status but NotPurchased counts as purchased, and so also blocks buying through
    /// IsAllowedToBuy.
    /// </summary>
    public bool IsPurchased => controller.Status != BackpackCapacityPurchaseController.PurchaseStatus.NotPurchased;
    public override bool IsAllowedToBuy => !IsPurchased;
    public override BackpackCapacityConsumable Consumable => (BackpackCapacityConsumable)Data.Consumable;
    public override IEnumerable<IShopItemViewProperty> ViewProperties => Data.ViewProperties;
}

public sealed class ShopItemData_BackpackCapacity : ShopItemData_Survival;
