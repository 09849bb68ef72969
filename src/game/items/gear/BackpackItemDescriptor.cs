/*
 * Creates backpack items; its sheet row brings no values to copy.
 */
namespace Talmora.Items;

public sealed class BackpackItemDescriptor : SurvivalItemDescriptor_Equipment<BackpackSheetData>
{
    public override SurvivalItem CreateItem() => new BackpackItem(this);

    public override void FromSheetData(BackpackSheetData row)
    {
    }
}
