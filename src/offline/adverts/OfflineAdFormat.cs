/*
 * Tracks which units have loaded and reports loads, failures and revenue through events. Load
 * posts its answer to the host, and Deliver marks the unit ready. Subclasses journal their own
 * actions, pay impressions and use units up through the protected helpers.
 */
using Talmora.Engine.Services;

namespace Talmora.Offline;

/// <summary>The loading and the revenue of one kind of advert.</summary>
public abstract class OfflineAdFormat(GameHost host, Journal journal, string format) : IAdFormat
{
    private readonly HashSet<string> _loadedUnits = [];

    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo>? RevenuePaid;

    public Outcome LoadOutcome { get; set; }

    /// <summary>What an impression is said to earn, in US dollars.</summary>
    public double Revenue { get; set; }

    protected GameHost Host => host;

    public bool IsReady(string unitId) => _loadedUnits.Contains(unitId);

    /// <summary>
    /// The outcome is read at the call, so a later change does not alter an answer already posted.
    /// With Stall nothing is posted.
    /// </summary>
    public void Load(string unitId)
    {
        Note("load", unitId);
        if (LoadOutcome == Outcome.Succeed)
            host.Post(() => Deliver(unitId));
        else if (LoadOutcome == Outcome.Fail)
            host.Post(() => LoadFailed?.Invoke(unitId, new AdError("No advert is to be had")));
    }

    protected AdInfo InfoOf(string unitId) => new(unitId, format, OfflineAdNetwork.NetworkName, Revenue);

    protected void Note(string action, object? data = null) =>
        journal.Write(OfflineAdNetwork.JournalName, $"{format} {action}", data);

    /// <summary>
    /// The info is built inside the posted action, so it carries the Revenue set at that moment.
    /// </summary>
    protected void PayImpression(string unitId) => host.Post(() => RevenuePaid?.Invoke(unitId, InfoOf(unitId)));

    protected void UseUp(string unitId) => _loadedUnits.Remove(unitId);

    private void Deliver(string unitId)
    {
        // Added before the event, so a Loaded handler can show the advert at once.
        _loadedUnits.Add(unitId);
        Loaded?.Invoke(unitId, InfoOf(unitId));
    }
}
