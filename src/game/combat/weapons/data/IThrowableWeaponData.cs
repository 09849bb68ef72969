/*
 * Adds a range modifier and a writable thrown flag to attack data.
 */
namespace Shooter;

public interface IThrowableWeaponData : IWeaponData
{
    float RangeModifier { get; }
    bool IsThrown { get; set; }
}
