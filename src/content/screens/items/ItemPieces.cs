using Talmora.Engine.UI;
using Talmora.UI;
using Template.DragSlots;
using Template.UILists;
using static Korvane.Common.UI.UIButton;

namespace Talmora.Content.Screens;

/// <summary>What every item screen is made of: tiles, grids of cells, the buttons of the chosen item and its details.</summary>
public static class ItemPieces
{
    private const float DetailWidth = 520;

    /// <summary>The least width of the row of the chosen item's buttons.</summary>
    private const float ButtonsWidth = 280 + 240 + 240 + Theme.ControlHeight + (3 * Theme.Gap);

    private const float ChosenWidth = 64, ConfirmWidth = 240;

    private static readonly UIInventorySlot.StateData Occupied = new(null, Color.White);
    private static readonly UIInventorySlot.StateData Available = new(null, Color.White.WithAlpha(0.85f));
    private static readonly UIInventorySlot.StateData Unavailable = new(null, Theme.Sunken.WithAlpha(0.6f));

    /// <summary>The tile of one item. It has a canvas and a group of its own, so that it rises above the grid when dragged.</summary>
    public static Blueprint<UIInventoryItem> Tile { get; } = new(() =>
    {
        var root = RectTransform.Create("Item");
        var icon = root.AddTileIcon();
        var condition = root.AddImage("Condition", "ui/well").AlongBottom(10, new Insets(12, 0, 52, 12)).RectTransform;
        var fill = condition.AddImage("Fill", "ui/fill", Theme.Good).Filling(2);
        (fill.FillDirection, fill.FillAmount) = (FillDirection.Right, 1);
        return root.AsTile(new UIInventoryItem
        {
            _icon = icon,
            _amount = root.AddTileFigure(),
            _condition = condition.SceneObject,
            _conditionFill = fill,
            _selection = root.AddSelectionFrame().SceneObject,
        });
    });

    /// <summary>The row of both split buttons, to be hidden where splitting would only distract.</summary>
    public static SceneObject SplitButtons(this UISelectedItemButtons buttons) => buttons._splitButton.RectTransform.ParentRect!.SceneObject;

    extension(RectTransform parent)
    {
        /// <summary>A grid of cells named "Cell 0" and so on, each a drop target, with the tiles of a collection in them.</summary>
        /// <param name="columns">The most that it may come to have; so too the rows.</param>
        public UIItemCollectionView AddItemGrid(string name, int columns, int rows, int cells)
        {
            var grid = parent.AddRect(name).AsGrid(columns);
            grid.Sized((columns * (Theme.SlotSize + 8)) - 8, (rows * (Theme.SlotSize + 8)) - 8);
            return grid.SceneObject.Add(new UIItemCollectionView
            {
                _availableSlots = [.. Enumerable.Range(0, cells).Select(index => grid.AddCell($"Cell {index}"))],
                _view = grid.SceneObject.Add(new UIList { _root = grid.Transform, _listMode = UIList.Mode.InstantiateElements }),
                _itemViewBlueprint = Tile,
            });
        }

        public UIInventorySlot AddCell(string name)
        {
            var cell = parent.AddRect(name);
            var holder = cell.AsSlot(new DragContentHolder());
            var notification = cell.AddImage("Notification", "ui/disc", Theme.Accent).At(Alignment.UpperRight, 24, 24, -8, -8).Hidden();
            var slot = cell.SceneObject.Add(new UIInventorySlot
            {
                _slot = cell.Require<Image>(),
                _notification = notification.SceneObject,
                _occupiedState = Occupied,
                _availableState = Available,
                _unavailableState = Unavailable,
                _highlightInventorySlotColor = Color.Lerp(Color.White, Theme.Accent, 0.35f),
                _dragContentHolder = holder,
            });
            cell.SceneObject.Add(new Button { Tints = Tints.None })
                .Clicked.Bind(slot.OnPressed);
            return slot;
        }

        /// <summary>Use, halve, choose how many to split off, and throw away; with the hint of the use beneath.</summary>
        /// <param name="width">How wide the row of buttons is: the three with words share what it has beyond the least.</param>
        /// <remarks>The window that chooses how many goes beneath the hint, unless it has been added elsewhere.</remarks>
        public UISelectedItemButtons AddSelectedItemButtons(string name, UISelectedItemButtons buttons, float width = ButtonsWidth)
        {
            var extra = (width - ButtonsWidth) / 3;
            var column = parent.AddColumn(name, 8);
            var row = column.AddRow("Buttons", Theme.Gap).Sized(height: Theme.ControlHeight);
            buttons._useButton = row.AddButton("Use", ButtonStyle.Black, onClick: buttons.OnUsePressed, icon: "icons/use").Sized(width: 280 + extra);
            // The two ways to split share a row, so that whatever hides the one hides the other.
            var splitting = row.AddRow("Splitting", Theme.Gap);
            buttons._splitButton = splitting.AddButton("Split", ButtonStyle.Black, "ui/split", buttons.OnSplitPressed, "icons/split").Sized(width: 240 + extra);
            buttons._splitWindowButton = splitting.AddIconButton("Split some", ButtonStyle.Black, "icons/amount", buttons.OnSplitWindowPressed);
            buttons._removeButton = row.AddButton("Remove", ButtonStyle.Black, "ui/remove", buttons.OnRemovePressed, "icons/drop").Sized(width: 240 + extra);
            buttons._usageDescriptionText = column.AddLabel("Usage", TextStyle.Caption).Sized(height: 40);
            if (buttons._splitWindow is null)
                column.AddSplitWindow(buttons);
            return column.SceneObject.Add(buttons);
        }

        /// <summary>The window that chooses how many to split off, hidden until asked for; one control high.</summary>
        /// <param name="width">Its width; the slider takes what the figure and the button leave.</param>
        public void AddSplitWindow(UISelectedItemButtons buttons, float width = 360 + ChosenWidth + ConfirmWidth + (2 * Theme.Gap))
        {
            var window = parent.AddRow("Split window", Theme.Gap).Sized(height: Theme.ControlHeight).Hidden();
            buttons._splitSlider = window.AddSlider("Amount").Sized(width: width - ChosenWidth - ConfirmWidth - (2 * Theme.Gap));
            buttons._splitAmountText = window.AddLabel("Chosen", TextStyle.Strong.Centred).Sized(width: ChosenWidth);
            window.AddButton("Confirm split", ButtonStyle.Orange, "ui/split", buttons.OnConfirmSplitPressed, "icons/check")
                .Sized(width: ConfirmWidth);
            buttons._splitWindow = window.SceneObject;
        }

        /// <summary>The bubble of an item's picture, name, description and parameters; it lets pointers through.</summary>
        public UIItemDetailedView AddItemDetail(string name)
        {
            var root = parent.AddRect(name).Hidden().At(Alignment.MiddleCenter, DetailWidth, 0)
                .AsColumn(padding: new Insets(8)).Hugging();
            var plate = root.AddRect("Plate").AsPanel("ui/note").AsColumn(12, new Insets(24, 20));
            var head = plate.AddRow("Head", Theme.Gap).Sized(height: 96);
            var picture = head.AddIcon("Picture", null).Sized(96, 96);
            var title = head.AddLabel("Name", TextStyle.Heading with { Color = Theme.Accent }).Wide();
            var description = plate.AddLabel("Description", TextStyle.Caption with { Color = Theme.Text });
            var parameters = plate.AddColumn("Parameters", 4);
            var detail = root.SceneObject.Add(new UIItemDetailedView
            {
                _hideTween = root.AddHideTween(),
                _itemSprite = picture,
                _itemName = title,
                _itemDescription = description,
                _parametersHolder = parameters.SceneObject,
                _parameterElementBlueprint = ParameterRow,
            });
            root.FadingIn().Require<CanvasGroup>().BlocksHits = false;
            return detail;
        }
    }

    private static Blueprint<UIItemParameterElement> ParameterRow { get; } = new(() =>
    {
        var row = RectTransform.Create("Parameter").AsRow(Theme.Gap).Sized(height: 36);
        return row.SceneObject.Add(new UIItemParameterElement
        {
            parameterName = row.AddLabel("Name", TextStyle.Caption).Wide(),
            parameterValue = row.AddLabel("Value", TextStyle.Strong.Right with { Size = 24 }).Sized(width: 120),
        });
    });
}
