namespace Template.Items;

/// <summary>A request that only goes through checks needs no factory.</summary>
public sealed class ItemMoveRequest<TItem>(string itemKey, int amount, int stackSize, Func<int, TItem>? addItem)
    : IItemMoveRequest<TItem>
{
    /// <summary>Another amount of the same thing.</summary>
    public ItemMoveRequest(IItemMoveRequest<TItem> request, int amount)
        : this(request.ItemKey, amount, request.StackSize, request.AddItem)
    {
    }

    public ItemMoveRequest(IStackableItemDescriptor descriptor, int amount, Func<int, TItem>? addItem)
        : this(descriptor.Key, amount, descriptor.StackSize, addItem)
    {
    }

    public ItemMoveRequest(IItemAmountDefinition itemAmountDefinition, int stackSize, Func<int, TItem>? addItem)
        : this(itemAmountDefinition.ItemKey, itemAmountDefinition.Amount, stackSize, addItem)
    {
    }

    public string ItemKey => itemKey;
    public int Amount => amount;
    public int StackSize => stackSize;

    /// <summary>Hands over that very stack, unchanged, so it suits only a collection without room in stacks of its key.</summary>
    public static ItemMoveRequest<TItem> CreateForExistingItem<T>(T item) where T : IStackItem, TItem =>
        new(item.Key, item.Amount, item.StackSize, _ => item);

    public TItem AddItem(int amount) =>
        addItem is null ? throw new InvalidOperationException($"The request for {ItemKey} cannot make items") : addItem(amount);
}
