namespace Shooter;

/// <summary>What aiming a gun does to the player.</summary>
public struct AimingData
{
    /// <summary>Of raising or lowering the gun, in seconds.</summary>
    [Authored] internal float duration;
    [Authored] internal float movementSpeedMultiplier, sensitivityMultiplier;
    /// <summary>The camera's field of view, in degrees.</summary>
    [Authored] internal float targetFOV;
}
