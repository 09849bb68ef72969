/*
 * Builds the scenes and resources that FlowGame launches. The start scene holds the player, shop,
 * adverts, cover and GameController on one object; the map and location scenes hold what the flow
 * looks for after each change of scene. Scenes are registered as build methods, so the same method
 * serves both House and Woods. The descriptors and the database are static and shared by the
 * player, the traveller and the tests, which lets tests compare locations by reference.
 */
using Korvane.WorldMap;
using PlayerCurrencies;
using Talmora.Analytics;
using Talmora.Content;
using Talmora.Content.Items;
using Talmora.Content.Screens;
using Talmora.Content.Services;
using Talmora.Content.Shops;
using Talmora.Engine.Services;
using Talmora.Engine.UI;
using Talmora.GameFlow;
using Template.Ads;
using Template.Items;
using Template.Saveables;

namespace Talmora.Tests.GameFlow;

/// <summary>
/// The game's start scene, a world map and three locations, built for the game flow alone: the locations' player, loot,
/// collectables and map are stand-ins, the controller, states, records, cover, shop and adverts are the game's own.
/// </summary>
internal static class FlowScenes
{
    /// <summary>
    /// Names under which the library registers the scenes; the descriptors below must use the same
    /// ones to open them.
    /// </summary>
    public const string Start = "Start", WorldMap = "Map", House = "House", Woods = "Woods", North = "WoodsNorth", South = "WoodsSouth";

    /// <summary>
    /// The location key goes into the records and events, the scene key opens the scene. A test
    /// therefore finds "house" in the saved location but "House_Counter" as the key of the counter
    /// there.
    /// </summary>
    public static LocationDescriptor HouseLocation { get; } = new() { _locationKey = "house", _sceneKey = House };
    /// <summary>
    /// Three scenes load for this location, so each one has a third of the loading bar in
    /// SceneLoadingTests.
    /// </summary>
    public static LocationDescriptor WoodsLocation { get; } = new() { _locationKey = "woods", _sceneKey = Woods, _additiveSceneKeys = [North, South] };
    public static LocationDatabase Locations { get; } = new() { _locationDescriptors = [HouseLocation, WoodsLocation] };

    /// <param name="hasKit">Without the service kit, the kit never reports itself initialised.</param>
    public static ContentLibrary Library(bool hasKit = true) => new ContentLibrary { Files = GameContent.Files }
        .AddResource(ItemDatabase.Path, ItemCatalogue.Load)
        .AddServiceKit()
        .AddShop()
        .AddResource(AdvertPlaceholder.Path, () => AdvertScreen.Blueprint)
        .AddResource(AnalyticsSettings.Path, AdvertServices.AnalyticsSettings)
        .AddScene(Start, scene => BuildStart(scene, hasKit))
        .AddScene(WorldMap, BuildWorldMap)
        .AddScene(House, BuildLocation)
        .AddScene(Woods, BuildLocation)
        .AddScene(North, scene => scene.Add("North"))
        .AddScene(South, scene => scene.Add("South"));

    private static void BuildStart(Scene scene, bool hasKit)
    {
        // Left out, nothing starts the kit, and the controller's start event does not come.
        if (hasKit)
            scene.Add("Kit").Add<OrbexKit.OrbexKitStartUp>();
        var game = scene.Add("Game");
        // Energy, progress and shop come first, because the controller and player below take them
        // as references.
        var energy = game.Add<PlayerEnergy>();
        var progress = game.Add<PlayerProgress>();
        var shop = game.AddShop(energy, progress);
        var adverts = AdvertServices.Adverts.Build();
        game.AddChild(adverts.SceneObject);
        // The inner Add calls are arguments, so they run first: the world location joins the
        // object, then the player, then the controller. Require finds the purchase controller on
        // the same object, so AddShop must have run by now.
        game.Add(new GameController
        {
            _cover = Cover(game),
            _worldMapScene = WorldMap,
            _shopInitData = shop,
            _player = game.Add(new Player
            {
                _playerEnergy = energy,
                _playerProgress = progress,
                _playerWorldLocation = game.Add(new PlayerWorldLocation
                {
                    _locationDatabase = Locations,
                    _initialLocation = HouseLocation,
                    homeLocation = HouseLocation,
                }),
                _backpackCapacityPurchaseController = game.Require<Talmora.Shops.BackpackCapacityPurchaseController>(),
            }),
            AdNetworkController = adverts.Require<AdNetworkController>(),
            AdsManager = adverts,
        });
    }

    private static Cover Cover(SceneObject game)
    {
        var root = RectTransform.Create("Cover").Stretch();
        root.SceneObject.Add<Canvas>();
        game.AddChild(root.SceneObject);
        var cover = root.SceneObject.Add<Cover>();
        var fader = root.AddRect("Fader").Stretch().SceneObject;
        // SceneLoadingTests measures this 0.2 s, so the two must change together.
        cover.fader = fader.Add(new Fader { group = fader.Add<CanvasGroup>(), duration = 0.2f });
        // The fader and the loading screen both start hidden. FlowGame.IsInLocation takes either
        // one being active as a sign that the location is still covered.
        fader.SetActive(false);
        var loading = root.AddRect("Loading").Stretch().SceneObject;
        cover.loadingScreen = loading.Add(new LoadingScreen { fill = loading.Add<Image>() });
        loading.SetActive(false);
        return cover;
    }

    private static void BuildWorldMap(Scene scene)
    {
        var map = scene.Add("WorldMap");
        AddScreens(scene, map.Add<PlayerCurrency>());
        // The traveller shares the database of the start scene, so a saved key resolves to the
        // very descriptor that the tests hold. "atlantis" is not in it and fails the lookup.
        map.Add(new FakeWorldMap { Traveler = map.Add(new FakeTraveler { Locations = Locations }) });
    }

    private static void BuildLocation(Scene scene)
    {
        var location = scene.Add("Location");
        var saveables = location.Add<SaveablesOnScene>();
        // Goes to the controller below still disabled; nothing in this method enables it.
        saveables.Enabled = false;
        AddScreens(scene, location.Add<PlayerCurrency>());
        // The scene name keeps the records apart: "House_Counter" and "Woods_Counter" are stored
        // side by side.
        location.Add(new Counter { CounterKey = scene.Name + "_Counter" });
        // Loot and collectables write into the character's own journal, so one list shows the
        // order of calls across all three.
        var player = scene.Add("Player").Add(new FakeCharacter());
        location.Add(new BattleController
        {
            _player = player,
            inputHandler = new Shooter.UI.UIInputHandler(),
            lootManager = new FakeLoot(player.Journal),
            collectableItemsManager = new FakeCollectables(player.Journal),
            _battleSaveManager = saveables,
        });
    }

    /// <summary>A hidden header and the purchase dialogs, which the flow binds to the player's energy and the scene's purse.</summary>
    private static void AddScreens(Scene scene, PlayerCurrency purse)
    {
        var canvas = scene.AddCanvas("Screen");
        // Hidden from the start, so a search for the header's parts has to include inactive
        // objects.
        canvas.AddHeader(purse).SceneObject.SetActive(false);
        canvas.AddPurchaseHandler(scene.Add("Purchases"));
    }
}
