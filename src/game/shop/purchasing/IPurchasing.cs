using System.Diagnostics.CodeAnalysis;
using Template.ObservableList;
using Template.Tools;

namespace Template.Purchasing;

/// <summary>A store as the shop needs it: start a purchase, wait until it is finished, grant the goods, consume it.</summary>
public interface IPurchasing
{
    /// <summary>Started or delivered, and not yet consumed.</summary>
    IObservableList<ITransaction> RunningTransactions { get; }

    bool IsInitialized { get; }

    Task<IInitializationResult> WaitInitialization();

    Task<IEnumerable<IProduct>> GetProducts();

    bool TryGetProducts([NotNullWhen(true)] out IEnumerable<IProduct>? products);

    Task<IProduct?> GetProduct(string productId);

    /// <summary>False before the store is ready, and for a product that it does not list.</summary>
    bool TryGetProduct(string productId, [NotNullWhen(true)] out IProduct? product);

    ITransaction StartPurchase(string productId);

    /// <summary>To be called once for every finished transaction, whatever its result.</summary>
    void ConsumeTransaction(ITransaction transaction);

    void RequestCancelTransaction(ITransaction transaction);

    Task<bool> CheckIsPurchased(IProduct nonConsumableProduct);

    bool TryCheckIsPurchased(IProduct nonConsumableProduct, out bool isPurchased);
}
