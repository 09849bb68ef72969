using Talmora.Engine.Storage;

namespace Talmora.Engine;

/// <summary>All that a host is given by whoever runs it. Nothing else in the game reads a clock or picks a seed.</summary>
public sealed record HostOptions
{
    public ContentLibrary Content { get; init; } = new();
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
    public Action<LogEntry>? Log { get; init; }

    /// <summary>Where the preferences are kept; without one they last as long as the host. Whoever opened it disposes of it.</summary>
    public Profile? Profile { get; init; }

    /// <summary>The base address of a server to use as the backend, without a closing slash.</summary>
    public string? BackendUrl { get; init; }

    /// <summary>The two-letter code of the language to start in.</summary>
    public string Language { get; init; } = "en";

    /// <summary>The application's version, such as "1.4.2".</summary>
    public string Version { get; init; } = typeof(HostOptions).Assembly.GetName().Version!.ToString(3);

    public ServiceEnvironment Environment { get; init; }
}
