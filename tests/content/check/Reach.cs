using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.Buildings.Recyclers;
using Talmora.Items;
using Talmora.Loot;
using Template.Items;

namespace Talmora.Tests.Content;

/// <summary>
/// What a player can come by at each player level: what the locations yield, and whatever the home base's buildings make
/// of that at the levels that the player can build and upgrade them to. A building whose item is made on a bench stands
/// once its item can be made; any other is built by paying its price.
/// </summary>
internal sealed class Reach(IReadOnlyList<Reach.Find> finds, IReadOnlyList<BuildingDescriptor> buildings, int topLevel)
{
    private readonly Dictionary<int, Stage> _stages = [];

    /// <summary>An item that some location yields to players from one level up to, but not including, another.</summary>
    public sealed record Find(string Item, int From, int Below, string Where);

    /// <summary>What the loot sheets yield, through their groups, in every location.</summary>
    public static IEnumerable<Find> Yields(ItemsGroupLootSheetData groups, IEnumerable<LocationLootSheetData> locations)
    {
        IEnumerable<Find> Rows(IEnumerable<LootSheetData> rows, int from, int below, string where, int depth) => rows.SelectMany(row =>
        {
            var (min, max) = (Math.Max(from, row.playerLevelMin), Math.Min(below, row.playerLevelMax));
            return row.lootType == LootSheetType.Item
                ? [new Find(row.lootId, min, max, where)]
                : groups.Find(row.lootId) is { } group && depth < 8 ? Rows(group.loot, min, max, where, depth + 1) : [];
        });

        return locations.SelectMany(location => location.LootBoxes.SelectMany(box => Rows(box.loot, 0, int.MaxValue, location.Name, 0)));
    }

    /// <summary>Each recipe whose inputs cannot all be had at the player level that it asks for, or whose bench cannot be.</summary>
    public IEnumerable<string> Problems()
    {
        foreach (var building in buildings)
        {
            var levels = Levels(building);
            foreach (var level in levels)
            {
                var reachedAt = FirstLevelWith(building.Key, level.Level);
                if (reachedAt is null)
                {
                    yield return $"{building.Key} never reaches level {level.Level}";
                    continue;
                }

                foreach (var problem in RecipeProblems(building, level, reachedAt.Value))
                    yield return problem;
            }
        }
    }

    private IEnumerable<string> RecipeProblems(BuildingDescriptor building, SurvivalBuildingLevelDescriptor level, int reachedAt)
    {
        if (level is CraftingBuildingLevelDescriptor bench)
        {
            foreach (var recipe in bench.CraftingRecipes)
            {
                var asked = Math.Max(1, recipe.PlayerLevelRequirement);
                var stage = At(asked);
                if (stage.BuildingLevel(building.Key) < level.Level)
                    yield return $"{building.Key} \"{recipe.Key}\" asks for player level {asked}, at which the bench cannot be at level {level.Level}";
                foreach (var input in recipe.Inputs.Where(input => !stage.Items.Contains(input.ItemKey)))
                    yield return $"{building.Key} \"{recipe.Key}\" needs \"{input.ItemKey}\", which nothing yields by player level {asked}";
            }
        }

        if (level is RecyclerBuildingLevelDescriptor recycler)
        {
            var stage = At(reachedAt);
            foreach (var recipe in recycler.Recipes.Where(recipe => !stage.Items.Contains(recipe.Input.Key)))
                yield return $"{building.Key} \"{recipe.Key}\" needs \"{recipe.Input.Key}\", which nothing yields by player level {reachedAt}";
        }
    }

    private int? FirstLevelWith(string building, int level) =>
        Enumerable.Range(1, topLevel).Cast<int?>().FirstOrDefault(player => At(player!.Value).BuildingLevel(building) >= level);

    /// <summary>Everything that can be had at a player level, and how far each building can be got.</summary>
    public Stage At(int playerLevel)
    {
        if (_stages.TryGetValue(playerLevel, out var known))
            return known;

        var stage = new Stage([.. finds.Where(find => find.From <= playerLevel && playerLevel < find.Below).Select(find => find.Item)]);
        while (buildings.Aggregate(false, (changed, building) => Grow(stage, building, playerLevel) | changed))
        {
        }
        return _stages[playerLevel] = stage;
    }

    private static bool Grow(Stage stage, BuildingDescriptor building, int playerLevel)
    {
        var levels = Levels(building);
        var changed = false;
        while (stage.BuildingLevel(building.Key) < levels.Count && CanReach(stage, building, levels[stage.BuildingLevel(building.Key)], playerLevel))
        {
            stage.Levels[building.Key] = stage.BuildingLevel(building.Key) + 1;
            changed = true;
        }

        foreach (var level in levels.Take(stage.BuildingLevel(building.Key)))
        {
            IEnumerable<string> made = level switch
            {
                CraftingBuildingLevelDescriptor bench => bench.CraftingRecipes
                    .Where(recipe => recipe.PlayerLevelRequirement <= playerLevel && recipe.Inputs.All(input => stage.Items.Contains(input.ItemKey)))
                    .SelectMany(static recipe => recipe.Outputs.Select(static output => output.ItemKey)),
                RecyclerBuildingLevelDescriptor recycler => recycler.Recipes.Where(recipe => stage.Items.Contains(recipe.Input.Key))
                    .SelectMany(static recipe => recipe.Outputs.Where(static output => output.Probability01 > 0).Select(static output => output.Descriptor.Key)),
                _ => [],
            };
            foreach (var item in made)
                changed |= stage.Items.Add(item);
        }
        return changed;
    }

    private static bool CanReach(Stage stage, BuildingDescriptor building, SurvivalBuildingLevelDescriptor level, int playerLevel)
    {
        if (level.Level == 1 && ItemDatabase.Instance.Contains(building.Key)
            && ItemDatabase.Instance.GetItemDescriptor(building.Key) is BuildingItemDescriptor)
            return stage.Items.Contains(building.Key);
        return level.PlayerLevelRequirement <= playerLevel && level.Price.All(price => stage.Items.Contains(price.ItemKey));
    }

    private static IReadOnlyList<SurvivalBuildingLevelDescriptor> Levels(BuildingDescriptor building) =>
        ((ISurvivalUpgradableBuildingDescriptor)building).LevelDescriptors;

    public sealed class Stage(HashSet<string> items)
    {
        public HashSet<string> Items { get; } = items;

        public Dictionary<string, int> Levels { get; } = [];

        public int BuildingLevel(string building) => Levels.GetValueOrDefault(building);
    }
}
