/*
 * Builds the upgrade dialog as a scrim with a centred panel, and the price cell used wherever a
 * building's or a recipe's cost is shown. AddBuildingUpgrade fills the fields of a
 * UIBuildingUpgrade while it lays out the title, picture, price row and action row, and adds that
 * component to the root at the end. AddPriceCell stands alone: it takes its size from the caller
 * and returns a component ready to be filled with an item.
 */
using Korvane.Common.UI;
using Talmora.Engine.UI;
using Talmora.UI;
using Talmora.UI.Buildings;

namespace Talmora.Content.Screens;

/// <summary>The upgrade dialog of a bench or a recycler, and the price cell that it shares with the build-price panel.</summary>
public static class UpgradeScreen
{
    /// <summary>
    /// Also sets how many cells the build-price panel makes, so changing it alters both rows.
    /// </summary>
    public const int PriceCells = 4;
    private const float Width = 880;
    private const float PictureSize = 176;
    private const float CellSize = 112;

    extension(RectTransform canvas)
    {
        /// <summary>Hidden until the one who opens it activates it; its hide tween closes it.</summary>
        public UIBuildingUpgrade AddBuildingUpgrade()
        {
            // Exists before the widgets so that their handlers can capture it, and joins the scene
            // only in the return.
            var dialog = new UIBuildingUpgrade();
            var root = canvas.AddScrim("Building upgrade");
            // The height of 0 is only a start: hugging lets the panel grow with its rows, while
            // the width stays 880.
            var panel = root.AddPanel("Panel").At(Alignment.MiddleCenter, Width, 0).Hugging()
                .AsColumn(Theme.Margin, Theme.BelowTitle);
            dialog._headerText = panel.AddTitleBar(null, () => dialog.OnClosePressed());

            var info = panel.AddRow("Info", Theme.Margin, Alignment.UpperLeft).Sized(height: PictureSize);
            var picture = info.AddCard("Picture").Sized(PictureSize, PictureSize);
            dialog._benchImage = picture.AddIcon("Image", null).Filling(Theme.Gap);
            var text = info.AddColumn("Text", 8).Wide();
            var next = text.AddRow("Next level", 8).Sized(height: 48);
            next.AddIcon("Arrow", "icons/go", Theme.Accent).Sized(32, 32);
            dialog._headerTargetLevelText = next.AddLabel("Level", TextStyle.Heading with { Color = Theme.Accent }).Wide();
            dialog._headerDescriptionText = text.AddLabel("Description", TextStyle.Body with { Color = Theme.MutedText }).Tall();

            var cells = panel.AddRow("Price", Theme.Gap, Alignment.MiddleCenter).Sized(height: CellSize);
            // Enumerated on the spot into a fixed set of cells; a stored lazy query would add more
            // to the row each time it was read.
            dialog._requirements = [.. Enumerable.Range(0, PriceCells).Select(index => cells.AddPriceCell($"Price {index}", CellSize))];

            var actions = panel.AddRow("Actions", Theme.Margin).Sized(height: Theme.ControlHeight);
            var time = actions.AddColumn("Time", 0).Wide();
            dialog._upgradeLabelText = time.AddLabel("Caption", TextStyle.Caption).Sized(height: 32);
            var clock = time.AddRow("Clock", 8).Sized(height: 32);
            clock.AddIcon("Icon", "inline/ClockIcon", Theme.MutedText).Sized(28, 28);
            dialog._upgradeTimeText = clock.AddLabel("Text", TextStyle.Strong).Hugging(width: true);
            // False marks the player's own press; the admin entry below sends true through the
            // same handler.
            dialog._upgradeButton = actions.AddButton("Upgrade", UIButton.ButtonStyle.Green, onClick: () => dialog.OnButtonPressed(false), icon: "icons/upgrade")
                .Sized(width: 320);

            panel.AddAdminStrip(inTitle: false, ("Admin upgrade", "admin/free_upgrade", () => dialog.OnButtonPressed(true)));
            (dialog._upgradeIcon, dialog._cancelIcon) = (new Sprite("icons/upgrade"), new Sprite("icons/close"));
            // Placed on the root and not in the panel, whose column would otherwise lay it out as
            // one more row.
            dialog._uiBubble = root.AddBubble("Bubble");
            // Both tweens get the panel as well as the root, so the scrim and the panel take part
            // in opening and closing.
            dialog._hideTween = root.AddHideTween(panel);
            root.FadingIn(panel);
            return root.SceneObject.Add(dialog);
        }
    }

    extension(RectTransform parent)
    {
        /// <summary>An item of a price, its icon over what the player has and what it takes.</summary>
        public UIItemRequirement AddPriceCell(string name, float size)
        {
            var cell = parent.AddRect(name).Sized(size, size);
            var background = cell.Surface("ui/slot");
            // Holds the icon and the amount together, so that switching this one object off
            // empties the cell but leaves its background.
            var item = cell.AddRect("Item").Stretch();
            // The icon keeps to the upper part, so that the amounts below it stay readable.
            var icon = item.AddIcon("Icon", null).At(Alignment.UpperCenter, size - 40, size - 40, 0, -8);
            // The icon ends 32 above the bottom at any size, which is the height of this strip. At
            // 112 the icon is 72 and starts 8 down, ending at 80; at 104 it is 64 and ends at 72.
            // A cell must be larger than 40 to have an icon at all.
            var amount = item.AddLabel("Amount", TextStyle.Figure.Centred).AlongBottom(32, new Insets(4, 0, 4, 2));
            // The used background is the same sprite that the cell starts with, so a new cell
            // looks used until the component changes it.
            return cell.SceneObject.Add(new UIItemRequirement
            {
                _item = item.SceneObject,
                _background = background,
                _icon = icon,
                _amount = amount,
                _usedIngredientBackground = new Sprite("ui/slot"),
                _notUsedIngredientBackground = new Sprite("ui/well"),
            });
        }
    }
}
