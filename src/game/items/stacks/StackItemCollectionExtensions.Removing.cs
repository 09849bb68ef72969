/*
 * Counts and removes amounts of items chosen by key, by selector or by exact class. The checks
 * only count what is held. Removals of one amount end in TryRemoveAmountFromStacksImpl, which
 * refuses a shortfall unless partial removal is allowed, and otherwise lets TakeFromEnd lower
 * amounts from the last item back before used-up items leave the collection. The overload for
 * several collections asks each in turn for what the earlier ones lacked.
 */
namespace Template.Items;

public static partial class StackItemCollectionExtensions
{
    /// <summary>
    /// matchingItems is a lazy query over the collection, so copy it before the collection changes.
    /// </summary>
    public static bool CheckCanRemoveAmountFromStacks<TItem>(
        this IEnumerable<TItem> collection, Func<TItem, bool> selectItem, int removeAmount,
        out IEnumerable<TItem> matchingItems, out int availableAmount) where TItem : IItem
    {
        RequireRemovable(removeAmount);
        matchingItems = collection.Where(selectItem);
        availableAmount = matchingItems.GetAmount();
        return availableAmount >= removeAmount;
    }

    public static bool CheckCanRemoveAmountFromStacks<TItem>(
        this IEnumerable<TItem> collection, string itemKey, int removeAmount,
        out IEnumerable<TItem> matchingItems, out int availableAmount) where TItem : IItem =>
        collection.CheckCanRemoveAmountFromStacks(item => item.Key == itemKey, removeAmount, out matchingItems, out availableAmount);

    /// <summary>Counts the items of exactly that class.</summary>
    public static bool CheckCanRemoveAmountFromStacks<TItem, TRemoveItem>(
        this IEnumerable<TItem> collection, int removeAmount,
        out IEnumerable<TItem> matchingItems, out int availableAmount) where TItem : IItem =>
        collection.CheckCanRemoveAmountFromStacks(
            IsExactly<TItem, TRemoveItem>, removeAmount, out matchingItems, out availableAmount);

    /// <summary>Checks each amount on its own: two of one key are not summed.</summary>
    public static bool CheckCanRemoveAmountFromStacks<TItem>(
        this IEnumerable<TItem> collection, IEnumerable<IItemAmountDefinition> removeItems,
        out IReadOnlyList<ItemAmountDefinition> availableAmount) where TItem : IItem
    {
        List<ItemAmountDefinition> available = [];
        var isAllHeld = true;
        foreach (var wanted in removeItems)
        {
            // The &= still evaluates its right side after a failure, so every amount gets an
            // entry; callers pair the two lists by position.
            isAllHeld &= collection.CheckCanRemoveAmountFromStacks(wanted.ItemKey, wanted.Amount, out _, out var held);
            available.Add(new ItemAmountDefinition(wanted.ItemKey, held));
        }

        availableAmount = available;
        return isAllHeld;
    }

    /// <summary>Takes from the key's last item first. A partial removal answers true however much was missing.</summary>
    public static bool TryRemoveAmountFromStacks<TItem>(
        this IItemCollection<TItem> collection, string itemKey, int removeAmount,
        out ItemStackRemovalResult<TItem> result, bool allowPartialReduction = false) where TItem : IItem
    {
        var isDone = collection.TryRemoveAmountFromStacks(
            item => item.Key == itemKey, removeAmount, out result, allowPartialReduction);
        // The inner call reports the first match's key, or null without a match. Setting the asked
        // key lets the overload for several collections build its next request from a failure.
        result = result with { ItemKey = itemKey };
        return isDone;
    }

    public static bool TryRemoveAmountFromStacks<TItem>(
        this IItemCollection<TItem> collection, Func<TItem, bool> selectItems, int removeAmount,
        out ItemStackRemovalResult<TItem> result, bool allowPartialReduction = false) where TItem : IItem
    {
        collection.CheckCanRemoveAmountFromStacks(selectItems, removeAmount, out var matching, out var held);
        return collection.TryRemoveAmountFromStacksImpl(matching, held, removeAmount, out result, allowPartialReduction);
    }

    /// <summary>Takes from the items of exactly that class.</summary>
    public static bool TryRemoveAmountFromStacks<TItem, TRemoveItem>(
        this IItemCollection<TItem> collection, int removeAmount,
        out ItemStackRemovalResult<TItem> result, bool allowPartialReduction = false) where TItem : IItem =>
        collection.TryRemoveAmountFromStacks(IsExactly<TItem, TRemoveItem>, removeAmount, out result, allowPartialReduction);

    /// <summary>Takes amounts of distinct keys. A refusal reports only those that are short.</summary>
    public static bool TryRemoveAmountFromStacks<TItem>(
        this IItemCollection<TItem> collection, IEnumerable<IItemAmountDefinition> removeItems,
        out IReadOnlyList<ItemStackRemovalResult<TItem>> result, bool allowPartialRemoval = false) where TItem : IItem
    {
        var amounts = removeItems.ToList();
        if (!collection.CheckCanRemoveAmountFromStacks(amounts, out var held) && !allowPartialRemoval)
        {
            // Wanted 10 with 4 held fails by 6; wanted 3 with 5 held gives -2 and is filtered out,
            // so this list can be shorter than the request.
            result =
            [
                .. amounts.Zip(held, (wanted, has) => ItemStackRemovalResult<TItem>.Fail(wanted.ItemKey, wanted.Amount - has.Amount))
                    .Where(failure => failure.NotEnoughAmount > 0),
            ];
            return false;
        }

        var isDone = true;
        result = amounts.ConvertAll(wanted =>
        {
            // Keys must be distinct: with 5 held, two amounts of 4 each pass the check, but the
            // second would be refused after the first was taken.
            isDone &= collection.TryRemoveAmountFromStacks(wanted.ItemKey, wanted.Amount, out var removed, allowPartialRemoval);
            return removed;
        });
        return isDone;
    }

    /// <summary>Takes what one collection lacks from the next. True when everything was removed.</summary>
    public static bool TryRemoveAmountFromStacks<TItem>(
        this IEnumerable<IItemCollection<TItem>> collections, IEnumerable<IItemAmountDefinition> removeItems,
        bool allowPartialRemoval = false) where TItem : IItem
    {
        var (chain, amounts) = (collections.ToList(), removeItems.ToList());
        var pending = amounts;
        foreach (var collection in chain)
        {
            collection.TryRemoveAmountFromStacks(pending, out var results, allowPartialRemoval);
            // Goes by the results and not by the returned bool, since a partial removal answers
            // true even when something is missing.
            var shortfalls = results.Where(result => result.NotEnoughAmount > 0).ToList();
            if (shortfalls.Count == 0)
            {
                // The earlier collections refused to give their shares, which are now known to be enough.
                if (!allowPartialRemoval)
                {
                    var shares = amounts.Select(whole => new ItemAmountDefinition(whole.ItemKey, Less(whole, pending)));
                    chain.TryRemoveAmountFromStacks(shares, allowPartialRemoval: true);
                }

                return true;
            }

            // Example without partial removal: of 10 wanted the first collection holds 4 and
            // refuses, so 6 are pending. If the second gives those 6, the chain runs again for 10
            // - 6 = 4, which the first holds.
            pending = [.. shortfalls.Select(result => new ItemAmountDefinition(result.ItemKey!, result.NotEnoughAmount))];
        }

        // Amounts taken by a partial removal stay taken; otherwise every collection refused and
        // none changed.
        return false;
    }

    private static bool TryRemoveAmountFromStacksImpl<TItem>(
        this IItemCollection<TItem> collection, IEnumerable<TItem> matchingItems, int availableAmount, int removeAmount,
        out ItemStackRemovalResult<TItem> result, bool allowPartialReduction) where TItem : IItem
    {
        // Copied, since RemoveItem would change the collection under the lazy query.
        var items = matchingItems.ToList();
        var key = items.FirstOrDefault()?.Key;
        var shortfall = Math.Max(0, removeAmount - availableAmount);
        if (shortfall > 0 && !allowPartialReduction)
        {
            result = ItemStackRemovalResult<TItem>.Fail(key, shortfall);
            return false;
        }

        var (usedUp, lastTouched) = TakeFromEnd(items, removeAmount - shortfall);
        // Used-up stacks are at Amount 0 by now, so the quantity taken is in RemovedAmount and not
        // in the removed items.
        usedUp.ForEach(collection.RemoveItem);
        result = ItemStackRemovalResult<TItem>.Success(key, usedUp, lastTouched, removeAmount - shortfall, shortfall);
        return true;
    }

    /// <summary>
    /// Example: from stacks of 5, 10 and 4, taking 7 uses up the 4 and takes 3 from the 10, which
    /// keeps 7 and is the last touched; the 5 is left alone. An amount of 0 touches nothing and
    /// yields a default item.
    /// </summary>
    private static (List<TItem> UsedUp, TItem? LastTouched) TakeFromEnd<TItem>(IEnumerable<TItem> items, int amount)
        where TItem : IItem
    {
        List<TItem> usedUp = [];
        TItem? lastTouched = default;
        foreach (var item in items.Reverse().TakeWhile(_ => amount > 0))
        {
            var share = Math.Min(item.GetAmount(), amount);
            // Compared before the amount is lowered, or a stack emptied here would no longer equal
            // its share.
            if (share == item.GetAmount())
                usedUp.Add(item);
            if (item is IStackItem stack)
                stack.Amount -= share;
            amount -= share;
            lastTouched = item;
        }

        return (usedUp, lastTouched);
    }

    /// <summary>
    /// Compares the runtime class, so an item of a subclass of TClass does not count, as it would
    /// with an is test.
    /// </summary>
    private static bool IsExactly<TItem, TClass>(TItem item) where TItem : IItem => item.GetType() == typeof(TClass);
}
