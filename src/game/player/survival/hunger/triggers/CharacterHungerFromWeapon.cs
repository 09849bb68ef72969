/*
 * Charges a fixed cost per use of the held item, following it in two steps: the controller reports
 * which item is held, and the callbacks attach to or detach from that item's UsageEvent.
 */
using Shooter;

namespace Korvane.Hunger.Impls;

/// <summary>Every shot, swing or throw of the held item costs hunger and thirst.</summary>
public sealed class CharacterHungerFromWeapon : ChracterHungerTrigger
{
    [Authored] internal WeaponController _weaponController = null!;
    [Authored] internal float _reduceStatsPerWeaponUsage = 0.1f;

    protected override void OnEnabled() => _weaponController.FollowHeldItem(OnWeaponEquipped, OnWeaponUnequipped);

    /// <summary>
    /// Takes the same two callbacks as FollowHeldItem, so that the pair matches.
    /// </summary>
    protected override void OnDisabled() => _weaponController.UnfollowHeldItem(OnWeaponEquipped, OnWeaponUnequipped);

    private void OnWeaponEquipped(FirstPersonEquipment weapon) => weapon.UsageEvent += OnUsage;

    private void OnWeaponUnequipped(FirstPersonEquipment weapon) => weapon.UsageEvent -= OnUsage;

    private void OnUsage(FirstPersonEquipment weapon) => NotifyHungerEvent(_reduceStatsPerWeaponUsage, _reduceStatsPerWeaponUsage);
}
