/*
 * Presents the no-adverts purchase in the shop, taking its state from the controller and passing
 * on the controller's status event.
 */
namespace Talmora.Shops;

public sealed class ShopItem_NoAds : ShopItem_Survival<ShopItemData_NoAds>, IShopItem_NoAds
{
    private readonly NoAdsPurchaseController _controller;

    public ShopItem_NoAds(Component routineRunner, ShopItemData_NoAds data, NoAdsPurchaseController controller)
        : base(routineRunner, data)
    {
        _controller = controller;
        controller.NoAdsStatusChangedEvent += _ => StateChangedEvent?.Invoke(this);
    }

    public event Action<IShopItem_NoAds>? StateChangedEvent;

    public bool IsNoAdsPurchased => _controller.IsAdsDisabled;
    public override bool IsAllowedToBuy => !IsNoAdsPurchased;
    public override NoAds Consumable => (NoAds)Data.Consumable;

    /// <summary>
    /// Keys ending in .v2 or .v3 stay hidden even before the purchase, while IsAllowedToBuy is
    /// still true for them.
    /// </summary>
    public bool IsAvailableToBuy =>
        IsAllowedToBuy && !Key.EndsWith(".v2", StringComparison.Ordinal) && !Key.EndsWith(".v3", StringComparison.Ordinal);
}

public sealed class ShopItemData_NoAds : ShopItemData_Survival;
