/*
 * Premium item that reads its reward and discount from its data, while the default energy
 * regeneration time comes from the constructor.
 */
namespace Talmora.Shops;

public class ShopItem_Premium(Component routineRunner, ShopItemData_Premium data, float defaultEnergyRegenerationTime)
    : ShopItem_Survival<ShopItemData_Premium>(routineRunner, data), IShopItem_Premium
{
    public override PremiumConsumable Consumable => (PremiumConsumable)Data.Consumable;
    public float Discount => Data._discount;
    public float DefaultEnergyRegenerationTime => defaultEnergyRegenerationTime;
}
