using Talmora.Engine.Input;
using Talmora.Engine.Storage;
using Talmora.Offline;
using Talmora.Shops;
using Talmora.Tests.Playing;
using Template.ShopImpl;
using Template.Tools;

namespace Talmora.Tests.Shops;

/// <summary>
/// Breaks off purchases by killing the game or taking its purse away, then checks that what was
/// paid for arrives once. Each test drives a ShopGame, whose store ledger keeps a payment pending
/// until the shop has settled it. Start opens the shop and EnterScene brings the purse, without
/// which a payment stays pending. FramesOfBuying cuts a purchase into single frames, and GoodsOf
/// folds the goods into one text, so that a missing or doubled item fails the comparison.
/// </summary>
public sealed class InterruptedPurchaseTests
{
    [Theory]
    [InlineData(ShopGame.Coins500, "500 coins")]
    [InlineData(ShopGame.NoAdverts, "500 coins, no adverts")]
    [InlineData(ShopGame.Backpack, "slots")]
    [InlineData(ShopGame.SurvivorKit, "1 pack")]
    public void A_kill_at_any_frame_neither_loses_nor_doubles_the_goods(string product, string goods)
    {
        HashSet<string> stagesKilledIn = [];
        // Each pass starts a fresh game and kills it one frame later than the last; in pass 0 the
        // purchase has not even begun.
        for (var (frames, isOver) = (0, false); !isOver; frames++)
        {
            using var game = new ShopGame().Start().EnterScene();
            // Counting pulls the frames and so plays them. If buying takes 9 frames, pass 9 still
            // counts 9, but pass 10 counts 9 < 10: the purchase has run to its end and this pass
            // is the last.
            isOver = FramesOfBuying(game, product).Take(frames).Count() < frames;
            game.Play.KillAndRelaunch();
            var isPaid = game.Store.Ledger.PurchaseCount > 0;
            stagesKilledIn.Add(!isPaid ? "unpaid" : game.Store.Ledger.IsPending(product) ? "pending" : "confirmed");

            // The launches that take the purchase up are killed too, each a frame later than the one before.
            for (var framesInScene = 0; framesInScene < 3; framesInScene++)
                game.Start().EnterScene().Play.Step(framesInScene).KillAndRelaunch();
            game.Start().EnterScene().Play.Step(5);

            Assert.Equal(isPaid ? goods : "", GoodsOf(game));
            Assert.False(game.Store.Ledger.IsPending(product));
        }

        // Fails if no kill fell into one of the stages, since the checks above would then have
        // said nothing about it.
        Assert.Equal(["unpaid", "pending", "confirmed"], stagesKilledIn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_purchase_that_ends_between_scenes_waits_for_the_next_purse(bool isPurseDestroyed)
    {
        using var game = new ShopGame(services => services.Store.Payment = StorePayment.Pay).Start().EnterScene();
        var purchase = game.StartBuying(ShopGame.Coins500);
        if (isPurseDestroyed)
            game.Purse.SceneObject.Destroy();
        else
            game.Controller.Setup(null);

        // Paid, but with no purse to credit: the purchase stays open and the ledger keeps the
        // payment pending.
        game.Play.Step(20);
        Assert.Equal((false, true, 0), (purchase.IsFinished, game.Store.Ledger.IsPending(ShopGame.Coins500), game.Coins));

        game.EnterScene().Play.WaitUntil(() => purchase.IsFinished);
        Assert.Equal(
            (true, false, 500), (purchase.Result.IsSuccessful, game.Store.Ledger.IsPending(ShopGame.Coins500), game.Coins));
    }

    [Theory]
    [InlineData(ShopGame.Coins500)]
    [InlineData(ShopGame.NoAdverts)]
    public void A_payment_redelivered_at_launch_waits_for_a_purse_even_when_its_offer_has_gone(string product)
    {
        using var game = new ShopGame();
        game.Store.Ledger.RecordPayment(product);
        game.Start().Play.Step(20);
        Assert.True(game.Store.Ledger.IsPending(product));
        // The no-adverts offer has gone before its payment is settled, yet its 500 coins are still
        // owed and come with the purse.
        Assert.Equal(product != ShopGame.NoAdverts, game.OnSale.Contains(product));

        game.EnterScene().Play.Step(2);
        Assert.Equal((false, 500), (game.Store.Ledger.IsPending(product), game.Coins));
        game.Restart().EnterScene().Play.Step(5);
        Assert.Equal(500, game.Coins);
    }

    [Fact]
    public void A_backpack_offer_taken_before_the_shop_opens_is_left_out_and_its_payment_still_settles()
    {
        using var game = new ShopGame();
        game.Store.Ledger.RecordPayment(ShopGame.Backpack);
        var backpack = game.Controller.BackpackCapacityPurchase;
        // Set before Start, so that the shop opens without the offer; settling the payment must
        // not overwrite this status.
        backpack.Status = BackpackCapacityPurchaseController.PurchaseStatus.PurchasedForCoins;

        game.Start().EnterScene().Play.Step(5);
        Assert.Equal((false, false), (game.OnSale.Contains(ShopGame.Backpack), game.Store.Ledger.IsPending(ShopGame.Backpack)));
        Assert.Equal(BackpackCapacityPurchaseController.PurchaseStatus.PurchasedForCoins, backpack.Status);

        backpack.ApplySaveData(new BackpackCapacityPurchaseSaveData());
        Assert.True(((ShopItemPrice_IAP)game.Item(ShopGame.Backpack).Price).IsPriceReady);
    }

    [Fact]
    public void A_reset_spares_the_ledger_so_no_adverts_returns_without_its_coins()
    {
        using var game = new ShopGame().Start().EnterScene();
        game.Buy(ShopGame.NoAdverts, "Buy");
        // Wipes the preferences but not the ledger, from which the next launch restores the advert
        // switch without paying the coins again.
        PreferenceStore.Current.DeleteAll();
        game.Play.Relaunch();

        game.Start().EnterScene().Play.Step(5);

        Assert.Equal("no adverts", GoodsOf(game));
        Assert.DoesNotContain(ShopGame.NoAdverts, game.OnSale);
    }

    /// <summary>Buys as a player does, running one frame for each element that is taken.</summary>
    private static IEnumerable<Play> FramesOfBuying(ShopGame game, string product)
    {
        // An iterator's body runs when its first element is pulled, so StartBuying waits for that
        // too.
        var (play, purchase) = (game.Play, game.StartBuying(product));
        while (play.Host.Overlays.Shown is null)
            yield return play.Step();
        yield return play.PointAt("Buy");
        yield return play.KeyDown(Key.MouseLeft);
        yield return play.KeyUp(Key.MouseLeft);
        while (!purchase.IsFinished)
            yield return play.Step();
    }

    private static string GoodsOf(ShopGame game)
    {
        var packs = JSONObject.Parse(PreferenceStore.Current.GetString("DropLater"))?.GetArray("promoKeys").Length;
        var backpack = game.Controller.BackpackCapacityPurchase.Status;
        // Goods that are lacking become null and are dropped by OfType. "slots" appears for a
        // backpack bought in the store, not for one bought with coins.
        string?[] goods =
        [
            game.Coins > 0 ? $"{game.Coins} coins" : null,
            game.Controller.NoAdsPurchaseController.IsAdsDisabled ? "no adverts" : null,
            backpack == BackpackCapacityPurchaseController.PurchaseStatus.PurchasedIAP ? "slots" : null,
            packs is null ? null : $"{packs} pack",
        ];
        return string.Join(", ", goods.OfType<string>());
    }
}
