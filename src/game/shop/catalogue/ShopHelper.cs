/*
 * Turns a price into the text shown to the player, choosing the form by the price's type.
 */
using PlayerCurrencies;
using Talmora.Engine.Localisation;
using Template.ShopImpl;

namespace Talmora.Shops;

public static class ShopHelper
{
    private static string Free => Texts.Get("shop/free").ToUpperInvariant();

    /// <summary>
    /// Null matches no case and throws, like an unknown price type. A price in advert views shows
    /// an icon followed by the same word as a free item.
    /// </summary>
    public static string GetPriceText(IShopItemPrice? price) => price switch
    {
        IShopItemPrice_IAP store => store.PriceLocalized,
        IInGameResourcePrice cost => $"{CurrencyHelper.BBCode(cost.ResourceType, 1)} {Texts.Count(cost.Amount)}",
        ShopItemPrice_Free => Free,
        ShopItemPrice_ViewAds => $"<sprite=\"Ads\" index=1> {Free}",
        _ => throw new NotImplementedException($"There is no text for the price {price}"),
    };
}
