namespace OrbexKit;

/// <summary>Whom an event is about.</summary>
public sealed record EventUser(
    string? id, string application, string? platform, string country, string? advertisingId, string? attributionId);
