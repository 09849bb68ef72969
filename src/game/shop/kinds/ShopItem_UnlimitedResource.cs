/*
 * Unlimited-resource item that reads its duration and currency from its reward.
 */
using PlayerCurrencies;

namespace Talmora.Shops;

public sealed class ShopItem_UnlimitedResource(Component routineRunner, ShopItemData_UnlimitedResource data)
    : ShopItem_Stock(routineRunner, data), IShopItem_UnlimitedResource
{
    /// <summary>
    /// The reward must be an UnlimitedResourceTime, or the cast throws.
    /// </summary>
    public float Seconds => ((UnlimitedResourceTime)Consumable).Seconds;
    public CurrencyType ResourceType => ((UnlimitedResourceTime)Consumable).ResourceType;
}
