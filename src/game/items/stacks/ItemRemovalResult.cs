namespace Template.Items;

/// <summary>What a removal of whole items by count did.</summary>
public sealed record ItemRemovalResult<TItem>(IReadOnlyList<TItem> RemovedItems, int NotEnoughItems)
{
    public static ItemRemovalResult<TItem> Success(IEnumerable<TItem> removedItems, int notEnough) =>
        new([.. removedItems], notEnough);

    public static ItemRemovalResult<TItem> Fail(int notEnough) => new([], notEnough);
}
