/*
 * Runs a timer for the recipe's time and then mends the item. The constructor binds and starts the
 * timer, and the routine polls until it ends or a request cuts the wait short. A plain cancel goes
 * to idle with the item unchanged; otherwise the mended item and its recipe pass to the finished
 * state.
 */
using Talmora.Items;
using Template.Items;
using Template.PersistentTimers;
using Template.StateMachines;
using Template.Tools;

namespace Talmora.Buildings.Crafting;

/// <summary>Mends an item's condition over the recipe's whole time; it takes no speed-up.</summary>
public sealed class CraftingState_Repairing : CraftingRepairState, ICraftingState_Repairing
{
    private readonly PersistentTimer _timer = new();
    private bool _cancelRequested, _adminFinish;

    public CraftingState_Repairing()
    {
    }

    public CraftingState_Repairing(ISurvivalRepairRecipe recipe, ISurvivalItem repairedItem, IRunRoutines routineRunner)
        : base(recipe, repairedItem, routineRunner)
    {
        _timer.Init(((ComponentRoutineRunner)routineRunner).Component);
        _timer.StartNew(recipe.TimeSec);
    }

    public override string Key => "repairing";

    public ISurvivalRepairRecipe CurrentRecipe => Recipe;
    public ITimerReadonly CraftingTimer => _timer;

    ISurvivalRecipe ICraftingState_Working.CurrentRecipe => throw new NotImplementedException();
    ITimerReadonly ICraftingState_Working.Timer => throw new NotImplementedException();

    public void CancelCrafting() => (_cancelRequested, _adminFinish) = (true, false);

    /// <summary>
    /// Raises the cancel flag too, because that is what ends the wait; the second flag then steers
    /// the routine past the idle branch.
    /// </summary>
    public void AdminFinishCrafting() => (_cancelRequested, _adminFinish) = (true, true);

    void ICraftingState_Working.SkipTime(float seconds) => throw new NotImplementedException();

    void ICraftingState_Working.AdminFinish() => throw new NotImplementedException();

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        json.Add("timer", _timer.ToJson());
        return json;
    }

    protected override IEnumerator RoutineImpl(TaskContext<StateMachineInstruction> taskContext, StateMachineState? previousState)
    {
        yield return Until(() => _timer.IsFinished || _cancelRequested);
        if (_cancelRequested && !_adminFinish)
        {
            Switch(taskContext, new CraftingState_Idle(RoutineRunner));
            yield break;
        }

        // Done before the switch, so observers told of the finished state already see the mended
        // item.
        Restore();
        Switch(taskContext, new CraftingState_RepairingFinished(Recipe, RepairedItem, RoutineRunner));
    }

    private void Restore()
    {
        // The share is taken of the maximum and the sum is capped there: at 170 of 200 with a
        // share of 0.25, 170 + 50 becomes 200.
        if (RepairedItem is IHasCondition condition)
            condition.CurrentCondition = MathF.Min(condition.MaxCondition, condition.CurrentCondition + Recipe.RestoreCondition01 * condition.MaxCondition);
        else
            Talmora.Engine.Log.Error("Repairing item but it doesn't have condition");
    }
}
