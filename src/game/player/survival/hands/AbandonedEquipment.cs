using Shooter;
using Talmora.Items;

namespace Talmora;

/// <summary>Puts a loaded pistol and a knife into the player's hands when the scene starts.</summary>
public sealed class AbandonedEquipment : Component
{
    [Authored] internal Character _character = null!;
    [Authored] internal RangedWeaponItemDescriptor handgunDescriptor = null!;
    /// <summary>Not used: the pistol comes loaded.</summary>
    [Authored] internal AmmoItemDescriptor? ammoDescriptor;
    [Authored] internal MeleeWeaponItemDescriptor knifeItemDescriptor = null!;

    protected override void OnFirstFrame()
    {
        var hands = _character.Equipment.HandHeldSlots;
        var pistol = (RangedWeaponItem)handgunDescriptor.CreateItem();
        pistol.CurrentAmmo = pistol.ClipSize;
        hands[0].TryEquip(pistol, out _);
        hands[1].TryEquip((MeleeWeaponItem)knifeItemDescriptor.CreateItem(), out _);
    }
}
