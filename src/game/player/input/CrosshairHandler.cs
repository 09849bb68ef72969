/*
 * Follows the weapon controller's aiming states and hides or shows the crosshair at the start and
 * stop of aiming.
 */
using Shooter.UI;

namespace Shooter;

/// <summary>Hides the crosshair while a sight is raised.</summary>
public sealed class CrosshairHandler : Component
{
    [Authored] internal bool hideOnAim = true;
    [Authored] internal UICrosshair crosshair = null!;
    [Authored] internal WeaponController weaponController = null!;

    /// <summary>
    /// Switches the whole object, apart from the Hide and Show used for aiming.
    /// </summary>
    public void SetActiveCrosshair(bool active) => crosshair.SceneObject.SetActive(active);

    protected override void OnCreated() => weaponController.OnWeaponChangeAimingState += Follow;

    protected override void OnDestroyed() => weaponController.OnWeaponChangeAimingState -= Follow;

    private void Follow(AimingState state, AimingData data)
    {
        // Relies on the order of the enum: a state after StopAiming throws, even with hideOnAim
        // off.
        if (state > AimingState.StopAiming)
            throw new NotImplementedException($"Aiming state {state}");
        if (!hideOnAim)
            return;

        if (state == AimingState.StartAiming)
            crosshair.Hide();
        else if (state == AimingState.StopAiming)
            crosshair.Show();
    }
}
