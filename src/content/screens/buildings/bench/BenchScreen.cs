/*
 * Builds the dialog of a single-machine bench and hands back its UICraftingBuildingInteraction
 * with the parts filled in. The recipe list and the details view share one item detail on the
 * frame's root. The dialog object is created first, so that the close and upgrade buttons can call
 * it, and joins the frame's root last.
 */
using Talmora.Engine.UI;
using Talmora.UI;
using static Korvane.Common.UI.UIButton;

namespace Talmora.Content.Screens;

/// <summary>The dialog of a bench with one machine: the recipes on the left; on the right the selected one and what to do with it.</summary>
public static class BenchScreen
{
    private const float Width = 1600, Height = 700;
    private const float ListWidth = 560;

    extension(RectTransform canvas)
    {
        /// <summary>Hidden until the one who opens it shows it; its hide tween closes it.</summary>
        public UICraftingBuildingInteraction AddBenchDialog()
        {
            var dialog = new UICraftingBuildingInteraction();
            var frame = ScreenFrame.Add(canvas, "Bench screen", Width, Height);
            var title = frame.Panel.AddTitleBar(null, dialog.OnClosePressed);
            // The right inset keeps the title off the Upgrade button, which stands TitleHeight +
            // Gap from the right edge and is 256 wide: the same sum. Change the two together.
            title.Filling(new Insets(Theme.Margin, 4, Theme.TitleHeight + 256 + Theme.Gap, 4));
            var upgrade = title.RectTransform.ParentRect!
                .AddButton("Upgrade", ButtonStyle.Black, "ui/bench_upgrade", dialog.OnUpgradeBuildingPressed, "icons/upgrade")
                .RectTransform.Loose().At(Alignment.MiddleRight, 256, Theme.ControlHeight, -Theme.TitleHeight - Theme.Gap);
            var body = frame.Panel.AddRect("Body").Stretch(Theme.BelowTitle);
            var details = frame.Root.AddItemDetail("Item detail");

            // The right inset is the body's width less the list's, taking the body as the panel
            // less a margin at either side, so the list keeps its 560.
            var list = body.AddRect("Recipes").Stretch(new Insets(0, 0, Width - (2 * Theme.Margin) - ListWidth, 0))
                .AddRecipeList("List", details);
            var right = body.AddRect("Selected").Stretch(new Insets(ListWidth + Theme.Margin, 0, 0, 0)).AsColumn(Theme.Gap);
            var recipe = right.AddRecipeDetails("Recipe", details, frame.Root);
            right.AddRule();
            var action = right.AddRecipeActionButton("Action", frame.Root.AddBubble("Bubble"), frame.Root.AddTooltip("Tooltip"));
            // The player's button and the admin strip's share one handler, and the flag tells it
            // which was pressed.
            action._startButton.SetClickAction(() => action.OnButtonPressed(admin: false));
            frame.Panel.AddAdminStrip(inTitle: false, ("Admin craft", "admin/free", () => action.OnButtonPressed(admin: true)));

            // Single throws unless exactly one tween on the root plays on enable, so a second such
            // tween on the frame would stop the dialog from being built.
            dialog._showTween = frame.Root.SceneObject.GetAll<QelTools.QelTweener>().Single(tween => tween.PlayOnEnable);
            dialog._hideTween = frame.HideTween;
            dialog._benchName = title;
            dialog._upgradeButton = upgrade.SceneObject;
            dialog._uiCraftingRecipeList = list;
            dialog._uiRecipeDetailedView = recipe;
            dialog._uiRecipeActionButton = action;
            return frame.Root.SceneObject.Add(dialog);
        }
    }
}
