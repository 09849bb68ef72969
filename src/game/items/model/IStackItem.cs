namespace Template.Items;

public interface IStackItem : IItem
{
    /// <summary>Raised with the new amount, and only on a real change.</summary>
    event Action<int>? AmountChangedEvent;

    /// <summary>Kept within 0 and <see cref="StackSize"/>.</summary>
    int Amount { get; set; }

    int StackSize { get; }
}
