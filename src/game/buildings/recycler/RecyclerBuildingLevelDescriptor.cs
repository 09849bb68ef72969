namespace Talmora.Buildings.Recyclers;

public sealed class RecyclerBuildingLevelDescriptor : SurvivalBuildingLevelDescriptor
{
    /// <summary>The recipes that this level adds to those of the levels below.</summary>
    [Authored] internal RecyclerRecipe[] _recipes = [];

    public IReadOnlyList<RecyclerRecipe> Recipes => _recipes;

    public void SetRecipes(IEnumerable<RecyclerRecipe> recipes) => _recipes = [.. recipes];
}
