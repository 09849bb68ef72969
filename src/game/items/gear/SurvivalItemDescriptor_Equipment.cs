/*
 * Adds an authored equipment type to descriptors with their own sheet, so their items know which
 * slots fit.
 */
namespace Talmora.Items;

public abstract class SurvivalItemDescriptor_Equipment<TSheetData>
    : SurvivalItemDescriptor<TSheetData>, ISurvivalItemDescriptor_Equipment
    where TSheetData : SpecialItemDescriptorSheetData
{
    [Authored] internal EquipmentType _equipmentType;

    public EquipmentType EquipmentType => _equipmentType;
}
