using PlayerCurrencies;
using Talmora.Content.Screens;
using Talmora.Content.Services;
using Talmora.Content.Shops;
using Talmora.GameFlow;
using Talmora.Shops;
using Template.Ads;

namespace Talmora.Content.Scenes.ShopTest;

/// <summary>
/// The shop on its own, for trying it out: the service kit, the shop and a purse that starts empty, with the shop
/// open. Rewarded adverts count as watched, and nothing bought here is kept.
/// </summary>
public static class ShopTestScene
{
    public const string Name = "ShopTest";

    public static void Build(Scene scene)
    {
        scene.Add(ServiceKit.StartUp.BuildObject());
        var game = scene.Add("Shop test");
        var energy = game.Add<PlayerEnergy>();
        var progress = game.Add<PlayerProgress>();
        game.Add(new AdsManager { AdminGrantRewarded = true });
        var startUp = game.AddShop(energy, progress);
        var currency = game.Add<PlayerCurrency>();

        var canvas = scene.AddCanvas("Shop test screen");
        canvas.AddImage("Backdrop", null, Theme.Panel).Filling();
        var shop = canvas.AddShopScreen();
        canvas.AddHeader(currency);
        var handler = canvas.AddPurchaseHandler(game);
        game.Add(new ShopTestController
        {
            _playerCurrency = currency,
            _playerEnergy = energy,
            _shopView = shop,
            _purchaseHandler = handler,
            _shopController = game.Require<ShopController>(),
            _shopInitData = startUp,
        });
    }
}
