/*
 * Premium item with its discount and a default energy regeneration time.
 */
namespace Talmora.Shops;

public interface IShopItem_Premium : IShopItem_Survival
{
    new PremiumConsumable Consumable { get; }

    /// <summary>In per cent.</summary>
    float Discount { get; }

    float DefaultEnergyRegenerationTime { get; }
}
