namespace Talmora.Engine;

/// <summary>All that a host is given by whoever runs it. Nothing else in the game reads a clock or picks a seed.</summary>
public sealed record HostOptions
{
    public ContentLibrary Content { get; init; } = new();
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
    public Action<LogEntry>? Log { get; init; }

    /// <summary>The two-letter code of the language to start in.</summary>
    public string Language { get; init; } = "en";
}
