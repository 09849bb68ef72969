/*
 * Keeps the recipe of a finished craft until its outputs are collected, then switches to idle,
 * which frees the machine for the next recipe. CollectResults raises a flag that the routine
 * polls.
 */
using Template.StateMachines;
using Template.Tools;

namespace Talmora.Buildings.Crafting;

public sealed class CraftingState_CraftingFinished : CraftingRecipeState, ICraftingState_CraftingFinished
{
    /// <summary>
    /// Not stored, so a restored state waits to be collected again.
    /// </summary>
    private bool _collectRequested;

    public CraftingState_CraftingFinished()
    {
    }

    public CraftingState_CraftingFinished(ISurvivalCraftingRecipe recipe, IRunRoutines routineRunner) : base(recipe, routineRunner)
    {
    }

    public override string Key => "finished";

    public ISurvivalCraftingRecipe FinishedRecipe => Recipe;
    ISurvivalRecipe ICraftingState_RecipeFinished.FinishedRecipe => Recipe;

    public void CollectResults() => _collectRequested = true;

    protected override IEnumerator RoutineImpl(TaskContext<StateMachineInstruction> taskContext, StateMachineState? previousState)
    {
        yield return Until(() => _collectRequested);
        Switch(taskContext, new CraftingState_Idle(RoutineRunner));
    }
}
