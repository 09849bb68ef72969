/*
 * Pairs a currency with a duration in seconds, both authored; left unset, they are Coin and 0
 * seconds.
 */
using PlayerCurrencies;
using Template.ShopImpl;

namespace Talmora.Shops;

public sealed class UnlimitedResourceTime : IShopItemConsumable
{
    [Authored] internal CurrencyType _resourceType = default;
    [Authored] internal float _seconds = 0;

    public string Key => "unlimitedResourceTime";
    public CurrencyType ResourceType => _resourceType;
    public float Seconds => _seconds;
}
