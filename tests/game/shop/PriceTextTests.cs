using Talmora.Shops;
using Talmora.Tests.UI;
using Template.ShopImpl;

namespace Talmora.Tests.Shops;

/// <summary>
/// Checks the text that ShopHelper.GetPriceText gives for each kind of price, including the sprite
/// tags and the grouping of thousands.
/// </summary>
public sealed class PriceTextTests : PiecesFixture
{
    public static TheoryData<IShopItemPrice, string> Prices => new()
    {
        { new HardCurrencyPrice(1500), "<sprite=\"Gold_coin\" index=1> 1,500" },
        { new HardCurrencyPrice(0), "<sprite=\"Gold_coin\" index=1> 0" },
        { new ShopItemPrice_Free(), "FREE" },
        { new ShopItemPrice_ViewAds(), "<sprite=\"Ads\" index=1> FREE" },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void Each_kind_of_price_reads_as_the_player_sees_it(IShopItemPrice price, string text) =>
        Assert.Equal(text, ShopHelper.GetPriceText(price));

    [Fact]
    public void A_store_price_reads_as_its_offline_text_until_the_store_answers()
    {
        var price = new ShopItemPrice_IAP("quorith.coins.item01") { _offlinePrice = "$0.99" };
        Assert.Equal("$0.99", ShopHelper.GetPriceText(price));

        // The store's own text replaces the offline one and is shown as given, with its currency
        // and decimal comma, not built from the number.
        price.SetPrice(89, "89,00 ₽");

        Assert.Equal("89,00 ₽", ShopHelper.GetPriceText(price));
    }

    /// <summary>
    /// Null matches none of the known kinds and throws, so a missing price cannot pass as a blank
    /// label.
    /// </summary>
    [Fact]
    public void A_price_of_no_known_kind_has_no_text() =>
        Assert.Throws<NotImplementedException>(() => ShopHelper.GetPriceText(null));
}
