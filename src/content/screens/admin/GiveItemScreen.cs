/*
 * Builds the screen that gives or takes items and wires a UIAdminGiveItem to it. AddGiveItemScreen
 * makes the frame, the scrolling grid and the row of actions, and stores the list, label and
 * buttons in the component. Entry is the factory for one item tile, which the component receives
 * as a blueprint.
 */
using Shooter;
using Talmora.Engine.UI;
using Talmora.UI;
using Template.UILists;
using static Korvane.Common.UI.UIButton;

namespace Talmora.Content.Screens;

/// <summary>Every item of the catalogue in a scrolling grid, with buttons that give or take one of the chosen item.</summary>
public static class GiveItemScreen
{
    public const string Name = "Give item screen";

    private const int Columns = 10;

    /// <summary>Adds the screen, inactive.</summary>
    public static UIAdminGiveItem AddGiveItemScreen(this RectTransform parent, Character player)
    {
        var frame = ScreenFrame.Add(parent, Name, 1400, 1000);
        // Created before the controls because the close, give and take buttons bind to its
        // methods. It joins the frame's root on the last line, when its fields are set.
        var panel = new UIAdminGiveItem { _character = player, _itemBlueprint = new(Entry) };
        var body = frame.Titled("admin/give_items", panel.OnClosePressed).AsColumn(Theme.Gap);

        var grid = body.AddRect("Items").Sized(height: 768).AddScrollView("Scroll").Content
            .AsGrid(Columns, Theme.SlotSize, Theme.SlotSize, 8);
        panel._itemsList = grid.SceneObject.Add(new UIList { _root = grid });

        var actions = body.AddRow("Actions", Theme.Gap).Sized(height: Theme.ControlHeight);
        panel._itemName = actions.AddLabel("Item name", TextStyle.Heading).Wide();
        panel._giveButton = actions.AddButton("Give", ButtonStyle.Black, "admin/give", panel.OnGivePressed, "icons/plus").Sized(width: 240);
        panel._removeButton = actions.AddButton("Take", ButtonStyle.Black, "admin/take", panel.OnRemovePressed, "icons/minus").Sized(width: 240);
        return frame.Root.SceneObject.Add(panel);
    }

    private static UIAdminItem Entry()
    {
        var root = RectTransform.Create("Item").Surface("ui/tile").RectTransform;
        var entry = new UIAdminItem
        {
            _icon = root.AddTileIcon(),
            _amountLabel = root.AddTileFigure(),
            _selectionMarker = root.AddSelectionFrame().SceneObject,
        };
        // The click is bound to the entry, which therefore has to exist first. The button has no
        // tints of its own; the selection frame marks the chosen tile.
        root.SceneObject.Add(new Button { Tints = Tints.None }).Clicked.Bind(entry.OnPressedEvent);
        return root.SceneObject.Add(entry);
    }
}
