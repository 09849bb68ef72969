namespace Template.Items;

/// <summary>
/// Adds, removes and moves amounts across the stacks of a collection. A refusal answers false, changes nothing, and says in
/// its result how much was missing or did not fit. Sequences of requests are read once, before anything changes, since they
/// are often lazy views of the very collection.
/// </summary>
public static partial class StackItemCollectionExtensions
{
    /// <summary>Where an amount would go. The two shares that fit and <see cref="AmountNotFitting"/> add up to it.</summary>
    public sealed record AddAmountToStackCheckResult
    {
        public AddAmountToStackCheckResult()
        {
        }

        public AddAmountToStackCheckResult(
            int canFitToExistingStacks, int notFittingToExistingStacks, int newStacksRequired, int requiredStacksAvailable,
            int amountGoesToAvailableNewStacks, int amountNotFitting)
        {
            (CanFitToExistingStacks, NotFittingToExistingStacks) = (canFitToExistingStacks, notFittingToExistingStacks);
            (NewStacksRequired, RequiredStacksAvailable) = (newStacksRequired, requiredStacksAvailable);
            (AmountGoesToAvailableNewStacks, AmountNotFitting) = (amountGoesToAvailableNewStacks, amountNotFitting);
        }

        public int CanFitToExistingStacks { get; set; }
        public int NotFittingToExistingStacks { get; set; }
        public int NewStacksRequired { get; set; }
        public int RequiredStacksAvailable { get; set; }
        public int AmountGoesToAvailableNewStacks { get; set; }
        public int AmountNotFitting { get; set; }
    }

    internal static void RequireRemovable(int amount)
    {
        if (amount < 0)
            throw new ArgumentException("Amount of items to remove must be above 0");
    }

    private static List<IItemMoveRequest<TItem>> WithDistinctKeys<TItem>(IEnumerable<IItemMoveRequest<TItem>> requests)
    {
        var list = requests.ToList();
        return list.DistinctBy(request => request.ItemKey).Count() == list.Count ? list : throw new NotImplementedException();
    }

    private static int Room(IItem item) => item is IStackItem stack ? stack.StackSize - stack.Amount : 0;

    /// <summary>What is left of an amount once the part of its key has been dealt with.</summary>
    private static int Less(IItemAmountDefinition whole, IEnumerable<IItemAmountDefinition> parts) =>
        whole.Amount - parts.Where(part => part.ItemKey == whole.ItemKey).Sum(part => part.Amount);
}
