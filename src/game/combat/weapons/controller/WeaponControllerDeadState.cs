using Korvane.Tools;

namespace Shooter;

/// <summary>Takes no requests. Only a revival ends it.</summary>
public sealed class WeaponControllerDeadState(WeaponControllerFSM machine, EquipBehaviour equipBehaviour)
    : WeaponControllerState(machine)
{
    private const float HideDelay = 0.2f;

    private Routine? _hiding;

    public override void Enter()
    {
        // A change of weapon that ran on would end in the battle state, dead as the player is.
        equipBehaviour.ResetAll();
        if (owner.Weapon is { } weapon)
            _hiding = owner.Delay(HideDelay, () => weapon.Show(false));
    }

    /// <summary>The first draw after a revival holsters nothing, and an early revival keeps the item shown.</summary>
    public override void Exit()
    {
        _hiding?.Stop();
        equipBehaviour.ResetAll();
    }
}
