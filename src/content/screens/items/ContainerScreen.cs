/*
 * Builds the two-sided screen for moving items between the backpack and a container. The
 * UIContainerInteraction is created first, because the title bar and the buttons bind to its
 * handlers while they are being built. Its fields are filled as the parts appear, and it joins the
 * frame's root last. The box is built at its largest size, and an adapter gets the cells that
 * smaller containers do without.
 */
using Talmora.Engine.UI;
using Talmora.UI;
using static Korvane.Common.UI.UIButton;

namespace Talmora.Content.Screens;

/// <summary>The backpack beside an open box, drawer or death backpack.</summary>
public static class ContainerScreen
{
    /// <summary>
    /// Must fit the five by five grid below.
    /// </summary>
    public const int BackpackCells = 25;
    /// <summary>
    /// The cells beyond these 20 are the ones the adapter treats as redundant. With the extra 10
    /// they make the 30 of the six by five grid.
    /// </summary>
    private const int BoxCells = 20;
    private const int ExtraBoxCells = 10;

    /// <summary>Adds the screen, inactive, to the canvas.</summary>
    public static UIContainerInteraction AddContainerScreen(this RectTransform canvas)
    {
        var frame = ScreenFrame.Add(canvas, "Container screen", 1840, 1040);
        var screen = new UIContainerInteraction();
        screen._storageNameText = frame.Panel.AddTitleBar(null, screen.OnClosePressed);
        var body = frame.Panel.AddRect("Body").Stretch(Theme.BelowTitle).AsColumn(Theme.Gap);

        // A heading of 48 and a gap of 8 leave 632 for the cells in either column.
        var grids = body.AddRow("Grids", 48, Alignment.UpperCenter).Sized(height: 688);
        screen._characterItemsView = grids.AddColumn("Backpack", 8).AddHeadedGrid("ui/backpack", columns: 5, rows: 5, BackpackCells);
        var box = grids.AddColumn("Box", 8);
        screen._storageItemViews = box.AddHeadedGrid(null, columns: 6, rows: 5, BoxCells + ExtraBoxCells);
        // Added after the grid because it reads the finished slot list: cells 0 to 19 are skipped,
        // and 20 to 29 are handed over.
        screen.storageContainerAdapter = box.SceneObject.Add(new StorageContainerColumnAdapter
        {
            _storageGridLauoyt = screen._storageItemViews.Require<GridLayout>(),
            _redundantStorageSlots = [.. screen._storageItemViews._availableSlots.Skip(BoxCells)],
        });

        var actions = body.AddRow("Actions", Theme.Gap);
        screen._selectedItemButtons = actions.AddSelectedItemButtons("Selected item", new UISelectedItemButtons()).Wide();
        screen._takeAllButton = actions.AddButton("Take all", ButtonStyle.Orange, "ui/take_all", screen.OnTakeAllPressed, "icons/take_all")
            .Sized(width: 280);
        screen._putAllButton = actions.AddButton("Put all", ButtonStyle.Orange, "ui/put_all", screen.OnPutAllPressed, "icons/put_all")
            .Sized(width: 280);
        screen._uiItemDetailedView = frame.Root.AddItemDetail("Item detail");
        screen._hideTween = frame.HideTween;
        return frame.Root.SceneObject.Add(screen);
    }

    private static UIItemCollectionView AddHeadedGrid(this RectTransform column, string? key, int columns, int rows, int cells)
    {
        // Without a key an empty box of the same height takes the heading's place, so that both
        // grids start level.
        if (key is not null)
            column.AddText(key, TextStyle.Heading).Sized(height: 48);
        else
            column.AddRect("Heading").Sized(height: 48);
        return column.AddItemGrid("Grid", columns, rows, cells);
    }
}
