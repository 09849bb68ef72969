/*
 * Presents one resource promo in the shop straight from its authored data, and takes no part in
 * the order of promos.
 */
using Talmora.Engine.UI;

namespace Talmora.Shops;

public sealed class ShopItem_ResourcePromo(Component routineRunner, ShopItemData_ResourcePromo data)
    : ShopItem_Survival<ShopItemData_ResourcePromo>(routineRunner, data), IShopItem_ResourcePromo
{
    /// <summary>
    /// The cast throws if another type of consumable was authored.
    /// </summary>
    public override SurvivalResource Consumable => (SurvivalResource)Data.Consumable;
    public Sprite SpriteAssetReference => Data.spriteAssetReference;
    public string PromoTitleKey => Data.promoTitleKey;
    public int Benefit => Data.benefit;
}
