/*
 * Checks how shop cards are filled when their items are made on the spot, with no running shop
 * behind them. Stock writes the item's data, a view model binds the item to a card built from its
 * blueprint, and Show returns the card after one game step. The tests then change the price, the
 * language or the card itself and read the labels again. A second read often follows with no step
 * between, so the card has to react to the change within the call.
 */
using Talmora.Content.Screens;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Talmora.Shops;
using Template.ShopImpl;

namespace Talmora.Tests.UI.Shops;

/// <summary>Cards of goods that need no offer behind them: the built blueprints, filled by their view models.</summary>
public sealed class ShopCardTests : PiecesFixture
{
    /// <summary>
    /// The first use adds the component and later uses find it again, so the items of one test
    /// share a single runner.
    /// </summary>
    private Blank Runner => Screen.SceneObject.Get<Blank>() ?? Screen.SceneObject.Add<Blank>();

    public static TheoryData<string, string> StorePacks => new()
    {
        { "coins", "500 coins" },
        { "silver", "500 silver" },
    };

    [Theory]
    [MemberData(nameof(StorePacks))]
    public void A_store_pack_shows_the_offline_price_until_the_store_answers_and_then_the_store_price(string pack, string header)
    {
        var price = new ShopItemPrice_IAP("pack") { _offlinePrice = "0.99 USD" };
        var card = pack == "coins"
            ? Show(ShopCards.GoldSmallBlueprint, view => new ShopItemViewModel_Gold(new ShopItem_Gold(Runner, Stock<ShopItemData_Gold>(price, new Gold(500))), view))
            : Show(ShopCards.SilverSmallBlueprint, view => new ShopItemViewModel_Silver(new ShopItem_Silver(Runner, Stock<ShopItemData_Silver>(price, new Silver(500))), view));
        Assert.Equal((header, "500", "0.99 USD"), (card._headerText.Text, card._amountText.Text, card._buyButton!.GetText()));

        // The store's answer replaces the offline price. The button is read straight after this
        // call, so the new text may not wait for the next step.
        price.SetPrice(1.49m, "$1.49");

        Assert.Equal("$1.49", card._buyButton.GetText());
        // The clipped labels are joined and compared with an empty text, so a failure shows which
        // ones they are.
        Assert.Equal("", string.Join(";", Game.ClippedLabels));
    }

    /// <summary>
    /// Only the advert price turns the button teal. A free item stays green here, and the two kinds
    /// of goods with an advert price must agree, since each has its own view model.
    /// </summary>
    public static TheoryData<string, IShopItemPrice, string, string> StockPrices => new()
    {
        { "energy", new ShopItemPrice_ViewAds(), "<sprite=\"Ads\" index=1> FREE", "teal" },
        { "energy", new HardCurrencyPrice(100), "<sprite=\"Gold_coin\" index=1> 100", "green" },
        { "energy", new ShopItemPrice_Free(), "FREE", "green" },
        { "coins", new ShopItemPrice_ViewAds(), "<sprite=\"Ads\" index=1> FREE", "teal" },
        { "coins", new ShopItemPrice_IAP("pack") { _offlinePrice = "0.99" }, "0.99", "green" },
    };

    [Theory]
    [MemberData(nameof(StockPrices))]
    public void A_pack_card_is_teal_when_an_advert_pays_and_green_otherwise(string goods, IShopItemPrice price, string text, string style)
    {
        // Both kinds of goods use the same tall blueprint and an amount of 1500, so one set of
        // assertions serves them; only the word in the header differs.
        var card = goods == "energy"
            ? Show(ShopCards.GoldTallBlueprint, view => new ShopItemViewModel_Energy(
                new ShopItem_Energy(Runner, Stock<ShopItemData_Energy>(price, new SurvivalEnergy { _amount = 1500 })), view, Sprites.Instance))
            : Show(ShopCards.GoldTallBlueprint, view => new ShopItemViewModel_Resource(
                new ShopItem_Resource(Runner, Stock<ShopItemData_Resource>(price, new Gold(1500))), view, Sprites.Instance));

        Assert.Equal(($"1,500 {goods}", "1,500", text), (card._headerText.Text, card._amountText.Text, card._buyButton!.GetText()));
        Assert.Equal($"ui/button-{style}", card._buyButton._background.Sprite!.Name);
        // The picture comes from the sprite that Stock puts into the data.
        Assert.Equal("shop/coins-1", card._contentImage.Sprite!.Name);
        Assert.False(card._badge.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void A_change_of_language_rewrites_the_header_the_amount_the_button_and_the_sticker()
    {
        var data = Stock<ShopItemData_Gold>(new ShopItemPrice_IAP("pack") { _offlinePrice = "0.99" }, new Gold(1200));
        // The sticker takes two texts: a key that is looked up in the current language, giving
        // Double, and a value shown as it is, x2.
        var item = new ShopItem_Gold(Runner, data) { RoundLabelProperty = new RoundLabelProperty("shop/sticker.double", "x2") };
        var card = Show(ShopCards.GoldSmallBlueprint, view => new ShopItemViewModel_Gold(item, view));
        var sticker = card._uiSticker!;
        Assert.Equal(("1,200 coins", "Double", "x2"), (card._headerText.Text, sticker._stickerText.Text, sticker._stickerValueText.Text));

        Texts.Language = "ru";

        // Russian groups thousands with a no-break space where English has a comma, so 1,200
        // becomes 1 200 with U+00A0 between. An ordinary space in the expected text would not
        // match.
        Assert.Equal(("1\u00A0200 монет", "Двойная"), (card._headerText.Text, sticker._stickerText.Text));
        Assert.True(sticker.SceneObject.IsActiveSelf);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_stickers_texts_lie_inside_its_disc(string language)
    {
        Texts.Language = language;
        var data = Stock<ShopItemData_Gold>(new ShopItemPrice_IAP("pack") { _offlinePrice = "0.99" }, new Gold(1000));
        var item = new ShopItem_Gold(Runner, data) { RoundLabelProperty = new RoundLabelProperty("shop/sticker.double", "x2") };
        var sticker = Show(ShopCards.GoldSmallBlueprint, view => new ShopItemViewModel_Gold(item, view))._uiSticker!;
        // The sticker's rectangle stands for its disc: the centre is the disc's centre and half
        // the width its radius.
        var disc = sticker.SceneObject.RectTransform.Rect;

        foreach (var label in (Label[])[sticker._stickerText, sticker._stickerValueText])
        {
            // The bounds are taken in the sticker's own space, the same one the disc is measured
            // in, so the distances below can be compared with the radius.
            var row = label.RectTransform.BoundsIn(sticker.SceneObject.Transform);
            // The preferred width belongs to the full font size, so it is scaled to the size the
            // label was fitted to and then halved. A width of 80 at size 40, fitted to size 30,
            // gives 60 and so a half of 30.
            var half = label.PreferredWidth * label.FittedFontSize / label.FontSize / 2;
            var (left, right) = (row.Center.X - half, row.Center.X + half);
            // The corners span the text's real width and the row's full height. A disc is convex,
            // so when all four corners lie inside it the whole rectangle does.
            Vector2[] corners = [new(left, row.Min.Y), new(right, row.Min.Y), new(left, row.Max.Y), new(right, row.Max.Y)];
            Assert.All(corners, corner => Assert.True(Vector2.Distance(corner, disc.Center) < disc.Width / 2, $"{label.Text} reaches {corner}"));
        }
    }

    [Fact]
    public void A_card_ignores_the_parts_its_blueprint_leaves_out_and_an_empty_text_hides_its_panel()
    {
        // A built card has its parts, so they are set to null to stand for a blueprint that leaves
        // them out. The five calls that follow have no assertion; the test fails if one of them
        // throws.
        var bare = Add(holder => ShopCards.GoldSmallBlueprint.Instantiate(holder));
        (bare._uiSticker, bare._popularFlag, bare._profitFlag, bare._profitAmountText, bare._buyButton) = (null, null, null, null, null);
        bare.SetSticker("a", "b", UISticker.State.Blue);
        bare.HideSticker();
        bare.SetPopularFlag(true);
        bare.SetProfitFlag(true, 30);
        bare.SetButton(false, "x", Korvane.Common.UI.UIButton.ButtonStyle.Teal);

        // The duration of 900 seconds is written in minutes, 900 / 60 = 15, which gives the +15
        // min expected below.
        var card = Show(ShopCards.UnlimitedResourceBlueprint, view => new ShopItemViewModel_UnlimitedResource(new ShopItem_UnlimitedResource(
            Runner, Stock<ShopItemData_UnlimitedResource>(new HardCurrencyPrice(300), new UnlimitedResourceTime { _seconds = 900 })), view));
        Assert.Equal("<sprite=\"InfinityIcon\" index=0> Coins", card._headerText.Text);
        Assert.Equal("+15 min <sprite=\"ClockIcon\" index=0>", card._topDescriptionPanelText!.Text);
        Assert.True(card._topDescriptionPanel!.IsActiveSelf);

        // The panel was shown with its text just before, so this proves that an empty text
        // switches it off and not that it was never on.
        card.SetTopDescriptionText("");
        Assert.False(card._topDescriptionPanel.IsActiveSelf);
    }

    [Fact]
    public void A_card_gone_leaves_its_view_model_deaf_to_the_price()
    {
        var price = new ShopItemPrice_IAP("pack") { _offlinePrice = "0.99" };
        var card = Show(ShopCards.GoldSmallBlueprint, view => new ShopItemViewModel_Gold(new ShopItem_Gold(Runner, Stock<ShopItemData_Gold>(price, new Gold(5))), view));
        // The step after Destroy lets the removal take effect before the price changes. A view
        // model still listening would then write $1.00 into the button.
        card.SceneObject.Destroy();
        Game.Step();

        price.SetPrice(1, "$1.00");

        Assert.Equal("0.99", card._buyButton!.GetText());
    }

    /// <summary>
    /// Fills the fields common to stock items, whatever their type. The new() constraint is what
    /// lets one helper make the data of gold, silver, energy and the rest.
    /// </summary>
    private static T Stock<T>(IShopItemPrice price, IShopItemConsumable goods) where T : ShopItemData_Stock, new() =>
        new() { _key = "pack", _price = price, _consumable = goods, _spriteAssetReference = new Sprite("shop/coins-1") };

    private TView Show<TView>(Blueprint<TView> blueprint, Func<TView, IShopItemViewModel> model) where TView : UIShopItemView
    {
        var view = Add(holder => blueprint.Instantiate(holder));
        // The view model is not returned: creating it is what fills the card, and the tests look
        // only at the card.
        model(view);
        Game.Step();
        return view;
    }

    private sealed class Sprites : IShopPriceSpriteProvider
    {
        public static Sprites Instance { get; } = new();

        public Sprite BlueFreeButton { get; } = new("ui/button-teal");
        public Sprite GreenBuyButton { get; } = new("ui/button-green");
    }
}
