namespace Template.ShopBase;

/// <summary>The side of an item that only the shop uses.</summary>
public interface IShopItemManageable : IShopItem
{
    bool IsAllowedToBuy { get; }

    void OnTransactionStarted(IPurchaseArguments? arguments);

    void OnTransactionFinished(ITransactionResult result);
}
