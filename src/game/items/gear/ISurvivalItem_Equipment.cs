/*
 * Lets slots accept an item by its equipment type alone.
 */
namespace Talmora.Items;

public interface ISurvivalItem_Equipment : ISurvivalItem
{
    EquipmentType EquipmentType { get; }
}
