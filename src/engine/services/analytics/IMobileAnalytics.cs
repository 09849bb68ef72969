namespace Talmora.Engine.Services;

/// <summary>The outside service that receives the game's named events. It buffers them while there is no network.</summary>
public interface IMobileAnalytics
{
    bool IsActivated { get; }

    void Activate(MobileAnalyticsConfig config);

    void ReportEvent(string name, string json);

    void SendEventsBuffer();

    void SetUserProfileId(string id);

    void ReportUserProfile(IReadOnlyDictionary<string, string> attributes);
}

public sealed record MobileAnalyticsConfig(string ApiKey, bool FirstActivationAsUpdate, int SessionTimeoutSeconds, bool Logs);
