using Talmora.Engine.Storage;
using Talmora.GameFlow;
using Talmora.Items;
using Talmora.Offline;
using Talmora.Shops;
using Template.ShopImpl;

namespace Talmora.Tests.Shops;

/// <summary>
/// Checks when each shop offer appears, what it pays, and how it leaves and returns. Tests of the
/// whole shop go through ShopGame, buying by key and reading OnSale and Coins; tests of a single
/// controller build it under a TestHost. Controllers keep their state in PreferenceStore.Current,
/// so a second controller or a Restart over the same store plays the part of a later run, and
/// Stored shows the exact record. Pack, Drop and DoubledPack supply the goods and receivers that
/// the tests need.
/// </summary>
public sealed class OfferTests
{
    private const string DailyGold = "quorith.coins.daily";

    [Fact]
    public void Daily_gold_pays_three_growing_rewards_and_returns_the_next_day()
    {
        using var game = new ShopGame().Start().EnterScene();
        Assert.Equal(0, game.Controller.NotificationsCount);
        // The offer is already there, but it is not announced until the tutorial is finished.
        game.Progress.SetTutorialFinished(true);
        Assert.Equal(1, game.Controller.NotificationsCount);

        // ToList runs the three purchases in order, and each tuple reads Coins after its own
        // purchase. The totals 50, 125 and 225 therefore mean rewards of 50, 75 and 100.
        var takes = Enumerable.Range(0, 3).Select(_ => (game.Buy(DailyGold).GetType(), game.Coins)).ToList();

        var (free, advert) = (typeof(TransactionResult), typeof(TransactionResult_ViewAds));
        Assert.Equal([(free, 50), (advert, 125), (advert, 225)], takes);
        Assert.Equal(0, game.Controller.NotificationsCount);
        Assert.Equal($$"""{"status":2,"adsLeftToday":0,"today":{{WallClock.LocalNow.DayOfYear}}}""", Stored("dailyGold"));
        // A restart on the same day finds the stored record and keeps the offer closed; a day away
        // makes it free again.
        Assert.False(game.Restart().Item(DailyGold).IsAllowedToBuy);
        Assert.IsType<ShopItemPrice_Free>(game.Restart(away: TimeSpan.FromDays(1)).Item(DailyGold).Price);
    }

    [Fact]
    public void Daily_gold_returns_when_the_day_ends_during_play()
    {
        using var game = new ShopGame().Start().EnterScene();
        var offer = game.Controller.DailyGoldController;
        game.Buy(DailyGold);
        // Shortens the day to two seconds from now. At 1.9 s the offer still has its status from
        // the purchase, and at 2.1 s it has started over.
        offer.AdminReloadDayAfterSec(2);

        game.Play.Wait(1.9f);
        Assert.Equal(DailyGoldStatus.GoldForAds, offer.Status);
        game.Play.Wait(0.2f);
        Assert.Equal(DailyGoldStatus.FreeGold, offer.Status);
        // The countdown must have been set to a new end, not left at the one just passed.
        Assert.True(offer.SecondsBeforeReload > 0);
    }

    [Fact]
    public void Daily_gold_given_back_its_midnight_no_longer_reloads_at_the_earlier_end()
    {
        using var game = new ShopGame().Start().EnterScene();
        var offer = game.Controller.DailyGoldController;
        game.Buy(DailyGold);
        offer.AdminReloadDayAfterSec(1);
        // Null withdraws the one-second end set above. The wait of 1.5 s passes that moment, so a
        // reload still scheduled for it would show as FreeGold.
        offer.AdminReloadDayAfterSec(null);

        game.Play.Wait(1.5f);

        Assert.Equal(DailyGoldStatus.GoldForAds, offer.Status);
        Assert.True(offer.SecondsBeforeReload > 1.5f);
    }

    [Fact]
    public void One_time_offers_leave_the_shop_when_taken_and_return_when_undone()
    {
        using var game = new ShopGame().Start().EnterScene();
        var backpack = game.Controller.BackpackCapacityPurchase;
        game.Buy(ShopGame.NoAdverts, "Buy");
        // The backpack is marked as bought both ways in turn; the stored record must then end with
        // status 1, and the offer stays off sale across a restart.
        backpack.OnBackpackCapacityPurchasedForCoins();
        backpack.OnBackpackCapacityIAP();

        Assert.EndsWith("\"purchaseStatus\":1}", Stored(backpack.Key));
        Assert.Empty(game.OnSale.Intersect([ShopGame.NoAdverts, ShopGame.Backpack]));
        Assert.Empty(game.Restart().OnSale.Intersect([ShopGame.NoAdverts, ShopGame.Backpack]));

        game.Controller.NoAdsPurchaseController.ResetAndClear();
        // Reached through the game again, because the local backpack was taken before the restart.
        // Default save data undoes the purchase.
        game.Controller.BackpackCapacityPurchase.ApplySaveData(new BackpackCapacityPurchaseSaveData());
        Assert.True(((ShopItemPrice_IAP)game.Item(ShopGame.NoAdverts).Price).IsPriceReady);
        Assert.True(game.Item(ShopGame.Backpack).IsAllowedToBuy);
    }

    [Fact]
    public void Item_packs_wait_in_order_for_a_place_to_be_dropped()
    {
        using var game = new ShopGame(services => services.Store.Payment = StorePayment.Pay).Start().EnterScene();
        game.Buy("quorith.pack.raider");
        game.Buy(ShopGame.SurvivorKit);
        // The scene has nothing that can receive a drop yet, so the call must leave both packs
        // stored, in the order they were bought.
        game.Controller.PromoPacksController.TryDropSavedItems();
        Assert.Equal("""{"promoKeys":["quorith.pack.raider","quorith.pack.survivor"]}""", Stored("DropLater"));

        var drop = Scene.Active.Add("Player").Add<Drop>();
        game.Controller.PromoPacksController.TryDropSavedItems();
        game.Buy(ShopGame.SurvivorKit);
        game.Controller.PromoPacksController.TryDropSavedItems();

        // One entry for each drop: raider gives the shotgun, survivor the axe. A list that was not
        // emptied by the first drop would repeat the shotgun here.
        Assert.Equal(["shotgun", "axe", "axe"], drop.FirstItems);
    }

    /// <summary>
    /// The list is in turn cut short, a number instead of an array, null inside the object, and
    /// null as a whole.
    /// </summary>
    [Theory]
    [InlineData("""{"promoKeys":["quorith.pack.raider" """)]
    [InlineData("""{"promoKeys":7}""")]
    [InlineData("""{"promoKeys":null}""")]
    [InlineData("null")]
    public void A_damaged_list_of_packs_to_drop_is_set_aside_and_the_next_pack_still_waits(string damaged)
    {
        using var game = new ShopGame(services => services.Store.Payment = StorePayment.Pay).Start().EnterScene();
        var packs = game.Controller.PromoPacksController;
        PreferenceStore.Current.SetString("DropLater", damaged);
        game.Buy(ShopGame.SurvivorKit);
        // The unreadable text is replaced, not appended to, so the pack just bought is the one
        // entry.
        Assert.Equal("""{"promoKeys":["quorith.pack.survivor"]}""", Stored("DropLater"));

        // Damaged again, this time with no purchase to overwrite it: the drop attempt itself has
        // to remove the key, or the same error would return on each try.
        PreferenceStore.Current.SetString("DropLater", damaged);
        var drop = Scene.Active.Add("Player").Add<Drop>();
        packs.TryDropSavedItems();

        Assert.Empty(drop.FirstItems);
        Assert.False(PreferenceStore.Current.HasKey("DropLater"));
        game.Play.ExpectError("\"DropLater\" cannot be read");
    }

    [Fact]
    public void Starter_packs_come_one_at_a_time_in_their_order()
    {
        // Authored in reverse, so that the sorting order and not the order of adding decides which
        // pack comes first.
        using var game = new ShopGame(
            author: ShopGame.Selling(Pack("late", order: 2, waitsForLobby: true), Pack("first", order: 1)));
        var packs = game.Controller.StarterPackController;
        packs.Initialize();
        // The shop learns of a change of offer through this event, so it is connected before
        // loading is finalised and the first offer is chosen.
        packs.StatusChanged += game.Controller.OnStarterPackControllerStatusChanged;
        game.Start().EnterScene();
        packs.FinaliseLoading();
        Assert.Equal(["first"], game.OnSale);

        game.Buy("first");
        // "late" is next but waits for the lobby, so nothing is on sale until that wait is
        // cleared.
        Assert.Empty(game.OnSale);
        packs.ClearWaitingForLobbyStatus();
        game.Buy("late");

        // Two packs of 10 + 20 coins make 60, and no pack is left to offer.
        Assert.Equal((60, StarterPackPurchaseController.ControllerStatus.Unavailable), (game.Coins, packs.Status));
        Assert.StartsWith("""{"PurchasedPacks":"first\nlate","CurrentOffer":"",""", Stored("StarterPacks"));
        // With no current offer there is nothing to mark as acquired, and the controller throws
        // instead of ignoring the call.
        Assert.Throws<InvalidOperationException>(packs.SetCurrentOfferAcquired);
    }

    [Fact]
    public void The_starter_banner_returns_in_a_later_run_or_after_losses_and_skips_a_legacy_purchase()
    {
        using var test = new TestHost();
        // A record under the older key "StarterPack" counts as a purchase of the pack with order
        // 0, so "second" is the current offer from the start.
        PreferenceStore.Current.SetString("StarterPack", """{"status":3}""");
        var packs = Launch();
        Assert.Equal(("second", true), (packs.CurrentOffer, packs.ShouldDisplayBanner));
        packs.MarkBannerShown();

        test.WallClock.Advance(TimeSpan.FromHours(1));
        packs = Launch();
        packs.OnMissionLost();
        Assert.False(packs.ShouldDisplayBanner);
        packs.OnMissionLost();
        // Reading the property uses the showing up: the second loss allows one banner, so the
        // first read is true and the next is false.
        Assert.Equal((true, false), (packs.ShouldDisplayBanner, packs.ShouldDisplayBanner));

        test.WallClock.Advance(TimeSpan.FromHours(1));
        Assert.True(Launch().ShouldDisplayBanner);

        // Stands for a new run: the controller is new, and just the stored preferences and the
        // clock carry over.
        static StarterPackPurchaseController Launch()
        {
            var controller = new StarterPackPurchaseController();
            controller.Initialize();
            controller.AddItem(Pack("legacy", order: 0));
            controller.AddItem(Pack("second", order: 1));
            controller.FinaliseLoading();
            return controller;
        }
    }

    [Fact]
    public void Resource_promos_follow_one_another_across_launches()
    {
        using var game = new ShopGame(author: ShopGame.Selling(Promo(1), Promo(0)));
        // The promos are authored as 1, 0 and must come as 0, 1. Each pass is a launch of its own,
        // so the step to the next promo has to survive the restart.
        foreach (var key in new[] { "promo0", "promo1" })
        {
            var (shop, promos) = (game.Restart().EnterScene().Controller, game.Controller.ResourcePromoController);
            promos.OnPromoBuy += shop.OnResourcePromoBuy;
            promos.Init(shop.ResourcePromoItems);
            shop.UpdateResourcePromo();
            // Called twice to show that a repeated update neither adds the promo again nor moves
            // on to the next.
            shop.UpdateResourcePromo();
            Assert.Equal([key], game.OnSale);

            game.Buy(key);
            shop.UpdateResourcePromo();
            Assert.Empty(game.OnSale);
            // Moves on after the purchase; without this call at the end of a pass the next launch
            // would not be shown to offer the following promo.
            promos.TryUpdatePromo();
        }

        Assert.Equal((20, false), (game.Coins, game.Controller.ResourcePromoController.IsAvailable()));

        static ShopItemData_ResourcePromo Promo(int index) =>
            new() { _key = $"promo{index}", _price = new ShopItemPrice_Free(), _consumable = new Gold(10), index = index };
    }

    [Fact]
    public void Only_the_first_successful_purchase_is_doubled()
    {
        using var test = new TestHost();
        var (firstBuy, item) = (new FirstBuyPurchaseController(), new DoubledPack());
        firstBuy.ApplyFirstBuyLogic(item);
        // A failed transaction must not use up the bonus, so the amount stays at 2 x 25 = 50.
        item.OnTransactionFinished(new TransactionResult(item, "declined"));
        Assert.Equal(50, item.Consumable.Amount);

        item.OnTransactionFinished(new TransactionResult(item));
        // A new controller over the same store finds "pack" among the bought keys and leaves the
        // amount at 25.
        new FirstBuyPurchaseController().ApplyFirstBuyLogic(item);

        Assert.Equal((25, """{"purchasedAtLeastOnce":["pack"]}"""), (item.Consumable.Amount, Stored("Shop_FirstBuyX2")));
    }

    /// <summary>
    /// Three rewards are paid a day. With 50, 75 the last entry repeats for the third; with four
    /// entries the 125 is not reached. Once all are taken, the item shows the first entry again.
    /// </summary>
    [Theory]
    [InlineData(new[] { 50 }, "50 50 50 | 50")]
    [InlineData(new[] { 50, 75 }, "50 75 75 | 50")]
    [InlineData(new[] { 50, 75, 100, 125 }, "50 75 100 | 50")]
    public void Daily_gold_pays_along_its_table_up_to_the_last_entry_and_shows_the_first_while_reloading(int[] table, string paid)
    {
        using var test = new TestHost();
        var controller = new DailyGoldPurchaseController();
        var data = new ShopItemData_DailyGold { _key = DailyGold, _rewardResourceAmount = table };
        var item = new ShopItem_DailyGold(new Blank(), data, controller, new PlayerProgress());
        var rewards = new List<long>();
        while (item.IsAllowedToBuy)
        {
            rewards.Add(item.Consumable.Amount);
            controller.ConsumeDailyGold();
        }

        Assert.Equal(paid, $"{string.Join(' ', rewards)} | {item.Consumable.Amount}");
        // A fourth take on the same day throws, so callers have to check IsAllowedToBuy first.
        Assert.Throws<InvalidOperationException>(controller.ConsumeDailyGold);
    }

    [Fact]
    public void No_adverts_is_switched_on_once_however_often_it_is_granted_and_off_again_by_a_reset()
    {
        using var test = new TestHost();
        var noAds = new NoAdsPurchaseController();
        var changes = 0;
        noAds.NoAdsStatusChangedEvent += _ => changes++;
        noAds.EnableNoAds();
        // The second grant must not raise the event again, so changes stays at 1.
        noAds.EnableNoAds();
        Assert.Equal((1, true, 1, false), (changes, noAds.IsAdsDisabled, PreferenceStore.Current.GetInt("NoAds"), noAds.ShouldDisplayBanner));

        noAds.MarkAsIntroduced();
        // The reset also forgets that the offer was introduced, or the banner would stay hidden
        // below.
        noAds.ResetAndClear();

        Assert.Equal((2, false, true), (changes, noAds.IsAdsDisabled, noAds.ShouldDisplayBanner));
    }

    [Theory]
    [InlineData(false, false, true, "Active, Active")]
    [InlineData(true, false, true, "Active, Active")]
    [InlineData(true, false, false, "WaitingForLobby, Active")]
    [InlineData(false, true, false, "WaitingForRestart, WaitingForRestart")]
    [InlineData(true, true, false, "WaitingForRestart, WaitingForRestart")]
    [InlineData(false, false, false, "Active, Active")]
    public void A_new_starter_offer_waits_for_the_lobby_or_a_restart_only_outside_shop_loading_and_is_active_in_the_next_run(
        bool waitsForLobby, bool waitsForRestart, bool onShopLoading, string statuses)
    {
        using var test = new TestHost();
        var packs = Launch(validate: onShopLoading);
        var first = packs.Status;
        // Validating again outside shop loading ends a wait for the lobby, but not a wait for a
        // restart. When both flags are set, the restart wins.
        packs.ValidateStatus(onShopLoading: false);
        Assert.Equal(("only", statuses), (packs.CurrentOffer, $"{first}, {packs.Status}"));

        // The same flags are set in this second run, yet the offer is active at once because it
        // was already the current one in the run before.
        Assert.Equal(StarterPackPurchaseController.ControllerStatus.Active, Launch(validate: false).Status);

        StarterPackPurchaseController Launch(bool validate)
        {
            var controller = new StarterPackPurchaseController();
            controller.Initialize();
            var pack = Pack("only", order: 0, waitsForLobby);
            pack.waitForRestart = waitsForRestart;
            controller.AddItem(pack);
            controller.ValidateStatus(validate);
            return controller;
        }
    }

    [Theory]
    [InlineData(@"first\nsecond", "first second", @"first\nsecond")]
    [InlineData("", "(none) ", "")]
    public void Bought_starter_packs_are_kept_as_one_text_of_lines(string stored, string purchased, string written)
    {
        using var test = new TestHost();
        PreferenceStore.Current.SetString("StarterPacks", $$"""{"PurchasedPacks":"{{stored}}"}""");
        var packs = new StarterPackPurchaseController();
        packs.Initialize();
        foreach (var key in new[] { "first", "second", "third" })
            packs.AddItem(Pack(key, order: 0));
        // With first and second recorded as bought, the next free pack, third, becomes the current
        // offer, and the record is written back in the same form.
        packs.ValidateStatus(onShopLoading: true);

        // An empty key is spelled out as "(none) ", since it would not be visible in the joined
        // text.
        var bought = new[] { "first", "second", "" }.Where(packs.IsPurchased).Select(static key => key is "" ? "(none) " : key);
        Assert.Equal(purchased, string.Join(' ', bought));
        Assert.StartsWith($$"""{"PurchasedPacks":"{{written}}","CurrentOffer":"{{(stored is "" ? "first" : "third")}}",""", Stored("StarterPacks"));
    }

    [Fact]
    public void A_damaged_offer_record_starts_afresh()
    {
        using var test = new TestHost();
        // The status is a word where a number belongs; the controller reports the key and starts
        // with the free reward instead of throwing.
        PreferenceStore.Current.SetString("dailyGold", """{"status":"soon"}""");

        Assert.Equal(DailyGoldStatus.FreeGold, new DailyGoldPurchaseController().Status);
        test.ExpectError("dailyGold");
    }

    private static string Stored(string key) => PreferenceStore.Current.GetString(key);

    /// <summary>
    /// A free pack worth 10 + 20 = 30 coins, so that Buy needs no store and totals are easy to
    /// follow.
    /// </summary>
    private static ShopItemData_StarterPack Pack(string key, int order, bool waitsForLobby = false) => new()
    {
        _key = key,
        _price = new ShopItemPrice_Free(),
        _consumable = new StarterPack { _currencyReward = [new Gold(10), new Gold(20)] },
        sortingOrder = order,
        waitForLobby = waitsForLobby,
    };

    /// <summary>
    /// Notes the first item of each drop, so the length of the list is also the number of drops. An
    /// empty drop would throw in First.
    /// </summary>
    private sealed class Drop : Component, IPurchasesDrop
    {
        public List<string> FirstItems { get; } = [];

        public void DropPurchases(IEnumerable<SurvivalItemAmountDefinition> purchasedItems) =>
            FirstItems.Add(purchasedItems.First().ItemKey);
    }

    /// <summary>
    /// A pack of 25 coins that opens the base class's reward members through
    /// IShopItemWithMultiplier, which lets the first-buy logic set a multiplier on it.
    /// </summary>
    private sealed class DoubledPack()
        : ShopItem_CurrencyPack(new Blank(), new() { _key = "pack", _price = new ShopItemPrice_IAP(), _consumable = new Gold(25) }),
            IShopItemWithMultiplier
    {
        IShopItemConsumable IShopItemWithMultiplier.OriginalReward => OriginalReward;
        IShopItemConsumable? IShopItemWithMultiplier.MultipliedReward => MultipliedReward;

        public void SetRewardMultiplier(float? multiplier) => RewardMultiplier = multiplier;
    }
}
