/*
 * Builds the player card of the admin screen and wires its buttons to the live character.
 * AddPlayerControls hangs small admin components for health, hunger and thirst on child objects of
 * the admin root, then fills a button grid whose clicks call those components, the character's
 * experience and backpack, or the coin header found on the canvas. Bleeding and Poison follow with
 * one line apiece: Trouble lays out the line and its labels, and an admin component receives the
 * labels, the two buttons and the character's handler. The canvas must already carry the coin
 * header when this runs.
 */
using Korvane.Common.UI;
using Shooter;
using Talmora.Engine.UI;
using Template.HealthImpl.UI;
using static Korvane.Common.UI.UIButton;

namespace Talmora.Content.Screens;

/// <summary>The debug controls of the player on the admin screen: health, needs, troubles, experience, coins and backpack slots.</summary>
internal static class AdminPlayer
{
    /// <summary>
    /// Shared with the map's corner, where AdminScreen.AddMapAdmin gives the same amount for a
    /// press.
    /// </summary>
    public const int Coins = 100;
    private const float HealthStep = 25, NeedStep = 25;
    private const int Experience = 100;
    private const float LabelWidth = 208;

    public static void AddPlayerControls(RectTransform controls, SceneObject root, Character player, RectTransform canvas)
    {
        var card = controls.AddSection("admin/player");
        var health = root.AddChild("Health admin").Add(new UIAdminHealth { _health = player.Health });
        var hunger = root.AddChild("Hunger admin").Add(new UIAdminValueHealthEffect { _valueHealthEffect = player.Hunger });
        var thirst = root.AddChild("Thirst admin").Add(new UIAdminValueHealthEffect { _valueHealthEffect = player.Thirst });
        // Looked up once, even if inactive, and then held by the Coins button's action. A missing
        // header would not show here but at the first press.
        var coins = canvas.SceneObject.GetInChildren<UIHeaderCurrency>(includeInactive: true)!;
        var backpack = player.BackpackCapacity;

        // The count sets the grid's height, so it must match the buttons added below: 11 in two
        // columns round up to (11 + 2 - 1) / 2 = 6 rows.
        var grid = card.AddButtonGrid(11);
        grid.AddButton("Heal", ButtonStyle.Green, "admin/heal", () => health.OnAdminHeal(HealthStep));
        grid.AddButton("Hurt", ButtonStyle.Gray, "admin/hurt", () => health.OnAdminDamage(HealthStep));
        grid.AddButton("Feed", ButtonStyle.Green, "admin/feed", () => hunger.AdminAdd(NeedStep));
        grid.AddButton("Starve", ButtonStyle.Gray, "admin/starve", () => hunger.AdminReduce(NeedStep));
        grid.AddButton("Water", ButtonStyle.Green, "admin/water", () => thirst.AdminAdd(NeedStep));
        grid.AddButton("Dry", ButtonStyle.Gray, "admin/dry", () => thirst.AdminReduce(NeedStep));
        grid.AddButton("Experience", ButtonStyle.Gray, "admin/experience", () => player.Experience.AdminGiveExperience(Experience));
        // The level is read at the press, not when the button is built: at level 4 it asks for 5,
        // and for 6 once the character has risen.
        grid.AddButton("Next level", ButtonStyle.Gray, "admin/next_level", () => player.Experience.AdminGiveLevel(player.ExperienceLevel + 1));
        grid.AddButton("Coins", ButtonStyle.Gray, "admin/coins", () => coins.AddCurrencyAdmin(Coins));
        grid.AddButton("Add slot", ButtonStyle.Gray, "admin/add_slot", backpack.AddSlot);
        grid.AddButton("Remove slot", ButtonStyle.Gray, "admin/remove_slot", backpack.RemoveSlot);

        Bleeding(card, root, player);
        Poison(card, root, player);
    }

    private static void Bleeding(RectTransform card, SceneObject root, Character player)
    {
        // Trouble comes first because the two buttons are added to the row it returns, after its
        // labels.
        var (row, timer, damage) = Trouble(card, "admin/bleeding");
        root.AddChild("Bleeding admin").Add(new UIBleedingAdmin
        {
            bleedingHandler = player.BleedingHandler,
            timerLabel = timer,
            damageLabel = damage,
            applyBleedingButton = Press(row.AddButton("Bleed", ButtonStyle.Gray, "admin/start")),
            cureBleedingButton = Press(row.AddButton("Stop bleeding", ButtonStyle.Green, "admin/cure")),
        });
    }

    private static void Poison(RectTransform card, SceneObject root, Character player)
    {
        var (row, timer, damage) = Trouble(card, "admin/poison");
        root.AddChild("Poison admin").Add(new UIPoisonAdmin
        {
            poisonHandler = player.PoisonHandler,
            timerLabel = timer,
            damageLabel = damage,
            applyPosionButton = Press(row.AddButton("Poison", ButtonStyle.Gray, "admin/start")),
            curePosionButton = Press(row.AddButton("Cure poison", ButtonStyle.Green, "admin/cure")),
        });
    }

    /// <summary>A line with a trouble's name, its timer and its stock, and room for its two buttons.</summary>
    private static (RectTransform Row, Label Timer, Label Damage) Trouble(RectTransform card, string key)
    {
        var row = card.AddRow(key.Replace('/', '.'), 12);
        row.AddText(key).Sized(width: LabelWidth);
        var timer = row.AddLabel("Timer", TextStyle.Caption).Sized(width: 112);
        var damage = row.AddLabel("Damage", TextStyle.Caption).Sized(width: 56);
        return (row, timer, damage);
    }

    /// <summary>
    /// Unwraps the styled button, since the trouble components take the engine's Button rather than
    /// a UIButton.
    /// </summary>
    private static Talmora.Engine.UI.Button Press(UIButton button) => button._button;
}
