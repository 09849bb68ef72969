/*
 * Stands in for the player, the purse and the store in tests of the purchase scenario. Each
 * question takes the next answer from its queue, notes itself in the trace and returns a task that
 * delivers the answer a frame later. Transactions go into the same trace, so one string shows the
 * full order of events. The queues empty as they are read, which makes an instance good for one
 * run.
 */
using Talmora.Shops;
using Template.ObservableList;
using Template.ShopBase;
using Template.ShopImpl;
using Template.Tools;
using static Template.ShopImpl.IPurchaseScenarioAdapter;

namespace Talmora.Tests.Shops;

/// <summary>
/// A shop and an adapter that answer from a script and write down every question and transaction, as in
/// "allowed enough:150 hard:30 buy:pack".
/// </summary>
public sealed class ScriptedPurchase : IPurchaseScenarioAdapter, IShop
{
    private readonly List<string> _trace = [];

    public bool Allowed { get; init; } = true;

    /// <summary>The shortfalls that the currency checks answer, one a check; an empty queue answers 0.</summary>
    public Queue<float> Shortfalls { get; init; } = [];

    /// <summary>Whether the player takes each offered top-up; none left is a decline, and null offers nothing.</summary>
    public Queue<bool>? TopUps { get; init; } = [];

    /// <summary>The hard currency still lacking for each accepted conversion; null is a decline.</summary>
    public Queue<float?> Conversions { get; init; } = [];

    /// <summary>
    /// These two switches steer which way out of a soft-currency shortfall the scenario may try.
    /// With both on, the scenario is expected to ask for a conversion.
    /// </summary>
    public bool Converts { get; init; }
    public bool BuysSoft { get; init; }

    /// <summary>The keys whose transactions fail.</summary>
    public HashSet<string> Failing { get; init; } = [];

    /// <summary>
    /// Every accepted top-up hands out this one instance, so a test can check that the result
    /// carries the same object.
    /// </summary>
    public Item Pack { get; } = new("pack", new HardCurrencyPrice(0));

    public string Trace => string.Join(' ', _trace);

    public bool IsCurrencyConversionSupported => Converts;
    public bool IsBuySoftCurrencySupported => BuysSoft;

    public IObservableList<IShopItem> ShopItems { get; } = new ObservableList<IShopItem>();
    public bool IsUpdating => false;

    /// <summary>
    /// Handlers are dropped, here and on the items, so a scenario has to learn the outcome from the
    /// task that StartTransaction returns.
    /// </summary>
    public event Action<IShop>? UpdatingChangedEvent { add { } remove { } }
    public event Action<IShopItem, IPurchaseArguments?>? TransactionStartedEvent { add { } remove { } }
    public event Action<IShopItem, ITransactionResult>? TransactionFinishedEvent { add { } remove { } }

    public Task<CheckEnoughInGameCurrencyResult> CheckHasEnoughInGameResources(
        IShopItemPrice_InGameResource price, IPurchaseArguments? purchaseArguments)
    {
        // With shortfalls of 10 and 4 the checks answer 10, then 4, then 0 from there on, so a
        // script that runs out means that the player has enough.
        var lacks = Shortfalls.TryDequeue(out var next) ? next : 0;
        return Answer($"enough:{((ResourcePrice)price).Amount}", new CheckEnoughInGameCurrencyResult(lacks), purchaseArguments);
    }

    /// <summary>
    /// A refusal carries the text "no"; permission carries no error.
    /// </summary>
    public Task<CheckPurchaseAllowedResult> CheckPurchaseAllowed(IShopItemWithProperties shopItem, IPurchaseArguments? purchaseArguments) =>
        Answer("allowed", new CheckPurchaseAllowedResult(Allowed, Allowed ? null : "no"), purchaseArguments);

    public Task<SuggestInGameCurrencyConversionResult> SuggestCurrencyConversion(
        IShopItem shopItem, IShopItemPrice_SoftCurrency price, IPurchaseArguments? purchaseArguments, CheckEnoughInGameCurrencyResult notEnoughResult)
    {
        // A queued null and an empty queue both end up as null, the decline. A 0 is different: it
        // accepts the conversion with nothing lacking, while 3 accepts it with 3 hard currency
        // still to find.
        var lacks = Conversions.TryDequeue(out var next) ? next : null;
        var answer = new SuggestInGameCurrencyConversionResult(lacks is not null, [new HardCurrencyPrice(5)], notEnoughResult.NotEnoughAmount, lacks ?? 0);
        return Answer($"convert:{notEnoughResult.NotEnoughAmount}", answer, purchaseArguments);
    }

    public Task<SuggestBuyInGameCurrencyResult> SuggestBuySoftCurrency(
        IShopItem tryingToBuyItem, IPurchaseArguments? purchaseArguments, CheckEnoughInGameCurrencyResult notEnoughResult)
    {
        // A script with BuysSoft set needs a queue in TopUps, even an empty one, because null has
        // a meaning only for hard currency.
        var accepted = TopUps!.TryDequeue(out var next) && next;
        return Answer($"soft:{notEnoughResult.NotEnoughAmount}", new SuggestBuyInGameCurrencyResult(accepted, accepted ? Pack : null), purchaseArguments);
    }

    public Task<SuggestBuyHardCurrencyResult>? SuggestBuyHardCurrency(
        IShopItem tryingToBuyItem, IPurchaseArguments? purchaseArguments, float notEnoughHardCurrency)
    {
        // Having nothing to offer is told by returning null in place of a task, which the scenario
        // must check before it waits. The trace marks it as "hard:30:none" to set it apart from a
        // declined offer, "hard:30".
        if (TopUps is null)
        {
            _trace.Add($"hard:{notEnoughHardCurrency}:none");
            return null;
        }

        var accepted = TopUps.TryDequeue(out var next) && next;
        return Answer($"hard:{notEnoughHardCurrency}", new SuggestBuyHardCurrencyResult(accepted, accepted ? Pack : null), purchaseArguments);
    }

    /// <summary>
    /// The trace entry is written at the call, and arguments add their type name after a plus sign.
    /// A key listed in Failing still completes its task, with the error "failed" in the result. The
    /// cast limits this shop to its own Item type.
    /// </summary>
    public Task<ITransactionResult> StartTransaction(IShopItem item, IPurchaseArguments? arguments = null)
    {
        _trace.Add(arguments is null ? $"buy:{item.Key}" : $"buy:{item.Key}+{arguments.GetType().Name}");
        var error = Failing.Contains(item.Key) ? "failed" : null;
        return Task<ITransactionResult>.CreateEagerTask(context => Deliver(context, new TransactionResult((Item)item, error)));
    }

    /// <summary>Answers a frame later, as a dialog would.</summary>
    private Task<T> Answer<T>(string question, T answer, IPurchaseArguments? arguments)
    {
        // Questions must come without arguments, as these scenarios start with none. Only a
        // transaction may receive some, after a conversion.
        Assert.Null(arguments);
        _trace.Add(question);
        return new Task<T>(context => Deliver(context, answer));
    }

    private static IEnumerator Deliver<T>(ITaskContext<T> context, T answer)
    {
        // The pause of one frame keeps callers from relying on an answer that is there at once.
        yield return null;
        context.SetResult(answer);
    }

    /// <summary>
    /// The price may be null, which lets a test put an item without a price through the scenario.
    /// Consumable is null throughout, so a scenario that reads into it fails.
    /// </summary>
    public sealed class Item(string key, IShopItemPrice? price) : IShopItemWithProperties
    {
        public string Key => key;
        public IShopItemPrice Price => price!;
        public IShopItemConsumable Consumable => null!;
        public IEnumerable<IShopItemViewProperty> ViewProperties => [];

        public event Action<IShopItem, IPurchaseArguments?>? TransactionStartedEvent { add { } remove { } }
        public event Action<IShopItem, ITransactionResult>? TransactionFinishedEvent { add { } remove { } }
    }
}
