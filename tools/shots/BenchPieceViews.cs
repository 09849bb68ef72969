/*
 * Shows a bench's recipe list by itself on a backdrop, with the bench and recipes made in code.
 * The scene callback creates them and leaves them in captured locals; SetUp then starts one
 * recipe, wraps all of them in view models and hands these to the list. The bench must have
 * started before the models are shown, so that the list has a recipe at work.
 */
using Talmora.Buildings.Crafting;
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.Items;
using Talmora.UI;
using Template.Items;

namespace Talmora.Tools.Shots;

/// <summary>A bench's recipe list over real items: one recipe being made, one locked by the player's level, one selected.</summary>
internal sealed class BenchPieceViews : IViewSet
{
    /// <summary>
    /// The second size is exactly twice the first, so the same layout is seen at two scales.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (2560, 1440)];

    public IEnumerable<View> Views =>
        from language in (string[])["en", "ru"]
        from size in Sizes
        select Recipes(language, size);

    private static View Recipes(string language, (int Width, int Height) size)
    {
        // Null or empty until the scene callback has run; SetUp depends on that order.
        UICraftingRecipeList list = null!;
        CraftingBuilding bench = null!;
        SurvivalCraftingRecipe[] recipes = [];
        return new View($"bench-recipes-{language}-{size.Width}x{size.Height}", scene =>
        {
            var canvas = scene.AddCanvas("Screen");
            canvas.AddImage("Backdrop", null, Color.Rgb(0x5b6b3a)).Filling();
            var panel = canvas.AddPanel("Bench").At(Alignment.MiddleCenter, 560, 560);
            var details = canvas.AddItemDetail("Details");
            list = panel.AddRecipeList("Recipes", details);
            list.RectTransform.Stretch(new Insets(Theme.Gap));
            // The order is relied on below: index 0, the bandage, is put to work and index 1, the
            // rope, is selected.
            recipes = [.. ((string[])["bandage", "rope", "axe", "water_bottle", "canned_stew"]).Select(Recipe)];
            var descriptor = new CraftingBuildingDescriptor { _key = "workbench" };
            var level = new CraftingBuildingLevelDescriptor { _level = 1 };
            level.SetRecipes(recipes);
            descriptor._levelDescriptors.Add(level);
            // Created last, when its descriptor already holds level 1 with the recipes.
            bench = scene.Add("Workbench").Add(new CraftingBuilding { _buildingDescriptor = descriptor });
        })
        {
            Language = language,
            Size = size,
            Frames = 10,
            SetUp = host =>
            {
                ((ICraftingState_Idle)bench.CraftingStateMachine.State).SetRecipe(recipes[0]);
                host.RunFrames(2);
                var bag = new SurvivalItemCollection { _capacity = 10 };
                // One model for each recipe in the same order, so models[1] is the rope, and the
                // selected model is one of the list's own.
                var models = recipes.Select(recipe => new RecipeViewModel(recipe, bench, bench.CraftingStateMachine, bag, 1, default)).ToList();
                list.Set(models, models[1]);
                // A dialog fills its list before it opens, and the list fits its scrolling as it opens.
                list.SceneObject.SetActive(false);
                list.SceneObject.SetActive(true);
                // The bandage takes 150 seconds, so it is still being made after these frames.
                host.RunFrames(60);
            },
        };
    }

    /// <summary>
    /// Two keys are special: the bandage gets the longer time, and the axe asks for level 3, which
    /// is what locks it. The others take 60 seconds and ask for no level.
    /// </summary>
    private static SurvivalCraftingRecipe Recipe(string key) => new()
    {
        _key = key,
        _craftingTimeSec = key == "bandage" ? 150 : 60,
        _playerLevelRequirement = key == "axe" ? 3 : 0,
        _outputs = [new SurvivalItemAmountDefinition(ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>(key), 1)],
    };
}
