/*
 * Carries one report to AnalyticsManager; what Property means depends on the event type.
 */
namespace Talmora.Analytics;

public class AnalyticsEventData(AnalyticsEventType type) : IAnalyticsEventData
{
    public AnalyticsEventType AnalyticsEventType { get; set; } = type;
    public string? Property { get; set; }
    public string? Description { get; set; }
}
