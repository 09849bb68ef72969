/*
 * Enter starts the breakdown as a routine on the controller, and requests made meanwhile are kept
 * until it ends. Without a request the state simply remains, waiting for one.
 */
namespace Shooter;

/// <summary>Shows the item breaking, and holds back the next one until that is over.</summary>
public sealed class WeaponControllerBrokenState(WeaponControllerFSM machine, WeaponControllerEvents contextEvents)
    : WeaponControllerState(machine)
{
    private FirstPersonEquipment? weapon;
    private Routine? brokeRoutine;
    private bool isAnimating;

    public override void Enter()
    {
        contextEvents.OnEquipWeapon += Request;
        brokeRoutine = owner.StartRoutine(BreakDown());
    }

    public override void Exit()
    {
        weapon = null;
        contextEvents.OnEquipWeapon -= Request;
        brokeRoutine?.Stop();
    }

    private IEnumerator BreakDown()
    {
        isAnimating = true;
        yield return owner.Weapon!.BreakdownProcess();
        isAnimating = false;
        if (weapon is not null)
            ChangeWeapon(weapon);
    }

    private void Request(FirstPersonEquipment next)
    {
        // The latest wish wins: asking for A and then B during the animation draws B. Afterwards a
        // request goes straight through.
        weapon = next;
        if (!isAnimating)
            ChangeWeapon(next);
    }
}
