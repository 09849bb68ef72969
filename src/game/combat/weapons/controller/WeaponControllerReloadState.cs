/*
 * Enter starts the reload on the item itself, and the item's completion event, whether finished or
 * interrupted, leads back to battle.
 */
namespace Shooter;

/// <summary>Lasts as long as the item's reload. Leaving early interrupts it.</summary>
public sealed class WeaponControllerReloadState(WeaponControllerFSM machine, WeaponControllerEvents contextEvents)
    : WeaponControllerState(machine)
{
    private IReloadable? reloadableWeapon;

    public override void Enter()
    {
        contextEvents.OnEquipWeapon += ChangeWeapon;
        reloadableWeapon = (IReloadable)owner.Weapon!;
        reloadableWeapon.OnCompleteReloading += Finish;
        reloadableWeapon.Reload();
    }

    public override void Exit()
    {
        contextEvents.OnEquipWeapon -= ChangeWeapon;
        // Removed before interrupting, so that the resulting completion event can't pull the
        // machine into battle while it is leaving for another state.
        reloadableWeapon?.OnCompleteReloading -= Finish;
        if (reloadableWeapon is { IsReloading: true })
            reloadableWeapon.InterruptReloading();
        reloadableWeapon = null;
    }

    private void Finish(bool isCompleted) => ReturnToBattle();
}
