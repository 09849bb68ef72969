/*
 * Pairs a currency with an amount, so conversions and price texts need not know the price class.
 */
using PlayerCurrencies;
using Template.ShopImpl;

namespace Talmora.Shops;

public interface IInGameResourcePrice : IShopItemPrice_InGameResource
{
    CurrencyType ResourceType { get; }

    long Amount { get; }
}
