/*
 * Checks that players can get what each recipe asks for by the level it asks for. The first test
 * gathers finds from the loot sheets and from items lying about the scenes, and gives them to
 * Reach with the shipped buildings. The other two give Reach small made-up benches and recyclers,
 * built by the helpers at the end, to show which problems it names and how a crafted building
 * comes to stand. Item keys are looked up in the item database even there, so made-up recipes use
 * real items.
 */
using Korvane.Interactables.CollectableItems;
using Talmora.Buildings.Crafting;
using Talmora.Buildings.Recyclers;
using Talmora.Content;
using Talmora.Content.Blueprints;
using Talmora.Content.Loot;
using Talmora.Items;
using Talmora.Loot;
using Template.Items;

namespace Talmora.Tests.Content;

public sealed class RecipeReachTests : IDisposable
{
    /// <summary>
    /// Scene names whose collectables count as finds; loot boxes come from LootTables.Locations
    /// instead, so a new location has to be added here as well.
    /// </summary>
    private static readonly string[] Locations = ["House", "Woods", "Garages", "Checkpoint"];

    /// <summary>
    /// Builds the scenes that Collectables searches, and must be alive while item descriptors are
    /// looked up.
    /// </summary>
    private readonly TestHost _test = new(GameContent.Library);

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Every_recipe_can_be_had_from_what_the_locations_yield_at_the_level_it_asks_for()
    {
        // Group rows in a location's table are followed through this sheet to the items they stand
        // for.
        var groups = Resources.Require<ItemsGroupLootSheetData>(LootTables.GroupsPath);
        var tables = LootTables.Locations.Select(location => Resources.Require<LocationLootSheetData>(LootTables.LocationPath(location)));
        var reach = new Reach([.. Reach.Yields(groups, tables), .. Locations.SelectMany(Collectables)],
            [.. BuildingCatalogue.Current.Descriptors.Values], TopPlayerLevel());

        // The two checks after this one show that finds and buildings really came in: with no
        // buildings at all the problem list would be empty too.
        Assert.Equal([], reach.Problems());
        Assert.Contains("regular_body", reach.At(1).Items);
        Assert.Equal(1, reach.At(1).BuildingLevel(BaseBuildings.WaterCollector));
    }

    [Fact]
    public void The_check_names_each_input_that_nothing_yields_in_time_and_each_bench_level_out_of_reach()
    {
        // The bench stands from player level 1, since its first level costs nothing, but its
        // second waits for player level 3. The axe has both its inputs at level 1 and so goes
        // unmentioned.
        var bench = Bench("bench",
            Level(1, player: 1, price: [], Recipe("axe", player: 1, bench: 1, "scrap_metal", "plank"), Recipe("pistol", player: 2, bench: 1, "gunpowder")),
            Level(2, player: 3, price: ["plank"], Recipe("shotgun", player: 2, bench: 2, "scrap_metal")));
        // Nothing found or made here gives weapon_parts, so the second level stays out of reach at
        // all ten player levels.
        var recycler = new RecyclerBuildingDescriptor { _key = "recycler", _levelDescriptors = [new() { _level = 1 }, new() { _level = 2, _price = [Amount("weapon_parts")] }] };
        recycler._levelDescriptors[0].SetRecipes([Recycling("empty_can", "scrap_metal"), Recycling("old_tyre", "plastic")]);
        // The numbers are the first player level that finds the item and the first that no longer
        // does: gunpowder is found from 4 up to 99, too late for the pistol at 2.
        Reach.Find[] finds = [new("scrap_metal", 0, 100, "woods"), new("plank", 0, 100, "woods"), new("gunpowder", 4, 100, "garages"), new("empty_can", 0, 100, "woods")];

        // Problems come building by building and level by level. The shotgun has its scrap_metal
        // at player level 2, so only its bench level is at fault. A recycler's recipes have no
        // player level of their own and are judged at the level where the machine first stands,
        // here 1.
        Assert.Equal(
            [
                "bench \"pistol\" needs \"gunpowder\", which nothing yields by player level 2",
                "bench \"shotgun\" asks for player level 2, at which the bench cannot be at level 2",
                "recycler \"old_tyre\" needs \"old_tyre\", which nothing yields by player level 1",
                "recycler never reaches level 2",
            ],
            new Reach(finds, [bench, recycler], topLevel: 10).Problems());
    }

    [Fact]
    public void A_crafted_building_stands_once_its_item_can_be_made_and_its_machine_then_makes_its_yield()
    {
        // The collector's key is also the bench recipe's output, which ties the building to its
        // item: it stands when the item can be made, not when a price is paid.
        var bench = Bench("bench", Level(1, player: 1, price: [], Recipe("water_collector", player: 2, bench: 1, "plank")));
        var collector = new RecyclerBuildingDescriptor { _key = "water_collector", _levelDescriptors = [new() { _level = 1 }] };
        collector._levelDescriptors[0].SetRecipes([Recycling("empty_can", "water_bottle")]);
        var reach = new Reach([new("plank", 0, 100, "woods"), new("empty_can", 0, 100, "woods")], [bench, collector], topLevel: 10);

        // At player level 1 the recipe is still locked, so there is no collector to turn the can
        // into water. At 2 the plank makes the collector, which then makes the bottle.
        Assert.DoesNotContain("water_bottle", reach.At(1).Items);
        Assert.Contains("water_bottle", reach.At(2).Items);
    }

    /// <summary>What lies about a location to be picked up, from the level that it shows itself to.</summary>
    private IEnumerable<Reach.Find> Collectables(string scene) =>
        _test.Host.Scenes.Build(scene).Roots.SelectMany(root => root.GetAllInChildren<CollectableItem>(includeInactive: true))
            .Where(static item => item.HasItemDescriptor)
            .Select(item => new Reach.Find(item.ItemDescriptor.Key, item.Requirements.playerLevelMin, item.Requirements.playerLevelMax, scene));

    /// <summary>One more than the levels of the level sheet, which lists what each level takes to leave.</summary>
    private static int TopPlayerLevel() => new CsvSheet("levels.csv", GameContent.Files.ReadText("data/player/levels.csv")).Rows.Count + 1;

    private static CraftingBuildingDescriptor Bench(string key, params CraftingBuildingLevelDescriptor[] levels) =>
        new() { _key = key, _levelDescriptors = [.. levels] };

    /// <summary>
    /// The recipes are handed over through SetRecipes once the descriptor exists, and not in the
    /// initialiser.
    /// </summary>
    private static CraftingBuildingLevelDescriptor Level(int level, int player, string[] price, params SurvivalCraftingRecipe[] recipes)
    {
        var descriptor = new CraftingBuildingLevelDescriptor { _level = level, _playerLevelRequirement = player, _price = [.. price.Select(Amount)] };
        descriptor.SetRecipes(recipes);
        return descriptor;
    }

    /// <summary>
    /// A recipe makes one of the item that its key names, so the key must be an item too.
    /// </summary>
    private static SurvivalCraftingRecipe Recipe(string key, int player, int bench, params string[] inputs) => new()
    {
        _key = key,
        _playerLevelRequirement = player,
        _benchLevelRequirement = bench,
        _inputs = [.. inputs.Select(Amount)],
        _outputs = [Amount(key)],
    };

    /// <summary>
    /// The input names the recipe, which is why a message can read "old_tyre" needs "old_tyre".
    /// </summary>
    private static RecyclerRecipe Recycling(string input, string output) => new()
    {
        _key = input,
        _input = Descriptor(input),
        _outputs = [new RecyclerOutputDefinition(Descriptor(output), 1, 1)],
    };

    private static SurvivalItemAmountDefinition Amount(string key) => new(Descriptor(key), 1);

    private static SurvivalItemDescriptor Descriptor(string key) => ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>(key);
}
