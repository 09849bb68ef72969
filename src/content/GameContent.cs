/*
 * Assembles, once, the library through which the game finds its content: layer passing rules
 * first, then resources, then scenes. Most entries pair a path or name with the method that loads
 * or builds it, while the loot, service and shop groups come from extension calls. Tables kept as
 * text go through Sheet, which reads them from Files and hands them to LocationSheets.
 */
using Korvane.WorldMap;
using Talmora.Analytics;
using Talmora.Content.Blueprints;
using Talmora.Content.Items;
using Talmora.Content.Loot;
using Talmora.Content.Scenes.Abandoned;
using Talmora.Content.Scenes.AdminTest;
using Talmora.Content.Scenes.Checkpoint;
using Talmora.Content.Scenes.Development;
using Talmora.Content.Scenes.Garages;
using Talmora.Content.Scenes.House;
using Talmora.Content.Scenes.ShopTest;
using Talmora.Content.Scenes.Start;
using Talmora.Content.Scenes.Woods;
using Talmora.Content.Scenes.WorldMap;
using Talmora.Content.Screens;
using Talmora.Content.Services;
using Talmora.Content.Shops;
using Talmora.Engine.Services;
using Template.Items;

namespace Talmora.Content;

/// <summary>Every scene and resource of Talmora.</summary>
public static class GameContent
{
    /// <summary>
    /// Must stay above Library: static initialisers run in textual order, so below it Library would
    /// be given null.
    /// </summary>
    public static ContentFiles Files { get; } = new(typeof(GameContent).Assembly);

    /// <summary>
    /// Dropped things pass through all but Scenery and Movable, so they still come to rest on those
    /// two. The distance matrix is read against the location database, which its loader asks
    /// Resources for, so that database must be loadable under its own path.
    /// </summary>
    public static ContentLibrary Library { get; } = new ContentLibrary { Files = Files }
        .LetPass(Layers.Limbs, LayerMask.All)
        .LetPass(Layers.Dropped, ~Layers.Obstacles)
        .AddResource(ItemDatabase.Path, ItemCatalogue.Load)
        .AddResource(BuildingCatalogue.Path, BuildingCatalogue.Load)
        .AddLootTables()
        .AddServiceKit()
        .AddShop()
        .AddResource(AdvertPlaceholder.Path, () => AdvertScreen.Blueprint)
        .AddResource(AnalyticsSettings.Path, AdvertServices.AnalyticsSettings)
        .AddResource(LocationDatabase.Path, () => LocationSheets.ReadDatabase(Sheet("data/locations/locations.csv")))
        .AddResource(LocationDistanceMatrix.Path, () => LocationSheets.ReadMatrix(
            Sheet("data/locations/distances.csv"), Resources.Require<LocationDatabase>(LocationDatabase.Path)))
        .AddScene(StartScene.Name, StartScene.Build)
        .AddScene(WorldMapScene.Name, WorldMapScene.Build)
        .AddScene(DevelopmentScene.Name, DevelopmentScene.Build)
        .AddScene(AbandonedScene.Name, AbandonedScene.Build)
        .AddScene(HouseScene.Name, HouseScene.Build)
        .AddScene(WoodsScene.Name, WoodsScene.Build)
        .AddScene(GaragesScene.Name, GaragesScene.Build)
        .AddScene(CheckpointScene.Name, CheckpointScene.Build)
        .AddScene(ShopTestScene.Name, ShopTestScene.Build)
        .AddScene(AdminTestScene.Name, AdminTestScene.Build);

    /// <summary>
    /// The path is used twice, to find the text and to tell the sheet where it came from.
    /// </summary>
    private static CsvSheet Sheet(string path) => new(path, Files.ReadText(path));
}
