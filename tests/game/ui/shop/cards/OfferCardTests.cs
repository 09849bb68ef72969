/*
 * Follows offer cards through purchases in a started shop, to see that header, button text and
 * button colour keep up with the offer behind them. Show instantiates a card's blueprint on the
 * screen and binds it to a view model; the tests then buy through ShopGame and read the card
 * again. The shop and the canvas are made anew for each test, and Dispose ends the shop.
 */
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.Shops;
using Talmora.Tests.Shops;

namespace Talmora.Tests.UI.Shops;

/// <summary>Cards of the offers in the real shop, which follow their offers' state.</summary>
public sealed class OfferCardTests : IDisposable
{
    private const string DailyGold = "quorith.coins.daily";

    private readonly ShopGame _game = new ShopGame().Start().EnterScene();
    /// <summary>
    /// Field initialisers run in the order they are written, so the shop has entered its scene
    /// before the canvas is added to the active one. Swapping the two fields would break that.
    /// </summary>
    private readonly RectTransform _screen = Scene.Active.AddCanvas("Screen");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Daily_coins_go_from_a_green_gift_to_teal_adverts_to_a_grey_countdown_that_ticks_until_the_next_day()
    {
        var (card, model) = Show(ShopCards.DailyGoldBlueprint, view => new ShopItemViewModel_DailyGold(
            (IShopItem_DailyGold)_game.Item(DailyGold), view, new Sprites()));
        Assert.Equal(("50 coins", "FREE", "green"), Look(card));

        // The first take of the day is the free one. The card then offers 75 coins for an advert
        // with two takes left, and the two purchases further down use those up.
        _game.Buy(DailyGold);
        model.UpdateGoldForAdsCounter();
        Assert.Equal(("75 coins", "<sprite=\"Ads\" index=1> FREE", "teal"), Look(card));
        Assert.Equal("2/2", card._goldForAdsCounterText!.Text);

        _game.Buy(DailyGold);
        _game.Buy(DailyGold);
        var first = Look(card);
        // The countdown is written in whole seconds, so a wait just over one second must change
        // its text.
        _game.Play.Wait(1.05f);
        var second = Look(card);
        Assert.Matches(@"^\d\d:\d\d:\d\d$", first.Button);
        Assert.Equal("gray", first.Style);
        Assert.NotEqual(first.Button, second.Button);

        // Brings the next day on after half a second; the wait of two seconds leaves room for the
        // card to return to the free gift.
        _game.Controller.DailyGoldController.AdminReloadDayAfterSec(0.5f);
        _game.Play.Wait(2);
        Assert.Equal(("50 coins", "FREE", "green"), Look(card));
    }

    /// <summary>An items pack can be bought again and again, so it keeps its price.</summary>
    public static TheoryData<string, bool> Offers => new()
    {
        { ShopGame.NoAdverts, true },
        { ShopGame.Backpack, true },
        { ShopGame.SurvivorKit, false },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void A_one_time_offer_says_it_is_bought_once_it_is(string key, bool onlyOnce)
    {
        UIShopItemView card = key switch
        {
            ShopGame.NoAdverts => Show(ShopCards.NoAdsBlueprint, view => new ShopItemViewModel_NoAds((IShopItem_NoAds)_game.Item(key), view)).Card,
            ShopGame.SurvivorKit => Show(ShopCards.ItemsPackBlueprint, view => new ShopItemViewModel_ItemsPack((IShopItem_ItemsPack)_game.Item(key), view)).Card,
            _ => Show(ShopCards.BackpackCapacity, view => new ShopItemViewModel_BackpackCapacity((IShopItem_BackpackCapacity)_game.Item(key), view)).Card,
        };
        // The price is read before the purchase, because the items pack must show this same text
        // afterwards while the other two turn to Bought.
        var price = card._buyButton!.GetText();

        _game.Buy(key, "Buy");

        Assert.NotEqual("Bought", price);
        Assert.Equal(onlyOnce ? "Bought" : price, card._buyButton.GetText());
        Assert.Empty(_game.Play.ClippedLabels);
    }

    /// <summary>
    /// The style is the background sprite's name without its prefix, so ui/button-teal gives teal.
    /// </summary>
    private static (string Header, string Button, string Style) Look(UIShopItemView card) =>
        (card._headerText.Text, card._buyButton!.GetText(), card._buyButton._background.Sprite!.Name["ui/button-".Length..]);

    private (TView Card, TModel Model) Show<TView, TModel>(Blueprint<TView> blueprint, Func<TView, TModel> model)
        where TView : UIShopItemView where TModel : IShopItemViewModel
    {
        var view = blueprint.Instantiate(_screen);
        var made = model(view);
        _game.Play.Step();
        return (view, made);
    }

    private sealed class Sprites : IShopPriceSpriteProvider
    {
        /// <summary>
        /// The free button's sprite is the teal one whatever the property's name says, and the
        /// tests expect teal for coins paid with an advert.
        /// </summary>
        public Sprite BlueFreeButton { get; } = new("ui/button-teal");
        public Sprite GreenBuyButton { get; } = new("ui/button-green");
    }
}
