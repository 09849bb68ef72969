/*
 * Keeps the items in one ObservableList and passes reads, changes and event subscriptions straight
 * to it, so there is no second copy to keep in step. The methods that change the content are
 * virtual, which lets a subclass check or record something before the list changes.
 */
using Template.ObservableList;

namespace Template.Items;

public class ItemCollection<TItem> : IObservableItemCollection<TItem> where TItem : IItem
{
    private readonly ObservableList<TItem> _observableList = [];

    public event Action<IEnumerable<IObservableListChange<TItem>>>? ListChangedEvent
    {
        add => _observableList.ListChangedEvent += value;
        remove => _observableList.ListChangedEvent -= value;
    }

    public int Count => _observableList.Count;

    /// <summary>In list order. Indexing lets a per-frame caller read the items without an enumerator.</summary>
    public TItem this[int index] => _observableList[index];

    public virtual void AddItem(TItem item) => _observableList.Add(item);

    public virtual void RemoveItem(TItem item) => _observableList.Remove(item);

    public virtual void SetItems(IEnumerable<TItem> items) => _observableList.Set(items);

    public virtual void Clear() => _observableList.Clear();

    public bool Contains(TItem item) => _observableList.Contains(item);

    /// <summary>
    /// Filtered anew on each enumeration, so copy the result before adding or removing items in a
    /// loop over it.
    /// </summary>
    public IEnumerable<TItemSpecialized> GetItems<TItemSpecialized>() => this.OfType<TItemSpecialized>();

    /// <summary>
    /// IsSubclassOf looks at base classes alone, so an interface given as the type matches nothing.
    /// </summary>
    public IEnumerable<TItem> GetItems(Type type) => this.Where(item => item.GetType().IsSubclassOf(type));

    public IEnumerable<TItem> GetItems(string key) => this.WithKey(key);

    public IEnumerator<TItem> GetEnumerator() => _observableList.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
