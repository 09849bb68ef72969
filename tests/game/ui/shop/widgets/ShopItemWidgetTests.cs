/*
 * Checks the parts a shop card is made of: the card's handling of its views, and the price, goods
 * and countdown views by themselves. Card tests go through Card, which builds a card and a view
 * provider that write to one shared log, and then compare the log's lines. The single views are
 * placed on the fixture's screen and given data, providers or sources in a set order, since
 * several tests turn on what arrives first. The small classes at the end open protected members or
 * record requests.
 */
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.Shops;
using Talmora.Tests.UI;
using Template.ShopImpl;
using Template.ShopImpl.UI;
using Template.Tools;

namespace Talmora.Tests.Shops;

public sealed class ShopItemWidgetTests : PiecesFixture
{
    [Fact]
    public void A_card_given_another_item_takes_back_the_first_items_views_before_it_makes_new_ones()
    {
        var (card, views) = Card<TestCard>();
        var first = new TestCard.Item("pack", new ShopItemPrice_ViewAds(), new TestCard.Goods("coins"));
        var second = new TestCard.Item("kit", new ShopItemPrice_Free(), new TestCard.Goods("items"));

        Assert.Same(card, card.Set(first, views, views));
        // Clearing drops the lines of the first Set, so only the change of item is compared.
        card.Log.Clear();
        card.Set(second, views, views);

        // Lines with a sign come from the provider and the others from the card, and each group is
        // compared in its own order. Goods go back before the price, and both before anything new
        // is made. Nothing is asserted about how the two groups interleave.
        Assert.Equal(
            ["-coins of pack", "-price of pack", "+price of kit in Price", "+items of kit in First goods"],
            card.Log.Where(line => line[0] is '+' or '-'));
        // "leave pack" names the old item, so the card must unsubscribe before it takes the new
        // one; "follow kit" shows that it subscribes after.
        Assert.Equal(["reset", "leave pack", "properties", "follow kit", "display kit"], card.Log.Where(line => line[0] is not '+' and not '-'));
    }

    [Fact]
    public void A_destroyed_card_takes_back_its_views_and_a_card_without_goods_makes_none()
    {
        var (card, views) = Card<TestCard>();
        // Without a goods provider the goods in the item get no view, so only price lines are
        // expected below.
        card.Set(new TestCard.Item("pack", new ShopItemPrice_ViewAds(), new TestCard.Goods("coins")), views, null);
        TestCard? pressed = null;
        card.BuyPressedEvent += buyer => pressed = buyer;
        card.OnBuyPressed();

        card.SceneObject.Destroy();
        Game.Step();

        Assert.Same(card, pressed);
        // The first Set already logs a "leave" with no key, as there is no item yet; Skip(1) drops
        // it. What remains shows that destroying the card returns the price view and unsubscribes.
        Assert.Equal(["+price of pack in Price", "-price of pack", "leave pack"], card.Log.Where(line => line[0] is '+' or '-' or 'l').Skip(1));
    }

    [Fact]
    public void A_card_that_is_not_of_its_own_type_fails_once_it_is_set()
    {
        var (card, views) = Card<MisnamedCard>();

        // The card takes its second type argument to be its own type. MisnamedCard names TestCard
        // there, which compiles, and the cast fails only when the item is set.
        Assert.Throws<InvalidCastException>(() =>
            card.Set(new TestCard.Item("pack", new ShopItemPrice_ViewAds(), new TestCard.Goods("coins")), views, views));
    }

    public static TheoryData<IShopItemPrice?, string> WrongPrices => new()
    {
        { new ShopItemPrice_Free(), "Data is expected to be of type IShopItemPrice_IAP but have ShopItemPrice_Free" },
        { null, "Data is expected to be of type IShopItemPrice_IAP but have null" },
    };

    [Theory]
    [MemberData(nameof(WrongPrices))]
    public void A_view_given_another_kind_of_data_names_both_kinds(IShopItemPrice? price, string message)
    {
        var view = Add(screen => screen.AddStorePrice());
        var goods = new Goodless();

        Assert.Equal(message, Assert.Throws<ArgumentException>(() => view.SetData(price!, null!)).Message);
        // Goodless has no behaviour of its own, so this message comes from its base class, which
        // compares the data with the type argument Gold.
        Assert.Equal("Data is expected to be of type Gold but have Energy",
            Assert.Throws<ArgumentException>(() => goods.SetData(new Energy(), null!)).Message);
    }

    [Fact]
    public void A_store_price_that_arrives_while_hidden_shows_once_the_view_is_enabled()
    {
        var view = Add(screen => screen.AddStorePrice());
        var asked = new List<string>();
        view.SetPriceStringProvider(key =>
        {
            asked.Add(key);
            return Task<string>.CreateFakeTask($"price of {key}");
        });
        view.SceneObject.SetActive(false);

        view.SetData(new ShopItemPrice_IAP("quorith.noads"), null!);
        // While the view is hidden the price is only kept: the provider is not asked and the text
        // stays empty. Enabling the view then leads to one request.
        Assert.Equal(("", 0), (view._priceText.Text, asked.Count));

        view.SceneObject.SetActive(true);
        Game.Step();

        Assert.Equal(("price of quorith.noads", 1), (view._priceText.Text, asked.Count));
    }

    [Fact]
    public void A_store_price_view_enabled_before_any_price_stays_empty()
    {
        var view = Add(screen => screen.AddStorePrice().Hidden());
        view.SetPriceStringProvider(_ => Task<string>.CreateFakeTask("$1"));

        // There is a provider but no price to ask it about, so enabling must neither fail nor show
        // the "$1".
        view.SceneObject.SetActive(true);

        Assert.Equal("", view._priceText.Text);
    }

    [Fact]
    public void A_coin_price_is_worded_and_pictured_by_the_screen()
    {
        var view = Add(screen => screen.AddCoinPrice());
        view.SetData(new HardCurrencyPrice(1500), null!);
        // Without providers the view has no wording or picture of its own to fall back on. The
        // data is set again below, once both are there.
        Assert.Equal(("", null), (view.AmountText!.Text, view.Icon!.Sprite));

        view.SetResourceAmountStringProvider(price => $"{((ResourcePrice)price).Amount:N0}");
        view.SetCurrencyIconProvider(_ => new Sprite("inline/Gold_coin"));
        view.SetData(new HardCurrencyPrice(1500), null!);

        Assert.Equal(("1,500", "inline/Gold_coin"), (view.AmountText.Text, view.Icon.Sprite!.Name));
    }

    [Fact]
    public void A_keyed_picture_is_fetched_once_there_is_a_source_and_again_each_time_the_view_is_enabled()
    {
        var view = Add(screen => screen.AddRect("Goods").SceneObject.Add(new KeyedGoods { Image = screen.AddIcon("Picture", null) }));
        var asked = new List<string>();
        view.Show("coins", 1);
        view.SetSpriteSource(new Pictures(asked));

        view.Show("coins", 2);
        view.SceneObject.SetActive(false);
        view.Show("coins", 3);
        view.SceneObject.SetActive(true);

        // "coins 1" is missing because it was shown before there was a source, and the source's
        // arrival did not fetch it. "coins 3" was shown while hidden and is asked for just once by
        // the time the view is enabled.
        Assert.Equal(["coins 2", "coins 3"], asked);
        Assert.Equal("shop/coins-3", view.Image.Sprite!.Name);
    }

    [Fact]
    public void A_countdown_shows_the_timer_through_its_format_else_nothing_else_the_text_it_is_given()
    {
        var view = Add(screen => screen.AddShopTimer());
        var timer = new Template.Tools.Timer(view);
        view.Set(() => "soon");
        Game.Step();
        Assert.Equal("soon", view.TimerText!.Text);

        timer.StartNew(90);
        view.Set(timer, null);
        Game.Step();
        // A timer without a format clears the text, so the earlier "soon" must not linger.
        Assert.Equal("", view.TimerText.Text);

        view.Set(timer, seconds => $"{MathF.Ceiling(seconds)} s");
        Game.Wait(1);
        // A little over one of the 90 seconds has gone, so just under 89 remain, and the ceiling
        // makes that 89.
        Assert.Equal("89 s", view.TimerText.Text);
    }

    private (T Card, TestCard.Views Views) Card<T>() where T : Component, new()
    {
        var log = new List<string>();
        var card = Add(screen =>
        {
            var rect = screen.AddRect("Card");
            var price = rect.AddRect("Price");
            var goods = rect.AddRect("First goods");
            var component = rect.SceneObject.Add(new T());
            // MisnamedCard matches here too, as the test is on the base type, so it gets the same
            // containers. Two goods positions are given, and a single consumable goes to the
            // first.
            if (component is UIShopItem<TestCard.Item, TestCard> shopCard)
                (shopCard._priceContainer, shopCard._consumablePositions) = (price, [goods, rect.AddRect("Second goods")]);
            return component;
        });
        // The provider writes to the card's own log when the card is a TestCard, which is what
        // puts their lines in one sequence. Any other card gets a separate list.
        return (card, new TestCard.Views((card as TestCard)?.Log ?? log));
    }

    private sealed class Goodless : UIShopItemConsumable<Gold>
    {
        protected override void UpdateViewFromData()
        {
        }
    }

    private sealed class KeyedGoods : UIShopItemConsumable_KeyedSprite<Gold>
    {
        /// <summary>
        /// Opens the protected picture update, so a test chooses key and nominal without going
        /// through data.
        /// </summary>
        public void Show(string key, int nominal) => UpdateKeyedImage(key, nominal);

        protected override void UpdateViewFromData()
        {
        }
    }

    private sealed class Pictures(List<string> asked) : IKeyedConsumableSpriteSource
    {
        /// <summary>
        /// Notes the request and answers with a sprite named after it, so ("coins", 3) gives
        /// "shop/coins-3" and the shown picture tells which request it came from.
        /// </summary>
        public Task<Sprite> GetShopConsumableSprite(string key, int nominal)
        {
            asked.Add($"{key} {nominal}");
            return Task<Sprite>.CreateFakeTask(new Sprite($"shop/{key}-{nominal}"));
        }
    }
}
