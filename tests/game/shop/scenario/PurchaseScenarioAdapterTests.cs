/*
 * Runs the adapter between the purchase scenario and the game's real purchase handler, with its
 * dialogs, purse and energy. PurchaseHandlerGame holds that state and each test gets its own.
 * Scenario builds a purchase task; Run plays it to its end, while Start only sets it going, so
 * that the test can click through dialogs in between. Coins and energy are compared together, to
 * show that payment and delivery agree.
 */
using Talmora.Shops;
using Template.ShopImpl;
using Template.ShopImpl.PurchaseScenarioResults;
using Template.Tools;

namespace Talmora.Tests.Shops;

public sealed class PurchaseScenarioAdapterTests
{
    private const string Energy50 = "quorith.energy.item02", DailyGold = "quorith.coins.daily", Coins500 = ShopGame.Coins500;

    /// <summary>
    /// The answer is the price less the coins, but never below zero: 150 - 120 leaves 30, and a
    /// purse of 900 lacks 0 rather than -750.
    /// </summary>
    [Theory]
    [InlineData(120, 150, 30)]
    [InlineData(150, 150, 0)]
    [InlineData(900, 150, 0)]
    public void The_coin_check_answers_what_the_purse_lacks(int coins, int price, float lacks)
    {
        using var game = new PurchaseHandlerGame { Coins = coins };

        var check = Run(game, Adapter(game).CheckHasEnoughInGameResources(new HardCurrencyPrice(price), null));

        Assert.Equal(lacks, check.NotEnoughAmount);
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(160, 60)]
    public void Enough_coins_buy_at_once(int coins, int coinsLeft)
    {
        using var game = new PurchaseHandlerGame { Coins = coins };

        var result = Run(game, Scenario(game, Energy50));

        Assert.True(((UsedHardCurrencyOnly)result).TransactionResult.IsSuccessful);
        // The energy item costs 100 coins and lifts energy from 100 to 150, so 160 coins leave 60.
        // The tests below rely on the same numbers.
        Assert.Equal((coinsLeft, 150), (game.Coins, game.Shop.Energy.CurrentEnergy));
    }

    [Fact]
    public void Coins_that_fall_short_are_offered_for_the_shortfall_and_closing_the_offer_buys_nothing()
    {
        using var game = new PurchaseHandlerGame { Coins = 70 };
        var scenario = Start(game, Scenario(game, Energy50));

        game.Shows("Coins dialog");
        // The dialog has to offer for what is missing, 100 - 70 = 30, and not for the full price.
        Assert.Equal(30, game.Handler._purchaseCurrencyDialog.lacksAmount);
        game.Play.Click("Coins dialog/Close");
        game.Play.WaitUntil(() => scenario.IsFinished);

        Assert.IsType<NotEnoughHardCurrency>(scenario.Result);
        Assert.Equal((70, 100), (game.Coins, game.Shop.Energy.CurrentEnergy));
    }

    [Fact]
    public void An_accepted_coin_offer_buys_the_pack_and_leaves_the_item_for_another_press()
    {
        using var game = new PurchaseHandlerGame { Coins = 70 };
        var scenario = Start(game, Scenario(game, Energy50));

        game.Shows("Coins dialog").Play.Click("Coins dialog/Buy");
        // Accepting the offer only opens the store's purchase sheet. The scenario goes on once
        // that sheet is confirmed as well.
        game.Play.WaitUntil(() => game.Play.IsShown("Purchase sheet")).Click("Purchase sheet/Buy");
        game.Play.WaitUntil(() => scenario.IsFinished);

        var topUp = Assert.IsType<AdditionalHardCurrencyPurchase>(scenario.Result);
        Assert.Equal((Coins500, true), (topUp.AdditionalHardOffer.Key, topUp.AdditionalHardTransactionResult.IsSuccessful));
        // The pack adds 500 to the 70 coins, but energy stays at 100: the top-up replaces the
        // purchase and does not continue it. A second run then pays 100 of the 570 coins and
        // delivers the energy.
        Assert.Equal((570, 100), (game.Coins, game.Shop.Energy.CurrentEnergy));

        Assert.IsType<UsedHardCurrencyOnly>(Run(game, Scenario(game, Energy50)));
        Assert.Equal((470, 150), (game.Coins, game.Shop.Energy.CurrentEnergy));
    }

    [Fact]
    public void Daily_gold_that_reloads_is_refused_with_a_text_to_show()
    {
        using var game = new PurchaseHandlerGame();
        // Select is lazy, so ToList is what makes the three purchases happen here, before the
        // fourth is tried.
        var taken = Enumerable.Range(0, 3).Select(_ => Run(game, Scenario(game, DailyGold))).ToList();

        var refusal = Assert.IsType<PurchaseNotAllowed>(Run(game, Scenario(game, DailyGold)));

        Assert.Equal([nameof(GenericTransactionResult), nameof(WatchAdsResult), nameof(WatchAdsResult)], taken.Select(result => result.GetType().Name));
        Assert.Equal((false, "Come back later for more."), (refusal.CheckResult.IsPurchaseAllowed, refusal.CheckResult.Error));
        // Clearing Error before comparing leaves only the refusal itself to be checked, as the
        // text was checked above.
        Assert.Equal(new(false, null), Run(game, Adapter(game).CheckPurchaseAllowed(game.Shop.Item(DailyGold), null)) with { Error = null });
    }

    [Fact]
    public void The_soft_currency_questions_fail_only_when_their_tasks_run()
    {
        using var game = new PurchaseHandlerGame();
        var adapter = Adapter(game);
        var item = game.Shop.Item(Energy50);
        var shortfall = new IPurchaseScenarioAdapter.CheckEnoughInGameCurrencyResult(10);

        // Creating these two tasks must not throw, because the errors are due only when the tasks
        // run. The coin check at the end differs: for a soft price it throws in the call itself.
        var conversion = adapter.SuggestCurrencyConversion(item, new SoftCurrencyPrice(10), null, shortfall);
        var softOffer = adapter.SuggestBuySoftCurrency(item, null, shortfall);
        Start(game, conversion);
        Start(game, softOffer);
        game.Play.Step();

        game.Play.ExpectError("Converting currencies is not supported");
        game.Play.ExpectError("Buying soft currency is not supported");
        // A task that failed never finishes. That is why this test uses Start and a single step;
        // Run would wait for an end that does not come.
        Assert.False(conversion.IsFinished || softOffer.IsFinished);
        Assert.Equal((false, true), (adapter.IsCurrencyConversionSupported, adapter.IsBuySoftCurrencySupported));
        Assert.Throws<NotImplementedException>(() => adapter.CheckHasEnoughInGameResources(new SoftCurrencyPrice(10), null));
    }

    [Fact]
    public void A_coin_check_before_the_purse_is_given_names_what_is_missing()
    {
        using var game = new PurchaseHandlerGame();
        game.Handler.PlayerCurrency = null!;

        // The error comes from the call, before there is a task to run, so no routine needs
        // starting here.
        var error = Assert.Throws<InvalidOperationException>(() =>
            Adapter(game).CheckHasEnoughInGameResources(new HardCurrencyPrice(1), null));

        Assert.Contains("no purse", error.Message);
    }

    private static PurchaseScenarioAdapter_Survival Adapter(PurchaseHandlerGame game) => new(game.Handler);

    private static Task<IPurchaseScenarioResult> Scenario(PurchaseHandlerGame game, string key) =>
        PurchaseScenario.RunPurchaseScenario(Adapter(game), game.Shop.Controller.Shop, game.Shop.Item(key));

    /// <summary>
    /// Hands the task to the handler's routine and returns the same task, so a caller can watch
    /// IsFinished while it plays on.
    /// </summary>
    private static Task<T> Start<T>(PurchaseHandlerGame game, Task<T> task)
    {
        game.Handler.StartRoutine(task.Execute());
        return task;
    }

    /// <summary>
    /// Only for tasks that finish without a click, since nothing here answers a dialog.
    /// </summary>
    private static T Run<T>(PurchaseHandlerGame game, Task<T> task)
    {
        Start(game, task);
        game.Play.WaitUntil(() => task.IsFinished);
        return task.Result;
    }
}
