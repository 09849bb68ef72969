using Talmora.Items;
using Template.Items;
using Template.Tools;

namespace Talmora.Buildings.Crafting;

/// <summary>
/// A state of the repair branch, which holds the repaired item and stores it. No bench lists repair recipes yet, so a stored
/// one has no recipe to come back with and restores as idle.
/// </summary>
public abstract class CraftingRepairState : CraftingState
{
    protected CraftingRepairState()
    {
    }

    protected CraftingRepairState(ISurvivalRepairRecipe recipe, ISurvivalItem repairedItem, IRunRoutines routineRunner)
        : base(routineRunner) => (Recipe, RepairedItem) = (recipe, repairedItem);

    public ISurvivalItem RepairedItem { get; private set; } = null!;

    internal override bool IsComplete => Recipe is not null;

    protected ISurvivalRepairRecipe Recipe { get; } = null!;

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        json.Add("recipe", Recipe.Key);
        json.Add("repairedItem", RepairedItem.ToJson());
        return json;
    }

    public override void FromJson(JSONObject json)
    {
        if (json.GetObject("repairedItem") is not { } item)
            return;
        RepairedItem = (ISurvivalItem)ItemDatabase.Instance.Create(item.GetString("key"));
        RepairedItem.FromJson(item);
    }
}
