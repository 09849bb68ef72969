using Template.StateMachines;
using Template.Tools;

namespace Talmora.Buildings.Crafting;

/// <summary>Idle, pending, working, finished and back to idle, on routines of the component it is made over.</summary>
public class CraftingStateMachine : ICraftingStateMachine
{
    private readonly StateMachine _stateMachine;

    public CraftingStateMachine(Component component)
    {
        _stateMachine = new StateMachine(component);
        _stateMachine.ChangeStateEvent += OnChangeState;
        _stateMachine.Start(new CraftingState_Idle(_stateMachine.RoutineRunner));
    }

    public virtual event Action<ICraftingStateMachine, ICraftingState>? CraftingStateChangedEvent;

    public virtual ICraftingState State => (ICraftingState)_stateMachine.CurrentState!;

    public JSONObject ToJson() => new() { { "state", ((CraftingState)State).ToJson() } };

    /// <summary>A record that cannot be read is logged and leaves the machine as it is.</summary>
    public void FromJson(JSONObject json, IEnumerable<ISurvivalRecipe> recipes)
    {
        if (json.GetObject("state") is not { } stored)
            return;
        try
        {
            _stateMachine.ForceChangeState(Restore(stored, [.. recipes]));
        }
        catch (Exception exception)
        {
            Log.Error($"Failed to deserialize state: {exception.Message} Json: {json}");
        }
    }

    private CraftingState Restore(JSONObject stored, ISurvivalRecipe[] recipes)
    {
        var state = stored.DeserializeSubclassByKey<CraftingState>("key", static state => state.Key);
        state.RepairAfterDeserialization(_stateMachine.RoutineRunner, stored, key => recipes.SingleOrDefault(recipe => recipe.Key == key));
        if (state.IsComplete)
            return state;

        // Nothing could be collected or saved without the recipe, so the bench starts over free.
        Log.Warning($"Crafting state {state.Key} refers to a recipe this bench does not have: {stored}");
        return new CraftingState_Idle(_stateMachine.RoutineRunner);
    }

    private void OnChangeState(StateMachineState? previous, StateMachineState next) =>
        CraftingStateChangedEvent?.Invoke(this, (ICraftingState)next);
}
