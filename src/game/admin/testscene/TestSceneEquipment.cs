using Shooter;
using Talmora.Items;

namespace Talmora;

/// <summary>Puts a fixed set of gear on the player before the first frame. An item that its slot refuses is left out.</summary>
public abstract class TestSceneEquipment : Component
{
    [Authored] internal Character _character = null!;
    [Authored] internal ISurvivalItem_Equipment? _firstHandItem, _secondHandItem;
    [Authored] internal ArmorItem? _head, _torso, _legs, _feet;

    protected override void OnFirstFrame()
    {
        var equipment = _character.Equipment;
        Equip(equipment.HandHeldSlots[0], _firstHandItem);
        Equip(equipment.HandHeldSlots[1], _secondHandItem);
        Equip(equipment.HeadSlot, _head);
        Equip(equipment.TorsoSlot, _torso);
        Equip(equipment.LegsSlot, _legs);
        Equip(equipment.FeetSlot, _feet);
    }

    private static void Equip(EquipmentSlot slot, ISurvivalItem_Equipment? item)
    {
        if (item is not null)
            slot.TryEquip(item, out _);
    }
}
