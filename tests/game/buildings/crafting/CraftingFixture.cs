/*
 * Builds what the crafting tests share: recipes and amounts from the item catalogue, descriptors
 * with one level per recipe list, and benches spawned in a host. Each bench comes with a counter
 * of its state changes. Create the fixture before any recipe, because its host sets up the
 * catalogue in which products are looked up.
 */
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.Items;
using Template.Items;
using Template.Tools;

namespace Talmora.Tests.Buildings.Crafting;

/// <summary>A host with the test catalogue, recipes named after their product and benches over them.</summary>
public sealed class CraftingFixture : IDisposable
{
    public CraftingFixture() => Host = TestItems.NewHost();

    public TestHost Host { get; }

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// The product doubles as the recipe's key. Without explicit outputs the recipe yields one of
    /// it, so Recipe("wood", 60) makes one wood in 60 seconds.
    /// </summary>
    public static SurvivalCraftingRecipe Recipe(string product, float seconds, params SurvivalItemAmountDefinition[] outputs) => new()
    {
        _key = product,
        _craftingTimeSec = seconds,
        _outputs = outputs.Length > 0 ? [.. outputs] : [Amount(product, 1)],
    };

    public static SurvivalItemAmountDefinition Amount(string key, int amount) =>
        new(ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>(key), amount);

    /// <summary>One level for each list of recipes, level 1 first.</summary>
    public static CraftingBuildingDescriptor Descriptor(params SurvivalCraftingRecipe[][] levels)
    {
        // Passing a single array of recipes gives one level holding them all, and two arrays give
        // levels 1 and 2.
        var descriptor = new CraftingBuildingDescriptor { _key = "workbench" };
        for (var i = 0; i < levels.Length; i++)
        {
            var level = new CraftingBuildingLevelDescriptor { _level = i + 1 };
            level.SetRecipes(levels[i]);
            descriptor._levelDescriptors.Add(level);
        }
        return descriptor;
    }

    /// <summary>A bench over the recipes, with the count of its save records.</summary>
    public (CraftingBuilding Bench, Func<int> Records) Bench(params SurvivalCraftingRecipe[] recipes)
    {
        var bench = Host.Spawn(new CraftingBuilding { _buildingDescriptor = Descriptor(recipes) });
        return (bench, Count(bench));
    }

    /// <summary>
    /// A restored record is applied before counting starts, so the changes made by loading are not
    /// in Records.
    /// </summary>
    public (CraftingQueueBuilding Bench, Func<int> Records) Queue(
        SurvivalCraftingRecipe[] recipes, JSONObject? restore = null, int maxSlotCount = 4, int availableSlotCount = 1)
    {
        var bench = Host.Spawn(new CraftingQueueBuilding
        {
            _buildingDescriptor = Descriptor(recipes),
            maxSlotCount = maxSlotCount,
            availableSlotCount = availableSlotCount,
            slotPrices = new BuildingSlotsPrices { prices = [0, 50, 100, 150] },
        });
        if (restore is not null)
            bench.FromJson(restore);
        return (bench, Count(bench));
    }

    /// <summary>Passes wall-clock time with the game closed.</summary>
    public JSONObject Closed(Building bench, float seconds)
    {
        // Going through text gives a record independent of the live bench, just as one read from
        // storage would be.
        var json = JSONObject.Parse(bench.ToJson().ToString())!;
        // Destroyed after saving and before the clock moves, so the old bench cannot react to the
        // time that passes.
        bench.SceneObject.Destroy();
        Host.WallClock.Advance(TimeSpan.FromSeconds(seconds));
        return json;
    }

    /// <summary>
    /// The returned function reads the same variable that the handler raises, so each call gives
    /// the count so far, starting from zero at subscription.
    /// </summary>
    private static Func<int> Count(Building bench)
    {
        var records = 0;
        bench.StateChangedEvent += _ => records++;
        return () => records;
    }
}
