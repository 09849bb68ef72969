/*
 * Lets subclasses report gained points through one shared event, which passes the amount and its
 * source to the subscribers.
 */
namespace Korvane.Experience;

public delegate void ExperienceGainEventHandler(int experience, string message);

/// <summary>A source of experience.</summary>
public abstract class ExperienceGainTrigger : Component
{
    public event ExperienceGainEventHandler? ExperienceGainEvent;

    /// <summary>
    /// Without a subscriber the gain is dropped, not queued.
    /// </summary>
    public void NotifyExperienceGainEvent(int experience, string message) => ExperienceGainEvent?.Invoke(experience, message);
}
