/*
 * Holds a chosen recipe until it is started or cancelled. The routine polls two request flags,
 * then switches to idle or to the working state that fits the kind of SelectedRecipe.
 */
using Talmora.Items;
using Template.StateMachines;
using Template.Tools;

namespace Talmora.Buildings.Crafting;

/// <summary>Stores only its recipe: a restored pending state waits for a new start.</summary>
public sealed class CraftingState_Pending : CraftingRecipeState, ICraftingState_Pending
{
    private ISurvivalRecipe? _selectedRecipe;
    private ISurvivalItem? _repairTarget;
    private bool _startCraftingRequest, _cancelRequested;
    private float _skipTime;

    public CraftingState_Pending()
    {
    }

    public CraftingState_Pending(ISurvivalCraftingRecipe recipe, IRunRoutines routineRunner) : base(recipe, routineRunner)
    {
    }

    public override string Key => "pending";

    /// <summary>
    /// A recipe given to StartRepairing takes precedence over the one the state was made with, both
    /// for the switch and in the stored record.
    /// </summary>
    public ISurvivalRecipe SelectedRecipe => _selectedRecipe ?? Recipe;

    protected override ISurvivalRecipe StoredRecipe => SelectedRecipe;

    /// <summary>
    /// Skip time goes to the crafting branch: a 60 second recipe with 20 skipped starts at 40, and
    /// with 90 skipped at 0.
    /// </summary>
    public void StartCrafting(float skipTime) => (_skipTime, _startCraftingRequest) = (skipTime, true);

    public void StartRepairing(ISurvivalRepairRecipe recipe, ISurvivalItem repairTarget) =>
        (_selectedRecipe, _repairTarget) = (recipe, repairTarget);

    public void CancelPending() => _cancelRequested = true;

    protected override IEnumerator RoutineImpl(TaskContext<StateMachineInstruction> taskContext, StateMachineState? previousState)
    {
        yield return Until(() => _startCraftingRequest || _cancelRequested);
        // Tested first, so a cancel wins when both requests arrive before the same poll.
        if (_cancelRequested)
        {
            Switch(taskContext, new CraftingState_Idle(RoutineRunner));
            yield break;
        }

        Switch(taskContext, SelectedRecipe switch
        {
            ISurvivalCraftingRecipe crafting => new CraftingState_Crafting(crafting, RoutineRunner, _skipTime),
            ISurvivalRepairRecipe repair => new CraftingState_Repairing(repair, _repairTarget!, RoutineRunner),
            _ => throw new NotImplementedException($"Recipe of kind {SelectedRecipe.GetType().Name} cannot be crafted"),
        });
    }
}
