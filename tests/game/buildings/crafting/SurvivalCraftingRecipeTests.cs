/*
 * Checks what a crafting recipe shows to the player and how it is filled from a sheet row. Name,
 * description and sprite come from the single product unless an override is set. The import tests
 * build a row with Row, load it with FromSheetData and compare the amounts written out by Listed.
 */
using Talmora.Buildings.Crafting;
using Talmora.Engine.UI;
using static Talmora.Tests.Buildings.Crafting.CraftingFixture;

namespace Talmora.Tests.Buildings.Crafting;

public sealed class SurvivalCraftingRecipeTests : IDisposable
{
    private readonly CraftingFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Theory]
    [InlineData("", "", "items/wood", "items/wood_description")]
    [InlineData("Plank", "", "Plank", "items/wood_description")]
    [InlineData("", "Cut thin", "items/wood", "Cut thin")]
    public void Empty_overrides_show_the_product(string nameOverride, string descriptionOverride, string name, string description)
    {
        var recipe = Recipe("wood", 5);
        (recipe._nameOverride, recipe._descriptionOverride) = (nameOverride, descriptionOverride);

        Assert.Equal((name, description), (recipe.Name, recipe.Description));
        Assert.Equal(Amount("wood", 1).Descriptor.Sprite, recipe.Sprite);
        recipe._spriteOverride = new Sprite("plank");
        Assert.Equal(new Sprite("plank"), recipe.Sprite);
    }

    /// <summary>
    /// With two products there is no single one to borrow a name from, so reading it throws. Once
    /// the override is set, the same recipe can be read.
    /// </summary>
    [Fact]
    public void A_recipe_of_several_products_needs_its_overrides()
    {
        var recipe = Recipe("wood", 5, Amount("wood", 1), Amount("stone", 1));

        Assert.Throws<InvalidOperationException>(() => recipe.Name);
        recipe._nameOverride = "Wood and stone";
        Assert.Equal("Wood and stone", recipe.Name);
    }

    [Fact]
    public void The_sheet_import_replaces_inputs_and_makes_the_recipe_s_own_product()
    {
        var recipe = new SurvivalCraftingRecipe { _nameOverride = "Kept" };
        recipe.FromSheetData(Row("knife", 2, ("wood", 3), ("stone", 1), ("can", 2)));
        Assert.Equal(("wood 3, stone 1, can 2", "knife 2"), (Listed(recipe.Inputs), Listed(recipe.Outputs)));

        // The second import has one ingredient against three before, so anything left over from
        // the first would show in the list. The name override is not part of the row and outlives
        // both imports.
        recipe.FromSheetData(Row("knife", 1, ("stone", 4)));

        Assert.Equal(("stone 4", "knife 1"), (Listed(recipe.Inputs), Listed(recipe.Outputs)));
        Assert.Equal(
            ("knife", 30f, 2, 7, 1, "Kept"),
            (recipe.Key, recipe.TimeSec, recipe.PlayerLevelRequirement, recipe.ExperienceReward, recipe.BenchLevelRequirement, recipe.Name));
    }

    /// <summary>
    /// Keeps the order of the amounts, so a comparison checks their order as well.
    /// </summary>
    private static string Listed(IEnumerable<Talmora.Items.SurvivalItemAmountDefinition> amounts) =>
        string.Join(", ", amounts.Select(static amount => $"{amount.ItemKey} {amount.Amount}"));

    /// <summary>
    /// The time, level, experience and bench values are fixed here and must match the ones compared
    /// in the import test. Each ingredient repeats the recipe key of its row.
    /// </summary>
    private static CraftingRecipeSheetData Row(string key, int amount, params (string Item, int Amount)[] ingredients) => new()
    {
        RecipeKey = key,
        CraftingTimeSec = 30,
        ProduceAmount = amount,
        PlayerLevelRequirement = 2,
        ExperienceReward = 7,
        BenchLevelRequirement = 1,
        Ingredients = [.. ingredients.Select(ingredient => new CraftingIngredientSheetData
        {
            RecipeKey = key, IngredientItemKey = ingredient.Item, IngredientAmount = ingredient.Amount,
        })],
    };
}
