/*
 * Finds the use an item offers and carries it out. TryGetItemUsages wraps the result of FindUsage,
 * and StartUsage runs Use, which sends the usage on to Consume, TakeOff or PutOn. These move items
 * between the backpack, the worn equipment and an optional external container. CollectionOf
 * decides which of the two collections an item is handled in, so the container must be set before
 * its items can be used.
 */
using Shooter;
using Talmora.Items;
using Template.Items;

namespace Talmora;

/// <summary>Eats, applies, puts on and takes off the items of the backpack and of the container that is open.</summary>
public sealed partial class CharacterItemUser : Component, IItemUser
{
    [Authored] internal Character _character = null!;

    internal SurvivalItemCollection? _externalContainer;

    event Action<IItemUser>? IItemUser.UsagesChangedEvent { add { } remove { } }

    private SurvivalItemCollection Inventory => _character.Inventory;
    private CharacterEquipment Equipment => _character.Equipment;

    public void SetExternalContainer(SurvivalItemCollection? collection) => _externalContainer = collection;

    /// <summary>An item has one use at most.</summary>
    public bool TryGetItemUsages(IItem item, out IEnumerable<IItemUsage> usages)
    {
        var usage = FindUsage(item);
        usages = usage is null ? [] : [usage];
        return usage is not null;
    }

    /// <summary>Every use is over by the time this returns, so there is nothing for the condition to stop.</summary>
    public Routine StartUsage(IItemUsage usage, Func<bool>? stopCondition = null) => StartRoutine(Use(usage));

    /// <summary>
    /// The order of the arms matters. Worn gear comes first, because the next arm turns away
    /// whatever its collection does not hold. With a full backpack worn gear has no use, as there
    /// is no room to take it off into.
    /// </summary>
    private IItemUsage? FindUsage(IItem item) => item switch
    {
        ISurvivalItem_Equipment worn when Equipment.Contains(worn) => Inventory.IsFull ? null : new EquipItemUsage(_character, worn),
        ISurvivalItem held when !CollectionOf(held).Contains(held) => null,
        FoodItem food => new ConsumeFoodItemUsage(_character, food),
        MedicineItem medicine => new ConsumeMedicineItemUsage(_character, medicine),
        ISurvivalItem_Equipment gear => new EquipItemUsage(_character, gear),
        _ => null,
    };

    /// <summary>
    /// The backpack wins. An item found in neither place still yields the open container, or the
    /// backpack without one, so the result does not prove that the item is there.
    /// </summary>
    private SurvivalItemCollection CollectionOf(ISurvivalItem item) =>
        Inventory.Contains(item) ? Inventory : _externalContainer ?? Inventory;

    private IEnumerator Use(IItemUsage usage)
    {
        switch (usage)
        {
            case IConsumeItemUsage consumption:
                Consume(consumption);
                break;
            // Must stay ahead of the plain EquipItemUsage case, which would match worn gear too.
            case EquipItemUsage { IsWorn: true } takeOff:
                TakeOff(takeOff.Item);
                break;
            case EquipItemUsage putOn:
                PutOn(putOn.Item);
                break;
            default:
                throw new NotImplementedException();
        }

        yield break;
    }

    private void Consume(IConsumeItemUsage usage)
    {
        // Removal goes by key and comes before the stats, so a failed removal throws without
        // restoring anything.
        if (!CollectionOf((ISurvivalItem)usage.Item).TryRemoveAmountFromStacks(usage.Item.Key, 1, out _))
            throw new InvalidOperationException("Trying to consume item but it is neither in inventory nor in storage!");
        usage.RestoreStats();
    }

    private void TakeOff(ISurvivalItem_Equipment item)
    {
        // Room is checked first, so that gear is not unequipped with nowhere to go.
        if (!Inventory.IsFull && Equipment.TryUnequip(item, out _))
            Inventory.AddItem(item);
        else
            Log.Error("Unexpected");
    }

    private void PutOn(ISurvivalItem_Equipment item)
    {
        // Collection and position are read before the removal; afterwards CollectionOf could no
        // longer find the item. Gear replaced by this one goes into the place just freed: a new
        // item from position 3 sends the old one to position 3.
        var collection = CollectionOf(item);
        var position = collection.GetItemPosition(item);
        collection.RemoveItem(item);
        Equipment.TryEquip(item, out var previous);
        if (previous is not null)
            collection.AddItem(previous, position);
    }
}
