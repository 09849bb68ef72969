namespace Talmora.Buildings.Crafting;

/// <summary>Describes both kinds of bench.</summary>
public class CraftingBuildingDescriptor : SurvivalBuildingDescriptor<CraftingBuildingLevelDescriptor>
{
    /// <exception cref="ArgumentException">Two level descriptors have the same level.</exception>
    internal Dictionary<int, IReadOnlyList<ISurvivalCraftingRecipe>> RecipesByLevel()
    {
        var recipes = new Dictionary<int, IReadOnlyList<ISurvivalCraftingRecipe>>();
        foreach (var level in LevelDescriptors)
            recipes.Add(level.Level, level.CraftingRecipes);
        return recipes;
    }
}
