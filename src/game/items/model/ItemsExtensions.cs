using Template.ObservableList;

namespace Template.Items;

public static class ItemsExtensions
{
    /// <summary>A stack counts as its amount, any other item as 1.</summary>
    public static int GetAmount(this IItem item) => item is IStackItem stack ? stack.Amount : 1;

    public static int GetAmount<TItem>(this IEnumerable<TItem> items) where TItem : IItem => items.Sum(item => item.GetAmount());

    public static int GetAmount<TItem>(this IEnumerable<TItem> items, IItemDescriptor descriptor) where TItem : IItem =>
        items.WithKey(descriptor.Key).GetAmount();

    public static IEnumerable<TItem> WithKey<TItem>(this IEnumerable<TItem> items, string key) where TItem : IItem =>
        items.Where(item => item.Key == key);

    /// <summary>One request for each key, in order of first appearance. Lazy: each enumeration reads the items afresh.</summary>
    public static IEnumerable<IItemMoveRequest<TItem>> ToMoveRequest<TItem>(this IEnumerable<TItem> items) where TItem : IItem =>
        items.GroupBy(item => item.Key, (key, group) => CreateRequest<TItem>(key, group.GetAmount()));

    /// <inheritdoc cref="ToMoveRequest{TItem}"/>
    public static IEnumerable<IItemMoveRequest<TItem>> ToMoveRequest<TItem, TItemAmountDefinition>(
        this IEnumerable<TItemAmountDefinition> amounts) where TItem : IItem where TItemAmountDefinition : IItemAmountDefinition =>
        amounts.GroupBy(entry => entry.ItemKey, (key, group) => CreateRequest<TItem>(key, group.Sum(entry => entry.Amount)));

    /// <summary>From now on, items that are destroyed when broken leave the collection once their condition reaches 0.</summary>
    public static void DestroyFutureBrokenItems<TItem>(this IObservableItemCollection<TItem> items) where TItem : IItem
    {
        Action<IHasCondition> removeIfBroken = item =>
        {
            if (item.CurrentCondition01 < float.Epsilon)
                items.RemoveItem((TItem)item);
        };
        items.ApplyToAllFutureElements(item => item is IHasCondition { DestroyWhenBroken: true }, Watch, Forget);

        void Forget(TItem item) => ((IHasCondition)item).ConditionChangedEvent -= removeIfBroken;

        void Watch(TItem item)
        {
            // An item that stays through a replacement of the content is announced again.
            Forget(item);
            ((IHasCondition)item).ConditionChangedEvent += removeIfBroken;
        }
    }

    /// <summary>A request whose stack size and new items come from the shared catalogue.</summary>
    internal static IItemMoveRequest<TItem> CreateRequest<TItem>(string key, int amount) where TItem : IItem
    {
        var database = ItemDatabase.Instance;
        var stackSize = (database.GetItemDescriptor(key) as IStackableItemDescriptor)?.StackSize ?? 1;
        return new ItemMoveRequest<TItem>(key, amount, stackSize, share => (TItem)database.Create(key, share));
    }
}
