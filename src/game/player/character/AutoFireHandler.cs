/*
 * Turns the detector's events into the weapon controller's AutoFire flag while enabled. Going
 * straight from one target to another raises only OnTargetDetected, so the flag stays true.
 */
namespace Shooter;

/// <summary>Tells the weapon controller whether there is something in sight to fire at.</summary>
public sealed class AutoFireHandler : Component
{
    [Authored] internal WeaponController weaponController = null!;
    [Authored] internal TargetDetector targetDetector = null!;

    protected override void OnEnabled()
    {
        targetDetector.OnTargetDetected += Detect;
        targetDetector.OnTargetLost += Lose;
    }

    /// <summary>
    /// AutoFire keeps its last value from here on, since Lose is no longer called.
    /// </summary>
    protected override void OnDisabled()
    {
        targetDetector.OnTargetDetected -= Detect;
        targetDetector.OnTargetLost -= Lose;
    }

    private void Detect(ITargetable target) => weaponController.AutoFire.Value = true;

    private void Lose(ITargetable target) => weaponController.AutoFire.Value = false;
}
