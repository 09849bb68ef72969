/*
 * Presents a starter pack in the shop: authored data gives its look, while the controller answers
 * by key whether it is bought and on offer. The virtual members are those that
 * ShopItem_ResourcePack replaces with constants.
 */
using Talmora.Engine.UI;
using Template.ShopImpl;

namespace Talmora.Shops;

public class ShopItem_StarterPack : ShopItem_Survival<ShopItemData_StarterPack>, IShopItem_StarterPack
{
    private readonly StarterPackPurchaseController _controller;

    public ShopItem_StarterPack(Component routineRunner, ShopItemData_StarterPack data, StarterPackPurchaseController controller)
        : base(routineRunner, data)
    {
        _controller = controller;
        // StatusChanged does not say which pack changed, so each item raises both events and
        // listeners have to read IsPurchased again.
        controller.StatusChanged += () =>
        {
            PurchasedStatusChangedEvent?.Invoke(this);
            NotificationChangedEvent?.Invoke(this);
        };
    }

    public event Action<IShopItem_StarterPack>? PurchasedStatusChangedEvent;
    public event Action<IShopItemWithNotification>? NotificationChangedEvent;

    public bool IsNotificationActive => false;
    public bool IsPurchased => _controller.IsPurchased(Key);
    public string PromoTitleKey => Data.promoTitleKey;
    public virtual int ValuePercent => Data.benefitPercent;
    public virtual int PromoImageVariant => Data.promoImageVariant;
    public virtual Sprite? ImageReference => Data.imageReference;
    public override bool IsAllowedToBuy => _controller.IsOnOffer(Key);
    public override StarterPack Consumable => (StarterPack)Data.Consumable;
}
