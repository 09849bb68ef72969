namespace Template.Items;

/// <summary>The fixed values that all items of one key share.</summary>
public interface IItemDescriptor
{
    string Key { get; }
}
