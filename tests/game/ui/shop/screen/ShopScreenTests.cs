/*
 * Plays the whole shop screen as a player meets it: sections, tabs, purchases with their reward
 * screens, refusals and store prices that come late. Each test starts a ShopScreenGame, which puts
 * the screen, the launcher and the purchase handler on one canvas, and mostly goes through its
 * Open, Buy and Press. The script passed to it sets how the offline store behaves before the shop
 * starts, and a test may change that later to let a stalled store or payment go on. Whatever the
 * store or an animation does shows only after the game is stepped or has waited.
 */
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.Offline;
using Talmora.Shops;
using Talmora.Tests.Shops;
using Template.Ads;
using Template.ShopImpl;
using Template.ShopImpl.UI;

namespace Talmora.Tests.UI.Shops;

public sealed class ShopScreenTests
{
    private const string DailyGold = "quorith.coins.daily", AdvertEnergy = "quorith.energy.item01", Gift = "gift";

    public static TheoryData<string, string, int> Catalogues => new()
    {
        { "shipped", "Promo:line Coins:grid Energy:line", 2 },
        { "coins", "Coins:grid", 0 },
    };

    [Theory]
    [MemberData(nameof(Catalogues))]
    public void Items_fall_into_sections_in_their_order_with_a_separator_between_two(string catalogue, string sections, int separators)
    {
        // Without an author the shop keeps the catalogue it ships with. The second case sells just
        // two free coin packs, so a single section is left.
        using var shop = new ShopScreenGame(author: catalogue == "coins" ? ShopGame.Selling(FreeCoins(Gift), FreeCoins("more")) : null);
        shop.Launcher.Show();

        // A section counts as a grid when its object carries a GridLayout and as a line when it
        // has none.
        var views = shop.Screen.SectionScroll.SectionViews.Select(pair =>
            $"{pair.Key}:{(pair.Value.RectTransform.SceneObject.Get<GridLayout>() is null ? "line" : "grid")}");
        Assert.Equal(sections, string.Join(" ", views));
        // Separators stand only between sections: three sections need two, and a single one needs
        // none.
        Assert.Equal(separators, shop.Screen.SectionScroll.ScrollView.Content.Children.Count(child => child.SceneObject.Name == "Separator"));
        Assert.Equal(
            shop.Game.Controller.Shop.ShopItems.Count(item => item is not ShopItem_NoAds { IsAvailableToBuy: false }),
            shop.Screen.ViewModels.Count);
    }

    [Fact]
    public void The_launcher_sets_the_screen_up_once_and_an_unknown_section_only_opens_it()
    {
        using var shop = new ShopScreenGame();
        // Opening at Energy sets up the cards and selects a tab, which gives the second opening
        // something to preserve.
        var card = shop.Open(ShopSectionKeys.Energy).Card(AdvertEnergy);
        Assert.True(shop.Tab(ShopSectionKeys.Energy).IsSelected);

        shop.Screen.Hide();
        // No section has the value 5. The screen must still open, with the error logged and the
        // Energy tab left selected.
        shop.Launcher.ShowAt(5);
        shop.Play.ExpectError("Invalid enum value!").Wait(1);

        // The same card object, not merely an equal one, shows that the second opening did not
        // build the cards again.
        Assert.Same(card, shop.Card(AdvertEnergy));
        Assert.True(shop.Play.IsShown(ShopScreen.Name));
        Assert.True(shop.Tab(ShopSectionKeys.Energy).IsSelected);
    }

    [Fact]
    public void Coins_bought_at_the_store_show_the_reward_screen_and_a_second_press_meanwhile_is_ignored()
    {
        // A stalled payment keeps the first purchase open, so the second press falls in the middle
        // of it.
        using var shop = new ShopScreenGame(services => services.Store.Payment = StorePayment.Stall);
        var started = 0;
        shop.Game.Controller.Shop.TransactionStartedEvent += (_, _) => started++;

        shop.Buy(ShopGame.Coins500).Play.Step(5);
        shop.Press(ShopGame.Coins500).Play.Step(5);
        // Lets the pending purchase go through; no further press is made.
        shop.Game.Store.Payment = StorePayment.Pay;
        shop.Play.WaitUntil(() => shop.Play.IsShown("Purchase reward"));
        shop.Play.Click("Take").Wait(1);

        // One started transaction and 500 coins, not 1000, show that the second press neither
        // began a purchase nor paid out.
        Assert.Equal((1, 500), (started, shop.Game.Coins));
        Assert.True(shop.Play.IsShown(ShopScreen.Name));
    }

    [Fact]
    public void An_item_pack_bought_at_the_store_shows_its_goods_and_then_closes_the_shop()
    {
        using var shop = new ShopScreenGame(services => services.Store.Payment = StorePayment.Pay);

        shop.Buy(ShopGame.SurvivorKit).Play.WaitUntil(() => shop.Play.IsShown("Purchase reward"));
        // The goods are counted while the reward screen is up, before Take dismisses it.
        var goods = shop.Play.Find("Purchase reward/Rewards").Transform.Children.Count;
        shop.Play.Click("Take").Wait(1);

        Assert.Equal(6, goods);
        // This is where the pack differs from coins, after which the shop stays open.
        Assert.False(shop.Play.IsShown(ShopScreen.Name));
    }

    [Fact]
    public void Daily_coins_float_up_from_above_the_buy_button_for_three_seconds()
    {
        using var shop = new ShopScreenGame();
        shop.Open(ShopSectionKeys.Coins);
        var button = shop.Card(DailyGold).FlyResourcesOrigin;

        shop.Press(DailyGold).Play.Step();

        // The object is kept in a variable, so the test can still ask about it once the message
        // has been hidden.
        var message = shop.Play.Find("Shop rewards/Floating message");
        Assert.Equal("<sprite=\"Gold_coin\" index=1> 50", shop.Play.TextOf("Shop rewards/Floating message"));
        // World positions are divided by the button's scale to get layout units, so the expected
        // 250 does not depend on how large the canvas is drawn. The zero for X means the message
        // starts straight above the button.
        var rise = (message.Transform.Position.XY - button.Transform.Position.XY) / button.WorldScale.Y;
        Assert.Equal((0, 250), (MathF.Round(rise.X), MathF.Round(rise.Y)));
        Assert.Equal(50, shop.Game.Coins);
        shop.Play.Wait(3.1f);
        Assert.False(message.IsActiveInHierarchy);
    }

    [Fact]
    public void A_free_good_without_a_floating_text_shows_the_reward_screen()
    {
        // These coins are built without a floating text, which is why the reward screen appears
        // here and not the message that daily coins show.
        using var shop = new ShopScreenGame(author: ShopGame.Selling(FreeCoins(Gift)));

        shop.Buy(Gift).Play.WaitUntil(() => shop.Play.IsShown("Purchase reward"));
        shop.Play.Click("Take").Wait(1);

        Assert.Equal(100, shop.Game.Coins);
        Assert.True(shop.Play.IsShown(ShopScreen.Name));
    }

    /// <summary>
    /// The expected text starts with the side of the button on which the bubble must appear,
    /// followed by a colon and the message.
    /// </summary>
    public static TheoryData<string, string, string> Refusals => new()
    {
        { "no store", ShopGame.Coins500, "above:No connection to the store. Try again later." },
        { "no advert", AdvertEnergy, "below:There is no advert to show right now." },
        { "reloading", DailyGold, "above:Come back later for more." },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_purchase_says_why_in_a_bubble_beside_the_button_and_costs_nothing(string refusal, string key, string bubble)
    {
        using var shop = new ShopScreenGame(services => services.Store.Opening = refusal == "no store" ? StoreOpening.Stall : StoreOpening.Open);
        if (refusal == "no store")
            shop.Play.ExpectError("proceeding in restricted mode");
        // Three takes use up the day's coins, one free and two for adverts. For the other refusals
        // the condition is false from the start and nothing is bought.
        for (var take = 0; refusal == "reloading" && take < 3; take++)
            shop.Game.Buy(DailyGold);
        // This has to follow the loop, whose later takes are paid with adverts. From here on no
        // advert is granted.
        AdsManager.Instance!.AdminGrantRewarded = false;
        // The balances are read after the takes above, so only the refused purchase could change
        // them.
        var (coins, energy) = (shop.Game.Coins, shop.Game.Energy.CurrentEnergy);

        shop.Buy(key).Play.Step(5);

        var shown = shop.Screen._uiBubble;
        Assert.True(shown.SceneObject.IsActiveInHierarchy);
        // The side is judged by comparing the centres of the bubble and the button in world space.
        var side = shown.RectTransform.WorldBounds.Center.Y > shop.Card(key).FlyResourcesOrigin.WorldBounds.Center.Y ? "above" : "below";
        Assert.Equal(bubble, $"{side}:{shown._text.Text}");
        Assert.Equal((coins, energy), (shop.Game.Coins, shop.Game.Energy.CurrentEnergy));
    }

    [Fact]
    public void A_store_price_that_comes_late_reaches_the_coin_cards()
    {
        using var shop = new ShopScreenGame(services => services.Store.Opening = StoreOpening.Stall);
        shop.Play.ExpectError("proceeding in restricted mode");
        shop.Launcher.Show();
        var button = shop.Card(ShopGame.Coins500)._buyButton!;
        // While the store is stalled the card has no price to show, and the button is empty
        // instead of failing.
        Assert.Equal("", button.GetText());

        // Opening the store is all the test does; the price must reach the card that is already on
        // screen within five steps.
        shop.Game.Store.Opening = StoreOpening.Open;
        shop.Play.Step(5);

        Assert.Equal("$0.99", button.GetText());
    }

    /// <summary>
    /// A product the store does not list gives an empty text once the store is up, so the wait ends
    /// for it too.
    /// </summary>
    [Theory]
    [InlineData(ShopGame.Coins500, "$0.99")]
    [InlineData("unlisted", "")]
    public void A_store_price_text_is_given_once_the_store_is_up(string product, string text)
    {
        using var shop = new ShopScreenGame(services => services.Store.Opening = StoreOpening.Stall);
        shop.Play.ExpectError("proceeding in restricted mode");
        UIShopItemPrice_IAP.PriceStringProvider provider = UIShop_Survival.ProvidePriceString;
        var price = provider(product);
        var fetch = shop.Game.Controller.StartRoutine(price.Execute());
        shop.Play.Step(5);
        // Five steps with a stalled store must leave the task unfinished; an early empty result
        // would be taken for the answer.
        Assert.False(price.IsFinished);

        shop.Game.Store.Opening = StoreOpening.Open;
        shop.Play.WaitUntil(() => !fetch.IsRunning);

        Assert.Equal(text, price.Result);
    }

    [Fact]
    public void A_screen_gone_with_its_scene_is_no_longer_held_by_the_shop()
    {
        using var shop = new ShopScreenGame();
        // The screen is created in a method of its own that is never inlined, so no local variable
        // here can keep it alive when memory is collected.
        var screen = OpenAndClose(shop);
        // Destroying the canvas needs a step to take effect, and only then is it fair to collect.
        shop.Play.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(screen.IsAlive);
    }

    /// <summary>A second screen of the same shop, set up, shown and then gone with its canvas.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference OpenAndClose(ShopScreenGame shop)
    {
        var canvas = Scene.Active.AddCanvas("Second screen");
        var screen = canvas.AddShopScreen();
        // The second screen is set up on the same shop as the first. That shop outlives it, so a
        // handler left on the shop would hold the screen and fail the test.
        screen.Set(shop.Game.Controller.Shop, new PurchaseScenarioAdapter_Survival(shop.Launcher._purchaseHandler), showAltPayWarning: false);
        screen.Show();
        shop.Play.Wait(1);
        canvas.SceneObject.Destroy();
        return new WeakReference(screen);
    }

    private static ShopItemData_Gold FreeCoins(string key) => new()
    {
        _key = key,
        _price = new ShopItemPrice_Free(),
        _consumable = new Gold(100),
        _shopSectionKey = ShopSectionKeys.Coins,
        _spriteAssetReference = new Sprite("shop/coins-1"),
    };
}
