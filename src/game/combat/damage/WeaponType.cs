/*
 * Gives each weapon kind its own bit, so masks combine: Melee and Ranged make 6.
 */
namespace Korvane.Battle.Common;

[Flags]
public enum WeaponType
{
    None = 0,
    Unarmed = 1,
    Melee = 2,
    Ranged = 4,
    Explosion = 8,
}
