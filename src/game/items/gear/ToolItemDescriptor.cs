/*
 * Holds the fixed values of one kind of tool, authored or copied from its sheet row, and creates
 * tools that read them through their reference to this descriptor.
 */
namespace Talmora.Items;

public sealed class ToolItemDescriptor : SurvivalItemDescriptor<ToolSheetData>
{
    [Authored] internal float _blockDamage, _maxDurability, _durabilityReduction;

    public float BlockDamage => _blockDamage;
    public float MaxDurability => _maxDurability;
    public float DurabilityReduction => _durabilityReduction;

    public override SurvivalItem CreateItem() => new ToolItem(this);

    public override void FromSheetData(ToolSheetData row) =>
        (_blockDamage, _maxDurability, _durabilityReduction) = (row.BlockDamage, row.MaxDurability, row.DurabilityReduction);
}
