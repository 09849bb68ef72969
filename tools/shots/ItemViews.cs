/*
 * Lays out a card with icon and name for every descriptor in ItemDatabase, in English and Russian.
 * The list is read while the scene is built, so a new item appears without any change here.
 */
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.Items;
using Template.Items;

namespace Talmora.Tools.Shots;

internal sealed class ItemViews : IViewSet
{
    /// <summary>64 pixels in a window of 1280×720.</summary>
    private const float IconSize = 96;

    public IEnumerable<View> Views =>
    [
        new("items-en", Catalogue),
        new("items-ru", Catalogue) { Language = "ru" },
    ];

    private static void Catalogue(Scene scene)
    {
        var canvas = scene.AddCanvas("Catalogue");
        canvas.Surface(null, Theme.Panel);
        // Nine columns of 202 take 1818 units. By the ratio given for IconSize, 1280 pixels are
        // 1920 units, so the row fits inside the margins.
        var grid = canvas.AddRect("Items").Filling(margin: 16).AsGrid(columns: 9, cellWidth: 202, cellHeight: 168);
        foreach (var item in ItemDatabase.Instance.ItemDescriptors.Cast<SurvivalItemDescriptor>())
        {
            var card = grid.AddCard(item.Key);
            card.AddIcon("Icon", item.Sprite!.Name).At(Alignment.UpperCenter, IconSize, IconSize, y: -8);
            card.AddLabel("Name", TextStyle.Caption.Centred, item.ItemName).AlongBottom(60);
        }
    }
}
