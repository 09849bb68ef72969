/*
 * Tells the game about its device from settable values, whose defaults come from the running
 * machine or the host's options. Files are looked up in a dictionary, and the install referrer is
 * answered through the host's queue, or not at all when stalled.
 */
using System.Globalization;
using Talmora.Engine.Services;

namespace Talmora.Offline;

/// <summary>A desktop that is online, has no advertising id and is known only by a random id.</summary>
public sealed class OfflineDevice(GameHost host) : IDevice
{
    private const int ServiceUnavailable = 1;

    public Outcome ReferrerOutcome { get; set; }
    public string Referrer { get; set; } = "utm_source=desktop&utm_medium=organic";
    public bool IsReachable { get; set; } = true;

    public string UniqueId
    {
        // Fetched at the first read and then kept; an id that was set earlier is used instead.
        get => field ??= host.LastingIdOf("device");
        set;
    }

    public string ProductName => "Talmora";
    /// <summary>
    /// The shift by 20 turns bytes into mebibytes: 8,589,934,592 becomes 8192.
    /// </summary>
    public int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public int ProcessorCount { get; set; } = Environment.ProcessorCount;
    public string SystemLanguage { get; set; } = CultureInfo.GetCultureInfo(host.Options.Language).EnglishName;
    public string Region { get; set; } = RegionInfo.CurrentRegion.TwoLetterISORegionName;
    public IAndroidPlatform? Android { get; set; }

    /// <summary>Texts by path. The machine's real files are never read.</summary>
    public Dictionary<string, string> SystemFiles { get; } = [];

    public string? ReadSystemFile(string path) => SystemFiles.GetValueOrDefault(path);

    public void RequestInstallReferrer(Action<InstallReferrer> answer)
    {
        if (ReferrerOutcome != Outcome.Stall)
            host.Post(() => answer(ReferrerOutcome == Outcome.Fail ? new(null, new(ServiceUnavailable)) : new(Referrer)));
    }
}
