/*
 * Places items in a chosen cell, on top of a collection whose own AddItem picks the first vacant
 * one. SetItemPosition does not check for an occupant, so the swaps empty a cell before they fill
 * it.
 */
using Talmora.Items;

namespace Talmora;

public static class SurvivalItemCollectionExtensions
{
    public static void AddItem(this SurvivalItemCollection collection, ISurvivalItem item, int targetPosition)
    {
        // With cells 0 and 1 taken and a target of 5, the item is first announced at 2 and then
        // moves to 5.
        collection.AddItem(item);
        collection.SetItemPosition(item, targetPosition);
    }

    public static bool TryAddItem(this SurvivalItemCollection collection, ISurvivalItem item, int targetPosition)
    {
        if (!collection.TryAddItem(item))
            return false;

        collection.SetItemPosition(item, targetPosition);
        return true;
    }

    /// <summary>Puts an item from outside at the position, and returns the one that it displaced.</summary>
    public static ISurvivalItem? SwapItem(this SurvivalItemCollection collection, int targetPosition, ISurvivalItem replacementItem)
    {
        // Also rejects a position out of range, before anything is removed.
        var displaced = collection.GetItemAtPosition(targetPosition);
        // Removing first frees a slot as well as the cell, so a full collection can still swap.
        if (displaced is not null)
            collection.RemoveItem(displaced);
        collection.AddItem(replacementItem, targetPosition);
        return displaced;
    }

    /// <summary>A replacement from outside takes the item's place; one from the same collection trades places with it.</summary>
    public static void SwapItem(this SurvivalItemCollection collection, ISurvivalItem removeItem, ISurvivalItem? replacementItem)
    {
        if (!collection.Contains(removeItem))
            throw new InvalidOperationException($"Пытаемся заменить предмет {removeItem}, но его нет в коллекции.");

        // Read now, because RemoveItem forgets the position.
        var position = collection.GetItemPosition(removeItem);
        collection.RemoveItem(removeItem);
        if (replacementItem is null)
            return;

        // With the removed item at 2 and the replacement at 5, the replacement moves to 2 and the
        // removed one is added again at 5, now last in list order. An item swapped with itself is
        // no longer contained here, so it takes the other branch back to its own cell.
        if (collection.Contains(replacementItem))
        {
            var vacated = collection.GetItemPosition(replacementItem);
            collection.SetItemPosition(replacementItem, position);
            collection.AddItem(removeItem, vacated);
        }
        else
        {
            collection.AddItem(replacementItem, position);
        }
    }
}
