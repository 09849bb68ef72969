/*
 * Puts a slot limit on ItemCollection: AddItem throws when full, while TryAddItem answers false.
 * SetCapacity drops the surplus through CutDownTo, which a subclass can override to preserve what
 * it records about the kept items.
 */
namespace Template.Items;

/// <summary>Adding respects the capacity; replacing the whole content does not.</summary>
public class ItemCollectionWithCapacity<TItem> : ItemCollection<TItem>, IItemCollectionWithCapacity<TItem> where TItem : IItem
{
    [Authored] internal int _capacity = 10;

    public event Action<IItemCollectionWithCapacity<TItem>>? CapacityChangedEvent;

    public int Capacity => _capacity;
    /// <summary>
    /// Not an equality test, because SetItems can leave more items than slots.
    /// </summary>
    public bool IsFull => Count >= Capacity;

    public override void AddItem(TItem item)
    {
        RequireFreeSlot();
        base.AddItem(item);
    }

    public bool TryAddItem(TItem item)
    {
        if (IsFull)
            return false;

        AddItem(item);
        return true;
    }

    public void SetCapacity(int newCapacity)
    {
        if (newCapacity < 0)
            throw new ArgumentException("Capacity must be 0 or above.");
        if (newCapacity == _capacity)
            return;

        // Going from 10 to 4 with 6 items keeps the first 4. They are copied first, as Take reads
        // the list about to be replaced. Capacity still has its old value during that change.
        if (newCapacity < Count)
            CutDownTo([.. this.Take(newCapacity)]);
        _capacity = newCapacity;
        CapacityChangedEvent?.Invoke(this);
    }

    protected virtual void CutDownTo(IReadOnlyList<TItem> kept) => SetItems(kept);

    protected void RequireFreeSlot()
    {
        if (IsFull)
            throw new InvalidOperationException("Capacity exceeded");
    }
}
