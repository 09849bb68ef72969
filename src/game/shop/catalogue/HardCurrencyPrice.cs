/*
 * Ties an amount to CurrencyType.Coin, so the base class can turn it into a Currency.
 */
using PlayerCurrencies;
using Template.ShopImpl;

namespace Talmora.Shops;

/// <summary>A price in coins.</summary>
public sealed class HardCurrencyPrice(long amount = 0) : ResourcePrice(amount), IShopItemPrice_HardCurrency
{
    public override CurrencyType ResourceType => CurrencyType.Coin;
}
