/*
 * Makes resource items that carry this descriptor, adding no values.
 */
namespace Talmora.Items;

public sealed class ResourceItemDescriptor : SurvivalStackItemDescriptor
{
    public override SurvivalItem CreateItem() => new ResourceItem(this);
}
