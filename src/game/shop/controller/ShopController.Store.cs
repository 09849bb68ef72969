/*
 * Connects the shop's items to the purchasing service. Each item is priced as it is put on sale,
 * and if the service was not ready during Init, PriceWhenStoreIsReady prices the known items again
 * later. Init also starts a HandleRestoredTransaction routine for each restored transaction, which
 * waits until it can be settled and then finishes it through _transactionImpl.
 */
using Template.Purchasing;
using Template.ShopBase;
using Template.ShopImpl;

namespace Talmora.Shops;

// What comes from the store: prices, and purchases that an earlier launch did not finish.
public sealed partial class ShopController
{
    public bool TrySetPrice(ShopItemPrice_IAP price)
    {
        if (_purchasing.TryGetProduct(price.IAPKey, out var product))
        {
            price.SetPrice(product.Price, product.LocalizedPrice);
            return true;
        }

        Log.Warning(_purchasing.IsInitialized
            ? $"IAP {price.IAPKey} is not registered in Purchasing system {_purchasing.GetType().Name}."
            : $"Unable to get price for IAP {price.IAPKey}, because purchasing is not initialized (possibly no internet).");
        // The result stays false even if this callback sets a price, so false means only that the
        // store gave none.
        _setBackupPrice?.Invoke(price);
        return false;
    }

    private void PriceIfSoldAtStore(IShopItem item)
    {
        if (item is IShopItem_Survival { Price: ShopItemPrice_IAP price })
            TrySetPrice(price);
    }

    private IEnumerator PriceWhenStoreIsReady()
    {
        Trace("Purchasing is not initialized, waiting for initialization and price update...");
        yield return Wait.Until(() => _purchasing.IsInitialized);
        Trace("Purchasing initialization finished, updating prices.");
        // Goes through the known items rather than the listed ones, so an item withdrawn during
        // the wait is priced too.
        foreach (var item in _knownItems.Values)
            PriceIfSoldAtStore(item);
    }

    private IEnumerator HandleRestoredTransaction(ITransaction transaction)
    {
        const string Tag = "<color=red>[HandleRestoredTransaction]</color> ";
        var productId = transaction.Product.ProductId;
        Log.Info($"{Tag}{transaction}");
        Log.Info($"{Tag}product {transaction.Product}");
        Log.Info($"{Tag}ID {productId}");
        yield return _transactionImpl.WaitUntilSettleable(transaction);

        // Looked up only after the wait, so an item put on sale in the meantime is used instead of
        // a second one being made.
        if (FindEvenIfWithdrawn(productId) is { } item)
        {
            _transactionImpl.FinishPurchasingTransaction(transaction, item);
            Trace($"Restored transaction for item {item.Key}");
        }
        else
        {
            Log.Error($"Can't find {productId} in ShopItems to handle restored transaction");
        }
    }
}
