namespace Template.Items;

/// <summary>One possible use of an item.</summary>
public interface IItemUsage
{
    event Action<IItemUsage>? ChangedEvent;

    IItem Item { get; }

    bool CheckIsAvailable(out string? error);
}
