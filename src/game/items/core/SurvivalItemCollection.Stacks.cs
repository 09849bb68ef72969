using Talmora.Items;
using Template.Items;

namespace Talmora;

public sealed partial class SurvivalItemCollection
{
    /// <summary>True only when everything was added.</summary>
    public bool TryAdd(
        IEnumerable<IItemAmountDefinition> amounts, out IReadOnlyList<ItemStackAdditionResult<ISurvivalItem>> results,
        bool allowPartial = false) => this.TryAddAmountToStacks(Requests(amounts), out results, allowPartial);

    /// <summary>A partial removal answers true however much was missing.</summary>
    public bool TryRemove(
        IEnumerable<IItemAmountDefinition> amounts, out IReadOnlyList<ItemStackRemovalResult<ISurvivalItem>> results,
        bool allowPartial = false) => this.TryRemoveAmountFromStacks(Requests(amounts), out results, allowPartial);

    public bool CheckCanAddAmountToStacks(IEnumerable<IItemAmountDefinition> amounts) =>
        this.CheckCanAddAmountToStacks(Requests(amounts), out _);

    /// <summary>Moves as much of each key as the items hold. True only when all of it moved.</summary>
    public bool TryMove(
        IItemCollection<ISurvivalItem> target, IEnumerable<ISurvivalItem> items,
        out IReadOnlyList<ItemAmountMoveResult<ISurvivalItem>> results, bool allowPartial = false) =>
        this.TryMoveAmountBetweenCollections(target, items.ToMoveRequest(), out results, allowPartial);

    /// <summary>Moves by key: the units leave the last item of that key, which need not be the given one.</summary>
    public bool TryMove(IItemCollection<ISurvivalItem> target, ISurvivalItem item, int? amount = null, bool allowPartial = false)
    {
        var request = ItemsExtensions.CreateRequest<ISurvivalItem>(item.Key, amount ?? item.GetAmount());
        return this.TryMoveAmountBetweenCollections(target, request, out _, allowPartial);
    }

    private static IEnumerable<IItemMoveRequest<ISurvivalItem>> Requests(IEnumerable<IItemAmountDefinition> amounts) =>
        amounts.ToMoveRequest<ISurvivalItem, IItemAmountDefinition>();
}
