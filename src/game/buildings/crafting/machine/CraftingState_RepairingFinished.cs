/*
 * Keeps a repaired item and its recipe until they are collected, then switches to idle. The item
 * is mended before the repairing state creates this one, so CollectResults merely raises the flag
 * that the routine polls.
 */
using Talmora.Items;
using Template.StateMachines;
using Template.Tools;

namespace Talmora.Buildings.Crafting;

public sealed class CraftingState_RepairingFinished : CraftingRepairState, ICraftingState_RepairingFinished
{
    /// <summary>
    /// Stays set once raised, so a request made before the routine's first poll still counts.
    /// </summary>
    private bool _collectRequested;

    public CraftingState_RepairingFinished()
    {
    }

    public CraftingState_RepairingFinished(ISurvivalRepairRecipe recipe, ISurvivalItem repairedItem, IRunRoutines routineRunner)
        : base(recipe, repairedItem, routineRunner)
    {
    }

    public override string Key => "repairFinished";

    public ISurvivalRepairRecipe FinishedRecipe => Recipe;
    ISurvivalRecipe ICraftingState_RecipeFinished.FinishedRecipe => Recipe;

    public void CollectResults() => _collectRequested = true;

    protected override IEnumerator RoutineImpl(TaskContext<StateMachineInstruction> taskContext, StateMachineState? previousState)
    {
        yield return Until(() => _collectRequested);
        Switch(taskContext, new CraftingState_Idle(RoutineRunner));
    }
}
