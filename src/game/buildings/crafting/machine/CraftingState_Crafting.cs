using Template.PersistentTimers;
using Template.StateMachines;
using Template.Tools;

namespace Talmora.Buildings.Crafting;

/// <summary>Counts the recipe's time on a persistent timer, so that a craft goes on while the game is closed.</summary>
public sealed class CraftingState_Crafting : CraftingRecipeState, ICraftingState_Crafting
{
    private readonly PersistentTimer _timer = new();
    private JSONObject? _storedTimer;
    private bool _cancelRequested, _adminFinish;

    public CraftingState_Crafting()
    {
    }

    public CraftingState_Crafting(ISurvivalCraftingRecipe recipe, IRunRoutines routineRunner, float skipTime) : base(recipe, routineRunner)
    {
        BindTimer(routineRunner);
        _timer.StartNew(MathF.Max(0, recipe.TimeSec - skipTime));
    }

    public override string Key => "working";

    public ISurvivalCraftingRecipe CurrentRecipe => Recipe;
    ISurvivalRecipe ICraftingState_Working.CurrentRecipe => Recipe;
    public ITimerReadonly Timer => _timer;

    public void CancelCrafting() => (_cancelRequested, _adminFinish) = (true, false);

    public void AdminFinish() => (_cancelRequested, _adminFinish) = (true, true);

    public void SkipTime(float seconds)
    {
        var timeLeft = _timer.TimeLeftSec;
        _timer.StartNew(timeLeft - Math.Clamp(seconds, 0, timeLeft));
    }

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        json.Add("timer", _timer.ToJson());
        return json;
    }

    // The timer is taken up only once it has a runner to notice its end on.
    public override void FromJson(JSONObject json) => _storedTimer = json.GetObject("timer");

    public override void RepairAfterDeserialization(IRunRoutines routineRunner, JSONObject json, Func<string, ISurvivalRecipe?> findRecipe)
    {
        base.RepairAfterDeserialization(routineRunner, json, findRecipe);
        BindTimer(routineRunner);
        if (_storedTimer is not null)
            _timer.FromJson(_storedTimer);

        // Without its start the craft could neither end nor be sped up, and would hold the bench for good.
        if (!_timer.IsInitialized)
            throw new InvalidOperationException($"{Key} state is stored without a started timer");
    }

    protected override IEnumerator RoutineImpl(TaskContext<StateMachineInstruction> taskContext, StateMachineState? previousState)
    {
        yield return Until(() => _timer.IsFinished || _cancelRequested);
        Switch(taskContext, _cancelRequested && !_adminFinish
            ? new CraftingState_Idle(RoutineRunner)
            : new CraftingState_CraftingFinished(Recipe, RoutineRunner));
    }

    private void BindTimer(IRunRoutines routineRunner) =>
        _timer.Init(((ComponentRoutineRunner)routineRunner).Component);
}
