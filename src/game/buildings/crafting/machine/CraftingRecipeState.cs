using Template.Tools;

namespace Talmora.Buildings.Crafting;

/// <summary>A state that holds a crafting recipe and stores its key.</summary>
public abstract class CraftingRecipeState : CraftingState
{
    protected CraftingRecipeState()
    {
    }

    protected CraftingRecipeState(ISurvivalCraftingRecipe recipe, IRunRoutines routineRunner) : base(routineRunner) => Recipe = recipe;

    protected ISurvivalCraftingRecipe Recipe { get; private set; } = null!;

    internal override bool IsComplete => Recipe is not null;

    protected virtual ISurvivalRecipe StoredRecipe => Recipe;

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        json.Add("recipe", StoredRecipe.Key);
        return json;
    }

    /// <summary>A key that matches no recipe leaves the state without one; a recipe of another kind fails.</summary>
    public override void RepairAfterDeserialization(IRunRoutines routineRunner, JSONObject json, Func<string, ISurvivalRecipe?> findRecipe)
    {
        base.RepairAfterDeserialization(routineRunner, json, findRecipe);
        if (!json.ContainsKey("recipe"))
            throw new InvalidOperationException($"{Key} state is stored without a recipe");
        if (findRecipe(json.GetString("recipe")) is { } recipe)
            Recipe = (ISurvivalCraftingRecipe)recipe;
    }
}
