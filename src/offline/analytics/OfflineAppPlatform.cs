/*
 * Answers the dependency check through the host's queue rather than inside the call, and writes
 * the start and each event to the journal.
 */
using Talmora.Engine.Services;

namespace Talmora.Offline;

/// <summary>Notes in the journal what the app platform would have been told.</summary>
public sealed class OfflineAppPlatform(GameHost host, Journal journal) : IAppPlatform
{
    public const string JournalName = "platform";

    public Outcome StartOutcome { get; set; }

    public AppPlatformApp DefaultApp { get; } = new("Offline");

    public void CheckAndFixDependencies(Action<DependencyStatus> answer)
    {
        journal.Write(JournalName, "start");
        // A stall posts nothing, so the caller is left without an answer.
        if (StartOutcome != Outcome.Stall)
            host.Post(() => answer(StartOutcome == Outcome.Fail ? DependencyStatus.Unavailable : DependencyStatus.Available));
    }

    /// <summary>
    /// Names must be unique within an event, since ToDictionary throws on a repeated one.
    /// </summary>
    public void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters) =>
        journal.Write(JournalName, "event", new { name, data = parameters.ToDictionary() });
}
