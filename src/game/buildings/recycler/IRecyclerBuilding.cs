using System.Diagnostics.CodeAnalysis;
using Talmora.Items;

namespace Talmora.Buildings.Recyclers;

public interface IRecyclerBuilding : ISurvivalUpgradableBuilding
{
    /// <summary>The recipes that each level adds.</summary>
    IReadOnlyDictionary<int, IReadOnlyList<IRecyclerRecipe>> LevelsAndRecipes { get; }

    Recycler Recycler { get; }

    /// <summary>The recipe for the item at the building's level; a higher level's recipe comes before a lower one's.</summary>
    bool TryGetRecipe(ISurvivalItem item, [NotNullWhen(true)] out IRecyclerRecipe? recipe);
}
