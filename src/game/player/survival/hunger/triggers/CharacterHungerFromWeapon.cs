using Shooter;

namespace Korvane.Hunger.Impls;

/// <summary>Every shot, swing or throw of the held item costs hunger and thirst.</summary>
public sealed class CharacterHungerFromWeapon : ChracterHungerTrigger
{
    [Authored] internal WeaponController _weaponController = null!;
    [Authored] internal float _reduceStatsPerWeaponUsage = 0.1f;

    protected override void OnEnabled()
    {
        _weaponController.OnWeaponEquipped += OnWeaponEquipped;
        _weaponController.OnWeaponUnequipped += OnWeaponUnequipped;
        if (_weaponController.Weapon is { } held)
            OnWeaponEquipped(held);
    }

    protected override void OnDisabled()
    {
        _weaponController.OnWeaponEquipped -= OnWeaponEquipped;
        _weaponController.OnWeaponUnequipped -= OnWeaponUnequipped;
        if (_weaponController.Weapon is { } held)
            OnWeaponUnequipped(held);
    }

    private void OnWeaponEquipped(FirstPersonEquipment weapon) => weapon.UsageEvent += OnUsage;

    private void OnWeaponUnequipped(FirstPersonEquipment weapon) => weapon.UsageEvent -= OnUsage;

    private void OnUsage(FirstPersonEquipment weapon) => NotifyHungerEvent(_reduceStatsPerWeaponUsage, _reduceStatsPerWeaponUsage);
}
