/*
 * Lays out a sample screen on the caller's canvas and then catches it in mid-motion. The
 * constructor builds a titled frame with an item grid in one column and bars and buttons in the
 * other, and keeps the pieces it makes in three lists. Animate reads those lists by position, so
 * the order in which the constructor fills them matters. It moves the bars, holds a tile in
 * mid-drag and lays the hints over the same canvas. The two static popup methods need no instance
 * and share only the choice of language.
 */
using Korvane.Common.UI;
using Talmora.Content.Screens;
using Talmora.Engine.Input;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Template.DragSlots;
using Template.Tools;
using Template.UIBubbles;
using Template.UIValueBars;
using Tools;
using static Korvane.Common.UI.UIButton;

namespace Talmora.Tools.Shots;

/// <summary>A made-up screen with one of every piece. Its words are samples, and so are not in the game's sheets.</summary>
internal sealed class PieceGallery
{
    private readonly RectTransform _canvas;
    /// <summary>
    /// In the order health, water, experience. Animate pairs its values with the bars by that
    /// order.
    /// </summary>
    private readonly List<UIValueBar> _bars = [];
    /// <summary>
    /// In the order of the items, not of the slots: index 2 is the water bottle, which gets the
    /// selection frame and the tooltip, and the last one is the tile that is dragged.
    /// </summary>
    private readonly List<DragContent> _tiles = [];
    /// <summary>
    /// Holds what AddButton makes, so the icon button at the end of the third row is not here and
    /// Craft is the last entry.
    /// </summary>
    private readonly List<UIButton> _buttons = [];

    public PieceGallery(RectTransform canvas)
    {
        _canvas = canvas;
        var frame = ScreenFrame.Add(canvas, "Pieces", 1392, 704);
        frame.Panel.AddTitleBar(null, () => frame.HideTween.Play()).Text = Say("Backpack", "Рюкзак");
        var body = frame.Panel.AddRow("Body", 56, Alignment.UpperLeft).Filling(Theme.BelowTitle);
        AddItems(body.AddColumn("Items").Sized(width: 632));
        AddActions(body.AddColumn("Actions").Wide());
        frame.Root.SceneObject.SetActive(true);
    }

    public static void ShowPurchase(RectTransform canvas) => canvas.AddPopup("Popup", new UIPopUp_Purchase()).Set(
        Say("More room", "Больше места"),
        Say(
            "Sew five more pockets onto the backpack. They stay with you even if you die.",
            "Пришить к рюкзаку ещё пять карманов. Они останутся с вами, даже если вы погибнете."),
        1000,
        onBuy: null).Show();

    public static void ShowInformation(RectTransform canvas) => canvas.AddInformationPopup("Popup").Set(
        Say("Your backpack stayed where you fell", "Рюкзак остался на месте гибели"),
        Say(
            "Go back for it before the marauders find it. The place is marked on the map.",
            "Вернитесь за ним, пока его не нашли мародёры. Место отмечено на карте.")).Show();

    /// <summary>Sets everything going that is seen only for a moment.</summary>
    public void Animate(GameHost host)
    {
        // Gives the starting values by position: health 86, water 35, experience 0.62. Zip stops
        // at the shorter sequence, so a fourth bar would get no value unless one is added here.
        foreach (var (bar, value) in _bars.Zip([86, 35, 0.62f], ValueTuple.Create))
            bar.UpdateValue(value, showDelta: false);
        // Twenty frames pass between the starting values and the changes. Health then drops from
        // 86 to 64 and water rises from 35 to 55, so that a loss and a gain are both seen.
        host.RunFrames(20);
        _bars[0].UpdateValue(64, showDelta: true);
        _bars[1].UpdateValue(55, showDelta: true);
        // The offset is written in canvas units, and the canvas's scale turns it into the units of
        // the tile's world position: at a scale of 2 the pointer moves by (120, -380).
        StartDrag(host, _tiles[^1], by: new Vector2(60, -190) * _canvas.WorldScale.X);
        ShowHints();
    }

    /// <summary>
    /// Any language other than "en" gets the Russian text.
    /// </summary>
    private static string Say(string english, string russian) => Texts.Language == "en" ? english : russian;

    private static void StartDrag(GameHost host, DragContent tile, Vector2 by)
    {
        // The touch goes down on the tile and moves before a frame is run. No release is reported,
        // so the tile is still held when the picture is taken.
        host.Input.ReportTouch(0, PointerAction.Down, tile.Transform.Position.XY);
        host.Input.ReportTouch(0, PointerAction.Move, tile.Transform.Position.XY + by);
        host.RunFrames(1);
    }

    private void AddItems(RectTransform column)
    {
        // The words are fixed, so they must be kept in step with the five items and the twenty
        // slots below.
        column.AddLabel("Heading", TextStyle.Caption, Say("Carried: 5 of 20", "Занято: 5 из 20"));
        var slots = column.AddSlotGrid("Grid", columns: 5, count: 20);
        (string Sprite, string Figure)[] items =
        [
            ("items/homemade_bat", ""), ("items/regular_body", ""), ("items/water_bottle", "3"),
            ("inline/food", "12"), ("items/regular_legs", ""),
        ];
        // Items 0 to 3 go into the slots of the same number and item 4 goes into slot 5, which
        // leaves slot 4 empty between filled ones.
        foreach (var (slot, item) in items.Index())
            _tiles.Add(slots[slot < 4 ? slot : 5].SceneObject.RectTransform.AddTile("Tile", item.Sprite, item.Figure));
        _tiles[2].SceneObject.RectTransform.AddSelectionFrame().SceneObject.SetActive(true);
    }

    private void AddActions(RectTransform column)
    {
        column.AddLabel("Heading", TextStyle.Caption, Say("Condition", "Состояние"));
        _bars.Add(Marked(column, "inline/health").AddBar("Health", Theme.Bad, 100).WithTicks(20).WithFigure());
        _bars.Add(Marked(column, "inline/water").AddBar("Water", Theme.Water, 100).WithFigure());
        _bars.Add(Marked(column, "inline/Exp_star").AddBar("Experience", Theme.Accent, height: 16));
        column.AddRule();
        var first = column.AddRow("Row");
        AddButton(first, ButtonStyle.Orange, Say("Use", "Использовать"), "icons/use").RectTransform.AddKeyHint("E");
        AddButton(first, ButtonStyle.Gray, Say("Split", "Разделить"), "icons/split");
        var second = column.AddRow("Row");
        AddButton(second, ButtonStyle.Green, "<sprite=\"Gold_coin\" index=1>250");
        AddButton(second, ButtonStyle.Teal, Say("<sprite=\"Ads\">Watch", "<sprite=\"Ads\">Смотреть"));
        var third = column.AddRow("Row");
        AddButton(third, ButtonStyle.Black, Say("Run  <sprite=\"Energy\">12", "Бежать  <sprite=\"Energy\">12"));
        // Has to stay the last AddButton call: ShowHints hangs the bubble about missing materials
        // on the last button in the list.
        AddButton(third, ButtonStyle.Orange, Say("Craft", "Создать"), "icons/craft").Interactable = false;
        third.AddIconButton("Information", ButtonStyle.Gray, "icons/info");
    }

    /// <summary>
    /// Returns the row and not the icon, so that the caller's bar lands beside the icon.
    /// </summary>
    private static RectTransform Marked(RectTransform column, string sprite)
    {
        var row = column.AddRow("Row");
        row.AddIcon("Icon", sprite).Sized(40, 40);
        return row;
    }

    private UIButton AddButton(RectTransform row, ButtonStyle style, string text, string? icon = null)
    {
        var button = row.AddButton($"{style}", style, icon: icon);
        button.SetText(text);
        _buttons.Add(button);
        return button;
    }

    private void ShowHints()
    {
        var tooltip = _canvas.AddTooltip("Tooltip");
        tooltip.Set(Say("Bottle of water", "Бутылка воды"), Say(
            "Boiled, and safe to drink.\n<sprite name=\"water\">+30   <sprite name=\"health\">+5",
            "Кипячёная, можно пить без опаски.\n<sprite name=\"water\">+30   <sprite name=\"health\">+5"));
        tooltip.ShowAndRebuild();
        // Placed only after the text is set and the layout rebuilt, as the tooltip's size depends
        // on its words.
        tooltip.RectTransform.PlaceBubble(_tiles[2].SceneObject.RectTransform, Alignment.LowerCenter, _canvas);

        // The target's bottom side and the downward direction below belong together; change both
        // to move the bubble to another side.
        var below = new RectTransformBubbleTarget(_buttons[^1].RectTransform, RectTransformBubbleTarget.RectSide.Bottom);
        _canvas.AddBubble("Bubble").Show(new BubbleSettings(below)
        {
            text = Say("Not enough materials", "Не хватает материалов"),
            direction = -Vector2.UnitY,
        });

        var queue = _canvas.AddMessageQueue("Messages").At(Alignment.UpperCenter, 0, 0, y: -80);
        queue.Message(new MessageData(Say("You are thirsty", "Вас мучает жажда"), 0));
        var floating = new MessageData("+250 <sprite=\"Gold_coin\">", 1.5f);
        // ShowText is handed a screen position, so the point, given in the canvas's own space, is
        // converted first.
        _canvas.AddFloatingMessages("Floating").ShowText(floating, _canvas.LocalToScreen(new Vector2(100, -316)));
    }
}
