namespace Template.Items;

/// <summary>What one addition did.</summary>
/// <param name="AffectedStacks">The stacks that were already there and took a share.</param>
public sealed record ItemStackAdditionResult<TItem>(
    IItemMoveRequest<TItem> Request,
    IReadOnlyList<TItem> NewStacks,
    IReadOnlyList<TItem> AffectedStacks,
    int AddedAmount,
    int NotAddedAmount)
{
    /// <summary>Leaves the references absent and the numbers at 0.</summary>
    public ItemStackAdditionResult() : this(null!, null!, null!, 0, 0)
    {
    }

    public static ItemStackAdditionResult<TItem> Success(
        IItemMoveRequest<TItem> request, IEnumerable<TItem> newStacks, IEnumerable<TItem> affectedStacks,
        int addedAmount, int notAddedAmount) => new(request, [.. newStacks], [.. affectedStacks], addedAmount, notAddedAmount);

    public static ItemStackAdditionResult<TItem> Success(
        IItemMoveRequest<TItem> request, IEnumerable<TItem> affectedStacks, int addedAmount, int notAddedAmount) =>
        Success(request, [], affectedStacks, addedAmount, notAddedAmount);

    public static ItemStackAdditionResult<TItem> Fail(IItemMoveRequest<TItem> request, int notAddedAmount) =>
        new(request, [], [], 0, notAddedAmount);
}
