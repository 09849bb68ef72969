namespace Talmora.Engine.Services;

/// <summary>Hears the store's answers.</summary>
public interface IStoreClient
{
    void OnInitialized(IStoreFront front);

    void OnInitializeFailed(StoreOpenFailure reason, string? message = null);

    /// <summary>The product is paid for, and stays pending until <see cref="IStoreFront.ConfirmPurchase"/>.</summary>
    void ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);
}

public enum StoreOpenFailure
{
    StoreUnavailable,
    AccountMissing,
}

public enum PurchaseFailure
{
    UserCancelled,
    PaymentDeclined,
    StillPending,
    AlreadyOwned,
}
