/*
 * Assembles one canvas under the player's scene object and returns a PlayerHud record, through
 * which the player's other components reach the screens and message channels. Add runs the helpers
 * in turn: they put their widgets on the shared canvas, and the parts that others need are
 * collected into the record. The character's health, needs, armour and weapon controller must
 * already be set, because the helpers read them as they build. The item screens and the popups get
 * nested canvases with their own sorting orders.
 */
using Korvane;
using Korvane.Common.UI;
using Shooter;
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.UI;
using Template.HealthImpl.UI;
using Tools;

namespace Talmora.Content.Blueprints;

/// <summary>
/// The in-game HUD of the player: what the player is and carries, what is under the crosshair, the on-screen controls
/// with their keys, and the item screens, which start closed.
/// </summary>
public static partial class HudBlueprint
{
    /// <summary>
    /// Width of one readout cell. The Needs row multiplies it by three, so a further readout there
    /// means raising that factor too.
    /// </summary>
    private const float ReadoutWidth = 132;

    /// <summary>Builds the HUD under the player and wires it to the player's parts.</summary>
    internal static PlayerHud Add(Character character, CharacterStatusController status)
    {
        var canvas = RectTransform.Create("HUD");
        canvas.SceneObject.Add(new Canvas());
        // The canvas becomes part of the player's own object tree, so it enters the scene when the
        // finished player does and needs no separate placing.
        character.SceneObject.AddChild(canvas.SceneObject);

        var controls = Controls(canvas, character);
        var info = canvas.AddInteractionInfo();
        Readouts(canvas, character, status);
        Aim(canvas, character);
        var slots = canvas.AddQuickSlots();
        var constructionHint = ConstructionHint(canvas);
        var (messages, hide, log) = Messages(canvas);
        Overlays(canvas, character);
        var screens = ItemScreens(canvas, character, status);
        var buildings = BuildingDialogs(canvas);
        var (information, backpackSlots) = Popups(canvas);
        return new PlayerHud(controls, info, slots, screens.Inventory, screens.Container, information, backpackSlots, messages, hide, log)
        {
            ConstructionHint = constructionHint,
            Buildings = buildings,
        };
    }

    /// <summary>Health, hunger, thirst, armour, troubles and level.</summary>
    private static void Readouts(RectTransform canvas, Character character, CharacterStatusController status)
    {
        canvas.AddHealthReadout(character.Health);
        canvas.AddStatusLine(status);
        // Three cells need only two gaps between them, so a width of three cells and three gaps
        // leaves one gap spare. The height of 48 matches that of the cells.
        var row = canvas.AddRow("Needs", Theme.Gap).At(Alignment.LowerLeft, 3 * (ReadoutWidth + Theme.Gap), 48, 464 + (2 * Theme.Margin), Theme.Margin);
        var hunger = row.AddReadout("Hunger", "inline/food");
        // Hunger and thirst each get a component of their own on the shared row; the label passed
        // in is what tells them apart.
        row.SceneObject.Add(new UIValueHealthEffect { _valueHealthEffect = character.Hunger, _valueText = hunger });
        var thirst = row.AddReadout("Thirst", "inline/water");
        row.SceneObject.Add(new UIValueHealthEffect { _valueHealthEffect = character.Thirst, _valueText = thirst });
        var armour = row.AddReadout("Armour", "inline/armor");
        row.SceneObject.Add(new Korvane.Characters.Armor.UI.UICharacterArmor { _armorText = armour }).Set(character.Armor);
        // The vertical offset is negative because the bar hangs down from the top edge, while the
        // Needs row rises from the bottom with a positive one.
        canvas.AddExperienceBar(character).At(Alignment.UpperLeft, 400, 72, Theme.Margin, -Theme.Margin);
    }

    private static (MessageEventChannel Messages, EmptyEventChannel Hide, MessageEventChannel Log) Messages(RectTransform canvas)
    {
        // The listeners below and the returned tuple must hold the same channel instances: a
        // message raised on another channel, even one of the same name, would not reach these
        // widgets.
        var messages = new MessageEventChannel { Name = "Messages" };
        var hide = new EmptyEventChannel { Name = "Hide messages" };
        var log = new MessageEventChannel { Name = "Pick-ups" };
        var queue = canvas.AddMessageQueue("Messages");
        Listen<MessageEventListener, MessageData>(queue.SceneObject, messages, queue.Message);
        // The event carries no data worth reading, so its argument is dropped and the whole queue
        // is cleared.
        Listen<EmptyEventListener, Empty>(queue.SceneObject, hide, _ => queue.Clear());
        var floating = canvas.AddFloatingMessages("Pick-ups");
        Listen<MessageEventListener, MessageData>(floating.SceneObject, log, data => floating.ShowText(data, new Vector2(0, -220)));
        return (messages, hide, log);
    }

    /// <summary>
    /// Puts a listener for the channel on the owner and binds the response to it. Callers spell out
    /// both type arguments because C# cannot infer TListener, which appears in no parameter.
    /// </summary>
    private static void Listen<TListener, T>(SceneObject owner, EventChannel<T> channel, Action<T> response)
        where TListener : EventListener<T>, new()
    {
        var listener = owner.Add(new TListener { eventChannel = channel });
        listener.responseEvent.Bind(response);
    }

    /// <summary>The screens of the backpack and of an open box, in a canvas of their own, without which drops never reach a cell.</summary>
    private static (UIInventory Inventory, UIContainerInteraction Container) ItemScreens(
        RectTransform canvas, Character character, CharacterStatusController status)
    {
        var screens = canvas.AddRect("Item screens").Stretch();
        // Order 10 leaves room for the popups, which use 20 and so lie over an open backpack or
        // box. Keep the two in that order when changing either.
        screens.SceneObject.Add(new Canvas { OverrideSorting = true, SortingOrder = 10 });
        screens.SceneObject.Add(new CanvasGroup());
        return (screens.AddInventoryScreen(character, status, character.movement), screens.AddContainerScreen());
    }

    private static (UIPopUp_Information, UIPurchaseBackpackSlots) Popups(RectTransform canvas)
    {
        var popups = canvas.AddRect("Popups").Stretch();
        popups.SceneObject.Add(new Canvas { OverrideSorting = true, SortingOrder = 20 });
        var information = popups.AddInformationPopup("Information");
        var slots = new UIPurchaseBackpackSlots();
        // The offer rows need the popup's panel as their parent, so they are made in the callback
        // that receives it. The dialog object exists before the call, which lets the callback fill
        // its two slots.
        popups.AddPopup("Backpack slots", slots, addContent: panel => (slots.adsSlot, slots.coinsSlot) = (Offer(panel, "Advert"), Offer(panel, "Coins")));
        return (information, slots);
    }

    private static UIPurchaseBackpackSlots_Item Offer(RectTransform panel, string name)
    {
        var row = panel.AddRow(name);
        return row.SceneObject.Add(new UIPurchaseBackpackSlots_Item
        {
            descriptionLabel = row.AddLabel("Description").Wide(),
            button = row.AddButton("Buy", UIButton.ButtonStyle.Green).Sized(width: 240),
        });
    }

    private static Label AddReadout(this RectTransform row, string name, string icon)
    {
        // The cell's 132 units are shared out as 40 for the icon, 8 for the gap and 132 - 48 = 84
        // for the figure. Change the icon or the gap and the 48 must follow.
        var cell = row.AddRow(name, 8).Sized(ReadoutWidth, 48);
        cell.AddIcon("Icon", icon).Sized(40, 40);
        var figure = cell.AddLabel("Figure", TextStyle.Figure.Shadowed).Sized(width: ReadoutWidth - 48);
        // A long value stays on one line instead of breaking inside the 48-unit cell.
        figure.Wraps = false;
        return figure;
    }
}

/// <summary>The parts of the HUD that the player's parts are wired to.</summary>
internal sealed record PlayerHud(
    HudBlueprint.HudControls Controls,
    UIInteractionInfo InteractionInfo,
    UIQuickSlots QuickSlots,
    UIInventory Inventory,
    UIContainerInteraction Container,
    UIPopUp_Information Information,
    UIPurchaseBackpackSlots BackpackSlots,
    MessageEventChannel Messages,
    EmptyEventChannel HideMessages,
    MessageEventChannel Log)
{
    /// <summary>
    /// Required, so Add must set it in the initializer. The character's construction mode is built
    /// around it.
    /// </summary>
    public required UIConstructionMode ConstructionHint { get; init; }

    /// <summary>
    /// Supplies the build price, upgrade, bench, queue, recycler and water collector screens to the
    /// interaction components.
    /// </summary>
    public required HudBlueprint.BuildingScreens Buildings { get; init; }
}
