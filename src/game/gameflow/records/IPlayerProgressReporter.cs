namespace Talmora.GameFlow;

/// <summary>A component of a location that marks the player's progress. The location hands it the progress once it is loaded.</summary>
public interface IPlayerProgressReporter
{
    void Set(PlayerProgress playerProgress);
}
