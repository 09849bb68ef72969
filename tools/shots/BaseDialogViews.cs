/*
 * Puts the crafting and recycling dialogs on a plain backdrop, with buildings made for the picture
 * in place of the whole House. Each view works in two stages that share captured locals: the scene
 * callback creates the canvas, dialog and building, then SetUp fills the backpack, sets the
 * building to work and opens the dialog. SetUp relies on the scene callback having run, since the
 * locals are null until then.
 */
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.Buildings.Recyclers;
using Talmora.Content.Blueprints;
using Talmora.Content.Screens;
using Talmora.Content.Shops;
using Talmora.Engine.UI;
using Talmora.Items;
using Talmora.UI;
using Talmora.UI.Buildings;
using Template.Items;
using TimePrices;

namespace Talmora.Tools.Shots;

/// <summary>The home base's dialogs as the player opens them, over real items: the recycler at work, the water collector.</summary>
internal sealed class BaseDialogViews : IViewSet
{
    /// <summary>
    /// Two sizes are 16:9, one is 4:3 and one 21:9, so the layout is seen at a narrower and a wider
    /// shape too.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (2560, 1440), (1280, 960), (2520, 1080)];

    /// <summary>
    /// Two languages by four sizes by three dialogs make 24 views.
    /// </summary>
    public IEnumerable<View> Views =>
        from language in (string[])["en", "ru"]
        from size in Sizes
        from view in (View[])[Bench(language, size), Recycler(language, size, water: false), Recycler(language, size, water: true)]
        select view;

    /// <summary>The assembly table's real recipes, one of them at work and its details shown.</summary>
    private static View Bench(string language, (int Width, int Height) size)
    {
        // Assigned in the scene callback and read in SetUp. Each call has its own locals, so views
        // share no dialog, bench or backpack.
        UICraftingBuildingInteraction dialog = null!;
        CraftingBuilding bench = null!;
        var backpack = new SurvivalItemCollection { _capacity = 25 };
        return new View($"base-bench-{language}-{size.Width}x{size.Height}", scene =>
        {
            var canvas = Backdrop(scene);
            dialog = canvas.AddBenchDialog();
            bench = (CraftingBuilding)BaseBuildings.Blueprint(BaseBuildings.AssemblyTable).Instantiate(scene.Add("Workshop").Transform);
        })
        {
            Language = language,
            Size = size,
            Frames = 30,
            SetUp = host =>
            {
                backpack.Fill("cloth 5", "rope 1", "wood 4", "scrap_metal 2");
                // Setting a recipe needs the machine to be idle: in another state the cast below
                // throws. It is therefore done before any frame is run here.
                var recipes = bench.LevelsAndCraftingRecipes[1];
                ((ICraftingState_Idle)bench.CraftingStateMachine.State).SetRecipe(recipes.First(recipe => recipe.Key == "rope"));
                // Gives the bench a few frames with its recipe before the dialog opens over it.
                host.RunFrames(3);
                dialog.Show(bench, backpack, 1, new Dictionary<string, CraftingLimit> { [BaseBuildings.WaterCollector] = new(1, 4) }, "regular_body");
            },
        };
    }

    /// <summary>
    /// Builds either building from one body; the water flag picks the title, the buttons, the key,
    /// the recipes and the number of input slots.
    /// </summary>
    private static View Recycler(string language, (int Width, int Height) size, bool water)
    {
        UIRecyclerBuildingInteraction dialog = null!;
        RecyclerBuilding building = null!;
        var backpack = new SurvivalItemCollection { _capacity = 25 };
        return new View($"base-{(water ? "water-collector" : "recycler")}-{language}-{size.Width}x{size.Height}", scene =>
        {
            var canvas = Backdrop(scene);
            var prices = Resources.Require<TimePriceConfig>(TimePriceCurve.Path);
            // The 1 or 3 given to the dialog equals the building's inputSlotCount below; change
            // the two together.
            dialog = water
                ? canvas.AddRecyclerDialog("Water collector", 1, new UIWaterCollectorSelectedItemButtons(), prices)
                : canvas.AddRecyclerDialog("Recycler", 3, new UIRecycleSelectedItemButtons(), prices);
            var root = scene.Add(water ? "Water collector" : "Recycler");
            building = root.Add(new RecyclerBuilding
            {
                _buildingDescriptor = new RecyclerBuildingDescriptor
                {
                    _key = water ? RecyclerBuilding.WaterCollectorKey : "recycler",
                    _levelDescriptors = [new() { _level = 1, _recipes = water ? [Recipe("empty_can", 600, "water_bottle")] : [Recipe("empty_can", 300, "scrap_metal"), Recipe("broken_radio", 900, "plastic")] }],
                },
                _modelRoot = root.AddChild("Model").Transform,
                inputSlotCount = water ? 1 : 3,
                outputSlotCount = 8,
            });
        })
        {
            Language = language,
            Size = size,
            Frames = 30,
            SetUp = host =>
            {
                backpack.Fill("axe", "empty_can 3", "broken_radio 2", "bandage 3", "wood 7", "rope 2");
                var recycler = building.Recycler;
                // Both variants declare an empty_can recipe at level 1, which is why the result is
                // used without a test.
                building.TryGetRecipe(Make("empty_can"), out var cans);
                recycler.InputSlots[0].Set(Make("empty_can", 4), cans!);
                // Only the recycler has a broken_radio recipe and a second input slot; the water
                // test also keeps the collector, with its single slot, away from index 1.
                if (!water && building.TryGetRecipe(Make("broken_radio"), out var radios))
                    recycler.InputSlots[1].Set(Make("broken_radio", 1), radios);
                // Put in by hand, because the shortest recipe takes 300 seconds and the view runs
                // only a few dozen frames.
                recycler.OutputItems.AddItem(Make(water ? "water_bottle" : "scrap_metal", 3));
                host.RunFrames(2);
                dialog.Show(building, backpack, null);
                // Selects an item that the backpack was filled with above, once the dialog has
                // been shown with that backpack.
                dialog.SetSelectedItem("empty_can");
            },
        };
    }

    /// <summary>
    /// The input's key serves as the recipe's own key too, so two recipes with one input would
    /// share a key.
    /// </summary>
    private static RecyclerRecipe Recipe(string input, float seconds, string output) => new()
    {
        _key = input,
        _input = ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>(input),
        _recyclingTimeSec = seconds,
        _outputs = [new RecyclerOutputDefinition(ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>(output), 1, 1)],
    };

    /// <summary>
    /// Returns the canvas with its backdrop already in it; callers add their dialog after that.
    /// </summary>
    private static RectTransform Backdrop(Scene scene)
    {
        var canvas = scene.AddCanvas("Screen");
        canvas.AddImage("Backdrop", null, Color.Rgb(0x5b6b3a)).Filling();
        return canvas;
    }

    /// <summary>
    /// The cast throws for a key whose item is not a survival item.
    /// </summary>
    private static ISurvivalItem Make(string key, int amount = 1) => (ISurvivalItem)ItemDatabase.Instance.Create(key, amount);
}
