/*
 * Presents an item pack in the shop and reports its purchases. The purchase flags are constants,
 * so buying a pack does not take it off sale.
 */
using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>A pack of items, which can be bought again and again.</summary>
public sealed class ShopItem_ItemsPack : ShopItem_Survival<ShopItemData_ItemsPack>, IShopItem_ItemsPack
{
    public ShopItem_ItemsPack(Component routineRunner, ShopItemData_ItemsPack data, PromoPacksController controller)
        : base(routineRunner, data) => controller.StatusChangedEvent += OnPackPurchased;

    public event Action<IShopItem_ItemsPack>? StateChangedEvent;

    public bool IsPurchased => false;
    public bool IsAvailableToBuy => true;
    public Sprite Sprite => Data.sprite;
    public override SurvivalItems Consumable => Data.Consumable;

    private void OnPackPurchased(PromoPacksController controller, IShopItem_ItemsPack pack)
    {
        // The controller raises one event for all packs, so without this check an item would
        // report the purchase of another.
        if (pack == this)
            StateChangedEvent?.Invoke(pack);
    }
}
