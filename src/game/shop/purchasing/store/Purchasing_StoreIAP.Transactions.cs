/*
 * Takes a purchase through the platform's store. PerformTransaction asks the store to start it and
 * waits for a Result, which comes from ProcessPurchase, OnPurchaseFailed or a cancellation. A
 * delivery that matches no running transaction begins a restored one, finished on the spot.
 * Finished transactions wait for ConsumeTransaction, which confirms paid ones to the store, while
 * cancelled ones remove themselves.
 */
using Talmora.Engine.Services;

namespace Template.Purchasing.StoreIAP;

// A purchase, from its start or its delivery until it is consumed.
public sealed partial class Purchasing_StoreIAP
{
    public override void ConsumeTransaction(ITransaction transaction)
    {
        // A cancelled transaction has a Result, so the base check would accept it. Testing Status
        // refuses it during the time before its routine has removed it.
        if (IsRunning(transaction) && transaction is Transaction { Status: not Transaction.TransactionStatus.Finished } own)
        {
            Log.Error($"Trying to consume transaction for {own.Product.ProductId} but it is not finished, "
                + $"current status is {own.Status}.");
            return;
        }

        base.ConsumeTransaction(transaction);
    }

    void IStoreClient.ProcessPurchase(StoreProduct product)
    {
        var running = FindRunning(product.Id);
        Trace($"{(running is null ? "Restoring" : "Processing")} purchase {product.Id}");
        var transaction = (Transaction)(running ?? Begin(new Transaction(new Product_StoreIAP(product), isRestored: true)));
        transaction.SetFinished(new PurchaseSuccessful(transaction.Product, product.TransactionId ?? ""));
    }

    void IStoreClient.OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        Log.Error($"Purchase failed {product.Id} with result {reason}");
        // With no running transaction for the product, the failure is only logged.
        if (FindRunning(product.Id) is Transaction transaction)
            transaction.SetFinished(new PurchaseFailed(transaction.Product, reason.ToString()));
    }

    /// <summary>
    /// An unlisted product throws here, before Begin, so nothing is left in the running list.
    /// </summary>
    protected override ITransaction CreateTransaction(string productId) => new Transaction(
        Find(productId) ?? throw new InvalidOperationException($"The store does not list {productId}"), isRestored: false);

    protected override IEnumerator PerformTransaction(ITransaction transaction)
    {
        var productId = transaction.Product.ProductId;
        Trace($"Running transaction for purchase {productId}");
        // A restored purchase was already delivered by the store, so starting it again would ask
        // for a second one.
        if (!transaction.IsRestoredTransaction)
            Store.StartPurchase(productId);
        yield return Wait.Until(() => transaction.IsFinished);

        if (((Transaction)transaction).CheckCancelled())
        {
            Trace($"Transaction cancelled for purchase {productId}");
            // ConsumeTransaction refuses cancelled transactions, so without this the product would
            // stay listed and could not be bought again.
            Forget(transaction);
        }
        else
        {
            var result = transaction.Result!.GetType().Name;
            Trace($"Transaction finished for purchase {productId} with result {result}. Awaiting consumption.");
        }
    }

    protected override void ConsumeTransactionImpl(ITransaction transaction)
    {
        // Failed purchases have nothing to confirm; the base class just drops them.
        if (transaction is Transaction { Result: IPurchaseSuccessful } paid)
            Store.ConfirmPurchase(paid.Product.Product);
    }

    /// <summary>
    /// Marks the transaction on this side only and tells the store nothing. If the store delivers
    /// after the routine has removed it, ProcessPurchase treats the delivery as restored.
    /// </summary>
    protected override void CancelTransactionImpl(ITransaction transaction) => ((Transaction)transaction).SetCancelled();

    public sealed class Transaction(Product_StoreIAP product, bool isRestored) : ITransaction
    {
        public enum TransactionStatus
        {
            AwaitingPayment,
            Restored,
            Finished,
            Cancelled,
        }

        public Product_StoreIAP Product => product;
        public TransactionStatus Status { get; private set; } =
            isRestored ? TransactionStatus.Restored : TransactionStatus.AwaitingPayment;
        public IPurchaseResult? Result { get; private set; }
        public bool IsRestoredTransaction { get; } = isRestored;
        public bool IsFinished => Result is not null;

        IProduct ITransaction.Product => product;

        public bool CheckCancelled() => Status == TransactionStatus.Cancelled;

        /// <summary>
        /// Result and Status are set together because IsFinished reads one and CheckCancelled the
        /// other.
        /// </summary>
        public void SetFinished(IPurchaseResult result) => (Result, Status) = (result, TransactionStatus.Finished);

        public void SetCancelled()
        {
            // Keeps a cancellation that comes late from replacing the result of a paid or failed
            // purchase.
            if (IsFinished)
                Log.Warning("Trying to cancel transaction but it is already finished.");
            else
                (Result, Status) = (new UserCancelledPurchase(product), TransactionStatus.Cancelled);
        }

        public override string ToString() => $"Transaction of {product.ProductId}, {Status}";
    }
}
