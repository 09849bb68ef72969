/*
 * Item that exposes a resource type and a duration in seconds.
 */
using PlayerCurrencies;

namespace Talmora.Shops;

public interface IShopItem_UnlimitedResource : IShopItem_Survival
{
    float Seconds { get; }

    CurrencyType ResourceType { get; }
}
