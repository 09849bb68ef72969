/*
 * Makes seed items that carry this descriptor, adding no values.
 */
namespace Talmora.Items;

public sealed class SeedItemDescriptor : SurvivalStackItemDescriptor
{
    public override SurvivalItem CreateItem() => new SeedItem(this);
}
