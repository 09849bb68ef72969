namespace Talmora.Analytics;

/// <summary>A component that watches something in its scene and tells the <see cref="AnalyticsManager"/> about it.</summary>
public interface IAnalyticsReporter
{
    event Action<IAnalyticsEventData>? AnalyticsEvent;

    string Name { get; }
}
