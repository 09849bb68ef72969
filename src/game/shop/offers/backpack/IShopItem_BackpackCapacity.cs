/*
 * Exposes the backpack item's purchase flag, typed consumable and change event.
 */
namespace Talmora.Shops;

public interface IShopItem_BackpackCapacity : IShopItem_Survival
{
    bool IsPurchased { get; }

    new BackpackCapacityConsumable Consumable { get; }

    event Action? IsPurchasedChangedEvent;
}
