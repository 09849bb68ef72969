/*
 * Lists the possible uses of an item and runs a chosen one as a routine.
 */
namespace Template.Items;

/// <summary>Someone who can use items.</summary>
public interface IItemUser
{
    event Action<IItemUser>? UsagesChangedEvent;

    bool TryGetItemUsages(IItem item, out IEnumerable<IItemUsage> usages);

    Routine StartUsage(IItemUsage usage, Func<bool>? stopCondition = null);
}
