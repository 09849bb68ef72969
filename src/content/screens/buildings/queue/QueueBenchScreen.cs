/*
 * Builds the whole queued-bench dialog in code and hands its widgets to a
 * UICraftingBuildingInteraction_Queue, which does the work at run time. AddQueueBenchDialog makes
 * the frame, then the recipe list on the left and the right column from top to bottom, with
 * AddRecipeDetails for the recipe card and AddFloatingPill for that card's two messages. Clicks
 * run from the buttons to the dialog's handlers; what the dialog changes on screen it reaches
 * through the fields filled here. One item-detail bubble is shared by the list and the card, so it
 * has to exist before either.
 */
using Korvane.Common.UI;
using Talmora.Engine.UI;
using Talmora.UI;
using Template.Tools;
using TimePrices;
using static Korvane.Common.UI.UIButton;

namespace Talmora.Content.Screens;

/// <summary>
/// The dialog of a bench with a row of slots: the recipes on the left; on the right the selected recipe, the craft button,
/// the slots and the speed-ups.
/// </summary>
public static class QueueBenchScreen
{
    /// <summary>
    /// The row is built with this many views, Slot 0 to Slot 5, whatever bench is opened later.
    /// </summary>
    public const int SlotViews = 6;
    private const float Width = 1600, Height = 816;
    private const float ListWidth = 560;
    private const float DetailsHeight = 312;
    private const float CellSize = 104;
    /// <summary>
    /// The recipe card gets this many ingredient cells, made once; showing another recipe reuses
    /// them.
    /// </summary>
    private const int IngredientCells = 4;

    extension(RectTransform canvas)
    {
        /// <summary>Hidden until the one who opens it shows it; its hide tween closes it.</summary>
        public UICraftingBuildingInteraction_Queue AddQueueBenchDialog(TimePriceConfig timePrices)
        {
            // Made first because the click handlers below capture it. It is a bare object until
            // the last line adds it to the frame.
            var dialog = new UICraftingBuildingInteraction_Queue();
            var frame = ScreenFrame.Add(canvas, "Queued bench", Width, Height);
            var title = frame.Panel.AddTitleBar(null, () => dialog.OnClosePressed());
            // The right inset keeps a long bench name off the buttons: the title height and a gap,
            // as in the upgrade button's offset, plus that button's 256 width. Change the three
            // together.
            title.Filling(new Insets(Theme.Margin, 4, Theme.TitleHeight + 256 + Theme.Gap, 4));
            // The title label's parent is the bar itself, so the button is placed there beside the
            // label and not inside it.
            var upgrade = title.RectTransform.ParentRect!
                .AddButton("Upgrade", ButtonStyle.Black, "ui/bench_upgrade", () => dialog.OnUpgradeBuildingPressed(), "icons/upgrade")
                .RectTransform.Loose().At(Alignment.MiddleRight, 256, Theme.ControlHeight, -Theme.TitleHeight - Theme.Gap);
            var body = frame.Panel.AddRect("Body").Stretch(Theme.BelowTitle);
            // One bubble serves both the recipe list and the recipe card, and sits on the root so
            // that neither of them confines it.
            var details = frame.Root.AddItemDetail("Item detail");

            // With a margin on each side of the body, the right inset leaves the list exactly
            // ListWidth, 560. The right column starts one margin further on, so it gets 1600 - 560
            // = 1040 less three margins.
            var list = body.AddRect("Recipes").Stretch(new Insets(0, 0, Width - 2 * Theme.Margin - ListWidth, 0))
                .AddRecipeList("List", details);
            var right = body.AddRect("Selected").Stretch(new Insets(ListWidth + Theme.Margin, 0, 0, 0)).AsColumn(Theme.Gap);
            var recipe = right.AddRecipeDetails("Recipe", details, frame.Root);

            var action = right.AddRect("Action").Sized(height: Theme.ControlHeight);
            // False marks an ordinary craft; the admin strip below calls the same handler with
            // true.
            var craft = action.AddButton("Craft", ButtonStyle.Green, icon: "icons/craft", onClick: () => dialog.OnStartCraftingPressed(false));
            craft.RectTransform.At(Alignment.MiddleRight, 360, Theme.ControlHeight);
            // Shares the right end of the row with the craft button and, at 520 against 360,
            // covers it completely. It therefore starts hidden, and the dialog holds both to
            // choose between them. With the cancel button's 280 the row needs at least 800.
            var required = action.AddImage("Required", "ui/pill", Theme.Sunken).RectTransform.At(Alignment.MiddleRight, 520, Theme.ControlHeight).Hidden();
            required.AddIcon("Lock", "icons/lock", Theme.Accent).At(Alignment.MiddleLeft, 32, 32, Theme.Gap);
            var requiredText = required.AddLabel("Text", TextStyle.Body.Centred with { Size = 24 }).Filling(new Insets(56, 0, Theme.Gap, 0));
            var cancel = action.AddButton("Cancel", ButtonStyle.Gray, "ui/cancel", () => dialog.OnCancelCraftingPressed(), "icons/close");
            cancel.RectTransform.At(Alignment.MiddleLeft, 280, Theme.ControlHeight);

            // These go to the same dialog as the player's buttons. The 60 matches the
            // skip-a-minute caption, so that argument counts seconds.
            frame.Panel.AddAdminStrip(
                inTitle: false,
                ("Admin craft", "admin/free", () => dialog.OnStartCraftingPressed(true)),
                ("Admin finish", "admin/finish", dialog.OnCompleteCraftingAdminPressed),
                ("Admin skip", "admin/skip_minute", () => dialog.OnSkipTimeAdminPressed(60)),
                ("Admin slot", "admin/free_slot", dialog.OnPurchaseSlotAdminPressed));
            right.AddRule();
            var slots = right.AddRow("Slots", Theme.Gap, Alignment.MiddleCenter).Sized(height: 144);
            // The spread runs the lazy Select here, once. Storing the query itself would add new
            // slots to the row on each enumeration.
            dialog._uiCraftingSlots = [.. Enumerable.Range(0, SlotViews).Select(index => slots.AddCraftingSlot($"Slot {index}"))];

            var speedUps = right.AddRect("Speed-ups").Sized(height: Theme.ControlHeight);
            // The hint and the row of buttons both fill this one strip, so they lie on top of each
            // other, and the dialog must show only one at a time.
            var hint = speedUps.AddText("ui/queue_hint", TextStyle.Caption.Centred).Filling();
            var buttons = speedUps.AddRow("Buttons", Theme.Gap, Alignment.MiddleCenter).Filling();
            // Neither speed-up button is given a click handler or a caption here; the dialog
            // receives the buttons themselves.
            dialog._skipButton = buttons.AddButton("Speed up for coins", ButtonStyle.Orange, icon: "icons/speed_up").Sized(width: 400);
            dialog._skipAdsButton = buttons.AddButton("Speed up for an advert", ButtonStyle.Teal, icon: "inline/Ads").Sized(width: 400);

            dialog._hideTween = frame.HideTween;
            dialog._benchName = title;
            dialog._upgradeButton = upgrade.SceneObject;
            dialog._craftButton = craft;
            dialog._cancelButton = cancel;
            dialog._requiredMessageHolder = required.SceneObject;
            dialog._requiredMessage = requiredText;
            dialog._hintMessage = hint;
            dialog._uiBubble = frame.Root.AddBubble("Bubble");
            dialog._uiCraftingRecipeList = list;
            dialog._uiRecipeDetailedView = recipe;
            dialog._timePriceConfig = timePrices;
            // Added last, so the dialog enters the scene with its fields already filled.
            return frame.Root.SceneObject.Add(dialog);
        }
    }

    extension(RectTransform parent)
    {
        /// <summary>
        /// The selected recipe on a card: picture, name, description and what it takes. Its two messages sit loose on
        /// <paramref name="messages"/>, where the dialog moves them over what they speak of.
        /// </summary>
        public UIRecipeDetailedView AddRecipeDetails(string name, UIItemDetailedView itemDetails, RectTransform messages)
        {
            // The height is fixed and does not follow the content: the head's 160 and the cells'
            // 104 leave 48 of the 312 for padding and the gap.
            var card = parent.AddCard(name).Sized(height: DetailsHeight).AsColumn(Theme.Gap, new Insets(Theme.Gap + 8));
            var head = card.AddRow("Head", Theme.Gap, Alignment.UpperLeft).Sized(height: 160);
            var picture = head.AddImage("Picture", "ui/rounded", Theme.Sunken.WithAlpha(0.6f)).RectTransform.Sized(160, 160);
            var image = picture.AddIcon("Image", null).Filling(Theme.Gap);
            var text = head.AddColumn("Text", 8).Wide();
            var title = text.AddLabel("Name", TextStyle.Heading with { Color = Theme.Accent }).Sized(height: 48);
            var description = text.AddLabel("Description", TextStyle.Caption with { Color = Theme.Text }).Tall();
            var cells = card.AddRow("Ingredients", 12).Sized(height: CellSize);
            return card.SceneObject.Add(new UIRecipeDetailedView
            {
                _recipeName = title,
                _resultItemDescription = description,
                _resultImage = image,
                _consumablesSlots = [.. Enumerable.Range(0, IngredientCells).Select(index => cells.AddPriceCell($"Ingredient {index}", CellSize))],
                _uiItemDetailedView = itemDetails,
                _message = messages.AddFloatingPill("Message", Theme.Good),
                _warningMessage = messages.AddFloatingPill("Warning", Theme.Bad),
            });
        }

        /// <summary>A plate that stands on the point where it is put, over everything, and lets the pointer through.</summary>
        private UIMessage AddFloatingPill(string name, Color color)
        {
            // A point without size, so moving this rect moves the message, and being loose keeps
            // it out of any layout of its parent.
            var root = parent.AddRect(name).At(Alignment.MiddleCenter, 0, 0).Loose();
            // Anchored by its lower middle, the plate floats 8 above the point and grows evenly to
            // both sides as the text gets longer.
            var holder = root.AddImage("Plate", "ui/rounded", color.WithAlpha(0.95f)).RectTransform
                .At(Alignment.LowerCenter, 0, 56, 0, 8).AsRow(0, new Insets(Theme.Margin, 12), Alignment.MiddleCenter).Hugging(width: true);
            holder.SceneObject.AddMissingComponent<CanvasGroup>().BlocksHits = false;
            var label = holder.AddLabel("Text", TextStyle.Strong.Centred with { Color = Theme.Ink }).Hugging(width: true);
            // The holder is the plate, not the root, so hiding the message leaves the point where
            // the dialog put it.
            return root.SceneObject.Add(new UIMessage { holder = holder.SceneObject, message = label });
        }
    }
}
