/*
 * Joins attack data with ammunition data and adds a range modifier.
 */
namespace Shooter;

public interface IRangedWeaponData : IWeaponData, IReloadableData
{
    float RangeModifier { get; }
}
