/*
 * Builds a scrim over the whole window and a column on it: title, purchase line, note and two
 * buttons. Build makes the widgets first, then the PurchaseSheet that refers to them, and binds
 * the clicks last because they need the sheet. Both buttons end in the same Answer call and differ
 * only in its flag.
 */
using Korvane.Common.UI;
using Talmora.Engine.Services;
using Talmora.Engine.UI;

namespace Talmora.Content.Screens;

/// <summary>The look of the store's Buy/Cancel sheet.</summary>
public static class PurchaseSheetScreen
{
    public static Blueprint<PurchaseSheet> Blueprint { get; } = new(Build);

    private static PurchaseSheet Build()
    {
        var root = RectTransform.Create("Purchase sheet").Stretch().Surface(null, Theme.Scrim).RectTransform;
        // The height of 0 is only a start, as Hugging fits the panel to its rows.
        var panel = root.AddPanel("Panel").At(Alignment.MiddleCenter, 760, 0).Hugging().AsColumn(Theme.Margin, Theme.BelowTitle);
        panel.AddTitleBar("store/title");

        var line = panel.AddCard("Purchase").AsRow(padding: new Insets(24, 0)).Sized(height: 104);
        var product = line.AddLabel("Product", TextStyle.Heading).Wide();
        var price = line.AddLabel("Price", TextStyle.Title.Right with { Color = Theme.Accent });

        var note = panel.AddRow("Note");
        note.AddIcon("Icon", "icons/info", Theme.MutedText).Sized(40, 40);
        note.AddText("store/no_real_money", TextStyle.Caption).Wide();

        var actions = panel.AddRow("Actions");
        var cancel = actions.AddButton("Cancel", UIButton.ButtonStyle.Gray, "store/cancel", icon: "icons/close").Require<Button>();
        var buy = actions.AddButton("Buy", UIButton.ButtonStyle.Orange, "store/buy", icon: "icons/check").Require<Button>();

        // Cancel doubles as the escape button, so pressing it either way answers with buys false.
        var sheet = root.SceneObject.Add(new PurchaseSheet { Product = product, Price = price, EscapeButton = cancel });
        cancel.Clicked.Bind(() => sheet.Answer(buys: false));
        buy.Clicked.Bind(() => sheet.Answer(buys: true));
        return sheet;
    }
}
