using Talmora.Engine.UI;
using Talmora.UI;
using Talmora.UI.Buildings;
using Template.DragSlots;
using Template.Tools;
using TimePrices;
using static Korvane.Common.UI.UIButton;

namespace Talmora.Content.Screens;

/// <summary>
/// The dialog of the recycler and of the water collector: the backpack on the left; on the right the machine's inputs with
/// the time to the next yield, what has come out, and the speed-ups.
/// </summary>
public static class RecyclerScreen
{
    /// <summary>Nearly the whole view at 16:9, so the coins and the shop's button are hidden while it is open.</summary>
    private const float Width = 1660, Height = 976;
    private const float InputSize = 136;
    private const int OutputColumns = 4, OutputRows = 2;

    extension(RectTransform canvas)
    {
        /// <summary>Hidden until the one who opens it shows it; its hide tween closes it.</summary>
        /// <param name="inputs">As many as the building has input slots.</param>
        /// <param name="buttons">Says what using the chosen item means here: recycling it or filling it.</param>
        public UIRecyclerBuildingInteraction AddRecyclerDialog(string name, int inputs, UISelectedItemButtons buttons, TimePriceConfig timePrices)
        {
            var dialog = new UIRecyclerBuildingInteraction();
            var frame = ScreenFrame.Add(canvas, name, Width, Height);
            var title = frame.Panel.AddTitleBar(null, () => dialog.OnClosePressed());
            title.Filling(new Insets(Theme.Margin, 4, Theme.TitleHeight + 256 + 80 + (2 * Theme.Gap), 4));
            var bar = title.RectTransform.ParentRect!;
            var upgrade = bar.AddButton("Upgrade", ButtonStyle.Black, "ui/bench_upgrade", dialog.OnUpgradePressed, "icons/upgrade")
                .RectTransform.Loose().At(Alignment.MiddleRight, 256, Theme.ControlHeight, -Theme.TitleHeight - Theme.Gap);
            var info = bar.AddIcon("Info", "icons/info", Theme.MutedText)
                .At(Alignment.MiddleRight, 56, 56, -Theme.TitleHeight - 256 - (2 * Theme.Gap)).Loose();

            // An icon lets pointers through; this one is held to read what the machine does.
            info.IsHitTarget = true;
            info.SceneObject.Add(new Button { Target = info });
            var body = frame.Panel.AddRect("Body").Stretch(Theme.BelowTitle).AsColumn(Theme.Gap);
            var sides = body.AddRow("Sides", 48, Alignment.UpperLeft).Sized(height: 48 + Theme.Gap + (5 * (Theme.SlotSize + 8)) - 8);

            var left = sides.AddColumn("Backpack side", Theme.Gap).Sized(width: (5 * (Theme.SlotSize + 8)) - 8);
            left.AddText("ui/backpack", TextStyle.Heading).Sized(height: 48);
            dialog._characterItemView = left.AddItemGrid("Grid", 5, 5, ContainerScreen.BackpackCells);

            var right = sides.AddColumn("Machine side", Theme.Gap).Wide();
            Machine(right, dialog, inputs);
            Outputs(right, dialog);
            dialog._selectedItemButtons = body.AddSelectedItemButtons("Selected item", buttons);

            frame.Panel.AddAdminStrip(
                inTitle: true,
                ("Admin skip", "admin/skip_minute", () => dialog.OnSkipTimeAdminPressed(60)),
                ("Admin fill", "admin/fill", dialog.OnAdminMakeFullPressed));
            dialog._hideTween = frame.HideTween;
            dialog._benchName = title;
            dialog._upgradeButton = upgrade.SceneObject;
            dialog._infoButton = info.SceneObject.Add(new UIInfoButton());
            dialog._uiRecycleDetails = frame.Root.AddRecycleDetails("Recycle details");
            dialog._uiTooltip = frame.Root.AddTooltip("Tooltip");
            dialog._timePriceConfig = timePrices;
            return frame.Root.SceneObject.Add(dialog);
        }
    }

    /// <summary>The inputs on a card, the turning gear, and the tips of what the machine waits for.</summary>
    private static void Machine(RectTransform side, UIRecyclerBuildingInteraction dialog, int inputs)
    {
        const float CardHeight = 248, InputsLift = 24;
        var card = side.AddCard("Machine").Sized(height: CardHeight);
        // Placed, not laid out: the timer is moved onto an input before the first layout.
        var first = -(inputs - 1) * (InputSize + 24) / 2;
        dialog._gear = card.AddIcon("Gear", "icons/gear", Theme.Accent.WithAlpha(0.8f))
            .At(Alignment.MiddleCenter, 72, 72, first - InputSize, InputsLift).Transform;
        dialog._recyclerInputViews =
        [
            .. Enumerable.Range(0, inputs).Select(index =>
                card.AddRecyclerInput($"Input {index}", new Vector2(first + (index * (InputSize + 24)), InputsLift))),
        ];

        // The dialog moves the timer onto the input at work; its pill hangs beneath that input.
        var timer = card.AddRect("Timer").At(Alignment.MiddleCenter, 0, 0).Loose().Hidden();
        var pill = timer.AddImage("Pill", "ui/pill", Theme.Sunken.WithAlpha(0.9f)).RectTransform
            .At(Alignment.MiddleCenter, 200, 44, 0, -(InputSize / 2) - 34);
        var clock = pill.AddRow("Line", 8, Alignment.MiddleCenter).Filling();
        clock.AddIcon("Clock", "inline/ClockIcon", Theme.MutedText).Sized(28, 28);
        dialog._timerText = clock.AddLabel("Time", TextStyle.Strong).Hugging(width: true);
        dialog._timerText.Wraps = false;
        dialog._timer = timer.SceneObject;
        dialog._timerOutputFullColor = Theme.Bad;

        var tip = card.AddRect("Tip").At(Alignment.LowerCenter, 0, 48, 0, 12);
        tip.SetAnchors(Axis.Horizontal, 0, 1);
        dialog._inputTip = tip.AddText("ui/recycler_input_tip", TextStyle.Caption.Centred).Filling(new Insets(Theme.Gap, 0)).SceneObject;
        var cannot = card.AddImage("Cannot recycle", "ui/pill", Theme.Bad.WithAlpha(0.95f)).RectTransform
            .At(Alignment.UpperCenter, 560, 48, 0, -8).Loose().Hidden();
        cannot.AddText("ui/recycler_cannot", TextStyle.Strong.Centred with { Color = Theme.Ink }).Filling();
        cannot.SceneObject.AddMissingComponent<CanvasGroup>().BlocksHits = false;
        dialog._cantRecyclerTip = cannot.SceneObject;
    }

    /// <summary>What has come out, to be dragged or taken all at once, and the speed-ups while a unit is at work.</summary>
    private static void Outputs(RectTransform side, UIRecyclerBuildingInteraction dialog)
    {
        var head = side.AddRow("Outputs head", Theme.Gap).Sized(height: Theme.ControlHeight);
        head.AddText("ui/recycler_outputs", TextStyle.Heading).Hugging(width: true);
        var room = head.AddRect("Tip room").Wide();
        dialog._notEnoughSpaceTip = room.AddText("ui/recycler_output_full", TextStyle.Caption with { Color = Theme.Bad }).Filling().SceneObject;
        dialog._notEnoughSpaceTip.SetActive(false);
        dialog._takeAllButton = head.AddButton("Take all", ButtonStyle.Orange, "ui/take_all", dialog.OnTakeAllPressed, "icons/take_all")
            .Sized(width: 280);
        dialog._recyclerOutputViews = side.AddItemGrid("Output grid", OutputColumns, OutputRows, OutputColumns * OutputRows);

        var speedUps = side.AddRow("Speed-ups", Theme.Gap).Sized(height: Theme.ControlHeight);
        dialog._speedUpButtons = speedUps.SceneObject;
        dialog._speedUpForGold = speedUps.AddButton("Speed up for coins", ButtonStyle.Orange, icon: "icons/speed_up").Sized(width: 400);
        dialog._speedUpForAds = speedUps.AddButton("Speed up for an advert", ButtonStyle.Teal, icon: "inline/Ads").Sized(width: 400);
    }

    extension(RectTransform parent)
    {
        /// <summary>A cell that holds one input; its item is dragged in and out like a backpack tile.</summary>
        private UIRecyclerSlot AddRecyclerInput(string name, Vector2 at)
        {
            var rect = parent.AddRect(name).At(Alignment.MiddleCenter, InputSize, InputSize, at.X, at.Y);
            var state = new UIItemSlot.StateData(null, Color.White);
            var slotView = rect.SceneObject.Add(new UIItemSlot
            {
                _slotImage = rect.Surface("ui/slot"),
                _occupiedState = state,
                _availableState = state with { Color = Color.White.WithAlpha(0.85f) },
                _highlightImage = rect.AddImage("Highlight", "ui/frame", Theme.Accent).Filling().Hidden(),
                _dragContentHolder = rect.SceneObject.Add(new DragContentHolder()),
            });
            var input = rect.SceneObject.Add(new UIRecyclerSlot { _slotView = slotView, _itemViewBlueprint = ItemPieces.Tile });
            rect.SceneObject.Add(new Button { Tints = Tints.None }).Clicked.Bind(input.OnPressed);
            return input;
        }

        /// <summary>The item's details with what a unit of it may turn into, each with its chance.</summary>
        private UIRecycleDetails AddRecycleDetails(string name)
        {
            var detail = parent.AddItemDetail(name);
            var plate = (RectTransform)detail.RectTransform.Find("Plate")!;
            var none = plate.AddText("ui/recycler_no_recipe", TextStyle.Caption with { Color = Theme.MutedText }).Sized(height: 40);
            var outputs = plate.AddColumn("Yields", 4);
            return detail.SceneObject.Add(new UIRecycleDetails
            {
                _itemDetailedView = detail,
                _noRecipeText = none.SceneObject,
                _outputsRoot = outputs.SceneObject,
                _outputsHolder = outputs.Transform,
                _outputItemBlueprint = YieldRow,
            });
        }
    }

    private static Blueprint<UIRecycleDetails_OutputItem> YieldRow { get; } = new(() =>
    {
        var row = RectTransform.Create("Yield").AsRow(Theme.Gap).Sized(height: 48);
        return row.SceneObject.Add(new UIRecycleDetails_OutputItem
        {
            _itemImage = row.AddIcon("Icon", null).Sized(44, 44),
            _amountText = row.AddLabel("Amount", TextStyle.Strong).Sized(width: 96),
            _probabilityText = row.AddLabel("Chance", TextStyle.Caption.Right).Wide(),
        });
    });
}
