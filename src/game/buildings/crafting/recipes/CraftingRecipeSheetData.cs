namespace Talmora.Buildings.Crafting;

/// <summary>One recipe row of the design sheet; the recipe produces the item of its own key.</summary>
public sealed class CraftingRecipeSheetData
{
    public string RecipeKey { get; set; } = "";
    public float CraftingTimeSec { get; set; }
    public int ProduceAmount { get; set; }
    public int PlayerLevelRequirement { get; set; }
    public int ExperienceReward { get; set; }
    public int BenchLevelRequirement { get; set; }
    public List<CraftingIngredientSheetData> Ingredients { get; set; } = [];

    public string ProductItemId => RecipeKey;
}
