/*
 * Registers the shop's resources and assembles its running parts. The library overload stores
 * builders under their paths; the scene object overload adds the controllers and the store
 * adapter, then requires the catalogue by the path it was registered under, so registration must
 * come first.
 */
using Talmora.Content.Screens;
using Talmora.Engine.Services;
using Talmora.GameFlow;
using Talmora.Shops;
using Template.Purchasing.StoreIAP;

namespace Talmora.Content.Shops;

/// <summary>Puts the shop together.</summary>
public static class ShopSetUp
{
    public static ContentLibrary AddShop(this ContentLibrary library) => library
        .AddResource(ShopCatalogue.Path, ShopCatalogue.Build)
        .AddResource(TimePriceCurve.Path, TimePriceCurve.Build)
        .AddResource(StoreCatalog.Path, StoreProducts.Catalog)
        .AddResource(PurchaseSheet.Path, static () => PurchaseSheetScreen.Blueprint);

    /// <summary>Adds the shop, its offers and the store's adapter to a lasting object; returns what the start-up needs.</summary>
    public static ShopInitializationData AddShop(this SceneObject owner, PlayerEnergy energy, PlayerProgress progress)
    {
        // Kept in a variable because the shop controller takes the same instance twice, as a
        // feature and as its backpack controller.
        var backpack = owner.Add<BackpackCapacityPurchaseController>();
        // The initialiser runs before the outer Add, so the controllers it creates are already on
        // the owner when ShopController joins them.
        owner.Add(new ShopController
        {
            _features = [backpack],
            _backpackCapacityController = backpack,
            _starterPackController = owner.Add<StarterPackPurchaseController>(),
            _noAdsPurchaseController = owner.Add<NoAdsPurchaseController>(),
            _promoPacksController = owner.Add<PromoPacksController>(),
            _dailyGoldController = owner.Add<DailyGoldPurchaseController>(),
            _resourcePromoController = owner.Add<ResourcePromoController>(),
            _playerEnergy = energy,
            _playerProgress = progress,
        });
        return new ShopInitializationData
        {
            _shopDataSource_Store = Resources.Require<ShopDataSource>(ShopCatalogue.Path),
            _purchasing_StoreIAP = owner.Add<Purchasing_StoreIAP>(),
        };
    }
}
