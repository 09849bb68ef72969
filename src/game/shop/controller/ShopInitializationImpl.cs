using OrbexKit;
using Talmora.Engine.Services;
using Template.Purchasing.StoreIAP;
using Template.ShopImpl;
using Template.Tools;

namespace Talmora.Shops;

/// <summary>Brings up the store, then the shop. Every wait is bounded: without a store, only its items are lacking.</summary>
public static class ShopInitializationImpl
{
    private const float KitWaitSeconds = 5;
    private const float OnlineStoreWaitSeconds = 15;
    private const float OfflineStoreWaitSeconds = 8;

    private static bool IsReachable => GameHost.Current.Service<IDevice>().IsReachable;
    private static bool HasRestClient => OrbexKitRestAPI.Exists;

    public static IEnumerator InitializeOrbexKitAndShop(Component runner, ShopInitializationData data)
    {
        var store = data.Purchasing_StoreIAP;
        yield return WaitForKit();
        if (!IsReachable)
            Log.Info("Internet unavailable, but still proceeding to StoreIAP initialization.");

        // Given by its handle, the routine outlives the time limit, and a late store still becomes ready.
        var limit = IsReachable ? OnlineStoreWaitSeconds : OfflineStoreWaitSeconds;
        var wait = new WaitOrTimeout(runner, runner.StartRoutine(store.Initialize()), limit, useUnscaledTime: true);
        yield return wait;
        if (wait.IsTaskFinished)
            CheckUseAltPayFromStoreIAP(data);
        else
            Log.Error("StoreIAP didn't manage to initialize, proceeding in restricted mode with StoreIAP not initialized.");

        var controller = ShopController.Instance ?? throw new InvalidOperationException($"There is no {nameof(ShopController)}");
        yield return controller.Init(
            store, data.ShopDataSource_Store, price => SetPriceFromStoreWhenAltPayNotConnected(store, price));
    }

    /// <summary>Notes the player's currency. No currency calls for the alternative payment service.</summary>
    public static bool CheckUseAltPayFromStoreIAP(ShopInitializationData data)
    {
        if (data.Purchasing_StoreIAP.TryGetProducts(out var products) && products.FirstOrDefault() is { } product)
            Log.Info($"User currency is {product.Currency} -- proceeding with StoreIAP Purchasing");
        else
            Log.Error("Products not found, but they are needed to determine user currency.");
        return false;
    }

    /// <summary>Prices a product of the alternative payment service like its twin in the store.</summary>
    public static void SetPriceFromStoreWhenAltPayNotConnected(Purchasing_StoreIAP store, ShopItemPrice_IAP price)
    {
        if (store.TryGetProduct(price.IAPKey.Replace(".alt", ""), out var twin))
        {
            Log.Info($"Setting IAP {price.IAPKey} approximated price {twin.LocalizedPrice}");
            price.SetPrice(twin.Price, twin.LocalizedPrice);
        }
        else
        {
            Log.Warning($"Failed to provide approximated price for IAP {price.IAPKey} (no such IAP in StoreIAP)");
        }
    }

    private static IEnumerator WaitForKit()
    {
        var deadline = GameTime.Now + KitWaitSeconds;
        yield return Wait.Until(() => OrbexKitStartUp.IsInitialized || (HasRestClient && !IsReachable) || GameTime.Now > deadline);
        if (!HasRestClient)
            Log.Error("The service kit has no REST client, proceeding in restricted mode.");
    }
}
