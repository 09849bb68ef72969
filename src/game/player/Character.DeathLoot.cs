using Talmora;
using Template.HealthImpl;

namespace Shooter;

public sealed partial class Character
{
    /// <summary>Raised once when the character dies, as the last step of the death.</summary>
    public event Action<Character, HealthChangeResult>? OnDeath;

    /// <summary>
    /// Strips the player for the death backpack: the inventory first, then what is worn and held, then what the inventory
    /// still holds. What does not fit stays with the player, worn items too.
    /// </summary>
    /// <returns>Whether anything was dropped; the collection is handed out either way.</returns>
    public bool TryRemoveLootItems(out SurvivalItemCollection droppedItems, int capacity)
    {
        droppedItems = new SurvivalItemCollection { _capacity = capacity };
        _inventory.TryMove(droppedItems, [.. _inventory], out _, allowPartial: true);
        foreach (var slot in _equipment.Slots.Where(static slot => !slot.IsEmpty))
        {
            if (droppedItems.TryAddItem(slot.EquippedItem!))
                slot.Unequip();
        }

        _inventory.TryMove(droppedItems, [.. _inventory], out _, allowPartial: true);
        return droppedItems.Count > 0;
    }

    /// <summary>Tells the character's watchers of its death.</summary>
    internal void ReportDeath(HealthChangeResult result) => OnDeath?.Invoke(this, result);
}
