namespace Talmora.Buildings.Crafting;

/// <summary>A bench that offers recipes by its level.</summary>
public interface ICraftingBuilding : IUpgradableBuilding
{
    /// <summary>The recipes that each bench level adds.</summary>
    IReadOnlyDictionary<int, IReadOnlyList<ISurvivalCraftingRecipe>> LevelsAndCraftingRecipes { get; }

    IReadOnlyDictionary<int, IReadOnlyList<ISurvivalRepairRecipe>> LevelsAndRepairRecipes { get; }
}
