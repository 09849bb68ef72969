/*
 * Base for shop items that tracks whether a purchase is running and announces its start and end.
 * The shop calls OnTransactionStarted before the payment and OnTransactionFinished after it. Both
 * change IsTransactionInProgress first, so listeners to the transaction events already see the new
 * state.
 */
using Template.Tools;

namespace Template.ShopBase;

public abstract class ShopItem(Component? routineRunner = null) : RunRoutinesBase(routineRunner), IShopItemManageable
{
    public event Action<IShopItem>? IsTransactionInProgressEvent;
    public event Action<IShopItem, IPurchaseArguments?>? TransactionStartedEvent;
    public event Action<IShopItem, ITransactionResult>? TransactionFinishedEvent;

    public abstract string Key { get; }

    /// <summary>
    /// Read by the shop when a purchase starts; an override that returns false makes
    /// StartTransaction throw.
    /// </summary>
    public virtual bool IsAllowedToBuy => true;

    public bool IsTransactionInProgress
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            IsTransactionInProgressEvent?.Invoke(this);
        }
    }

    public virtual void OnTransactionStarted(IPurchaseArguments? arguments)
    {
        IsTransactionInProgress = true;
        TransactionStartedEvent?.Invoke(this, arguments);
    }

    public virtual void OnTransactionFinished(ITransactionResult result)
    {
        IsTransactionInProgress = false;
        TransactionFinishedEvent?.Invoke(this, result);
    }
}
