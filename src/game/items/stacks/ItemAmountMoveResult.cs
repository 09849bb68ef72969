namespace Template.Items;

/// <summary>What one move did to the source and to the target.</summary>
public sealed record ItemAmountMoveResult<TItem>(
    IItemMoveRequest<TItem> Request,
    ItemStackRemovalResult<TItem> RemovalResult,
    ItemStackAdditionResult<TItem> AdditionResult)
{
    /// <summary>Leaves the references absent and the numbers at 0.</summary>
    public ItemAmountMoveResult() : this(null!, null!, null!)
    {
    }

    public static ItemAmountMoveResult<TItem> Success(
        IItemMoveRequest<TItem> request, ItemStackRemovalResult<TItem> removalResult,
        ItemStackAdditionResult<TItem> additionResult) =>
        new(request, removalResult, additionResult);

    public static ItemAmountMoveResult<TItem> Fail(IItemMoveRequest<TItem> request, int notEnoughAmount, int amountNotFitting) => new(
        request,
        ItemStackRemovalResult<TItem>.Fail(request.ItemKey, notEnoughAmount),
        ItemStackAdditionResult<TItem>.Fail(request, amountNotFitting));
}
