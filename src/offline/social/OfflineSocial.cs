/*
 * Journals the start and posts the callback through the host, so that it does not run inside
 * Initialize.
 */
using Talmora.Engine.Services;

namespace Talmora.Offline;

public sealed class OfflineSocial(GameHost host, Journal journal) : ISocialService
{
    public const string JournalName = "social";

    /// <summary>Unless it succeeds, the callback never comes.</summary>
    public Outcome StartOutcome { get; set; }

    public void Initialize(Action completed)
    {
        journal.Write(JournalName, "start");
        if (StartOutcome == Outcome.Succeed)
            host.Post(completed);
    }
}
