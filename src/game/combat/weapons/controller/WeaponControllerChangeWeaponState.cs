/*
 * EquipBehaviour runs the change and calls back into the battle state once the draw is over. Setup
 * must supply the item before this state is entered.
 */
using Tools.FSM;

namespace Shooter;

/// <summary>Holsters the item in hand and draws the one asked for last.</summary>
public sealed class WeaponControllerChangeWeaponState(
    WeaponControllerFSM machine, WeaponControllerEvents contextEvents, EquipBehaviour equipBehaviour)
    : WeaponControllerState(machine)
{
    private FirstPersonEquipment weapon = null!;

    public StateMachine<WeaponController> Setup(FirstPersonEquipment weapon)
    {
        this.weapon = weapon;
        return StateMachine;
    }

    public override void Enter()
    {
        contextEvents.OnEquipWeapon += Reconsider;
        BeginChange();
    }

    public override void Exit() => contextEvents.OnEquipWeapon -= Reconsider;

    private void Reconsider(FirstPersonEquipment next)
    {
        weapon = next;
        // While holstering, the running change will read the new item by itself; once drawing has
        // begun, it has to be restarted.
        if (!equipBehaviour.IsHiding)
            BeginChange();
    }

    private void BeginChange() => equipBehaviour.EquipNext(owner.Weapon, () => weapon, ReturnToBattle);
}
