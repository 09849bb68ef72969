using Korvane.Interactables.Core;
using Talmora.Content.Models;
using Talmora.DeathLoot;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;

namespace Talmora.Content.Blueprints;

/// <summary>The backpacks that the death-backpack manager drops: the player's own, and the one that a purchase delivers.</summary>
public static class DeathBackpacks
{
    /// <summary>Room for everything a player can carry, with the bought slots too.</summary>
    public const int PlayerCapacity = 40;

    public const int SupplyCapacity = 20;

    public static Blueprint<PlayerDeathLoot> PlayerBackpack { get; } =
        Backpack(Props.PlayersPack, PlayerDeathLootManager.PlayerBackpackSkin, "backpack", PlayerCapacity, walkedThrough: true);

    public static Blueprint<PlayerDeathLoot> SupplyBackpack { get; } =
        Backpack(Props.SupplyPack, PlayerDeathLootManager.SupplyBackpackSkin, "supply_backpack", SupplyCapacity);

    /// <summary>The player's first: a look that the manager does not know falls back to it.</summary>
    public static List<Blueprint<PlayerDeathLoot>> All => [PlayerBackpack, SupplyBackpack];

    /// <param name="walkedThrough">
    /// Whether it stops no one's feet, as the belongings of the fallen do: a player's own pack lies where he fell, often on a
    /// stair or in a doorway. A delivered pack appears where the player stands, and so must push him aside to be seen.
    /// </param>
    private static Blueprint<PlayerDeathLoot> Backpack(Prop look, string skin, string textKey, int capacity, bool walkedThrough = false) => new(() =>
    {
        var bag = look.BuildObject();
        bag.Name = skin;
        if (walkedThrough)
        {
            bag.Layer = Layers.Movable;
            foreach (var box in bag.GetAll<BoxCollider>())
                box.IsTrigger = true;
        }

        bag.Add(new RigidBody { IsKinematic = true });
        bag.Add(new OutlineHighlight()).Enabled = false;
        return bag.Add(new PlayerDeathLoot
        {
            Info = new InteractableInfoData(skin, LocalizationKey: textKey),
            skinId = skin,
            BoxType = skin,
            _items = new SurvivalItemCollection { _capacity = capacity },
        });
    });
}
