namespace Template.Items;

/// <summary>An amount of one key to add or move, and how to make stacks of it.</summary>
public interface IItemMoveRequest<TItem> : IItemAmountDefinition
{
    int StackSize { get; }

    /// <summary>Makes an item that holds the amount, and puts it nowhere.</summary>
    TItem AddItem(int amount);
}
