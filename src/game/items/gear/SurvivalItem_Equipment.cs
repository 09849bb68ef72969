/*
 * Takes an item's equipment type from its descriptor, so items sharing a descriptor fit the same
 * slots.
 */
namespace Talmora.Items;

public abstract class SurvivalItem_Equipment<TDescriptor>(TDescriptor? descriptor)
    : SurvivalItem<TDescriptor>(descriptor), ISurvivalItem_Equipment
    where TDescriptor : SurvivalItemDescriptor, ISurvivalItemDescriptor_Equipment
{
    public EquipmentType EquipmentType => ItemDescriptor.EquipmentType;
}
