using Talmora.Items;

namespace Talmora;

/// <param name="Index">0 or 1 for the two hand-held slots, 0 for the others.</param>
public readonly record struct SlotKey(EquipmentType EquipmentType, int Index)
{
    public override int GetHashCode() => (EquipmentType, Index).GetHashCode();

    public override string ToString() => $"{EquipmentType} {Index}";
}
