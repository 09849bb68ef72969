namespace Template.Items;

public interface IStackableItemDescriptor : IItemDescriptor
{
    /// <summary>The most units that one stack holds.</summary>
    int StackSize { get; }
}
