using Template.Tools;

namespace Korvane.WorldMap;

/// <summary>The travel energy as it is shown.</summary>
public interface IWorldMapTravelerEnergy
{
    int CurrentEnergy { get; }

    int MaxEnergy { get; }

    /// <summary>Counts down to the next point.</summary>
    ITimerReadonly RegenerationTimer { get; }

    event Action? EnergyChangedEvent;

    void AdminReduceTimer(int timeLeftSec);

    void AdminGiveEnergy(int amount);
}
