/*
 * Checks the building catalogue from two sides. The game's own sheets, read through
 * BuildingCatalogue.Current, must give the expected levels, prices, recipes and chances, and a
 * sheet with one spoiled cell must be refused with a message that names its place. The first test
 * samples exact values, the second checks rules across whole groups of buildings, and the last
 * reads the catalogue anew through an opener that alters one sheet on its way in. The expectations
 * repeat figures and row numbers from the sheets, so an edit there can call for one here.
 */
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.Buildings.Recyclers;
using Talmora.Content;
using Talmora.Content.Blueprints;
using Template.Items;

namespace Talmora.Tests.Content;

public sealed class BuildingCatalogueTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, each inline row included, so no two cases
    /// share a host.
    /// </summary>
    private readonly TestHost _test = new(GameContent.Library);

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_sheets_give_each_building_its_levels_prices_and_recipes()
    {
        var catalogue = BuildingCatalogue.Current;
        var table = catalogue.Descriptor<CraftingBuildingDescriptor>(BaseBuildings.AssemblyTable);
        var stove = catalogue.Descriptor<CraftingBuildingDescriptor>(BaseBuildings.CookingStove);
        var recycler = catalogue.Descriptor<RecyclerBuildingDescriptor>(BaseBuildings.Recycler);
        var storage = catalogue.Descriptor<StorageBuildingDescriptor>(BaseBuildings.Storage);

        // Both sides are sorted, so only the set of keys counts: a building without a sheet entry
        // fails, and so does an entry without a building.
        Assert.Equal(BaseBuildings.Keys.Order(), catalogue.Descriptors.Keys.Order());
        Assert.All(catalogue.Descriptors.Values, building => Assert.Same(BaseBuildings.Blueprint(building.Key), building.BuildingBlueprint));
        Assert.Equal([1, 2, 3], table.LevelDescriptors.Select(static level => level.Level));
        // Key and amount are joined into one text, so that a single comparison covers the items,
        // their amounts and their order.
        Assert.Equal(["iron_ingot 4", "duct_tape 3", "plank 6"], table.GetLevelDescriptor(3).Price.Select(static price => $"{price.ItemKey} {price.Amount}"));
        Assert.Equal((2, 60, 30f), (table.GetLevelDescriptor(2).PlayerLevelRequirement, table.GetLevelDescriptor(2).ExperienceReward, table.GetLevelDescriptor(2).UpgradeTimeSec));

        // Assert.Single fails on no match and on two, and returns the one it finds for the checks
        // below.
        var body = Assert.Single(table.GetLevelDescriptor(1).CraftingRecipes, static recipe => recipe.Key == "regular_body");
        Assert.Equal(["cloth 3", "rope 1"], body.Inputs.Select(static input => $"{input.ItemKey} {input.Amount}"));
        Assert.Equal(("regular_body", 1, 30f, 1), (body.Outputs.Single().ItemKey, body.Outputs.Single().Amount, body.TimeSec, body.BenchLevelRequirement));
        // The position in the list is the slot index: slot 0 costs nothing and slot 3 costs 200.
        Assert.Equal([0, 60, 120, 200], catalogue.QueueSlotPrices(BaseBuildings.CookingStove).Prices);
        Assert.Contains(stove.GetLevelDescriptor(3).CraftingRecipes, static recipe => recipe.Key == "canned_stew" && recipe.Outputs.Single().Amount == 2);

        var clockwork = recycler.GetLevelDescriptor(3).Recipes.Single(static recipe => recipe.Input.Key == "alarm_clock");
        // Invariant formatting keeps the decimal point on every machine. Under a Russian culture
        // plain interpolation would write 0.2 as "0,2" and fail.
        Assert.Equal(["scrap_metal 2 1", "weapon_parts 1 0.2"],
            clockwork.Outputs.Select(static output => FormattableString.Invariant($"{output.Descriptor.Key} {output.Amount} {output.Probability01}")));
        Assert.Equal((1, 24), (storage.LevelDescriptors.Count, storage.GetLevelDescriptor(1).Capacity));
    }

    [Fact]
    public void Upgrades_are_short_and_every_made_thing_is_one_kind_of_item_with_buildings_made_on_the_assembly_table_only()
    {
        // Cast throws on a descriptor that lacks the interface, so no building slips past the time
        // check. OfType below is meant to leave out those that are no crafting bench.
        var descriptors = BuildingCatalogue.Current.Descriptors.Values.Cast<ISurvivalUpgradableBuildingDescriptor>().ToList();
        var benches = BuildingCatalogue.Current.Descriptors.Values.OfType<CraftingBuildingDescriptor>().ToList();
        var collector = BuildingCatalogue.Current.Descriptor<RecyclerBuildingDescriptor>(BaseBuildings.WaterCollector);

        // A running upgrade is lost on leaving, so none should take long.
        Assert.All(descriptors.SelectMany(static building => building.LevelDescriptors), static level => Assert.InRange(level.UpgradeTimeSec, 1, 60));
        Assert.All(benches.SelectMany(static bench => bench.LevelDescriptors).SelectMany(static level => level.CraftingRecipes),
            static recipe => Assert.Single(recipe.Outputs));
        // Recyclers share this descriptor type and may give several outputs, as the alarm clock
        // does with two, so the rule is checked for the water collector alone.
        Assert.All(collector.LevelDescriptors.SelectMany(static level => level.Recipes), static recipe => Assert.Single(recipe.Outputs));
        // Keeps the benches with at least one recipe that makes a building. The list must equal
        // the assembly table exactly, so it also fails if the table makes none.
        Assert.Equal([BaseBuildings.AssemblyTable], benches
            .Where(static bench => bench.LevelDescriptors.SelectMany(static level => level.CraftingRecipes)
                .Any(static recipe => ItemDatabase.Instance.GetItemDescriptor(recipe.Outputs.Single().ItemKey) is Talmora.Items.BuildingItemDescriptor))
            .Select(static bench => bench.Key));
    }

    /// <summary>
    /// Each row gives the sheet to spoil, the text to find, its replacement and the start of the
    /// expected message. The place named is not always in the altered sheet: the line break in the
    /// water_in_can row adds a second output to yields.csv, yet the complaint points to row 8 of
    /// recycling.csv.
    /// </summary>
    [Theory]
    [InlineData("levels.csv", "storage,1,30,1,5,24", "storage,1,30,1,5,0", "levels.csv, row 17, column \"capacity\": a storage holds at least 1")]
    [InlineData("levels.csv", "recycler,2,", "shed,2,", "levels.csv, row 12, column \"building_id\": there is no building \"shed\"")]
    [InlineData("levels.csv", "recycler,3,", "recycler,4,", "levels.csv, row 13, column \"building_level\": the levels of \"recycler\" must run 1, 2, 3")]
    [InlineData("prices.csv", "storage,1,wood,6", "storage,1,wood,0", "prices.csv, row 43, column \"item_amount\": an amount is a whole number above 0")]
    [InlineData("ingredients.csv", "rope,assembly_table,cloth,2", "rope,assembly_table,silk,2", "ingredients.csv, row 8, column \"ingredient_item_key\": there is no item \"silk\"")]
    [InlineData("recipes.csv", "army_head,assembly_table,240,1,6,80,3", "army_head,assembly_table,240,1,6,80,4", "recipes.csv, row 22, column \"bench_level_requirement\": \"assembly_table\" has no such level")]
    [InlineData("recipes.csv", "rope,assembly_table,20", "knife,assembly_table,20", "recipes.csv, row 8, column \"recipe_key\": \"assembly_table\" has it twice")]
    [InlineData("recipes.csv", "bandage,medic_table", "water_collector,medic_table", "recipes.csv, row 26, column \"bench\": a building is made on the assembly table")]
    [InlineData("recipes.csv", "bandage,medic_table", "bandage,recycler", "recipes.csv, row 26, column \"bench\": \"recycler\" is no building of this kind")]
    [InlineData("yields.csv", "water_in_can,water_bottle,1,1", "water_in_can,water_bottle,1,1\nwater_in_can,plastic,1,0.5", "recycling.csv, row 8, column \"recipe_key\": collecting makes one kind of item")]
    [InlineData("yields.csv", "smelt_scrap,iron_ingot,1,0.5", "smelt_scrap,iron_ingot,1,1.5", "yields.csv, row 12, column \"output_probability01\": a chance runs from 0 to 1")]
    [InlineData("queue-slots.csv", "medic_table,2,120", "medic_table,3,120", "queue-slots.csv, row 8, column \"slot_index\": the slots must run 0, 1, 2")]
    public void A_bad_cell_names_its_place(string badFile, string good, string bad, string message)
    {
        CsvSheet Open(string file)
        {
            var text = GameContent.Files.ReadText($"data/buildings/{file}");
            // Guards against a stale row: if the sheet no longer held the text, nothing would be
            // spoiled. For the other sheets the text is compared with itself and passes.
            Assert.Contains(good, file == badFile ? text : good);
            // Replace changes every occurrence, so the text must be long enough to match one place
            // only.
            return new(file, file == badFile ? text.Replace(good, bad) : text);
        }

        // Throws accepts FormatException itself and no subclass, so a failed check inside Open
        // also fails the test.
        Assert.StartsWith(message, Assert.Throws<FormatException>(() => BuildingCatalogue.Read(Open)).Message);
    }
}
