/*
 * Adds a stack size to the survival item descriptor: 1 until authored, then replaced by the row's
 * value on loading.
 */
using Template.Items;

namespace Talmora.Items;

public abstract class SurvivalStackItemDescriptor : SurvivalItemDescriptor, IStackableItemDescriptor
{
    [Authored] internal int _stackSize = 1;

    public int StackSize => _stackSize;

    public override void FromSheetData(ItemDescriptorSheetData row)
    {
        base.FromSheetData(row);
        _stackSize = row.StackSize;
    }
}
