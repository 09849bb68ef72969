namespace Talmora.Buildings.Crafting;

/// <summary>
/// One place in a queued bench's row. An unlocked slot follows its machine; a locked or purchasable one ignores it until the
/// bench unlocks it.
/// </summary>
public sealed class CraftingSlot : IDisposable
{
    private State _currentState;
    private ICraftingStateMachine _craftingStateMachine;

    public CraftingSlot(State state, ICraftingStateMachine craftingStateMachine, int priceToPurchase)
    {
        CurrentState = state;
        (_craftingStateMachine, PriceToPurchase) = (craftingStateMachine, priceToPurchase);
        craftingStateMachine.CraftingStateChangedEvent += OnCraftingStateChanged;
        Follow(craftingStateMachine.State);
    }

    /// <summary>Stored by name in the bench's record.</summary>
    public enum State
    {
        Empty = 0,
        Busy = 1,
        Crafting = 2,
        Ready = 3,
        Locked = 4,
        AvailableToPurchase = 5,
    }

    /// <summary>Carries the slot, the new state and the previous one.</summary>
    public event Action<CraftingSlot, State, State>? StateChanged;

    /// <summary>A machine put in place of the slot's own is followed from then on, and the old one let go.</summary>
    public ICraftingStateMachine CraftingStateMachine
    {
        get => _craftingStateMachine;
        set
        {
            if (value == _craftingStateMachine)
                return;
            _craftingStateMachine.CraftingStateChangedEvent -= OnCraftingStateChanged;
            _craftingStateMachine = value;
            value.CraftingStateChangedEvent += OnCraftingStateChanged;
            Follow(value.State);
        }
    }

    /// <summary>In coins.</summary>
    public int PriceToPurchase { get; set; }

    public State CurrentState
    {
        get => _currentState;
        set
        {
            if (value == _currentState)
                return;
            var previous = _currentState;
            _currentState = value;
            StateChanged?.Invoke(this, value, previous);
        }
    }

    public bool IsAvailableForCrafting => _currentState is not (State.Locked or State.AvailableToPurchase);

    public void SetLocked() => CurrentState = State.Locked;

    public void SetAvailableToPurchase() => CurrentState = State.AvailableToPurchase;

    public void SetEmpty() => CurrentState = State.Empty;

    public void Dispose() => _craftingStateMachine.CraftingStateChangedEvent -= OnCraftingStateChanged;

    private void OnCraftingStateChanged(ICraftingStateMachine machine, ICraftingState state) => Follow(state);

    private void Follow(ICraftingState state)
    {
        if (IsAvailableForCrafting)
            CurrentState = Of(state);
    }

    private static State Of(ICraftingState state) => state switch
    {
        ICraftingState_Idle => State.Empty,
        ICraftingState_Pending => State.Busy,
        ICraftingState_Working => State.Crafting,
        ICraftingState_CraftingFinished => State.Ready,
        _ => throw new NotImplementedException($"A crafting slot has no state for {state.GetType().Name}"),
    };
}
