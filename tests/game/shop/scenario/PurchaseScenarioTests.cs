/*
 * Checks the decision path of the purchase scenario apart from any real shop. A ScriptedPurchase
 * serves as both adapter and shop, so questions and transactions land in one trace in the order in
 * which they were made. The table pairs each price and script with the expected trace and result
 * type, and the later tests look at what a result carries and at items without a usable price. The
 * host supplies the frames that the tasks need, because scripted answers come a frame late.
 */
using Talmora.Shops;
using Template.ShopBase;
using Template.ShopImpl;
using Template.ShopImpl.PurchaseScenarioResults;

namespace Talmora.Tests.Shops;

public sealed class PurchaseScenarioTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The columns are name, price, script, expected trace and expected result type. A run uses up
    /// the queues of its script, so each row needs a script of its own. In the row of repeated soft
    /// offers the checks answer 10, 4 and 0: the first two each lead to an offer and a pack, with a
    /// new check after each pack, and the 0 lets the item be bought.
    /// </summary>
    public static TheoryData<string, IShopItemPrice, ScriptedPurchase, string, string> Runs => new()
    {
        { "refused", new HardCurrencyPrice(150), new() { Allowed = false }, "allowed", nameof(PurchaseNotAllowed) },
        { "enough coins", new HardCurrencyPrice(150), new(), "allowed enough:150 buy:item", nameof(UsedHardCurrencyOnly) },
        { "nothing to offer", new HardCurrencyPrice(150), new() { Shortfalls = new([30]), TopUps = null },
            "allowed enough:150 hard:30:none", nameof(NotEnoughHardCurrency) },
        { "top-up declined", new HardCurrencyPrice(150), new() { Shortfalls = new([30]), TopUps = new([false]) },
            "allowed enough:150 hard:30", nameof(NotEnoughHardCurrency) },
        { "top-up bought instead", new HardCurrencyPrice(150), new() { Shortfalls = new([30]), TopUps = new([true]) },
            "allowed enough:150 hard:30 buy:pack", nameof(AdditionalHardCurrencyPurchase) },
        { "advert", new ShopItemPrice_ViewAds(), new(), "allowed buy:item", nameof(WatchAdsResult) },
        { "store", new ShopItemPrice_IAP("item"), new(), "allowed buy:item", nameof(GenericTransactionResult) },
        { "free", new ShopItemPrice_Free(), new(), "allowed buy:item", nameof(GenericTransactionResult) },
        { "enough soft", new SoftCurrencyPrice(40), new(), "allowed enough:40 buy:item", nameof(UsedSoftCurrencyOnly) },
        { "soft short, no way up", new SoftCurrencyPrice(40), new() { Shortfalls = new([10]) },
            "allowed enough:40", nameof(NotEnoughSoftCurrency) },
        { "soft offers until enough, no conversion asked", new SoftCurrencyPrice(40),
            new() { BuysSoft = true, Shortfalls = new([10, 4, 0]), TopUps = new([true, true]) },
            "allowed enough:40 soft:10 buy:pack enough:40 soft:4 buy:pack enough:40 buy:item", nameof(UsedSoftCurrencyOnly) },
        { "soft offer declined", new SoftCurrencyPrice(40), new() { BuysSoft = true, Shortfalls = new([10]) },
            "allowed enough:40 soft:10", nameof(NotEnoughSoftCurrency) },
        { "soft offer fails", new SoftCurrencyPrice(40),
            new() { BuysSoft = true, Shortfalls = new([10]), TopUps = new([true]), Failing = ["pack"] },
            "allowed enough:40 soft:10 buy:pack", nameof(NotEnoughSoftCurrency) },
        { "conversion declined", new SoftCurrencyPrice(40), new() { Converts = true, BuysSoft = true, Shortfalls = new([10]) },
            "allowed enough:40 convert:10", nameof(DeniedSoftCurrencyConversion) },
        { "conversion paid", new SoftCurrencyPrice(40), new() { Converts = true, Shortfalls = new([10]), Conversions = new([0]) },
            "allowed enough:40 convert:10 buy:item+SuggestInGameCurrencyConversionResult", nameof(UsedHardCurrencyForConversion) },
        { "conversion topped up, then asked afresh", new SoftCurrencyPrice(40),
            new() { Converts = true, Shortfalls = new([10]), Conversions = new([3, 0]), TopUps = new([true]) },
            "allowed enough:40 convert:10 hard:3 buy:pack convert:10 buy:item+SuggestInGameCurrencyConversionResult",
            nameof(UsedHardCurrencyForConversion) },
        { "conversion short, nothing to offer", new SoftCurrencyPrice(40),
            new() { Converts = true, Shortfalls = new([10]), Conversions = new([3]), TopUps = null },
            "allowed enough:40 convert:10 hard:3:none", nameof(NotEnoughHardCurrencyForConversion) },
        { "conversion top-up fails", new SoftCurrencyPrice(40),
            new() { Converts = true, Shortfalls = new([10]), Conversions = new([3]), TopUps = new([true]), Failing = ["pack"] },
            "allowed enough:40 convert:10 hard:3 buy:pack", nameof(NotEnoughHardCurrencyForConversion) },
    };

    /// <summary>
    /// The conversion rows loop differently from the soft offers. With conversions of 3 and then 0,
    /// the first leads to a hard-currency offer for 3 and a pack; then the conversion is asked
    /// again with the old shortfall of 10, without another currency check, and the item is bought
    /// with the conversion as its argument.
    /// </summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public void Each_price_and_answer_leads_to_its_questions_transactions_and_result(
        string run, IShopItemPrice price, ScriptedPurchase script, string trace, string result)
    {
        var item = new ScriptedPurchase.Item("item", price);

        var outcome = Run(script, item);

        // The name stands on both sides only so that a failed comparison shows which row it was.
        Assert.Equal((run, trace, result), (run, script.Trace, outcome.GetType().Name));
        Assert.Same(item, outcome.ShopItem);
    }

    [Fact]
    public void A_result_carries_the_transaction_that_ran_and_a_failure_stays_in_it()
    {
        // A failed delivery does not change the kind of result: it is still a WatchAdsResult, and
        // the error has to be read from its transaction.
        var advert = Run(new ScriptedPurchase { Failing = ["item"] }, new ScriptedPurchase.Item("item", new ShopItemPrice_ViewAds()));
        var script = new ScriptedPurchase { Shortfalls = new([30]), TopUps = new([true]) };
        var price = new HardCurrencyPrice(150);
        var topUp = (AdditionalHardCurrencyPurchase)Run(script, new ScriptedPurchase.Item("item", price));

        Assert.Equal("failed", ((WatchAdsResult)advert).TransactionResult.Error);
        // The offer must be the very pack that the script handed out, and the price that of the
        // item first asked for, not of the pack.
        Assert.Equal((price, script.Pack, true), (topUp.Price, topUp.AdditionalHardOffer, topUp.AdditionalHardTransactionResult.IsSuccessful));
    }

    [Fact]
    public void An_item_without_a_known_price_kind_fails_and_delivers_nothing()
    {
        // An item that has no price property at all is turned down in the call itself, before a
        // task exists.
        Assert.Throws<NotImplementedException>(() =>
            PurchaseScenario.RunPurchaseScenario(new ScriptedPurchase(), new ScriptedPurchase(), new PricelessItem("item")));

        var script = new ScriptedPurchase();
        // A price of null gets past that first check, and the error appears only while the task
        // runs. The task then never finishes, so the test takes a fixed number of steps where Run
        // would wait in vain.
        var task = PurchaseScenario.RunPurchaseScenario(script, script, new ScriptedPurchase.Item("item", null));
        _host.Start(task.Execute());
        _host.Step(3);

        _host.ExpectError("No purchase for a price of nothing");
        Assert.False(task.IsFinished);
    }

    /// <summary>
    /// Passes the script twice, as adapter and as shop, and runs frames until the task ends. Only
    /// scenarios that do end may come through here.
    /// </summary>
    private IPurchaseScenarioResult Run(ScriptedPurchase script, IShopItem item)
    {
        var task = PurchaseScenario.RunPurchaseScenario(script, script, item);
        _host.Start(task.Execute());
        _host.RunUntil(() => task.IsFinished);
        return task.Result;
    }

    /// <summary>
    /// Implements IShopItem alone, without IShopItemWithProperties, which is what makes it an item
    /// with no price. The interface demands the events, but handlers added to them are dropped.
    /// </summary>
    private sealed record PricelessItem(string Key) : IShopItem
    {
        public event Action<IShopItem, IPurchaseArguments?>? TransactionStartedEvent { add { } remove { } }
        public event Action<IShopItem, ITransactionResult>? TransactionFinishedEvent { add { } remove { } }
    }
}
