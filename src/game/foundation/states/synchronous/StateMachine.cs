/*
 * Keeps states by their runtime class and forwards Update and FixedStep to the current one. States
 * are registered first, then chosen by class or passed directly to ChangeState, which does not
 * check registration.
 */
namespace Tools.FSM;

/// <summary>Holds one state of each class and switches between them at once. Its owner forwards the frames.</summary>
public class StateMachine<T>(T owner) : IDisposable
{
    public T Owner { get; set; } = owner;

    public State<T>? CurrentState { get; private set; }

    private Dictionary<Type, State<T>> States { get; } = [];

    /// <summary>Replaces a state of the same class.</summary>
    public void AddState(State<T> state) => States[state.GetType()] = state;

    /// <summary>
    /// Removes whatever is registered for that class, even another instance, and does not exit the
    /// current state.
    /// </summary>
    public void RemmoveState(State<T> state) => States.Remove(state.GetType());

    public void ClearStates() => States.Clear();

    /// <summary>
    /// Matches the exact class only: asking for a base class of a registered state throws.
    /// </summary>
    public TState GetState<TState>() where TState : State<T> => States.TryGetValue(typeof(TState), out var state)
        ? (TState)state
        : throw new InvalidOperationException($"State {typeof(TState).Name} is not registered");

    public void ChangeState<TState>() where TState : State<T> => ChangeState(GetState<TState>());

    public void ChangeState(State<T> nextState)
    {
        if (nextState == CurrentState)
            return;

        CurrentState?.Exit();
        // Set between the two hooks, so Exit still sees the old state as current and Enter already
        // sees the new one.
        CurrentState = nextState;
        nextState.Enter();
    }

    public void Update() => CurrentState?.Update();

    public void FixedStep() => CurrentState?.FixedStep();

    public virtual void Dispose()
    {
        CurrentState?.Exit();
        ClearStates();
    }
}
