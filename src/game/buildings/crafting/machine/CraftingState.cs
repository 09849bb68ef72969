using Template.StateMachines;
using Template.Tools;

namespace Talmora.Buildings.Crafting;

/// <summary>A state of <see cref="CraftingStateMachine"/>, stored under its <see cref="Key"/>.</summary>
public abstract class CraftingState : StateMachineState, ICraftingState, ISerializable
{
    /// <summary>For a restored state, which gets its runner in <see cref="RepairAfterDeserialization"/>.</summary>
    protected CraftingState()
    {
    }

    protected CraftingState(IRunRoutines routineRunner) : base(routineRunner)
    {
    }

    public abstract string Key { get; }

    /// <summary>False for a restored state whose recipe could not be found.</summary>
    internal virtual bool IsComplete => true;

    public virtual JSONObject ToJson() => new() { { "key", Key } };

    public virtual void FromJson(JSONObject json)
    {
    }

    public virtual void RepairAfterDeserialization(IRunRoutines routineRunner, JSONObject json, Func<string, ISurvivalRecipe?> findRecipe) =>
        RoutineRunner = routineRunner;

    /// <summary>Waits a frame at a time until the condition holds.</summary>
    protected static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }

    protected static void Switch(TaskContext<StateMachineInstruction> taskContext, StateMachineState next) =>
        taskContext.SetResult(new StateMachineSwitch(next));
}
