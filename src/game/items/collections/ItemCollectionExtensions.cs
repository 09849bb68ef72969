/*
 * Picks the items first and touches the collection only once the removal is allowed, so a refused
 * call changes nothing.
 */
namespace Template.Items;

public static class ItemCollectionExtensions
{
    /// <summary>Removes whole items of a key, whatever amounts they hold, the last one first.</summary>
    public static bool TryRemoveItems<TItem>(
        this IItemCollection<TItem> collection, string itemKey, int removeItems, bool allowPartialReduction,
        out ItemRemovalResult<TItem> result) where TItem : IItem
    {
        StackItemCollectionExtensions.RequireRemovable(removeItems);
        var taken = collection.WithKey(itemKey).Reverse().Take(removeItems).ToList();
        // With 5 wanted and 3 found, 2 are missing: the call fails, or, if partial removal is
        // allowed, takes the 3 and reports the 2.
        var missing = removeItems - taken.Count;
        if (missing > 0 && !allowPartialReduction)
        {
            result = ItemRemovalResult<TItem>.Fail(missing);
            return false;
        }

        taken.ForEach(collection.RemoveItem);
        result = ItemRemovalResult<TItem>.Success(taken, missing);
        return true;
    }
}
