namespace Talmora.Analytics;

public sealed class AnalyticsFinishLocationEventData(AnalyticsEventType type) : AnalyticsEventData(type)
{
    public string? Location { get; set; }
    public string? Result { get; set; }

    /// <summary>Sent only when the result is "death".</summary>
    public string? Reason { get; set; }
}
