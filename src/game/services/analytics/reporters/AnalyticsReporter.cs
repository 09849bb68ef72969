namespace Talmora.Analytics;

/// <summary>
/// Watches one gameplay object and turns its events into analytics records. A record is made only while someone
/// listens, and nothing is kept for later.
/// </summary>
public abstract class AnalyticsReporter : Component, IAnalyticsReporter
{
    public event Action<IAnalyticsEventData>? AnalyticsEvent;

    /// <summary>Starts watching when created, rather than just before the first frame.</summary>
    protected virtual bool WatchesFromCreation => false;

    protected abstract void Watch();

    protected abstract void StopWatching();

    protected override void OnCreated()
    {
        if (WatchesFromCreation)
            Watch();
    }

    protected override void OnFirstFrame()
    {
        if (!WatchesFromCreation)
            Watch();
    }

    protected override void OnDestroyed() => StopWatching();

    protected void Report(AnalyticsEventType type, string? property = null, string? description = null) =>
        Report(() => new AnalyticsEventData(type) { Property = property, Description = description });

    protected void Report(Func<IAnalyticsEventData> record) => AnalyticsEvent?.Invoke(record());
}
