namespace Shooter;

public class MeleeWeaponData : HandHeldEquipmentData
{
    /// <summary>The length of the swing animation at speed 1, in seconds.</summary>
    [Authored] internal float attackDuration = 1;
    /// <summary>Of the sphere that a swing casts, in metres.</summary>
    [Authored] internal float hitPointRadius = 0.1f;
    [Authored] internal HitstopData hitstopData = new(0, Curve.Constant(1));

    public MeleeWeaponData Clone() => (MeleeWeaponData)MemberwiseClone();
}
