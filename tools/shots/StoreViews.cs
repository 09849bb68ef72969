/*
 * Pictures the store's purchase sheet over the development scene in English, the default language,
 * and Russian; the set-up opens it for the backpack, with an answer callback that does nothing.
 */
using Talmora.Content.Scenes.Development;
using Talmora.Content.Shops;
using Talmora.Engine.Services;

namespace Talmora.Tools.Shots;

internal sealed class StoreViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        new("store-sheet-en", DevelopmentScene.Name) { SetUp = AskAboutBackpack },
        new("store-sheet-ru", DevelopmentScene.Name) { SetUp = AskAboutBackpack, Language = "ru" },
    ];

    private static void AskAboutBackpack(GameHost host) =>
        PurchaseSheet.Ask(new StoreProduct(StoreProducts.Backpack, 0.99m, "$0.99", "USD"), static _ => { });
}
