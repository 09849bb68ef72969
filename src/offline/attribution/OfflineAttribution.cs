/*
 * Acts both as the service and as the SDK instance it hands out, and writes what it is told to the
 * journal. Connect holds the only state: until one call succeeds, there is no installation id.
 */
using Talmora.Engine.Services;

namespace Talmora.Offline;

/// <summary>Notes in the journal what the attribution service would have been told.</summary>
public sealed class OfflineAttribution(GameHost host, Journal journal) : IAttributionService, IAttributionSdk
{
    public const string JournalName = "attribution";

    private bool _isConnected;

    /// <summary>A failure throws; a stall leaves the service without an installation id.</summary>
    public Outcome ConnectOutcome { get; set; }

    public string? AnalyticsInstallationId => _isConnected ? host.LastingIdOf(JournalName) : null;

    public IAttributionSdk GetInstance(string sdkKey) => this;

    public void SetCustomerUserId(string id) => journal.Write(JournalName, "customer", id);

    public void SetStoreType(AttributionStore store) => journal.Write(JournalName, "store", store);

    public void Connect()
    {
        // This throws before the journal is written, so a refused connection leaves no entry,
        // while a stalled one does.
        if (ConnectOutcome == Outcome.Fail)
            throw new InvalidOperationException("The attribution service refused the connection");

        // Once connected, the service stays so: a later stall does not take the installation id
        // away.
        _isConnected |= ConnectOutcome == Outcome.Succeed;
        journal.Write(JournalName, "connect");
    }

    public void SubscribeToAdImpressions() => journal.Write(JournalName, "subscribe");

    public void UpdateConversionValue(int value) => journal.Write(JournalName, "conversion", value);

    public void SendEvent(string name, string value) => journal.Write(JournalName, "event", new { name, value });
}
