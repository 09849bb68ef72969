/*
 * Sells a resource pack as a starter pack without percentage or image, and allows buying whatever
 * the controller has on offer.
 */
using Talmora.Engine.UI;

namespace Talmora.Shops;

public sealed class ShopItem_ResourcePack(
    Component routineRunner, ShopItemData_ResourcePack data, StarterPackPurchaseController controller)
    : ShopItem_StarterPack(routineRunner, data, controller), IShopItem_ResourcePack
{
    public override int ValuePercent => 0;
    public override int PromoImageVariant => 0;
    public override Sprite? ImageReference => null;
    public override bool IsAllowedToBuy => true;
}
