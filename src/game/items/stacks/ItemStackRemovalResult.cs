namespace Template.Items;

/// <summary>What one removal did.</summary>
/// <param name="ItemKey">Null when a selector matched nothing.</param>
/// <param name="RemovedItems">The emptied stacks and whole items that left the collection, in the order taken.</param>
/// <param name="AffectedStack">The last item taken from.</param>
public sealed record ItemStackRemovalResult<TItem>(
    string? ItemKey,
    IReadOnlyList<TItem> RemovedItems,
    TItem? AffectedStack,
    int NotEnoughAmount,
    int RemovedAmount)
{
    /// <summary>Leaves the references absent and the numbers at 0.</summary>
    public ItemStackRemovalResult() : this(null, null!, default, 0, 0)
    {
    }

    public static ItemStackRemovalResult<TItem> Success(
        string? itemKey, IEnumerable<TItem> removedItems, TItem? affectedStack, int removedAmount, int notEnough) =>
        new(itemKey, [.. removedItems], affectedStack, notEnough, removedAmount);

    public static ItemStackRemovalResult<TItem> Success(string? itemKey, TItem? affectedStack, int removedAmount, int notEnough) =>
        Success(itemKey, [], affectedStack, removedAmount, notEnough);

    public static ItemStackRemovalResult<TItem> Fail(string? itemKey, int notEnough) => new(itemKey, [], default, notEnough, 0);
}
