/*
 * Waits for a recipe and then switches to pending with it. SetRecipe leaves the recipe in a field,
 * and the routine polls that field until it is no longer null.
 */
using Template.StateMachines;
using Template.Tools;

namespace Talmora.Buildings.Crafting;

public sealed class CraftingState_Idle : CraftingState, ICraftingState_Idle
{
    private ISurvivalCraftingRecipe? _selectedRecipe;

    public CraftingState_Idle()
    {
    }

    public CraftingState_Idle(IRunRoutines routineRunner) : base(routineRunner)
    {
    }

    public override string Key => "idle";

    /// <summary>
    /// A second call before the next poll replaces the first recipe.
    /// </summary>
    public void SetRecipe(ISurvivalCraftingRecipe recipe) => _selectedRecipe = recipe;

    protected override IEnumerator RoutineImpl(TaskContext<StateMachineInstruction> taskContext, StateMachineState? previousState)
    {
        yield return Until(() => _selectedRecipe is not null);
        Switch(taskContext, new CraftingState_Pending(_selectedRecipe!, RoutineRunner));
    }
}
