/*
 * Makes junk items that carry this descriptor, adding no values.
 */
namespace Talmora.Items;

public sealed class JunkItemDescriptor : SurvivalStackItemDescriptor
{
    public override SurvivalItem CreateItem() => new JunkItem(this);
}
