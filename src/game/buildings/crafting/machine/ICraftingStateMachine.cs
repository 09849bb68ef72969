namespace Talmora.Buildings.Crafting;

/// <summary>One recipe through one production cycle. Observers tell the states apart by their interfaces.</summary>
public interface ICraftingStateMachine
{
    /// <summary>Raised on entering every state, before the state takes its first step.</summary>
    event Action<ICraftingStateMachine, ICraftingState>? CraftingStateChangedEvent;

    ICraftingState State { get; }
}
