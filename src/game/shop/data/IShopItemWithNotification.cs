using Template.ShopBase;

namespace Template.ShopImpl;

/// <summary>An item that can ask for the player's attention with a badge.</summary>
public interface IShopItemWithNotification : IShopItem
{
    bool IsNotificationActive { get; }

    event Action<IShopItemWithNotification>? NotificationChangedEvent;
}
