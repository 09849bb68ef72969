namespace Talmora.Engine.Services;

/// <summary>What the platform tells about the machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>Whether there is a network connection.</summary>
    bool IsReachable { get; }

    /// <summary>Empty when the platform has none.</summary>
    string UniqueId { get; }

    string ProductName { get; }
    int MemoryMegabytes { get; }
    int ProcessorCount { get; }

    /// <summary>The language's English name.</summary>
    string SystemLanguage { get; }

    /// <summary>The two-letter ISO code of the current region.</summary>
    string Region { get; }

    /// <summary>The source of the advertising id and the build information; null on any other platform.</summary>
    IAndroidPlatform? Android { get; }

    /// <summary>The whole text of a file of the operating system; null when it cannot be read.</summary>
    string? ReadSystemFile(string path);

    /// <summary>Asks the store which campaign led to the install. The answer comes in a later frame.</summary>
    void RequestInstallReferrer(Action<InstallReferrer> answer);
}

/// <summary>The referrer text, or why there is none.</summary>
public sealed record InstallReferrer(string? Text, InstallReferrerError? Error = null);

public sealed record InstallReferrerError(int ResponseCode, Exception? Exception = null);
