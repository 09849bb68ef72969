using Korvane.WorldMap;
using Talmora.Content.Scenes.WorldMap;
using Talmora.Content.Screens;
using Talmora.Content.Services;
using Talmora.Content.Shops;
using Talmora.Content.Sounds;
using Talmora.GameFlow;
using Template.Ads;

namespace Talmora.Content.Scenes.Start;

/// <summary>
/// The first scene of the game: the service kit and the one lasting game object, which carries the player-wide records,
/// the shop, the adverts, the sound and the cover, and opens where the player left off.
/// </summary>
public static class StartScene
{
    public const string Name = "Start";

    /// <summary>Where a new player begins: the prologue, which a death ends for good.</summary>
    public const string FirstLocation = "abandoned";

    /// <summary>Where a dead player wakes again, and so where the prologue leads.</summary>
    public const string HomeLocation = "house";

    public static void Build(Scene scene)
    {
        scene.Add(ServiceKit.StartUp.BuildObject());
        var game = scene.Add("Game");
        game.AddChild(GameAudio.Manager.BuildObject());
        game.AddChild(AdvertServices.Analytics.BuildObject());
        var adverts = AdvertServices.Adverts.Build();
        game.AddChild(adverts.SceneObject);
        var cover = CoverScreen.Blueprint.Build();
        game.AddChild(cover.SceneObject);

        var energy = game.Add<PlayerEnergy>();
        var progress = game.Add<PlayerProgress>();
        var shop = game.AddShop(energy, progress);
        var locations = Resources.Require<LocationDatabase>(LocationDatabase.Path);
        var home = locations.Get(HomeLocation);
        var controller = game.Add(new GameController
        {
            _cover = cover,
            _worldMapScene = WorldMapScene.Name,
            _shopInitData = shop,
            _player = game.Add(new Player
            {
                _playerEnergy = energy,
                _playerProgress = progress,
                _playerWorldLocation = game.Add(new PlayerWorldLocation
                {
                    _locationDatabase = locations,
                    _initialLocation = locations.Get(FirstLocation),
                    homeLocation = home,
                }),
                _backpackCapacityPurchaseController = game.Require<Talmora.Shops.BackpackCapacityPurchaseController>(),
            }),
            AdNetworkController = adverts.Require<AdNetworkController>(),
            AdsManager = adverts,
        });
        AnalyticsReporters.Game(controller);
    }
}
