/*
 * Safe-gold item shown in the small layout; its section and empty sticker list come from the base
 * class.
 */
namespace Talmora.Shops;

public sealed class ShopItem_SafeGold(Component routineRunner, ShopItemData_SafeGold data)
    : ShopItem_Survival<ShopItemData_SafeGold>(routineRunner, data), IShopItem_SafeGold
{
    public override ShopItemLayout ShopItemLayout => ShopItemLayout.Small;
}

public sealed class ShopItemData_SafeGold : ShopItemData_Survival;
