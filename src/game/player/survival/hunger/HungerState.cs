/*
 * Lists hunger stages numbered from 0, so inserting one renumbers those after.
 */
namespace Korvane.Hunger;

public enum HungerState
{
    WellFed,
    Malnourishment,
    SoftStarvation,
    HardStarvation,
}
