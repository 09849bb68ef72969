/*
 * Gives each condition its own bit, so they combine: 5 is Hunger with Poisoned.
 */
namespace Korvane;

[Flags]
public enum CharacterStatus
{
    None = 0,
    Hunger = 1,
    Thirst = 2,
    Poisoned = 4,
    Bleeding = 8,
}
