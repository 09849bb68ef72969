/*
 * Pays experience for hits made with whatever weapon is in hand. The weapon controller reports
 * equipping and unequipping, and those two handlers attach OnHit to the weapon or detach it. OnHit
 * then goes through the answers to one hit, raising a gain for each kill and a single gain for all
 * the work together.
 */
using Korvane.Interactables.Blockages;
using Shooter;
using Template.CharacterFight;
using Template.Hitboxes;

namespace Korvane.Experience.Impls;

/// <summary>
/// Experience for each enemy the held weapon kills, and for the work its blows do. A thrown weapon strikes nothing itself:
/// its blast does, and earns nothing here.
/// </summary>
public sealed class ExperienceGainTrigger_Weapons : ExperienceGainTrigger
{
    public const string EnemyDown = "Enemy down";
    public const string Work = "Work";

    [Authored] internal WeaponController _weaponController = null!;
    [Authored] internal int _experienceForBanditKill = 100;

    protected override void OnEnabled() => _weaponController.FollowHeldItem(OnWeaponEquipped, OnWeaponUnequipped);

    protected override void OnDisabled() => _weaponController.UnfollowHeldItem(OnWeaponEquipped, OnWeaponUnequipped);

    private void OnWeaponEquipped(FirstPersonEquipment weapon)
    {
        if (weapon is MeleeWeapon melee)
            melee.HitboxHitEvent += OnHit;
        else if (weapon is Gun gun)
            gun.HitboxHitEvent += OnHit;
        else if (weapon is not ThrowableWeapon)
            Log.Error("Not implemented " + weapon.SceneObject.Name);
    }

    /// <summary>
    /// The branches must match those of OnWeaponEquipped, or a weapon put away would keep its
    /// subscription and count hits twice when taken up again.
    /// </summary>
    private void OnWeaponUnequipped(FirstPersonEquipment weapon)
    {
        if (weapon is MeleeWeapon melee)
            melee.HitboxHitEvent -= OnHit;
        else if (weapon is Gun gun)
            gun.HitboxHitEvent -= OnHit;
        else if (weapon is not ThrowableWeapon)
            Log.Error("Not implemented " + weapon.SceneObject.Name);
    }

    private void OnHit(FirstPersonEquipment weapon, IHitResult hit)
    {
        // Work is summed over the whole hit and rounded down once: two answers of 0.6 make 1.2 and
        // pay 1 point, where rounding each would pay 0.
        var work = 0f;
        foreach (var answer in hit.HandleResults)
        {
            // A kill is the crossing from above zero to zero or below, so 30 to -5 pays, while a
            // further blow to a body already at 0 does not.
            if (answer is HitHandleInfo_Work done)
                work += done.WorkData.Power;
            else if (answer is HitHandleInfo_HealthChangeResult { HealthChangeResult: { PreviousHealth: > 0, ResultHealth: <= 0 } })
                NotifyExperienceGainEvent(_experienceForBanditKill, EnemyDown);
        }

        if (work > 0)
            NotifyExperienceGainEvent((int)MathF.Floor(work), Work);
    }
}
