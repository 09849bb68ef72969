using Template.ObservableList;
using Template.Tools;

namespace Template.ShopBase;

public interface IShop
{
    IObservableList<IShopItem> ShopItems { get; }

    bool IsUpdating { get; }

    event Action<IShop>? UpdatingChangedEvent;

    event Action<IShopItem, IPurchaseArguments?>? TransactionStartedEvent;

    event Action<IShopItem, ITransactionResult>? TransactionFinishedEvent;

    /// <summary>The purchase runs by itself; execute the returned task to wait for its result.</summary>
    Task<ITransactionResult> StartTransaction(IShopItem item, IPurchaseArguments? arguments = null);
}
