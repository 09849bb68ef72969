namespace Template.ShopBase;

public interface IShopItem
{
    /// <summary>The item's identity in the shop. A store item's key is its product id.</summary>
    string Key { get; }

    event Action<IShopItem, IPurchaseArguments?>? TransactionStartedEvent;

    event Action<IShopItem, ITransactionResult>? TransactionFinishedEvent;
}
