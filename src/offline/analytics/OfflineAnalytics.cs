using System.Text.Json.Nodes;
using Talmora.Engine.Services;

namespace Talmora.Offline;

/// <summary>Notes in the journal what the mobile analytics service would have been told.</summary>
public sealed class OfflineAnalytics(Journal journal) : IMobileAnalytics
{
    public const string JournalName = "analytics";

    private bool _isActivationAsked;

    /// <summary>Unless it succeeds, the service does not report itself activated.</summary>
    public Outcome StartOutcome { get; set; }

    public bool IsActivated => _isActivationAsked && StartOutcome == Outcome.Succeed;

    public void Activate(MobileAnalyticsConfig config)
    {
        _isActivationAsked = true;
        journal.Write(JournalName, "activate", new { config.FirstActivationAsUpdate, config.SessionTimeoutSeconds, config.Logs });
    }

    public void ReportEvent(string name, string json) =>
        journal.Write(JournalName, "event", new { name, data = JsonNode.Parse(json) });

    /// <summary>The journal keeps nothing back.</summary>
    public void SendEventsBuffer() { }

    public void SetUserProfileId(string id) => journal.Write(JournalName, "user", id);

    public void ReportUserProfile(IReadOnlyDictionary<string, string> attributes) =>
        journal.Write(JournalName, "profile", attributes);
}
