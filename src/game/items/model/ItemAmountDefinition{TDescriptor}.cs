/*
 * Pairs a descriptor with an amount and takes the item key from that descriptor.
 */
namespace Template.Items;

public class ItemAmountDefinition<TDescriptor>(TDescriptor descriptor, int amount) : IItemAmountDefinition
    where TDescriptor : IItemDescriptor
{
    [Authored] internal TDescriptor _descriptor = descriptor;
    [Authored] internal int _amount = amount;

    public ItemAmountDefinition() : this(default!, 0)
    {
    }

    public TDescriptor Descriptor => _descriptor;
    /// <summary>
    /// Needs a descriptor, which the parameterless constructor leaves at its default.
    /// </summary>
    public string ItemKey => _descriptor.Key;
    public int Amount => _amount;
}
