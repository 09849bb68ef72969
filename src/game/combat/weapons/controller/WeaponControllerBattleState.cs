/*
 * Press and release only record that fire is held and steer the aim; Update does the attacking,
 * frame by frame. Enter and Exit must pair their subscriptions, since the state is entered again
 * after each reload, change or revival. A reload request, an equip request or the item breaking
 * hands over to another state.
 */
namespace Shooter;

/// <summary>The item is ready: it attacks for as long as fire is held, and aims.</summary>
public sealed class WeaponControllerBattleState(WeaponControllerFSM machine, WeaponControllerEvents contextEvents)
    : WeaponControllerState(machine)
{
    /// <summary>
    /// Set while the aim was raised by the aim button, so that releasing fire leaves it up.
    /// </summary>
    private bool isAimingTriggeredByToggle;
    private bool isFirePerformed;

    private bool AimsByFire => owner.IsAimingByFire && owner.Weapon is { IsAimable: true };

    public override void Enter()
    {
        contextEvents.OnEquipWeapon += ChangeWeapon;
        contextEvents.OnReload += Reload;
        contextEvents.OnAiming += ToggleAim;
        contextEvents.OnFireStart += PressFire;
        contextEvents.OnFireStop += ReleaseFire;
        owner.AutoFire.OnChange += FollowTarget;
        owner.Weapon?.OnBroke += Break;
    }

    public override void Update()
    {
        if (!(isFirePerformed || owner.IsAutoFireActive) || owner.Weapon is not { CanAttack: true } weapon)
            return;
        // When firing also aims, shots wait until the item is fully raised: nothing is fired
        // during StartAiming.
        if (AimsByFire && weapon.AimingState != AimingState.Aiming)
            return;

        // StartAttack opens the attack once, while Attack is repeated every frame that fire lasts.
        if (!weapon.IsAttacking)
            weapon.StartAttack();
        weapon.Attack();
    }

    public override void Exit()
    {
        contextEvents.OnEquipWeapon -= ChangeWeapon;
        contextEvents.OnReload -= Reload;
        contextEvents.OnAiming -= ToggleAim;
        contextEvents.OnFireStart -= PressFire;
        contextEvents.OnFireStop -= ReleaseFire;
        owner.AutoFire.OnChange -= FollowTarget;
        owner.Weapon?.OnBroke -= Break;

        // The handlers are already removed, so nothing raised by aborting or lowering can start a
        // second transition from here.
        if (owner.Weapon is { IsAttacking: true })
            owner.Weapon.AbortAttack();
        if (owner.Weapon is { IsAiming: true })
            owner.Weapon.StopAiming();
        // Fire held through a reload doesn't resume by itself; it has to be pressed again.
        isAimingTriggeredByToggle = isFirePerformed = false;
    }

    private void PressFire()
    {
        AimByFire(true);
        isFirePerformed = owner.HasWeapon;
    }

    private void ReleaseFire()
    {
        AimByFire(false);

        // Letting go of the interact button arrives here too, and must not throw the grenade in hand.
        if (isFirePerformed)
            owner.Weapon?.StopAttack();
        isFirePerformed = false;
    }

    private void FollowTarget(bool isInSight)
    {
        if (owner.IsAutoFireEnabled)
            AimByFire(isInSight);
    }

    /// <summary>An aim that the player asked for with the aim button outlasts the firing.</summary>
    private void AimByFire(bool isFiring)
    {
        // Does nothing if the aim is already as wanted. After the aim button, a press finds
        // IsAiming true and returns, and the release then stops at the toggle flag, so the aim
        // stays up.
        if (!AimsByFire || owner.Weapon is not { } weapon || weapon.IsAiming == isFiring)
            return;

        if (isFiring)
            weapon.StartAiming();
        else if (!isAimingTriggeredByToggle)
            weapon.StopAiming();
    }

    private void ToggleAim()
    {
        if (owner.Weapon is not { IsAimable: true } weapon)
            return;

        // If firing had raised the aim, the button lowers it and leaves the flag false.
        isAimingTriggeredByToggle = !weapon.IsAiming;
        if (isAimingTriggeredByToggle)
            weapon.StartAiming();
        else
            weapon.StopAiming();
    }

    private void Reload()
    {
        // This check is what lets the reload state cast the item without testing it.
        if (owner.Weapon is IReloadable { CanReload: true })
            StateMachine.ChangeState<WeaponControllerReloadState>();
    }

    private void Break() => StateMachine.ChangeState<WeaponControllerBrokenState>();
}
