namespace Shooter;

/// <summary>How long a view takes to draw and to holster.</summary>
public class HandHeldEquipmentData
{
    /// <summary>The length of the animation at speed 1, in seconds.</summary>
    [Authored] internal float equipDuration, unequipDuration;
    [Authored] internal float equipSpeed = 1, unequipSpeed = 1;
}
