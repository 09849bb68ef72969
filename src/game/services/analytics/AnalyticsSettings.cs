namespace Talmora.Analytics;

public sealed class AnalyticsSettings : DataAsset
{
    public const string Path = "Analytics/Settings";

    /// <summary>The mobile analytics service's API key, in the form of a UUID.</summary>
    [Authored] internal string _serviceKey = null!;
}
