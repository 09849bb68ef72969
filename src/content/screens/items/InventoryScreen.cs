/*
 * Builds the inventory window: equipment, figures, status and experience at the left, the item
 * grid and split window at the right, and the chosen item's buttons beneath. AddInventoryScreen
 * creates the UIInventory first, so that the close button can bind to it, fills its fields as the
 * parts appear, and adds it to the frame's root last. The list of parameters made by one helper is
 * passed on to the status line. AddSlotOffer is a separate, later step: it needs the finished
 * screen, where it finds the title bar button by name.
 */
using Korvane;
using Korvane.Common.UI;
using Korvane.Experience.UI;
using Shooter;
using Talmora.Engine.UI;
using Talmora.UI;
using Template.Tweens;
using Template.UIValueBars;

namespace Talmora.Content.Screens;

/// <summary>The player's backpack, what they wear, their figures and their level.</summary>
public static class InventoryScreen
{
    /// <summary>
    /// Must fit the five by five grid this screen asks for.
    /// </summary>
    public const int BackpackCells = 25;
    private const float ParametersWidth = 312;
    /// <summary>
    /// Five slots, each with a gap of 8, less the gap after the last.
    /// </summary>
    private const float GridWidth = (5 * (Theme.SlotSize + 8)) - 8;
    private const float Between = 48;
    /// <summary>
    /// The sum of the two columns, the space between them and a margin at either side, so a change
    /// to a column widens the window with it.
    /// </summary>
    private const float Width = Theme.Margin + ParametersWidth + Between + GridWidth + Theme.Margin;
    /// <summary>
    /// Both the name given to the button and the key by which AddSlotOffer finds it again. That
    /// search takes exactly one match and throws on none or several, so no other button on this
    /// screen may bear the name.
    /// </summary>
    private const string MoreSlots = "More slots";

    /// <summary>Adds the screen, inactive, to the canvas.</summary>
    /// <param name="status">The player's troubles; <paramref name="movement"/> gives the walking speed.</param>
    public static UIInventory AddInventoryScreen(
        this RectTransform canvas, Character character, CharacterStatusController status, CharacterMovement movement)
    {
        var frame = ScreenFrame.Add(canvas, "Inventory screen", Width, 1008);
        var screen = new UIInventory { _hideTween = frame.HideTween };
        var title = frame.Panel.AddTitleBar("ui/backpack", screen.OnClosePressed);
        // Hidden until something offers more slots; see AddSlotOffer.
        var moreSlots = title.RectTransform.ParentRect!.AddIconButton(MoreSlots, UIButton.ButtonStyle.Black, "icons/plus");
        // Moved left from the right edge by 12, one control's width and a gap, which leaves the
        // corner to the close button.
        moreSlots.At(Alignment.MiddleRight, Theme.ControlHeight, Theme.ControlHeight, -(12 + Theme.ControlHeight + Theme.Gap));
        // An inactive button is still found by AddSlotOffer, because its search includes inactive
        // objects.
        moreSlots.SceneObject.SetActive(false);
        var body = frame.Panel.AddRect("Body").Stretch(Theme.BelowTitle).AsColumn(Theme.Gap);

        var top = body.AddRow("Top", Between, Alignment.UpperLeft).Sized(height: 728);
        var person = top.AddColumn("Person", Theme.Gap).Sized(width: ParametersWidth);
        screen._uiEquipment = person.AddEquipmentPanel("Equipment");
        // Kept in a variable because the status line needs the same components.
        var parameters = person.AddParameters(character, movement);
        screen._characterStatus = person.AddStatus(character, status, parameters);
        screen._uiExperienceBar = person.AddExperienceBar(character);
        // The window that chooses how many to split off fills the room beneath the grid, beside the level.
        var side = top.AddColumn("Backpack side", Theme.Gap).Sized(width: GridWidth);
        screen._characterItems = side.AddItemGrid("Backpack", columns: 5, rows: 5, BackpackCells);
        // Made ahead of its row because the split window is placed elsewhere. AddSplitWindow sets
        // the window on this object, and AddSelectedItemButtons adds one of its own only where
        // none is set. Swapping the two calls would build a second window under the buttons.
        var buttons = new UISelectedItemButtons();
        side.AddSplitWindow(buttons, width: GridWidth);

        // The window less its two margins, so the row ends level with the columns above. The three
        // worded buttons share the width beyond their least.
        screen._selectedItemButtons = body.AddSelectedItemButtons("Selected item", buttons, width: Width - (2 * Theme.Margin));
        // Hung on the frame's root rather than in the body, so the bubble takes no place in the
        // column.
        screen._uiItemDetailedView = frame.Root.AddItemDetail("Item detail");
        screen._uiTooltip = frame.Root.AddTooltip("Tooltip");
        return frame.Root.SceneObject.Add(screen);
    }

    /// <summary>Leads from the button in the title bar and from the first locked cell to the offer of more slots.</summary>
    public static UIBackpackExtension AddSlotOffer(this UIInventory screen, CharacterBackpackCapacity seller) =>
        screen.SceneObject.Add(new UIBackpackExtension
        {
            upgradeButton = screen.SceneObject.GetAllInChildren<UIButton>(includeInactive: true).Single(button => button.SceneObject.Name == MoreSlots),
            itemCollectionView = screen._characterItems,
            backpackExtensionHandler = seller,
        });

    /// <summary>
    /// Makes the cells and puts the component that feeds each one on the grid's own object. The
    /// order of the calls is the order in which the cells fill the grid.
    /// </summary>
    private static List<UICharacterParameter> AddParameters(this RectTransform person, Character character, CharacterMovement movement)
    {
        // Two columns in 312 with 8 between leave (312 - 8) / 2 = 152 for a cell.
        var grid = person.AddRect("Parameters").AsGrid(2, (ParametersWidth - 8) / 2, 56);
        // Five figures in two columns take three rows. Each is 56 high with a gap of 8, so 3 * 64
        // - 8 = 184. A seventh figure would need a fourth row here.
        grid.Sized(height: (3 * 64) - 8);
        var armour = grid.AddParameter("armor", "inline/armor");
        grid.SceneObject.Add(new UICharacterArmor { _armorParameter = armour, _characterArmor = character.Armor });
        var damage = grid.AddParameter("damage", "items/knife");
        grid.SceneObject.Add(new UICharacterDamage
        {
            _damageParameter = damage,
            character = character,
            _equipmentSelector = character.EquipmentSelector,
        });
        var speed = grid.AddParameter("speed", "inline/speed");
        grid.SceneObject.Add(new UICharacterSpeed { _parameter = speed, _characterMovement = movement });
        var food = grid.AddParameter("hunger", "inline/food");
        // Hunger and thirst are shown through the same component, which differs only in the effect
        // it is given.
        grid.SceneObject.Add(new UICharacterParameterHealthEffect { _parameter = food, _valueHealthEffect = character.Hunger });
        var water = grid.AddParameter("thirst", "inline/water");
        grid.SceneObject.Add(new UICharacterParameterHealthEffect { _parameter = water, _valueHealthEffect = character.Thirst });
        return [armour, damage, speed, food, water];
    }

    /// <summary>
    /// The key serves twice, as the name of the cell and as the localization key of the figure, so
    /// it can't be changed for the one alone.
    /// </summary>
    private static UICharacterParameter AddParameter(this RectTransform grid, string key, string icon)
    {
        var cell = grid.AddRect(key).Surface("ui/rounded", Theme.Raised.WithAlpha(0.7f)).RectTransform;
        var picture = cell.AddIcon("Icon", icon).At(Alignment.MiddleLeft, 36, 36, 12);
        // The left inset of 60 clears the icon, which starts at 12 and is 36 wide, and leaves 12
        // between them.
        var figure = cell.AddLabel("Figure", TextStyle.Strong).Filling(new Insets(60, 0, 12, 0));
        var colours = new UICharacterParameter.Colors(Theme.Text, Color.White);
        return cell.SceneObject.Add(new UICharacterParameter
        {
            _icon = picture,
            _amountText = figure,
            _normalColor = colours,
            _increaseColor = new(Theme.Good, Theme.Good),
            _decreaseColor = new(Theme.Bad, Theme.Bad),
            _changeAmountTweener = cell.SceneObject.AddTweener(0.6f, Curve.EaseOut, Transitions.Scaling(1.15f, 1, figure.RectTransform)),
            localizationKey = key,
            _bubblePosition = cell,
        });
    }

    /// <summary>
    /// The component sits on the holder but is given the line as the part to show or hide. The
    /// holder keeps its height of 40 either way, so the experience bar beneath does not jump.
    /// </summary>
    private static UICharacterStatus AddStatus(
        this RectTransform person, Character character, CharacterStatusController status, List<UICharacterParameter> parameters)
    {
        var holder = person.AddRect("Status").Sized(height: 40);
        var line = holder.AddLabel("Text", TextStyle.Strong with { Color = Theme.Bad });
        return holder.SceneObject.Add(new UICharacterStatus
        {
            _statusMessage = line,
            _statusHolder = line.SceneObject,
            characterHungerAndThirst = character.HungerAndThirst,
            characterStatus = status,
            characterParameters = parameters,
        });
    }

    /// <summary>
    /// Takes any parent and only needs the character's experience, so it can serve outside this
    /// screen as well.
    /// </summary>
    internal static UIExperienceBar AddExperienceBar(this RectTransform person, Character character)
    {
        var column = person.AddColumn("Experience", 8);
        var head = column.AddRow("Head", 8).Sized(height: 32);
        head.AddIcon("Star", "inline/Exp_star").Sized(32, 32);
        // Shadowed, for on the HUD the level stands over the world, where amber on a sunlit wall is lost.
        head.AddText("ui/level", TextStyle.Strong.Shadowed).Wide();
        var level = head.AddLabel("Level", TextStyle.Strong.Right.Shadowed with { Color = Theme.Accent }).Sized(width: 120);
        // The maximum is 1, so the bar is filled with a fraction of a level and not with points.
        var bar = column.AddBar("Bar", Theme.Accent, 1, 24);
        // Only the anchor for the gain texts. It is 8 high while a text is 32, so the texts reach
        // beyond it without making the column taller.
        var gains = column.AddRect("Gains").Sized(height: 8);
        return column.SceneObject.Add(new UIExperienceBar
        {
            _experience = character.Experience,
            _uiValueBarWithOverflow = bar.SceneObject.Add(new UIValueBarWithOverflow { _uiValueBar = bar }),
            _levelText = level,
            _gainTextRoot = gains.Transform,
            _uiGainTextBlueprint = GainText,
            _tooltipPosition = column,
        });
    }

    /// <summary>
    /// Describes how one gain text is built; the experience bar receives the blueprint, not a
    /// finished text.
    /// </summary>
    private static Blueprint<UIText> GainText { get; } = new(() =>
    {
        var root = RectTransform.Create("Gain").At(Alignment.MiddleRight, 200, 32);
        // The text starts inactive and its tween does not play on enabling, so whoever creates one
        // must both switch it on and start the tween.
        root.SceneObject.SetActive(false);
        var label = root.AddLabel("Text", TextStyle.Figure.Right);
        // Moves the whole text, not just the label, to a local height of 40 within one second, and
        // plays once.
        root.SceneObject.Add(new TweenTransform
        {
            Target = root,
            PlayOnce = true,
            PlayOnEnable = false,
            PeriodSec = 1,
            ToLocalPosition = new Vector3(0, 40, 0),
        });
        return root.SceneObject.Add(new UIText { _text = label });
    });
}
