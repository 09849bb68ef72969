namespace Talmora.Buildings.Crafting;

public class CraftingBuildingLevelDescriptor : SurvivalBuildingLevelDescriptor
{
    /// <summary>The recipes that this bench level adds.</summary>
    [Authored] internal SurvivalCraftingRecipe[] _craftingRecipes = [];

    public IReadOnlyList<ISurvivalCraftingRecipe> CraftingRecipes => _craftingRecipes;

    /// <summary>For the authoring tools.</summary>
    public void SetRecipes(IEnumerable<SurvivalCraftingRecipe> recipes) => _craftingRecipes = [.. recipes];
}
