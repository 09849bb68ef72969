using Korvane.Interactables.ItemContainers;
using Talmora.Engine.Input;
using Talmora.Engine.Storage;
using Talmora.Items;
using Template.Items;

namespace Talmora.Tests.Playing;

// Holding, aiming and firing as a player does, and a container that a saved game has already stocked.
public sealed partial class Play
{
    /// <summary>Takes the location's bots out of the scene, for an errand that is not about fighting them.</summary>
    public Play LeaveBotsOut() => Then(() =>
    {
        foreach (var bot in Host.Scenes.Active.FindAll<Talmora.Bots.Bot>())
            bot.SceneObject.SetActive(false);
    });

    /// <summary>Opens the backpack and drags an item in it onto a hand.</summary>
    public Play Equip(string item, string hand = "Hand 1") =>
        OpenBackpack().Wait(0.5f).Drag($"Inventory screen/{item}", onto: $"Inventory screen/{hand}").CloseScreen().Wait(1);

    /// <summary>Presses the aim button and waits while the held gun comes up to the eye, or goes down again.</summary>
    public Play Aim() => Press(Key.MouseRight).Wait(0.6f);

    /// <summary>One press of F, or a tap on the fire pad, and the time that a shot takes.</summary>
    public Play Fire(float settle = 0.5f) => (UsesOnScreenControls ? Tap("Controls/Attack pad") : Press(Key.F)).Wait(settle);

    public Play Reload(float seconds = 2.5f) => (UsesOnScreenControls ? Tap("Controls/Reload") : Press(Key.R)).Wait(seconds);

    /// <summary>A profile in which a location's container was filled when it was last seen, with items (key, amount, durability from 0 to 1).</summary>
    public static Action<PreferenceStore> Stocked(string scene, string boxType, string id, params (string Key, int Amount, float Durability)[] items) => store =>
    {
        var container = new ItemContainer { IsSetup = new(true) };
        foreach (var (key, amount, durability) in items)
        {
            var item = (ISurvivalItem)ItemDatabase.Instance.Create(key);
            if (item is IStackItem stack)
                stack.Amount = amount;
            if (item is IBreakableItem breakable)
                breakable.Durability = breakable.MaxDurability * durability;
            container.Items.AddItem(item);
        }

        Saved(new ItemContainerSaveData($"{scene}_{boxType}_{id}", container))(store);
    };
}
