using Korvane.Common.UI;
using Talmora.Engine.UI;
using Talmora.UI.Buildings;

namespace Talmora.Content.Screens;

/// <summary>The panel that floats beside the crosshair while the player points at an empty building slot.</summary>
public static class BuildPriceScreen
{
    private const float Width = 560;
    private const float CellSize = 104;

    /// <summary>
    /// Below the shop button and its caption, so that even with the player-level line the panel ends above the on-screen
    /// buttons and the key that builds stays in view.
    /// </summary>
    private const float Top = 252;

    extension(RectTransform canvas)
    {
        /// <summary>Hidden, and never in the way of a pointer; its hide tween takes it away.</summary>
        public UIBuildPrice AddBuildPrice()
        {
            var root = canvas.AddRect("Build price").Hidden().At(Alignment.UpperRight, Width, 0, -Theme.Margin * 3, -Top)
                .AsColumn(Theme.Gap).Hugging();
            var plate = root.AddRect("Plate").AsPanel().AsColumn(Theme.Gap, new Insets(Theme.Margin, 28));
            var header = plate.AddRow("Header", Theme.Gap).Sized(height: 48);
            var name = header.AddLabel("Name", TextStyle.Heading).Wide();
            var target = header.AddLabel("Target level", TextStyle.Strong.Right with { Color = Theme.Accent }).Hugging(width: true);
            plate.AddImage("Mark", null, Theme.Accent.WithAlpha(0.6f)).Sized(height: 2);
            var description = plate.AddLabel("Description", TextStyle.Caption with { Color = Theme.Text });

            var level = plate.AddImage("Player level", "ui/pill", Theme.Sunken).RectTransform.Sized(height: 48).Hidden();
            level.AddIcon("Lock", "icons/lock", Theme.Accent).At(Alignment.MiddleLeft, 28, 28, Theme.Gap);
            var levelText = level.AddLabel("Text", TextStyle.Body with { Size = 24 }).Filling(new Insets(56, 0, Theme.Gap, 0));

            var items = plate.AddRow("Price", 12, Alignment.MiddleLeft).Sized(height: CellSize);
            var cells = Enumerable.Range(0, UpgradeScreen.PriceCells).Select(index => items.AddPriceCell($"Price {index}", CellSize)).ToArray();

            var time = plate.AddRow("Time", 8).Sized(height: 36).Hidden();
            var caption = time.AddLabel("Caption", TextStyle.Caption).Hugging(width: true);
            time.AddIcon("Clock", "inline/ClockIcon", Theme.MutedText).Sized(28, 28);
            var timeText = time.AddLabel("Text", TextStyle.Strong).Hugging(width: true);

            var message = root.AddRect("Message room").Sized(height: 72).AddPanelMessage("Message");
            var panel = root.SceneObject.Add(new UIBuildPrice
            {
                _hideTween = root.AddHideTween(),
                _headerText = name,
                _headerTargetLevelText = target,
                _headerDescriptionText = description,
                _requiredItems = items.SceneObject,
                _requirements = cells,
                _upgradeLabelText = caption,
                _upgradeTimeText = timeText,
                _playerLevelRequirement = level.SceneObject,
                _playerLevelRequirementText = levelText,
                _message = message,
            });
            root.FadingIn().Require<CanvasGroup>().BlocksHits = false;

            // Reached with Alt held, which frees the pointer; the rest of the panel stays out of the way of looking.
            root.AddAdminStrip(
                    inTitle: false,
                    ("Admin price", "admin/resources", panel.OnAdminGiveResourcesPressed),
                    ("Admin level", "admin/give_level", panel.OnAdminGiveLevelPressed))
                .SceneObject.Add(new CanvasGroup { IgnoresParentHits = true });
            return panel;
        }
    }

    extension(RectTransform parent)
    {
        /// <summary>A short warning on a pill that fills its parent.</summary>
        public UIMessage AddPanelMessage(string name)
        {
            var root = parent.AddRect(name).Stretch();
            var holder = root.AddImage("Pill", "ui/pill", Theme.Bad.WithAlpha(0.9f)).RectTransform.Filling();
            var label = holder.AddLabel("Text", TextStyle.Strong.Centred).Filling(new Insets(Theme.Gap, 0));
            return root.SceneObject.Add(new UIMessage { holder = holder.SceneObject, message = label });
        }
    }
}
