/*
 * Lets differing analytics records travel as one type with two optional texts.
 */
namespace Talmora.Analytics;

public interface IAnalyticsEventData
{
    AnalyticsEventType AnalyticsEventType { get; set; }
    string? Property { get; set; }
    string? Description { get; set; }
}
