/*
 * Body of a simple event, joining its data with the user and the sending installation.
 */
namespace OrbexKit;

public sealed record SimpleEvent(SimpleEventData @event, EventUser user, EventSource source);

/// <param name="type">The event's name.</param>
public sealed record SimpleEventData(string type, string? description, object? data, IEnumerable<string>? categories = null);
