/*
 * Gives the states their owner and the two transitions they share. ChangeWeapon stores the item
 * before switching, because the change begins on entry.
 */
using Tools.FSM;

namespace Shooter;

public abstract class WeaponControllerState(WeaponControllerFSM machine) : State<WeaponController>(machine)
{
    protected readonly WeaponController owner = machine.Owner;

    protected void ReturnToBattle() => StateMachine.ChangeState<WeaponControllerBattleState>();

    protected void ChangeWeapon(FirstPersonEquipment next) =>
        StateMachine.GetState<WeaponControllerChangeWeaponState>().Setup(next).ChangeState<WeaponControllerChangeWeaponState>();
}
