/*
 * Plays the shop from end to end in a running game: each test starts its own game from a saved
 * profile, clicks as a player would and checks the header's figures, the shown texts and which
 * screens are open. The usual path opens the shop, glides to a section and presses a card's buy
 * button; goods sold for money then need the store sheet answered and the reward taken, while
 * daily coins and energy bought with coins arrive without a sheet. The tests share only the keys
 * of the goods. A relaunch inside a test shows what was saved.
 */
using PlayerCurrencies;
using Shooter;
using Talmora.Content.Scenes.House;
using Talmora.Content.Scenes.Woods;
using Talmora.Content.Screens;
using Talmora.DeathLoot;
using Talmora.Desktop;
using Talmora.Engine.Input;
using Talmora.Engine.UI;
using Talmora.Offline;
using Talmora.Shops;

namespace Talmora.Tests.Playing;

public sealed class ShopJourneyTests
{
    /// <summary>
    /// PressBuy and ButtonText find a card by exact match of one of these keys in the active shop.
    /// The lookup uses Single, so it throws if no card or two cards carry the key.
    /// </summary>
    private const string NoAdverts = "quorith.noads", SurvivorKit = "quorith.pack.survivor";
    private const string DailyCoins = "quorith.coins.daily", Coins500 = "quorith.coins.item01";
    private const string AdvertEnergy = "quorith.energy.item01", Energy50 = "quorith.energy.item02", Energy100 = "quorith.energy.item03";

    [Fact]
    public void At_home_the_shop_opens_from_its_button_and_closes_by_its_close_button_or_by_Esc()
    {
        using var game = Play.From(Play.AfterPrologue);
        // In the house the cursor is captured during play, as the last test checks, so the button
        // is clicked with left Alt held. On the map OpenShop clicks it without.
        game.WaitUntilIn(HouseScene.Name).KeyDown(Key.LeftAlt).Click("Shop button").KeyUp(Key.LeftAlt).Wait(1);
        Assert.True(game.IsShown(ShopScreen.Name));

        game.Click($"{ShopScreen.Name}/Close").Wait(1);
        Assert.False(game.IsShown(ShopScreen.Name));

        game.KeyDown(Key.LeftAlt).Click("Shop button").KeyUp(Key.LeftAlt).Wait(1).Press(Key.Escape).Wait(1);
        Assert.False(game.IsShown(ShopScreen.Name));
    }

    [Fact]
    public void The_shop_scrolls_by_wheel_drag_and_tab_and_the_daily_coins_come_back_the_next_day()
    {
        using var game = Play.From(Play.AfterPrologue);
        game.LeaveHome().OpenShop();
        var content = game.Find("Shop scroll/Viewport/Content").Require<RectTransform>();

        // X falls as the shop scrolls on, so the three readings must strictly decrease. The promo
        // tab then has to bring it back to this start, within one unit.
        var start = content.LocalPosition.X;
        game.Scroll("Shop scroll/Viewport", -3).Wait(0.5f);
        var wheeled = content.LocalPosition.X;
        game.Drag("Shop scroll/Viewport", new Vector2(-300, 0)).Wait(0.5f);
        Assert.True(wheeled < start && content.LocalPosition.X < wheeled, $"{start} {wheeled} {content.LocalPosition.X}");
        game.GoTo(ShopSectionKeys.Promo);
        Assert.Equal(start, content.LocalPosition.X, 1f);

        // The first daily purchase gives 50 coins outright. The second plays an advert and adds
        // 75, which makes 125.
        game.GoTo(ShopSectionKeys.Coins).PressBuy(DailyCoins).Wait(1);
        Assert.Equal("50", game.TextOf("Header/Coins"));
        game.PressBuy(DailyCoins).WaitUntil(() => game.IsShown("Advert")).Wait(3.5f).Click("Advert/Close").Wait(1);
        Assert.Equal("125", game.TextOf("Header/Coins"));

        // A relaunch on the same day must still show the advert price, so the spent free turn was
        // saved. After a day away the next purchase gives the free 50 again, and 125 becomes 175.
        game.Relaunch().WaitUntilOnMap().OpenShop().GoTo(ShopSectionKeys.Coins);
        Assert.Equal("<sprite=\"Ads\" index=1> FREE", game.ButtonText(DailyCoins));
        game.Relaunch(away: TimeSpan.FromDays(1)).WaitUntilOnMap().OpenShop().GoTo(ShopSectionKeys.Coins);
        Assert.Equal("FREE", game.ButtonText(DailyCoins));
        game.PressBuy(DailyCoins).Wait(1);
        Assert.Equal("175", game.TextOf("Header/Coins"));
    }

    [Fact]
    public void Coins_come_through_the_store_sheet_buy_energy_and_a_coin_pack_is_offered_when_they_run_short()
    {
        using var game = Play.From(Play.AfterPrologue);
        game.LeaveHome().OpenShop().GoTo(ShopSectionKeys.Coins).PressBuy(Coins500).AnswerStore().TakeReward();
        Assert.Equal("500", game.TextOf("Header/Coins"));
        Assert.True(game.IsShown(ShopScreen.Name));

        var energy = Figure(game, "Header/Energy");
        game.GoTo(ShopSectionKeys.Energy).PressBuy(Energy50).Wait(0.2f);
        Assert.Contains("<sprite=\"Energy\" index=1> 50", game.ShownTexts);
        // Energy50 costs 100 coins, as the test of the stalled store shows, so 400 of the 500 are
        // left here. Two Energy100 take 350 of them and leave 50. The energy gained is 50 + 100 +
        // 100 = 250.
        game.PressBuy(Energy100).Wait(0.5f).PressBuy(Energy100).Wait(0.5f);
        Assert.Equal(("50", energy + 250), (game.TextOf("Header/Coins"), Figure(game, "Header/Energy")));

        // The 50 coins left do not pay for a third Energy100, so the dialog offers a coin pack.
        // Buying it only adds 500 coins: the energy stays as it was, because the purchase that
        // fell short is not repeated by itself.
        game.PressBuy(Energy100).WaitUntil(() => game.IsShown("Coins dialog"));
        game.Click("Coins dialog/Buy").AnswerStore().TakeReward();
        Assert.Equal(("550", energy + 250), (game.TextOf("Header/Coins"), Figure(game, "Header/Energy")));

        // The header counts up to the purse that it loads.
        game.Relaunch().WaitUntilOnMap().WaitUntil(() => game.TextOf("Header/Coins") == "550", limitSeconds: 5);
    }

    [Fact]
    public void A_cancelled_or_failed_payment_and_a_skipped_advert_give_nothing_and_take_nothing()
    {
        using var game = Play.From(Play.AfterPrologue);
        game.LeaveHome().OpenShop().GoTo(ShopSectionKeys.Coins).PressBuy(Coins500).AnswerStore("Cancel");
        // The cancelled sheet and the failed payment each log their own error, so it is expected
        // twice. With payments set to fail, no sheet is answered.
        game.ExpectError("Purchase failed").Services.Store.Payment = StorePayment.Fail;
        game.PressBuy(Coins500).Wait(1).ExpectError("Purchase failed");
        Assert.Equal("0", game.TextOf("Header/Coins"));

        var energy = game.TextOf("Header/Energy");
        // Closed as soon as it shows, the advert pays nothing; the daily coins test waits 3.5
        // seconds before it closes one and is paid.
        game.GoTo(ShopSectionKeys.Energy).PressBuy(AdvertEnergy).WaitUntil(() => game.IsShown("Advert")).Click("Advert/Close").Wait(1);
        Assert.Equal(("0", energy), (game.TextOf("Header/Coins"), game.TextOf("Header/Energy")));
        Assert.False(game.IsShown("Purchase reward"));

        // The header counts up to the loaded purse, so the three seconds let any coins that were
        // wrongly saved appear.
        game.Relaunch().WaitUntilOnMap().Wait(3);
        Assert.Equal(("0", energy), (game.TextOf("Header/Coins"), game.TextOf("Header/Energy")));
    }

    [Fact]
    public void A_store_that_is_not_ready_says_so_beside_the_card_and_coins_still_buy_energy()
    {
        using var game = Play.In(GameInstance.StartScene, new PlaySettings
        {
            Profile = Play.AfterPrologue + Play.Saved(new PlayerCurrencySaveData { CurrencyPack = new(new Currency(CurrencyType.Coin, 100)) }),
            Services = services => services.Store.Opening = StoreOpening.Stall,
        });
        game.LeaveHome().ExpectError("proceeding in restricted mode").OpenShop().GoTo(ShopSectionKeys.Coins).PressBuy(Coins500).Wait(0.5f);

        Assert.True(game.IsShown("Shop bubble"));
        Assert.Contains("No connection to the store. Try again later.", game.ShownTexts);
        // An overlay is what AnswerStore waits for, so null here means that no store sheet came
        // up.
        Assert.Null(game.Host.Overlays.Shown);

        // The saved 100 coins are exactly the price of Energy50, and a purchase with coins goes
        // through while the store stalls.
        game.GoTo(ShopSectionKeys.Energy).PressBuy(Energy50).Wait(0.5f);
        Assert.Equal("0", game.TextOf("Header/Coins"));
    }

    [Fact]
    public void No_adverts_bought_in_the_shop_leave_out_the_advert_before_a_location_after_a_relaunch_too()
    {
        using var game = Play.From(Play.AfterPrologue);
        game.LeaveHome().OpenShop().GoTo(ShopSectionKeys.Promo).PressBuy(NoAdverts).AnswerStore().TakeReward();
        Assert.Equal("500", game.TextOf("Header/Coins"));
        // The pack can be bought once: its card must be gone from the shop, not merely disabled.
        Assert.DoesNotContain(NoAdverts, game.Host.Scenes.Find<UIShop_Survival>()!.ViewModels.Select(model => model.Model.Key));

        // An advert is due only a minute after the launch.
        game.Relaunch().WaitUntilOnMap().Wait(61);
        // Waiting for either outcome lets an unwanted advert fail the assertion below instead of
        // running into the time limit.
        game.RunTowards("woods").Click("Action").WaitUntil(() => game.IsIn(WoodsScene.Name) || game.IsShown("Advert"), limitSeconds: 60);
        Assert.False(game.IsShown("Advert"));
    }

    [Fact]
    public void An_item_pack_bought_on_the_map_closes_the_shop_and_drops_at_the_next_location()
    {
        using var game = Play.From(Play.AfterPrologue);
        game.LeaveHome().OpenShop().GoTo(ShopSectionKeys.Promo).PressBuy(SurvivorKit).AnswerStore();
        Assert.Contains("6", game.ShownTexts);
        game.TakeReward();
        // Taking an item pack closes the shop by itself, whereas a coin pack leaves it open.
        Assert.False(game.IsShown(ShopScreen.Name));

        // The relaunch comes before the journey, so the pack has to survive in the save until a
        // location is entered.
        game.Relaunch().WaitUntilOnMap().TravelTo("woods", WoodsScene.Name).Wait(4);
        game.WalkTo(PlayerDeathLootManager.SupplyBackpackSkin).TakeAll();

        var carried = game.Host.Scenes.Find<Character>()!.Inventory.Select(item => item.Key).ToHashSet();
        // Superset takes the expected subset first. Anything else the player carries does not
        // matter, but all six keys must be there.
        Assert.Superset(new HashSet<string> { "axe", "canned_stew", "water_bottle", "bandage", "first_aid_kit", "antidote" }, carried);
    }

    [Fact]
    public void The_shop_opens_from_its_button_in_a_location_and_closes_with_escape()
    {
        using var game = Play.From(Play.AfterPrologue);
        game.WaitUntilIn(HouseScene.Name).KeyDown(Key.LeftAlt).Click("Shop button").KeyUp(Key.LeftAlt).Wait(0.6f);
        Assert.True(game.IsShown(ShopScreen.Name));
        // The open shop must free the cursor for its cards, and closing it must capture the cursor
        // again.
        Assert.False(game.Host.Input.IsCursorCaptured);
        Assert.Empty(game.ClippedLabels);

        game.GoTo(ShopSectionKeys.Coins).PressBuy(Coins500).AnswerStore().TakeReward();
        game.Press(Key.Escape).Wait(0.5f);
        Assert.False(game.IsShown(ShopScreen.Name));
        Assert.True(game.Host.Input.IsCursorCaptured);
        Assert.Equal("500", game.TextOf("Header/Coins"));

        // Bought where the player stands, a pack drops in front of him at once.
        game.KeyDown(Key.LeftAlt).Click("Shop button").KeyUp(Key.LeftAlt).Wait(0.6f);
        game.GoTo(ShopSectionKeys.Promo).PressBuy(SurvivorKit).AnswerStore().TakeReward().Wait(3);
        Assert.False(game.IsShown(ShopScreen.Name));
        Assert.True(game.IsShown(PlayerDeathLootManager.SupplyBackpackSkin));
    }

    /// <summary>
    /// Plain integer parsing accepts no thousands separator, so a header text such as "1,000" would
    /// throw a FormatException.
    /// </summary>
    private static int Figure(Play game, string element) => int.Parse(game.TextOf(element), System.Globalization.CultureInfo.InvariantCulture);
}
