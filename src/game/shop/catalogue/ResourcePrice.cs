/*
 * Holds the amount of an in-game price and leaves the currency to subclasses.
 */
using PlayerCurrencies;

namespace Talmora.Shops;

public abstract class ResourcePrice(long amount) : IInGameResourcePrice
{
    [Authored] internal long _amount = amount;

    public abstract CurrencyType ResourceType { get; }

    public long Amount => _amount;

    /// <summary>
    /// Reads ResourceType, so converting a SoftCurrencyPrice throws.
    /// </summary>
    public static implicit operator Currency(ResourcePrice price) => new(price.ResourceType, price.Amount);
}
