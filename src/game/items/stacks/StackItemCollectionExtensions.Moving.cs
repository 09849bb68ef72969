namespace Template.Items;

public static partial class StackItemCollectionExtensions
{
    /// <summary>
    /// Stacks shrink on one side and grow on the other; any other item travels as the object it is. A partial move answers
    /// true even when nothing moved.
    /// </summary>
    public static bool TryMoveAmountBetweenCollections<TItem>(
        this IItemCollection<TItem> from, IItemCollection<TItem> to, IItemMoveRequest<TItem> moveItem,
        out ItemAmountMoveResult<TItem> moveResult, bool allowPartialMove = false) where TItem : IItem
    {
        var canRemove = from.CheckCanRemoveAmountFromStacks(moveItem.ItemKey, moveItem.Amount, out _, out var held);
        var canAdd = to.CheckCanAddAmountToStacks(moveItem, out _, out var plan);
        if (!allowPartialMove && !(canRemove && canAdd))
        {
            moveResult = ItemAmountMoveResult<TItem>.Fail(moveItem, Math.Max(0, moveItem.Amount - held), plan.AmountNotFitting);
            return false;
        }

        var amount = Math.Min(held, moveItem.Amount - plan.AmountNotFitting);
        if (!from.TryRemoveAmountFromStacks(moveItem.ItemKey, amount, out var removal, allowPartialMove)
            || !to.TryAddAmountToStacks(Delivery(moveItem, removal), out var addition, allowPartialMove))
        {
            throw new InvalidOperationException("Такого состояния не должно быть, где-то в коде добавления/вычитания ошибка.");
        }

        moveResult = ItemAmountMoveResult<TItem>.Success(moveItem, removal, addition);
        return true;
    }

    /// <summary>Takes requests of distinct keys; earlier ones get the free slots first. True only when everything moved.</summary>
    public static bool TryMoveAmountBetweenCollections<TItem>(
        this IItemCollection<TItem> from, IItemCollection<TItem> to, IEnumerable<IItemMoveRequest<TItem>> moveItems,
        out IReadOnlyList<ItemAmountMoveResult<TItem>> moveResult, bool allowPartialMove = false) where TItem : IItem
    {
        var requests = WithDistinctKeys(moveItems);
        var canRemove = from.CheckCanRemoveAmountFromStacks(requests, out var held);
        var offered = requests.Zip(held, (request, has) => Resized(request, Math.Min(request.Amount, has.Amount))).ToList();
        var canAdd = to.CheckCanAddAmountToStacks(offered, out var plans);
        if (!allowPartialMove && !(canRemove && canAdd))
        {
            moveResult =
            [
                .. requests.Zip(plans, (request, plan) => ItemAmountMoveResult<TItem>.Fail(
                    request, request.Amount - plan.Request.Amount, canRemove ? plan.Result.AmountNotFitting : 0)),
            ];
            return false;
        }

        var fitting = plans.Select(plan => Resized(plan.Request, plan.Request.Amount - plan.Result.AmountNotFitting));
        from.TryRemoveAmountFromStacks(fitting, out var removals, allowPartialMove);
        to.TryAddAmountToStacks(requests.Zip(removals, Delivery), out var additions, allowPartialMove);
        moveResult = [.. requests.Select((request, index) =>
            ItemAmountMoveResult<TItem>.Success(request, removals[index], additions[index]))];
        return canRemove && canAdd;
    }

    /// <summary>Pours one stack into another, whatever their keys. True when something moved.</summary>
    public static bool TryMoveAmountBetweenStacks<TItem>(
        this TItem from, TItem to, out int amountMoved, int? moveAmount = null, bool allowPartialMove = false,
        IItemCollection<TItem>? removeEmptyStackFrom = null) where TItem : IItem
    {
        amountMoved = 0;
        if (from is not IStackItem source || to is not IStackItem target)
            return false;

        RequireRemovable(moveAmount ?? 0);
        var amount = Math.Min(Math.Min(source.Amount, Room(target)), moveAmount ?? source.Amount);
        if (amount < moveAmount && !allowPartialMove)
            return false;

        source.Amount -= amount;
        target.Amount += amount;
        if (source.Amount == 0)
            removeEmptyStackFrom?.RemoveItem(from);
        amountMoved = amount;
        return amount > 0;
    }

    /// <summary>The request that puts what was removed into the target.</summary>
    private static IItemMoveRequest<TItem> Delivery<TItem>(IItemMoveRequest<TItem> request, ItemStackRemovalResult<TItem> removal)
    {
        // Whole items have state of their own, such as wear and loaded rounds. They were taken last first.
        var whole = new Stack<TItem>(removal.RemovedItems.Where(item => item is not IStackItem));
        return whole.Count == 0
            ? Resized(request, removal.RemovedAmount)
            : new ItemMoveRequest<TItem>(request.ItemKey, removal.RemovedAmount, stackSize: 1, _ => whole.Pop());
    }
}
