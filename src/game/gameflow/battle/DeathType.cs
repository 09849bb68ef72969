namespace Talmora.GameFlow;

public enum DeathType
{
    Killed = 0,

    /// <summary>Hunger or thirst ran out.</summary>
    Hunger = 1,
}
