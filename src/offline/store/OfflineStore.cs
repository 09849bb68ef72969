/*
 * Holds the store's side of a purchase: requests wait in the host's queue, and results come back
 * as calls on the client given to Open. Products is empty until an opening succeeds, so a purchase
 * can start only after that. The ledger remembers payments, and one that was never confirmed is
 * delivered again at the next opening.
 */
using System.Globalization;
using Talmora.Engine.Services;

namespace Talmora.Offline;

/// <summary>A store that lists the whole catalogue and takes no money.</summary>
public sealed class OfflineStore(GameHost host) : IStoreService, IStoreFront
{
    private IStoreClient? _client;

    public StoreOpening Opening { get; set; }
    public StorePayment Payment { get; set; }
    public StoreLedger Ledger { get; } = new(host.Storage.Table(StoreLedger.TableName));

    public bool IsPlatformStarted { get; private set; }
    public IStoreFront? Front { get; private set; }
    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    private IStoreClient Client => _client ?? throw new InvalidOperationException("The store has not been opened");

    public void StartPlatform() => Later(() => IsPlatformStarted = true, isStalled: () => Opening == StoreOpening.NeverStart);

    public void Open(IStoreClient client, StoreCatalog catalog)
    {
        _client = client;
        Later(() => AnswerOpening(catalog), isStalled: () => Opening == StoreOpening.Stall);
    }

    public StoreProduct? Find(string productId) => Products.FirstOrDefault(product => product.Id == productId);

    public void StartPurchase(string productId)
    {
        // An unlisted product throws at once, whereas a refusal comes later through
        // OnPurchaseFailed.
        var product = Find(productId) ?? throw new ArgumentException($"The store does not list {productId}", nameof(productId));
        Later(() => AnswerPurchase(product), isStalled: () => Payment == StorePayment.Stall);
    }

    public void ConfirmPurchase(StoreProduct product)
    {
        Ledger.Confirm(product.Listing);
        // Read back after the ledger's change: a permanent product keeps its id under the owned
        // key, while any other has lost its pending one.
        product.TransactionId = Ledger.ReceiptOf(product.Id);
    }

    /// <summary>
    /// While stalled, this posts itself again and asks anew on each turn, so changing Opening or
    /// Payment releases an answer that is already waiting.
    /// </summary>
    private void Later(Action answer, Func<bool> isStalled) => host.Post(() =>
    {
        if (isStalled())
            Later(answer, isStalled);
        else
            answer();
    });

    private void AnswerOpening(StoreCatalog catalog)
    {
        if (Opening == StoreOpening.Fail)
        {
            Client.OnInitializeFailed(StoreOpenFailure.StoreUnavailable);
            return;
        }

        // The first listing of a repeated id wins, so Find has one product for each id.
        Products = [.. catalog.Listings.DistinctBy(static listing => listing.Id).Select(Stock)];
        Front = this;
        // Deliver only queues, so the client gets OnInitialized, called directly below, before the
        // first of these purchases.
        foreach (var product in Products.Where(product => Ledger.IsPending(product.Id)))
            Deliver(product);
        Client.OnInitialized(this);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point on any machine: 4.5 is shown as $4.50.
    /// </summary>
    private StoreProduct Stock(StoreListing listing) =>
        new(listing, listing.ListPrice, string.Create(CultureInfo.InvariantCulture, $"${listing.ListPrice:0.00}"), "USD")
        {
            TransactionId = Ledger.ReceiptOf(listing.Id),
        };

    private void AnswerPurchase(StoreProduct product)
    {
        // The receipt is checked before the payment setting, so a pending or owned product is
        // refused even when Payment is Pay.
        if (product.HasReceipt)
            Refuse(product, Ledger.IsPending(product.Id) ? PurchaseFailure.StillPending : PurchaseFailure.AlreadyOwned);
        else if (Payment == StorePayment.Fail)
            Refuse(product, PurchaseFailure.PaymentDeclined);
        else if (Payment == StorePayment.AskPlayer)
            PurchaseSheet.Ask(product, buys => Decide(product, buys));
        else
            Decide(product, buys: Payment == StorePayment.Pay);
    }

    private void Decide(StoreProduct product, bool buys)
    {
        if (!buys)
        {
            Refuse(product, PurchaseFailure.UserCancelled);
            return;
        }

        // The payment is recorded and flushed before the client hears of it. The ledger builds the
        // id from its raised count, so the third purchase gets "offline-3".
        Ledger.RecordPayment(product.Id);
        product.TransactionId = Ledger.ReceiptOf(product.Id);
        Deliver(product);
    }

    private void Deliver(StoreProduct product) => host.Post(() => Client.ProcessPurchase(product));

    private void Refuse(StoreProduct product, PurchaseFailure reason) => host.Post(() => Client.OnPurchaseFailed(product, reason));
}
