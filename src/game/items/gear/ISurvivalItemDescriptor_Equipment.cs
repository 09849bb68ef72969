/*
 * Lets equipment code read the wearing place from a descriptor of whatever sheet type.
 */
namespace Talmora.Items;

public interface ISurvivalItemDescriptor_Equipment
{
    EquipmentType EquipmentType { get; }
}
