/*
 * Tracks which bot holds a cover position: TryOccupy takes it, Release gives it back, and a change
 * of occupant raises the event.
 */
using Talmora.Bots;
using Template.FightTargets;

namespace Template.Behaviours;

/// <summary>A place to fight from, good against enemies inside one area, held by one bot at a time.</summary>
public sealed class BotCoverPosition : Component
{
    [Authored] internal ObservableArea _protectFromEnemiesInsideArea = null!;
    [Authored] internal BotCoverUsage? _usage;
    private Bot? _occupant;

    public event Action<BotCoverPosition>? OccupationChangedEvent;

    public ObservableArea ProtectFromEnemiesInsideArea => _protectFromEnemiesInsideArea;

    public IBotCoverUsage? Usage => _usage;

    public Bot? Occupant
    {
        get => _occupant;
        private set
        {
            // Releasing a position that is already free raises no event.
            if (_occupant == value)
                return;
            _occupant = value;
            OccupationChangedEvent?.Invoke(this);
        }
    }

    public bool IsOccupied => _occupant is not null;

    public bool TryOccupy(Bot bot)
    {
        // Refuses the present holder too, so occupying twice needs a release in between.
        if (IsOccupied)
            return false;
        Occupant = bot;
        return true;
    }

    /// <summary>
    /// Frees the position whoever holds it, so call it only after a successful TryOccupy.
    /// </summary>
    public void Release() => Occupant = null;
}
