/*
 * Base class of descriptor assets, with an authored key that subclasses may override.
 */
namespace Template.Items;

public abstract class ItemDescriptor : DataAsset, IItemDescriptor
{
    [Authored] internal string _key = "";

    public virtual string Key => _key;
}
