/*
 * Plans and carries out adding amounts of keyed items to collections. PlanAddition splits an
 * amount between room in the key's stacks, new stacks in free slots and a rest that does not fit;
 * the checks return that plan and change nothing. The adding methods check first, refuse outright
 * if something does not fit and partial addition is not allowed, then fill old stacks before
 * making new ones.
 */
namespace Template.Items;

public static partial class StackItemCollectionExtensions
{
    /// <summary>
    /// Only a warning that stops nothing: stacks are topped up by key alone, so different things
    /// sharing a key could be mixed.
    /// </summary>
    private const string SeveralNotFullStacks = "В коллекции обнаружено несколько неполных стеков -- если вероятно разнородные вещи "
        + "имеют один ключ и хранятся в разных стеках и могут быть перемешаны";

    /// <summary>
    /// Changes nothing. notFullStacks is a lazy query that tests for room again on each
    /// enumeration, so copy it before changing amounts.
    /// </summary>
    public static bool CheckCanAddAmountToStacks<TItem>(
        this IItemCollection<TItem> collection, IItemMoveRequest<TItem> addItem,
        out IEnumerable<TItem> notFullStacks, out AddAmountToStackCheckResult result) where TItem : IItem
    {
        notFullStacks = NotFullStacks(collection, addItem);
        result = PlanAddition(collection, addItem, FreeSlots(collection));
        return result.AmountNotFitting == 0;
    }

    /// <summary>Whether the requests fit together. Earlier ones get the free slots first.</summary>
    public static bool CheckCanAddAmountToStacks<TItem>(
        this IItemCollection<TItem> collection, IEnumerable<IItemMoveRequest<TItem>> addItems,
        out IReadOnlyList<(IItemMoveRequest<TItem> Request, AddAmountToStackCheckResult Result)> results) where TItem : IItem
    {
        List<(IItemMoveRequest<TItem>, AddAmountToStackCheckResult)> plans = [];
        var freeSlots = FreeSlots(collection);
        foreach (var request in addItems)
        {
            var plan = PlanAddition(collection, request, freeSlots);
            // New stacks of this request use up slots for the later ones. Room in old stacks is
            // not deducted, so two requests of one key would both count it.
            freeSlots -= plan.RequiredStacksAvailable;
            plans.Add((request, plan));
        }

        results = plans;
        return results.All(pair => pair.Result.AmountNotFitting == 0);
    }

    /// <summary>Tops up the key's stacks in order, then makes new ones. True only when the whole amount was added.</summary>
    public static bool TryAddAmountToStacks<TItem>(
        this IItemCollection<TItem> collection, IItemMoveRequest<TItem> addItem,
        out ItemStackAdditionResult<TItem> result, bool allowPartialAddition = false) where TItem : IItem
    {
        var fits = collection.CheckCanAddAmountToStacks(addItem, out var notFullStacks, out var plan);
        // Copied before any amount changes, because the lazy query would drop stacks as they fill.
        var stacks = notFullStacks.ToList();
        if (addItem.Amount > 0 && stacks.Count > 1)
            Log.Warning(SeveralNotFullStacks);
        if (!fits && !allowPartialAddition)
        {
            result = ItemStackAdditionResult<TItem>.Fail(addItem, plan.AmountNotFitting);
            return false;
        }

        var affected = TopUp(stacks, plan.CanFitToExistingStacks);
        var created = MakeStacks(addItem, plan.AmountGoesToAvailableNewStacks);
        created.ForEach(collection.AddItem);
        result = ItemStackAdditionResult<TItem>.Success(
            addItem, created, affected, addItem.Amount - plan.AmountNotFitting, plan.AmountNotFitting);
        // A partial addition may have changed the collection by now and still answers false.
        return fits;
    }

    /// <summary>Takes requests of distinct keys. True only when all were added in full.</summary>
    public static bool TryAddAmountToStacks<TItem>(
        this IItemCollection<TItem> collection, IEnumerable<IItemMoveRequest<TItem>> addItems,
        out IReadOnlyList<ItemStackAdditionResult<TItem>> result, bool allowPartialMove = false) where TItem : IItem
    {
        var requests = WithDistinctKeys(addItems);
        if (!collection.CheckCanAddAmountToStacks(requests, out var plans) && !allowPartialMove)
        {
            // Nothing was added, yet each failure carries only the amount that did not fit, 0 for
            // a request that had room. The overload for several collections passes on exactly
            // that.
            result = [.. plans.Select(pair => ItemStackAdditionResult<TItem>.Fail(pair.Request, pair.Result.AmountNotFitting))];
            return false;
        }

        result = requests.ConvertAll(request =>
        {
            collection.TryAddAmountToStacks(request, out var added, allowPartialMove);
            return added;
        });
        return result.All(added => added.NotAddedAmount == 0);
    }

    /// <summary>Spills what one collection cannot take into the next. True when everything was placed.</summary>
    public static bool TryAddAmountToStacks<TItem>(
        this IEnumerable<IItemCollection<TItem>> collections, IEnumerable<IItemMoveRequest<TItem>> addItems,
        bool allowPartialMove = false) where TItem : IItem
    {
        var (chain, requests) = (collections.ToList(), addItems.ToList());
        var pending = requests;
        foreach (var collection in chain)
        {
            if (collection.TryAddAmountToStacks(pending, out var results, allowPartialMove))
            {
                // The earlier collections refused their shares, which are now known to be all that is left.
                if (!allowPartialMove)
                    chain.TryAddAmountToStacks(
                        requests.Select(whole => Resized(whole, Less(whole, pending))), allowPartialMove: true);
                return true;
            }

            // Example without partial moves: of 50, the first collection has room for 30 and
            // refuses, so 20 are pending. If the second takes those 20, the chain runs again with
            // 50 - 20 = 30, which the first now accepts.
            pending = [.. results.Select(result => Resized(result.Request, result.NotAddedAmount))];
        }

        // Without partial moves every collection refused, so nothing changed; with them, what was
        // placed stays.
        return false;
    }

    private static IItemMoveRequest<TItem> Resized<TItem>(IItemMoveRequest<TItem> request, int amount) =>
        new ItemMoveRequest<TItem>(request, amount);

    private static IEnumerable<TItem> NotFullStacks<TItem>(IEnumerable<TItem> items, IItemAmountDefinition request)
        where TItem : IItem => items.WithKey(request.ItemKey).Where(item => Room(item) > 0);

    // A loaded collection may hold more than its capacity.
    private static int FreeSlots<TItem>(IItemCollection<TItem> collection) where TItem : IItem =>
        collection is IItemCollectionWithCapacity<TItem> limited ? Math.Max(0, limited.Capacity - limited.Count) : int.MaxValue;

    private static AddAmountToStackCheckResult PlanAddition<TItem>(
        IEnumerable<TItem> items, IItemMoveRequest<TItem> request, int freeSlots) where TItem : IItem
    {
        ArgumentOutOfRangeException.ThrowIfNegative(request.Amount);
        var toExisting = Math.Min(request.Amount, NotFullStacks(items, request).Sum(stack => Room(stack)));
        var rest = request.Amount - toExisting;
        // Rounds up. Amount 25, room 3, stack size 10 and 2 free slots: 22 remain, (22 + 9) / 10 =
        // 3 stacks are required, 2 are available, they hold 20, and 2 do not fit. StackSize must
        // be above 0.
        var required = (rest + request.StackSize - 1) / request.StackSize;
        var available = Math.Min(required, freeSlots);
        var toNew = Math.Min(rest, available * request.StackSize);
        return new AddAmountToStackCheckResult(toExisting, rest, required, available, toNew, rest - toNew);
    }

    private static List<TItem> TopUp<TItem>(List<TItem> stacks, int amount) where TItem : IItem
    {
        List<TItem> affected = [];
        // The lambda reads the amount as the loop lowers it, so the walk ends once it reaches 0.
        foreach (var stack in stacks.TakeWhile(_ => amount > 0))
        {
            var share = Math.Min(Room(stack), amount);
            ((IStackItem)stack).Amount += share;
            amount -= share;
            affected.Add(stack);
        }

        // An amount left over means more was asked than these stacks have room for, which
        // PlanAddition rules out by its Math.Min.
        return amount == 0 ? affected : throw new InvalidOperationException("Где-то ошибка в расчетах, такого состояния не должно быть");
    }

    private static List<TItem> MakeStacks<TItem>(IItemMoveRequest<TItem> request, int amount)
    {
        List<TItem> stacks = [];
        // An amount of 25 with stack size 10 gives stacks of 10, 10 and 5.
        for (var left = amount; left > 0; left -= request.StackSize)
            stacks.Add(request.AddItem(Math.Min(left, request.StackSize)));
        return stacks;
    }
}
