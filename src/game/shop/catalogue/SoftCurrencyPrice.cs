/*
 * Holds an amount without a usable currency: reading ResourceType throws, and so does converting
 * it to a Currency.
 */
using PlayerCurrencies;
using Template.ShopImpl;

namespace Talmora.Shops;

public sealed class SoftCurrencyPrice(long amount = 0) : ResourcePrice(amount), IShopItemPrice_SoftCurrency
{
    public override CurrencyType ResourceType => throw new NotImplementedException("The game has no soft currency");
}
