/*
 * Adds to a descriptor the condition values that its items share.
 */
namespace Template.Items;

public interface IItemDescriptorWithCondition : IItemDescriptor
{
    float MaxCondition { get; }
    bool DestroyWhenBroken { get; }
}
