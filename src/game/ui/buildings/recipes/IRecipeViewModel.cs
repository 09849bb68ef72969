using Talmora.Buildings;
using Talmora.Buildings.Crafting;

namespace Talmora.UI;

/// <summary>One recipe as a bench dialog shows it. The events carry the model itself.</summary>
public interface IRecipeViewModel
{
    ISurvivalRecipe Recipe { get; }
    int CurrentPlayerLevel { get; }
    bool IsLocked { get; }
    event Action<IRecipeViewModel>? IsLockedChangedEvent;
    bool CanBeCrafted { get; }
    event Action<IRecipeViewModel>? CanBeCraftedChangedEvent;
    ICraftingState CraftingState { get; }
    event Action<IRecipeViewModel>? CraftingStateChangedEvent;

    /// <summary>The build-once limit of the recipe's building; the default value limits nothing.</summary>
    CraftingLimit CraftingLimit { get; }
}
