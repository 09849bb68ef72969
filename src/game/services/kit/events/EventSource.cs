namespace OrbexKit;

/// <summary>The installation that sends an event.</summary>
public sealed record EventSource(string? installedFrom, string pluginVersion, string? osVersion, string? appVersion, string? deviceId);
