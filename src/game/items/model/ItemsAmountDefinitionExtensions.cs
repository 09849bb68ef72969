/*
 * Checks item requirements against a set of items and takes the required amounts from a
 * collection. Checking and consuming are separate steps, so callers check first.
 */
namespace Template.Items;

public static class ItemsAmountDefinitionExtensions
{
    /// <summary>Even a requirement of 0 needs an item of its key to be present.</summary>
    public static bool CheckRequirementMet(this IItemAmountDefinition requirement, IEnumerable<IItem> items)
    {
        // Listed once because it is both counted and summed. Stacks of 3 and 2 meet a requirement
        // of 5.
        var matching = items.WithKey(requirement.ItemKey).ToList();
        return matching.Count > 0 && matching.GetAmount() >= requirement.Amount;
    }

    /// <summary>
    /// With no requirements the result is true.
    /// </summary>
    public static bool CheckRequirementsMet(this IEnumerable<IItemAmountDefinition> requirements, IEnumerable<IItem> items) =>
        requirements.All(requirement => requirement.CheckRequirementMet(items));

    /// <summary>Takes nothing when there is too little.</summary>
    public static void ConsumeRequirement<TItem>(this IItemCollection<TItem> collection, IItemAmountDefinition requirement)
        where TItem : IItem => collection.TryRemoveAmountFromStacks(requirement.ItemKey, requirement.Amount, out _);

    public static void ConsumeRequirements<TItem>(
        this IItemCollection<TItem> collection, IEnumerable<IItemAmountDefinition> requirements) where TItem : IItem
    {
        // Nothing is rolled back: if one requirement falls short, the others are still taken.
        foreach (var requirement in requirements)
            collection.ConsumeRequirement(requirement);
    }
}
