/*
 * Connects the shop to the platform's store. Initialize starts the platform services, opens the
 * store with the catalogue and waits, while the store answers through the IStoreClient callbacks.
 * OnInitialized keeps the store front and ends the initialization, after which the product lookups
 * read that front through Store and wrap what they find. Before then TryGetProducts and
 * TryGetProduct answer false, whereas lookups that go straight to Store throw.
 */
using System.Diagnostics.CodeAnalysis;
using Talmora.Engine.Services;
using Template.Tools;

namespace Template.Purchasing.StoreIAP;

/// <summary>The shop's adapter to the platform's store.</summary>
public sealed partial class Purchasing_StoreIAP : PurchasingBase, IStoreClient
{
    private IStoreFront? _storeController;
    private InitializationState _initializationState;
    private Action<InitializationState>? _initializedEventCallbacks;

    public enum InitializationState
    {
        PendingInitialize,
        Initializing,
        SuccessfullyInitialized,
        FailedToInitialize,
    }

    /// <summary>A listener that comes after the store has answered is called at once.</summary>
    public event Action<InitializationState> InitializedEvent
    {
        add
        {
            // Once the outcome is known the listener is called and not kept, so it hears the
            // answer once.
            if (_initializationState is InitializationState.SuccessfullyInitialized or InitializationState.FailedToInitialize)
                value(_initializationState);
            else
                _initializedEventCallbacks += value;
        }
        remove => _initializedEventCallbacks -= value;
    }

    public override bool IsInitialized => _initializationState == InitializationState.SuccessfullyInitialized;

    protected override string PurchasingName => "StoreIAP";

    /// <summary>
    /// Throws until the store has opened. The null-forgiving return holds because OnInitialized
    /// sets the front before the state that RequireInitialized checks.
    /// </summary>
    private IStoreFront Store
    {
        get
        {
            RequireInitialized();
            return _storeController!;
        }
    }

    /// <summary>
    /// Store is read at once, but the wrappers are made anew each time the sequence is enumerated.
    /// </summary>
    private IEnumerable<IProduct> Products => Store.Products.Select(static product => new Product_StoreIAP(product));

    /// <summary>Ends only when the store has opened, so wait for it with a time limit.</summary>
    public IEnumerator Initialize()
    {
        var service = GameHost.Current.Service<IStoreService>();
        Trace("Initializing StoreIAP");
        Trace("Starting the platform services");
        service.StartPlatform();
        // The store is opened only after the platform services report that they have started.
        yield return Wait.Until(() => service.IsPlatformStarted);

        Trace("Opening the store");
        // A missing catalogue resource is replaced by a newly constructed one, so Open does not
        // get null.
        service.Open(this, Resources.Load<StoreCatalog>(StoreCatalog.Path) ?? new StoreCatalog());
        yield return Wait.Until(() => IsInitialized);

        Trace("Initialized.");
        Trace("IAPs:");
        foreach (var product in Products)
            Trace($"ProductID {product.ProductId}, price {product.Price}, localized price {product.LocalizedPrice}");
    }

    public override Task<IInitializationResult> WaitInitialization() => new(AnswerWhenInitialized);

    /// <summary>
    /// Products is evaluated before the task is made, so a call that comes too early throws here
    /// and not while the task is awaited.
    /// </summary>
    public override Task<IEnumerable<IProduct>> GetProducts() => Task<IEnumerable<IProduct>>.CreateFakeTask(Products);

    /// <summary>
    /// The flag is tested first, so Store is not touched, and does not throw, before the store is
    /// ready.
    /// </summary>
    public override bool TryGetProducts([NotNullWhen(true)] out IEnumerable<IProduct>? products) =>
        (products = IsInitialized ? Products : null) is not null;

    public override Task<IProduct?> GetProduct(string productId) => Task<IProduct?>.CreateFakeTask(Find(productId));

    public override bool TryGetProduct(string productId, [NotNullWhen(true)] out IProduct? product) =>
        (product = IsInitialized ? Find(productId) : null) is not null;

    public override Task<bool> CheckIsPurchased(IProduct nonConsumableProduct) =>
        throw new NotImplementedException($"Use {nameof(TryCheckIsPurchased)}");

    public override bool TryCheckIsPurchased(IProduct nonConsumableProduct, out bool isPurchased)
    {
        var product = Store.Find(nonConsumableProduct.ProductId);
        if (product is null)
            Log.Warning($"IAP Product not found {nonConsumableProduct.ProductId}");
        // The pattern is also false for null, so a product that the store does not know counts as
        // not purchased.
        isPurchased = product is { HasReceipt: true };
        return true;
    }

    public Task<IEnumerable<IPurchaseResult>> RestorePurchases() =>
        throw new NotImplementedException("The store restores purchases by itself when it opens");

    void IStoreClient.OnInitialized(IStoreFront front)
    {
        // Has to come before EndInitialization, whose listeners may use the store front straight
        // away.
        _storeController = front;
        EndInitialization(InitializationState.SuccessfullyInitialized);
    }

    void IStoreClient.OnInitializeFailed(StoreOpenFailure reason, string? message)
    {
        Log.Error($"IAP initialization failed: {reason}{(message is null ? "" : $" Message:{message}")}");
        EndInitialization(InitializationState.FailedToInitialize);
    }

    private void EndInitialization(InitializationState state)
    {
        // Set before the listeners run, so that they see the new state in IsInitialized, and one
        // that subscribes during the call is answered at once.
        _initializationState = state;
        _initializedEventCallbacks?.Invoke(state);
    }

    private Product_StoreIAP? Find(string productId) => Store.Find(productId) is { } product ? new Product_StoreIAP(product) : null;

    private IEnumerator AnswerWhenInitialized(ITaskContext<IInitializationResult> context)
    {
        // A failed opening does not end this wait; code that must react to failure listens to
        // InitializedEvent. The result given below therefore carries SuccessfullyInitialized.
        while (!IsInitialized)
            yield return null;
        context.SetResult(new InitializationResult(_initializationState));
    }
}
