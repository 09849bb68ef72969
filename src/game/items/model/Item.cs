/*
 * Base class of items, leaving the key to its subclasses.
 */
namespace Template.Items;

public abstract class Item : IItem
{
    public abstract string Key { get; }
}
