using Korvane.WorldMap;
using Korvane.WorldMap.UI;
using PlayerCurrencies;
using Talmora.Content.Scenes.Start;
using Talmora.Content.Screens;
using Talmora.Content.Services;
using Talmora.Engine.UI;
using Talmora.Shops;

namespace Talmora.Content.Scenes.WorldMap;

/// <summary>The paper map between the locations: the walk or the run to the next one, the coins and energy, and what they buy.</summary>
public static class WorldMapScene
{
    public const string Name = "WorldMap";

    /// <summary>Named objects, for whoever looks for them.</summary>
    public const string Map = "World map", Screen = "Map screen";

    /// <summary>Clear of the energy bar and the panel of the chosen place.</summary>
    private const float ShopButtonTop = 88 + (2 * Theme.Margin);

    public static void Build(Scene scene)
    {
        var locations = Resources.Require<LocationDatabase>(LocationDatabase.Path);
        var map = scene.Add(Map);
        var traveler = map.Add(new WorldMapTraveler
        {
            _locationDatabase = locations,
            _locationDistanceMatrix = Resources.Require<LocationDistanceMatrix>(LocationDistanceMatrix.Path),
        });
        var controller = map.Add(new WorldMapController { _traveler = traveler });
        var currency = map.Add<PlayerCurrency>();

        var canvas = scene.AddCanvas(Screen);
        // The prologue's street lies behind the player for good, so the map has no pin for it.
        var screen = WorldMapScreen.Add(canvas, controller, [.. locations.LocationDescriptors.Where(static location => location.LocationKey != StartScene.FirstLocation)]);

        // Opened on its own, with no game to run it, the map runs itself from home.
        map.Add(new WorldMapController_AutoRun
        {
            _worldMapController = controller,
            startLocationMarker = screen._uiWorldMapMarkers.Single(static marker => marker.Descriptor.LocationKey == StartScene.HomeLocation),
        });
        var shop = canvas.AddShopScreen();
        canvas.AddHeader(currency);
        AnalyticsReporters.WorldMap(scene, screen);
        map.Add(new BuyEnergyInvoker { worldMap = screen, _purchaseHandler = canvas.AddPurchaseHandler(map) });
        canvas.AddShopButton(shop, map.Require<PurchaseHandler>()).At(Alignment.UpperLeft, ShopScreen.ButtonSize, ShopScreen.ButtonSize, Theme.Margin, -ShopButtonTop);
        canvas.AddMapAdmin();
    }
}
