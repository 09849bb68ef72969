/*
 * Names the kinds of harm that a DamageData can carry.
 */
namespace Korvane.Battle.Common;

public enum DamageType
{
    Penetrating,
    Cutting,
    Blunt,
    Explosive,
    Fire,
}
