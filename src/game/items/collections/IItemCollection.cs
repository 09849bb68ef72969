namespace Template.Items;

/// <summary>Item objects in the order in which they were added. The sequences it hands out are live views.</summary>
public interface IItemCollection<TItem> : IEnumerable<TItem> where TItem : IItem
{
    void AddItem(TItem item);

    void RemoveItem(TItem item);

    IEnumerable<TItemSpecialized> GetItems<TItemSpecialized>();

    /// <summary>The items of the type's subclasses, but not those of the type itself.</summary>
    IEnumerable<TItem> GetItems(Type type);

    IEnumerable<TItem> GetItems(string key);

    void Clear();
}
