/*
 * Stock item that reads its reward from the data as a SurvivalResource.
 */
namespace Talmora.Shops;

public class ShopItem_Resource(Component routineRunner, ShopItemData_Resource data)
    : ShopItem_Stock(routineRunner, data), IShopItem_Resource
{
    public override SurvivalResource Consumable => (SurvivalResource)Data.Consumable;
}
