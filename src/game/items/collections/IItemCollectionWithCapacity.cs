namespace Template.Items;

/// <summary>A collection with a limited number of slots, of which each item or stack takes one.</summary>
public interface IItemCollectionWithCapacity<TItem> where TItem : IItem
{
    event Action<IItemCollectionWithCapacity<TItem>>? CapacityChangedEvent;

    int Count { get; }
    int Capacity { get; }

    bool TryAddItem(TItem item);

    /// <summary>Items that no longer fit are dropped from the end.</summary>
    void SetCapacity(int newCapacity);
}
