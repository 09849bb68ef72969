namespace Talmora.Analytics;

/// <summary>A record whose type is filled in afterwards.</summary>
public sealed class AnalyticsCustomEventData() : AnalyticsEventData(AnalyticsEventType.none);
