/*
 * Turns the building sheets into one filled BuildingCatalogue, or throws at the first row or
 * missing building that breaks a rule. Build runs the steps in a fixed order: levels and prices
 * create the descriptors, then crafting recipes, recycling recipes and queue slot prices are
 * checked against the known buildings and stored. The steps share the _catalogue field, and the
 * private records at the end give each sheet's columns their types. Item keys are looked up in
 * ItemDatabase.Instance, so the items must be there before Build runs.
 */
using Korvane.GoogleSheets.Core;
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.Buildings.Recyclers;
using Talmora.Items;
using Template.Items;

namespace Talmora.Content.Blueprints;

/// <summary>Reads the building sheets into fresh descriptors, refusing what the buildings could not work with.</summary>
internal sealed class BuildingSheets(Func<string, CsvSheet> openSheet)
{
    private const string BuildingColumn = "building_id", LevelColumn = "building_level";

    /// <summary>
    /// Filled in place by the steps of Build. One instance serves one Build: a second run would add
    /// the same building keys again, and Dictionary.Add throws on a duplicate.
    /// </summary>
    private readonly BuildingCatalogue _catalogue = new();

    /// <summary>
    /// Levels come before recipes because Kind finds a bench or machine among the descriptors
    /// already in the catalogue. The catalogue is returned after the last check, so a caller gets a
    /// complete one or an exception.
    /// </summary>
    public BuildingCatalogue Build()
    {
        // ToLookup reads the whole sheet at once, so a bad price row stops the build before any
        // descriptor exists. Two rows for level 2 of the recycler become one price of two items,
        // and a level without rows gets an empty price.
        var prices = openSheet("prices.csv").Rows.Select(row => Known(row, row.Read<PriceRow>())).ToLookup(price => (price.BuildingId, price.BuildingLevel));
        // Grouping gathers a building's rows in sheet order even when rows of other buildings lie
        // between them, so each key is added once.
        foreach (var levels in openSheet("levels.csv").Rows.GroupBy(row => Known(row, row.Required(BuildingColumn))))
            _catalogue._descriptors.Add(levels.Key, Describe(levels.Key, [.. levels], prices));

        // Every key has a blueprint that asks the catalogue for its descriptor, so a building
        // without levels is reported here rather than when it is first built.
        foreach (var key in BaseBuildings.Keys.Where(key => !_catalogue._descriptors.ContainsKey(key)))
            throw new FormatException($"levels.csv has no row for \"{key}\"");

        PlaceRecipes(openSheet("recipes.csv"), openSheet("ingredients.csv"));
        PlaceRecycling(openSheet("recycling.csv"), openSheet("yields.csv"));
        PriceQueueSlots(openSheet("queue-slots.csv"));
        return _catalogue;
    }

    /// <summary>
    /// Builds one descriptor from its level rows. The lists rows, levels and the descriptor's own
    /// levels are matched by position, which is why the numbering is checked before anything is
    /// filled.
    /// </summary>
    private static BuildingDescriptor Describe(string key, List<CsvRow> rows, ILookup<(string, int), PriceRow> prices)
    {
        // The key settles the descriptor's class, and Kind later casts to that class to decide
        // which recipe sheet may name the building.
        var descriptor = BaseBuildings.NewDescriptor(key);
        ((DataAsset)descriptor).Name = key;
        var levels = rows.Select(row => row.Read<LevelRow>()).ToList();
        // A level must equal its position plus one: with rows 1, 3 the second has position 1 and
        // level 3 instead of 2, so rows[1] is reported. When nothing is wrong, FirstOrDefault
        // gives a default tuple with a null Item, which the { } pattern does not match.
        if (levels.Index().FirstOrDefault(level => level.Item.Level != level.Index + 1) is (var stray, { }))
            throw rows[stray].Error(LevelColumn, $"the levels of \"{key}\" must run 1, 2, 3… in order");

        ((IBuildingFromSheetData)descriptor).FromSheetData(levels.Select(level => new BuildingLevelSheetData
        {
            BuildingId = key,
            BuildingLevel = level.Level,
            ExperienceReward = level.ExperienceReward,
            PlayerLevelRequirement = level.PlayerLevel,
            UpgradePrice = [.. prices[(key, level.Level)].Select(price => price.Data)],
        }));

        // The upgrade time and the storage's room are no part of the game's own level rows.
        var authored = ((ISurvivalUpgradableBuildingDescriptor)descriptor).LevelDescriptors;
        foreach (var (index, row) in rows.Index())
        {
            authored[index]._upgradeTimeSec = levels[index].UpgradeTime;
            // Capacity matters for storage levels alone; there 0 or less is refused, while other
            // buildings may leave it at 0.
            if (authored[index] is StorageBuildingLevelDescriptor storage)
                storage._capacity = levels[index].Capacity is > 0 and var capacity ? capacity : throw row.Error("capacity", "a storage holds at least 1");
        }
        return descriptor;
    }

    private void PlaceRecipes(CsvSheet recipes, CsvSheet ingredients)
    {
        // Keyed by recipe and bench together, so an item made on two benches has separate
        // ingredients on each.
        var needs = ingredients.Rows.ToLookup(row => (row.Required("recipe_key"), row.Required("bench")));
        foreach (var group in recipes.Rows.GroupBy(row => row.Required("bench")))
        {
            var bench = Kind<CraftingBuildingDescriptor>(group.First(), group.Key, "bench");
            // ToList builds each recipe once, so the checks below and the levels work on the same
            // recipe objects instead of building them anew at each pass.
            var placed = group.Select(row => (Row: row, Recipe: Recipe(row, bench, needs[(row.Required("recipe_key"), group.Key)]))).ToList();

            // A stored craft names its recipe by key, so two recipes of one key on one bench could not be told apart.
            if (placed.Where((recipe, index) => placed.Take(index).Any(earlier => earlier.Recipe.Key == recipe.Recipe.Key)).FirstOrDefault() is ({ } twice, _))
                throw twice.Error("recipe_key", $"\"{group.Key}\" has it twice");
            // Must run before the recipes are shared out: on a bench of three levels, a recipe for
            // level 4 would match no level and vanish without a word.
            if (placed.FirstOrDefault(recipe => recipe.Recipe.BenchLevelRequirement is var level && (level < 1 || level > bench.LevelDescriptors.Count)) is ({ } row, _))
                throw row.Error("bench_level_requirement", $"\"{group.Key}\" has no such level");
            foreach (var level in bench.LevelDescriptors)
                level.SetRecipes(placed.Where(recipe => recipe.Recipe.BenchLevelRequirement == level.Level).Select(recipe => recipe.Recipe));
        }
    }

    /// <summary>
    /// Makes one recipe whose key is also the key of the item it produces, hence the check of
    /// recipe_key against the item database.
    /// </summary>
    private SurvivalCraftingRecipe Recipe(CsvRow row, CraftingBuildingDescriptor bench, IEnumerable<CsvRow> ingredients)
    {
        var data = row.Read<RecipeRow>();
        var key = Item(row, "recipe_key");
        if (data.Amount < 1)
            throw row.Error("produce_amount", "a recipe makes at least 1");
        // IsQueued holds for the cooking stove and the medical table, so a recipe for a building
        // item passes on the assembly table alone.
        if (ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>(key) is BuildingItemDescriptor && BaseBuildings.IsQueued(bench.Key))
            throw row.Error("bench", "a building is made on the assembly table, whose dialog places it");

        var recipe = new SurvivalCraftingRecipe();
        ((DataAsset)recipe).Name = key;
        recipe.FromSheetData(new CraftingRecipeSheetData
        {
            RecipeKey = key,
            CraftingTimeSec = data.Time,
            ProduceAmount = data.Amount,
            PlayerLevelRequirement = data.PlayerLevel,
            ExperienceReward = data.ExperienceReward,
            BenchLevelRequirement = data.BenchLevel,
            Ingredients = [.. ingredients.Select(ingredient => new CraftingIngredientSheetData
            {
                RecipeKey = key,
                IngredientItemKey = Item(ingredient, "ingredient_item_key"),
                IngredientAmount = Positive(ingredient, "ingredient_amount"),
            })],
        });
        // Checked after filling, because a recipe and bench pair without ingredient rows gives an
        // empty sequence and not an error.
        return recipe.Inputs.Count > 0 ? recipe : throw row.Error("recipe_key", "ingredients.csv gives it nothing to be made of");
    }

    private void PlaceRecycling(CsvSheet recycling, CsvSheet yields)
    {
        // Keyed by recipe alone, unlike the ingredients, so machines that use the same recipe key
        // share its yields.
        var outputs = yields.Rows.ToLookup(row => row.Required("recipe_key"));
        foreach (var group in recycling.Rows.GroupBy(row => row.Required(BuildingColumn)))
        {
            var building = Kind<RecyclerBuildingDescriptor>(group.First(), group.Key, BuildingColumn);
            var placed = group.Select(row => (Level: row.Read<RecyclingRow>().BenchLevel, Recipe: Recycling(row, group.Key, outputs[row.Required("recipe_key")]))).ToList();
            foreach (var level in building.LevelDescriptors)
                level.SetRecipes(placed.Where(recipe => recipe.Level == level.Level).Select(recipe => recipe.Recipe));
            // A default tuple has a null Recipe, so the pattern matches just when a level lies
            // outside the machine's range. The levels are already filled by then, but the
            // exception keeps the catalogue from leaving Build.
            if (placed.FirstOrDefault(recipe => recipe.Level < 1 || recipe.Level > building.LevelDescriptors.Count).Recipe is { } stray)
                throw group.First(row => row.Required("recipe_key") == stray.Key).Error("bench_level_requirement", $"\"{group.Key}\" has no such level");
        }
    }

    private static RecyclerRecipe Recycling(CsvRow row, string building, IEnumerable<CsvRow> yields)
    {
        var data = row.Read<RecyclingRow>();
        // ToList makes the item, amount and chance checks run here, and gives the count needed
        // below. A chance of 0 or 1 is accepted, 1.2 is not.
        var outputs = yields.Select(output => new RecyclingOutputSheetData
        {
            RecipeKey = data.Key,
            OutputItemKey = Item(output, "output_item_key"),
            OutputAmount = Positive(output, "output_amount"),
            OutputProbability01 = output.Read<YieldRow>().Probability is >= 0 and <= 1 and var chance
                ? chance
                : throw output.Error("output_probability01", "a chance runs from 0 to 1"),
        }).ToList();

        // The water collector's dialog and the tutorial name what it makes by its one output.
        if (outputs.Count == 0 || (building == RecyclerBuilding.WaterCollectorKey && outputs.Count != 1))
            throw row.Error("recipe_key", building == RecyclerBuilding.WaterCollectorKey ? "collecting makes one kind of item" : "yields.csv gives it nothing to make");

        var recipe = new RecyclerRecipe();
        recipe.FromSheetData(new RecyclerRecipeSheetData
        {
            RecipeKey = data.Key,
            InputItemId = Item(row, "input_item_id"),
            RecyclingTimeSec = data.Time,
            BenchLevelRequirement = data.BenchLevel,
            Output = outputs,
        });
        return recipe;
    }

    private void PriceQueueSlots(CsvSheet sheet)
    {
        foreach (var group in sheet.Rows.GroupBy(row => row.Required(BuildingColumn)))
        {
            var rows = group.Select(row => (Row: row, Data: row.Read<QueueSlotRow>())).ToList();
            if (!BaseBuildings.IsQueued(group.Key))
                throw rows[0].Row.Error(BuildingColumn, $"\"{group.Key}\" has no queue");
            // The slot's number must be its position: with 0, 2 the second row has position 1 and
            // is refused. This lets the prices array below be indexed by slot.
            if (rows.FirstOrDefault(slot => slot.Data.Index != rows.IndexOf(slot)) is ({ } row, _))
                throw row.Error("slot_index", "the slots must run 0, 1, 2… in order");
            _catalogue._queueSlotPrices.Add(group.Key, new BuildingSlotsPrices { Name = group.Key, prices = [.. rows.Select(slot => slot.Data.Coins)] });
        }
        // The stove's and medical table's blueprints ask for their slot prices when they build,
        // and QueueSlotPrices throws if there are none.
        foreach (var key in BaseBuildings.Keys.Where(key => BaseBuildings.IsQueued(key) && !_catalogue._queueSlotPrices.ContainsKey(key)))
            throw new FormatException($"queue-slots.csv has no row for \"{key}\"");
    }

    /// <summary>
    /// An unknown key and a building of another class both come out of the cast as null, so naming
    /// the recycler as a crafting bench gives the same row error as a misspelt key.
    /// </summary>
    private T Kind<T>(CsvRow row, string key, string column) where T : BuildingDescriptor =>
        _catalogue._descriptors.GetValueOrDefault(key) as T ?? throw row.Error(column, $"\"{key}\" is no building of this kind");

    private static string Known(CsvRow row, string key) =>
        BaseBuildings.Keys.Contains(key) ? key : throw row.Error(BuildingColumn, $"there is no building \"{key}\"");

    /// <summary>
    /// The helpers are called for the errors they throw and their results are dropped; the price
    /// passes through unchanged, which lets the check sit inside a Select.
    /// </summary>
    private static PriceRow Known(CsvRow row, PriceRow price)
    {
        Known(row, price.BuildingId);
        Item(row, "item_id");
        Positive(row, "item_amount");
        return price;
    }

    private static string Item(CsvRow row, string column)
    {
        var key = row.Required(column);
        return ItemDatabase.Instance.Contains(key) ? key : throw row.Error(column, $"there is no item \"{key}\"");
    }

    private static int Positive(CsvRow row, string column) =>
        SheetRows.ParseWhole(row.Required(column)) is > 0 and var amount ? amount : throw row.Error(column, "an amount is a whole number above 0");

    private sealed record LevelRow
    {
        [SheetColumn("building_level")] public int Level { get; init; }
        [SheetColumn("experience_reward")] public int ExperienceReward { get; init; }
        [SheetColumn("player_level_requirement")] public int PlayerLevel { get; init; }
        [SheetColumn("upgrade_time_sec")] public float UpgradeTime { get; init; } = 5;
        [SheetColumn("capacity")] public int Capacity { get; init; }
    }

    /// <summary>
    /// One row is one item of a price, so a level that costs several items has several rows with
    /// the same building and level.
    /// </summary>
    private sealed record PriceRow
    {
        [SheetColumn("building_id")] public string BuildingId { get; init; } = "";
        [SheetColumn("building_level")] public int BuildingLevel { get; init; }
        [SheetColumn("item_id")] public string ItemId { get; init; } = "";
        [SheetColumn("item_amount")] public int ItemAmount { get; init; }

        public UpgradePriceSheetData Data => new() { BuildingId = BuildingId, BuildingLevel = BuildingLevel, ItemId = ItemId, ItemAmount = ItemAmount };
    }

    private sealed record RecipeRow
    {
        [SheetColumn("crafting_time_sec")] public float Time { get; init; }
        [SheetColumn("produce_amount")] public int Amount { get; init; } = 1;
        [SheetColumn("player_level_requirement")] public int PlayerLevel { get; init; }
        [SheetColumn("experience_reward")] public int ExperienceReward { get; init; }
        [SheetColumn("bench_level_requirement")] public int BenchLevel { get; init; } = 1;
    }

    private sealed record RecyclingRow
    {
        [SheetColumn("recipe_key")] public string Key { get; init; } = "";
        [SheetColumn("recycling_time_sec")] public float Time { get; init; }
        [SheetColumn("bench_level_requirement")] public int BenchLevel { get; init; } = 1;
    }

    private sealed record YieldRow
    {
        [SheetColumn("output_probability01")] public float Probability { get; init; } = 1;
    }

    private sealed record QueueSlotRow
    {
        [SheetColumn("slot_index")] public int Index { get; init; }
        [SheetColumn("coins")] public int Coins { get; init; }
    }
}
