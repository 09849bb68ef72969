namespace Talmora.Items;

/// <summary>Where an item is worn. Stored by name.</summary>
public enum EquipmentType
{
    Head,
    Torso,
    Legs,
    Feet,
    HandHeld,
}
