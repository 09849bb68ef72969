/*
 * Turns a box's loot rows into a flat list of drawn items for the player level given at
 * construction. GetLoot rolls the number of passes and SetupLoot picks rows in each; SelectLoot
 * then adds an item or, through SelectGroup, enters SetupLoot again with the group's rows. The
 * calls share one result list and one random source, so changing the order of the rolls changes
 * what a given random sequence yields.
 */
using Template.Tools;

namespace Talmora.Loot;

/// <summary>Draws what one container holds, for one player level.</summary>
public sealed class LootGenerator(ItemsGroupLootSheetData itemsGroupSheet, int playerLevel)
{
    private readonly ItemsGroupLootSheetData itemsGroupSheet = itemsGroupSheet;
    private readonly Random rnd = GameRandom.NewSource();
    private readonly int _playerLevel = playerLevel;

    /// <summary>Every resolved entry, in the order drawn; one item may come several times.</summary>
    public List<LootData> GetLoot(LootBoxSheetData box)
    {
        List<LootData> loot = [];
        SetupLoot(Between(box.dropSizeMin, box.dropSizeMax), box.loot, loot, isGroup: false, default);
        return loot;
    }

    /// <param name="durability">The range that the rows of a group take, whatever their own columns say.</param>
    private void SetupLoot(int passes, List<LootSheetData> rows, List<LootData> result, bool isGroup, DurabilityRange durability)
    {
        // The mode is the list's, whichever rows the level leaves eligible.
        var byProbability = rows.Sum(static row => row.probability) > 0;
        for (var pass = 0; pass < passes; pass++)
        {
            List<LootSheetData> eligible = [.. rows.Where(row => row.IsEligible(_playerLevel))];
            if (byProbability)
            {
                // Every chance is tried before any drawn row is resolved.
                List<LootSheetData> drawn = [.. eligible.Where(row => Passes(row.probability))];
                foreach (var row in drawn)
                    SelectLoot(row, result, isGroup ? durability : new(row));
            }
            else if (eligible.Any(static row => row.weight > 0))
            {
                var row = eligible.RandomWeighted(static row => row.weight);
                SelectLoot(row, result, isGroup ? durability : new(row));
            }
            else
            {
                // Also reached when the level leaves no eligible row; the pass adds nothing, and
                // the next one still runs.
                Log.Error("Can't select random loot sheet data by weight");
            }
        }
    }

    private void SelectLoot(LootSheetData row, List<LootData> result, DurabilityRange durability)
    {
        switch (row.lootType)
        {
            case LootSheetType.Item:
                // The value columns give the size of one entry here, not a number of entries.
                var count = Between(row.valueMin, row.valueMax);
                result.Add(new LootData(row.lootId, count, Durability(durability)));
                break;
            case LootSheetType.Group:
                SelectGroup(row, result, durability);
                break;
            case LootSheetType.Resource:
                Log.Error("LootSheetType.Resource is not implemented");
                break;
            default:
                throw new NotImplementedException($"Loot type {row.lootType} is not implemented");
        }
    }

    private void SelectGroup(LootSheetData row, List<LootData> result, DurabilityRange durability)
    {
        if (itemsGroupSheet.Find(row.lootId) is not { } group)
        {
            Log.Error($"Can't find {row.lootId} in items group sheet");
            return;
        }

        // For a group the value columns count draws: with 2 draws and a drop size of 3, up to two
        // chances pass and each runs three passes. The durability range goes down unchanged, so
        // the outermost group row sets it for nested groups too.
        var draws = Between(row.valueMin, row.valueMax);
        for (var draw = 0; draw < draws; draw++)
        {
            if (Passes(group.dropProbability))
                SetupLoot(Between(group.dropSizeMin, group.dropSizeMax), group.loot, result, isGroup: true, durability);
        }
    }

    /// <summary>In thousandths, the top one excluded.</summary>
    private float Durability(DurabilityRange range)
    {
        // An upper end of zero or less means that no range is set, and the item comes at full
        // durability.
        if (range.Max <= 0)
            return 1;

        var least = (int)(range.Min * 1000f);
        var most = (int)(range.Max * 1000f);
        // A range of 0.25 to 0.75 gives 0.25 to 0.749; equal ends give that value, and a lower end
        // above the upper one throws.
        return rnd.Next(least, most) / 1000f;
    }

    /// <summary>
    /// Next excludes its upper bound, hence the added one: 2 and 4 give 2, 3 or 4.
    /// </summary>
    private int Between(int min, int max) => rnd.Next(min, max + 1);

    /// <summary>
    /// NextDouble stays below 1, so a chance of 1 always passes.
    /// </summary>
    private bool Passes(float chance) => rnd.NextDouble() <= chance;

    private readonly record struct DurabilityRange(float Min, float Max)
    {
        public DurabilityRange(LootSheetData row) : this(row.durabilityMin, row.durabilityMax)
        {
        }
    }
}
