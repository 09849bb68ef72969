/*
 * Builds two composite controls for bench dialogs and returns the components that drive them.
 * AddCraftingSlot lays the looks of a queue cell over one another and gives UICraftingSlot a
 * reference to each, so a change of state can show and hide objects instead of rebuilding them.
 * AddRecipeActionButton puts a time row, a progress bar and an action area in a column under a
 * UIRecipeActionButton. The button's click is left to the caller, and BenchScreen binds it.
 */
using Korvane.Common.UI;
using Talmora.Engine.UI;
using Talmora.UI.Buildings;
using Template.UIBubbles;

namespace Talmora.Content.Screens;

/// <summary>The bench dialogs' small pieces: a queue cell and the action button under a recipe's details.</summary>
public static class CraftPieces
{
    private const float CellSize = 144;
    private const float LookIconSize = 48;

    extension(RectTransform parent)
    {
        /// <summary>A square cell with one look for each state of its slot; every look starts hidden.</summary>
        public UICraftingSlot AddCraftingSlot(string name)
        {
            var cell = parent.AddRect(name).At(Alignment.MiddleCenter, CellSize, CellSize).Sized(CellSize, CellSize);
            cell.Surface("ui/slot");
            // Inset by 24 on each side, the icon is 144 - 48 = 96 square. The ready look has its
            // own icon at the same inset, so the item does not shift between the two.
            var item = cell.AddIcon("Item", null).Filling(24).Hidden();
            var ready = cell.AddRect("Ready").Stretch().Hidden();
            ready.Surface("ui/frame", Theme.Accent);
            var readyIcon = ready.AddIcon("Item", null).Filling(24);
            ready.AddIcon("Check", "icons/check", Theme.Good).At(Alignment.UpperRight, 40, 40, -8, -8);
            var crafting = cell.AddRect("Crafting").Stretch().Hidden();
            // Hidden on its own inside the crafting look, so the timer shows when both the look
            // and this pill are active.
            var timePanel = crafting.AddImage("Time", "ui/pill", Theme.Sunken.WithAlpha(0.85f)).RectTransform
                .At(Alignment.LowerCenter, CellSize - 16, 36, 0, 8).Hidden();
            var timer = timePanel.AddLabel("Text", TextStyle.Caption.Centred with { Color = Theme.Text }).Filling();
            var purchase = cell.AddRect("Purchase").Stretch().Hidden();
            // Raised by 16, the plus spans 64 to 112 of the cell's height, clear of the cost
            // label, which spans 12 to 52.
            purchase.AddIcon("Plus", "icons/plus", Theme.Accent).At(Alignment.MiddleCenter, LookIconSize, LookIconSize, 0, 16);
            var cost = purchase.AddLabel("Cost", TextStyle.Strong.Centred).At(Alignment.LowerCenter, CellSize - 16, 40, 0, 12);
            // The empty, waiting and locked icons are created within this initializer, in the
            // order written, so they follow the other looks among the cell's children. Moving them
            // up would change that order.
            return cell.SceneObject.Add(new UICraftingSlot
            {
                _itemIcon = item,
                _itemReadyIcon = readyIcon,
                _emptyState = cell.AddIcon("Empty", "icons/plus", Theme.MutedText.WithAlpha(0.5f)).Sized(LookIconSize, LookIconSize)
                    .At(Alignment.MiddleCenter, LookIconSize, LookIconSize).Hidden().SceneObject,
                _busyState = cell.AddIcon("Waiting", "icons/wait", Theme.MutedText).At(Alignment.UpperRight, 32, 32, -8, -8).Hidden()
                    .SceneObject,
                _craftingState = crafting.SceneObject,
                _readyState = ready.SceneObject,
                _lockedState = cell.AddIcon("Locked", "icons/lock", Theme.MutedText.WithAlpha(0.6f))
                    .At(Alignment.MiddleCenter, LookIconSize, LookIconSize).Hidden().SceneObject,
                _purchaseState = purchase.SceneObject,
                _addSlotCostLabel = cost,
                _timePanel = timePanel.SceneObject,
                _timerLabel = timer,
            });
        }

        /// <summary>
        /// The time row, the progress bar and the action button, with the requirement plate that takes the button's place for
        /// a locked recipe. The bubble and the tooltip are given by the dialog, which owns the room they may take.
        /// </summary>
        public UIRecipeActionButton AddRecipeActionButton(string name, UIBubble bubble, UITooltipView tooltip)
        {
            var root = parent.AddColumn(name, 8);
            var row = root.AddRow("Time row", Theme.Gap).Sized(height: 40);
            var caption = row.AddLabel("Caption", TextStyle.Caption.Right).Wide();
            var panel = row.AddRow("Time", 8).Hugging(width: true);
            panel.AddIcon("Clock", "inline/ClockIcon", Theme.MutedText).Sized(28, 28);
            var time = panel.AddLabel("Text", TextStyle.Strong).Hugging(width: true);
            // The bar keeps its room while hidden, so the button does not jump when a craft starts.
            var progress = root.AddRect("Progress room").Sized(height: 16).AddProgressBar("Progress", 16);
            // The room is a plain rect that lays nothing out, so the bar is stretched to fill it.
            // The bar, not the room, is handed over as _progress, which is why hiding it leaves
            // the 16 units of height in the column.
            progress.SceneObject.RectTransform.Stretch();
            var buttonRow = root.AddRect("Action").Sized(height: Theme.ControlHeight);
            var button = buttonRow.AddButton("Button", UIButton.ButtonStyle.Green);
            button.RectTransform.Stretch();
            // Fills the same area as the button and is added after it, so the plate lies on top
            // where both are active. Neither is hidden here; UIRecipeActionButton receives both.
            var holder = buttonRow.AddRect("Required").Stretch();
            holder.Surface("ui/pill", Theme.Sunken);
            holder.AddIcon("Lock", "icons/lock", Theme.Accent).At(Alignment.MiddleLeft, 32, 32, Theme.Gap);
            // The left inset of 48 keeps the text off the lock icon.
            var required = holder.AddLabel("Text", TextStyle.Body.Centred with { Size = 24 }).Filling(new Insets(48, 0, 8, 0));
            // The plate gets a Button of its own, so a press on the requirement can be answered as
            // well. The whole column serves as the tooltip's container.
            return root.SceneObject.Add(new UIRecipeActionButton
            {
                _timeLabel = caption,
                _timeText = time,
                _startButton = button,
                _uiBubble = bubble,
                _progress = progress.SceneObject,
                _progressFill = progress._fill,
                _requiredMessageHolder = holder.SceneObject.Add(new Button()),
                _requiredMessage = required,
                uiTooltip = tooltip,
                tooltipContainer = root,
            });
        }
    }
}
