/*
 * Energy item of the standing range; reading the reward throws when the authored one is of another
 * kind.
 */
namespace Talmora.Shops;

public sealed class ShopItem_Energy(Component routineRunner, ShopItemData_Energy data)
    : ShopItem_Stock(routineRunner, data), IShopItem_Energy
{
    public override SurvivalEnergy Consumable => (SurvivalEnergy)Data.Consumable;
}

public sealed class ShopItemData_Energy : ShopItemData_Stock;
