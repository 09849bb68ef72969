using Korvane.Battle.Common;
using Korvane.Interactables.Blockages;
using Talmora;
using Talmora.Items;

namespace Shooter;

// What the player carries: ammunition for the guns, tools for the work, and what the death backpack takes.
public sealed partial class Character
{
    public int AmmoCountInInventory(AmmoType ammoType) => AmmoStacks(ammoType).Sum(stack => stack.Amount);

    public bool HasAmmoInInventory(AmmoType ammoType) => isUnlimitedAmmo || AmmoCountInInventory(ammoType) > 0;

    /// <summary>
    /// Takes from the smallest stacks first, and answers how many cartridges it took. Asked for none or fewer, as by a gun
    /// whose stored load is beyond its magazine, it takes nothing, so that no stack grows.
    /// </summary>
    public int GetAmmoFromInventory(AmmoType ammoType, int needAmmo)
    {
        if (needAmmo <= 0)
            return 0;
        if (isUnlimitedAmmo)
            return needAmmo;

        var stacks = AmmoStacks(ammoType).OrderByDescending(stack => stack.Amount).ToList();
        var taken = 0;
        for (var index = stacks.Count - 1; index >= 0; index--)
        {
            var stack = stacks[index];
            if (stack.Amount > needAmmo - taken)
            {
                stack.Amount -= needAmmo - taken;
                return needAmmo;
            }

            _inventory.RemoveItem(stack);
            taken += stack.Amount;
            if (taken == needAmmo)
                return needAmmo;
        }

        return taken;
    }

    public bool IsEquippedSuitableTool(IToolsRequired toolsRequired) =>
        weaponController.Weapon?.GetData() is ISurvivalItem_Equipment { EquipmentType: EquipmentType.HandHeld } held
        && IsSuitable(held, toolsRequired);

    public bool IsContainsSuitableToolsInEquipmentSlots(IToolsRequired toolsRequired) =>
        _equipment.HandHeldSlots.Any(slot => slot.EquippedItem is { } item && IsSuitable(item, toolsRequired));

    public bool IsContainsSuitableToolsInInventory(IToolsRequired toolsRequired) =>
        _inventory.Any(item => item is IToolData && IsSuitable(item, toolsRequired));

    public IEnumerable<IToolData> GetSuitableToolsFromInventory(IToolsRequired toolsRequired) =>
        toolsRequired.Tools.SelectMany(tool => _inventory.Where(item => item.Key == tool.Key).OfType<IToolData>());

    /// <summary>The hardest-hitting; of equals, the first found.</summary>
    public IToolData? GetBestSuitableToolFromInventory(IToolsRequired toolsRequired) =>
        GetSuitableToolsFromInventory(toolsRequired).MaxBy(tool => tool.BlockDamage);

    /// <summary>
    /// Fills a new collection from the backpack and then from the worn and held items. What does not fit stays with the
    /// player, worn or in the backpack.
    /// </summary>
    public bool TryRemoveLootItems(out SurvivalItemCollection droppedItems, int capacity)
    {
        droppedItems = new SurvivalItemCollection();
        droppedItems.SetCapacity(capacity);
        _inventory.TryMove(droppedItems, [.. _inventory], out _, allowPartial: true);
        foreach (var slot in _equipment.Slots)
        {
            if (slot.EquippedItem is { } item && droppedItems.TryAddItem(item))
                slot.Unequip();
        }

        _inventory.TryMove(droppedItems, [.. _inventory], out _, allowPartial: true);
        return droppedItems.Count > 0;
    }

    private static bool IsSuitable(ISurvivalItem item, IToolsRequired toolsRequired) =>
        toolsRequired.Tools.Any(tool => tool.Key == item.Key);

    private IEnumerable<AmmoItem> AmmoStacks(AmmoType ammoType) =>
        _inventory.OfType<AmmoItem>().Where(stack => stack.AmmoType == ammoType);
}
