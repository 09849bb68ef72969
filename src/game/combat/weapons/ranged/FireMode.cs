namespace Shooter;

/// <summary>How a gun is meant to fire. Every gun repeats its shots while fire is held, whatever it says here.</summary>
public enum FireMode
{
    Semi = 0,
    Auto = 1,
    Burst = 2,
}
