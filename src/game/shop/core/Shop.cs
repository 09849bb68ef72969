/*
 * Takes a purchase from its checks to its result. StartTransaction refuses an unlisted or
 * disallowed item, gets a task that is not yet running from the transaction implementation and
 * starts RunTransaction, which executes it between the started and finished notifications. The
 * item hears of the start before the shop's listeners, but of the end after them.
 */
using Template.ObservableList;
using Template.Tools;

namespace Template.ShopBase;

/// <summary>A list of items, and the notifications around buying one. Paying and granting are left to the game.</summary>
public sealed class Shop(Component routineRunner, IShopTransactionImpl transactionImpl) : RunRoutinesBase(routineRunner), IShop
{
    public event Action<IShop>? UpdatingChangedEvent;
    public event Action<IShopItem, IPurchaseArguments?>? TransactionStartedEvent;
    public event Action<IShopItem, ITransactionResult>? TransactionFinishedEvent;

    public ObservableList<IShopItemManageable> ShopItems { get; } = [];

    IObservableList<IShopItem> IShop.ShopItems => ShopItems;

    public bool IsUpdating
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            UpdatingChangedEvent?.Invoke(this);
        }
    }

    public Task<ITransactionResult> StartTransaction(IShopItem item, IPurchaseArguments? arguments = null)
    {
        if (item is not IShopItemManageable listed || !ShopItems.Contains(listed))
            throw new InvalidOperationException("Trying to buy item which is not present in Shop");
        if (!listed.IsAllowedToBuy)
            throw new InvalidOperationException("Trying to buy item which is not allowed to buy");

        var transaction = transactionImpl.PerformTransaction(item, arguments);
        StartRoutine(RunTransaction(listed, arguments, transaction));
        // The caller gets a separate task that waits for the result, because RunTransaction
        // already executes the transaction itself.
        return Task<ITransactionResult>.CreateWaitTask(transaction);
    }

    public void ReStoreProduct(string productId)
    {
        Log.Info($"TEST Shop ReStoreProduct productId = {productId}");
        // Only listed items are searched, so an unknown or withdrawn id passes null on, and two
        // listed items with the same key make SingleOrDefault throw.
        transactionImpl.RestoreProduct(ShopItems.SingleOrDefault(item => item.Key == productId));
    }

    private IEnumerator RunTransaction(
        IShopItemManageable item, IPurchaseArguments? arguments, Task<ITransactionResult> transaction)
    {
        item.OnTransactionStarted(arguments);
        Announce(nameof(TransactionStartedEvent), () => TransactionStartedEvent?.Invoke(item, arguments));
        yield return transaction.Execute();
        // The item is told afterwards, so during this event a ShopItem still reports its
        // transaction as in progress.
        Announce(nameof(TransactionFinishedEvent), () => TransactionFinishedEvent?.Invoke(item, transaction.Result));
        item.OnTransactionFinished(transaction.Result);
    }

    /// <summary>
    /// Keeps a listener's exception from ending RunTransaction, which would otherwise skip the
    /// payment or leave the item marked as in progress. The listeners after the one that threw are
    /// not called for that event.
    /// </summary>
    private static void Announce(string eventName, Action raise)
    {
        try
        {
            raise();
        }
        catch (Exception exception)
        {
            Log.Error($"Exception occured in {eventName}: {exception.Message}");
            Log.Error(exception.StackTrace ?? "");
        }
    }
}
