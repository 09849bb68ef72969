namespace Shooter;

/// <summary>The timings of a gun's view.</summary>
public class RangedWeaponData : HandHeldEquipmentData
{
    /// <summary>The length of the reload animation at speed 1, in seconds.</summary>
    [Authored] internal float reloadDuration = 1;
    /// <summary>The length of the reload-from-empty animation at speed 1, in seconds.</summary>
    [Authored] internal float emptyReloadDuration = 1;
    [Authored] internal AimingData aimingData;

    public RangedWeaponData Clone() => (RangedWeaponData)MemberwiseClone();
}
