namespace Shooter;

public enum AimingState
{
    None,

    /// <summary>The weapon is on its way up to the eye.</summary>
    StartAiming,
    Aiming,

    /// <summary>The weapon is on its way down again.</summary>
    StopAiming,
}
