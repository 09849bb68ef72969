namespace Talmora.Buildings.Crafting;

/// <summary>One ingredient row of the design sheet, belonging to the recipe of <see cref="RecipeKey"/>.</summary>
public sealed class CraftingIngredientSheetData
{
    public string RecipeKey { get; set; } = "";
    public string IngredientItemKey { get; set; } = "";
    public int IngredientAmount { get; set; }
}
