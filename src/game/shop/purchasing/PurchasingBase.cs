/*
 * Tracks purchases from their start until they are consumed, and leaves the dealings with the
 * store to a subclass. StartPurchase has the subclass create a transaction, and Begin lists it and
 * runs PerformTransaction as a routine. A finished transaction stays listed until
 * ConsumeTransaction passes it to the subclass and drops it. The same list serves as the guard
 * against two purchases of one product at a time.
 */
using System.Diagnostics.CodeAnalysis;
using Template.ObservableList;
using Template.Tools;

namespace Template.Purchasing;

/// <summary>The bookkeeping of running transactions, which is the same for every store.</summary>
public abstract class PurchasingBase : Component, IPurchasing
{
    /// <summary>
    /// Gates Trace alone; errors are logged regardless.
    /// </summary>
    [Authored] internal bool ShowLog = false;

    private readonly ObservableList<ITransaction> _runningTransactions = [];

    public IObservableList<ITransaction> RunningTransactions => _runningTransactions;

    public abstract bool IsInitialized { get; }

    protected abstract string PurchasingName { get; }

    public abstract Task<IInitializationResult> WaitInitialization();

    public abstract Task<IEnumerable<IProduct>> GetProducts();

    public abstract bool TryGetProducts([NotNullWhen(true)] out IEnumerable<IProduct>? products);

    public abstract Task<IProduct?> GetProduct(string productId);

    public abstract bool TryGetProduct(string productId, [NotNullWhen(true)] out IProduct? product);

    public abstract Task<bool> CheckIsPurchased(IProduct nonConsumableProduct);

    public abstract bool TryCheckIsPurchased(IProduct nonConsumableProduct, out bool isPurchased);

    public ITransaction StartPurchase(string productId)
    {
        RequireInitialized();
        // A finished purchase that is not yet consumed still counts as running, so buying the same
        // product again throws until it has been consumed.
        if (FindRunning(productId) is not null)
            throw new InvalidOperationException($"Purchase is already running for {productId}!");

        return Begin(CreateTransaction(productId));
    }

    public virtual void ConsumeTransaction(ITransaction transaction)
    {
        var productId = transaction.Product.ProductId;
        // Misuse is logged and not thrown. A second call for the same transaction ends here,
        // because the first has already removed it, so the subclass does not consume it twice.
        if (!IsRunning(transaction) || !transaction.IsFinished)
        {
            var state = IsRunning(transaction) ? "not finished" : "not running";
            Log.Error($"Trying to consume transaction for {productId} but it is {state}.");
            return;
        }

        // Runs before Forget, so if it throws the transaction is still listed and can be consumed
        // again.
        ConsumeTransactionImpl(transaction);
        Forget(transaction);
        Trace($"Transaction consumed for purchase {productId}.");
    }

    public void RequestCancelTransaction(ITransaction transaction)
    {
        var productId = transaction.Product.ProductId;
        if (!IsRunning(transaction) || transaction.IsFinished)
        {
            var state = IsRunning(transaction) ? "already finished" : "not running";
            Log.Error($"Trying to cancel transaction for {productId} but it is {state}.");
            return;
        }

        // Only asks the subclass to cancel; the transaction stays listed until the subclass calls
        // Forget.
        CancelTransactionImpl(transaction);
        Trace($"Transaction cancellation requested for purchase {productId}.");
    }

    protected abstract ITransaction CreateTransaction(string productId);

    protected abstract IEnumerator PerformTransaction(ITransaction transaction);

    protected abstract void ConsumeTransactionImpl(ITransaction transaction);

    protected abstract void CancelTransactionImpl(ITransaction transaction);

    protected ITransaction Begin(ITransaction transaction)
    {
        // Listed before the routine starts, so that a store answering at once already finds it
        // through FindRunning.
        _runningTransactions.Add(transaction);
        StartRoutine(PerformTransaction(transaction));
        return transaction;
    }

    protected void Forget(ITransaction transaction) => _runningTransactions.Remove(transaction);

    protected bool IsRunning(ITransaction transaction) => _runningTransactions.Contains(transaction);

    protected ITransaction? FindRunning(string productId) =>
        _runningTransactions.FirstOrDefault(transaction => transaction.Product.ProductId == productId);

    protected void RequireInitialized()
    {
        if (!IsInitialized)
            throw new InvalidOperationException("IAP is not initialized yet, wait for initialization before making purchases!");
    }

    protected void Trace(string message)
    {
        if (ShowLog)
            Log.Info($"<color=white>[Purchasing {PurchasingName}]</color> {message}");
    }
}
