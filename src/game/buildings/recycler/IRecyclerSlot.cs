using Talmora.Items;

namespace Talmora.Buildings.Recyclers;

/// <summary>An input of the recycler: an item and the recipe it is recycled by.</summary>
public interface IRecyclerSlot
{
    /// <summary>Raised after every set and clear.</summary>
    event Action<IRecyclerSlot>? SetEvent;

    /// <summary>The held item's own change, such as a new amount.</summary>
    event Action<IRecyclerSlot, ISurvivalItem>? ItemChangedEvent;

    ISurvivalItem? Item { get; }
    IRecyclerRecipe? Recipe { get; }
    bool IsEmpty { get; }

    void Set(ISurvivalItem item, IRecyclerRecipe recipe);

    void Clear();
}
