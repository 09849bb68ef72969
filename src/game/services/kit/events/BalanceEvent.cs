namespace OrbexKit;

/// <summary>A snapshot of the player's balance, or a change of it.</summary>
public sealed record BalanceEvent(BalanceEventData @event, EventUser user, EventSource source);

public sealed record BalanceEventData(
    string type, string? description, object? data, IEnumerable<string>? categories, IEnumerable<FieldDescription>? fieldDescriptions);

public readonly record struct FieldDescription(IEnumerable<string> path, string description);

public enum BalanceChangeEventType
{
    Expense,
    Income,
}
