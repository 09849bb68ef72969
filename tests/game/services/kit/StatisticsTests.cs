/*
 * Checks what CookStatsDataHelper makes of an install referrer and of the device it runs on. The
 * first test feeds it referrer texts; the second replaces the Android platform with a fake and
 * compares the device fields before and after one of them is refused.
 */
using OrbexKit;
using Talmora.Engine.Services;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Services.Kit;

public sealed class StatisticsTests : IDisposable
{
    private readonly Play _game = Play.In(_ => { });

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Spaces become underscores, the first of two equal names wins, and a value may contain "=". A
    /// name is found even inside a longer one, as with "xutm_term". A missing value is empty, but
    /// an empty referrer leaves null.
    /// </summary>
    [Theory]
    [InlineData("utm_source=my source&utm_term=a=b&other=1", "my_source", "a=b", "")]
    [InlineData("utm_source=first&utm_source=second", "first", "", "")]
    [InlineData("?google_id=abc&xutm_term=t", "", "t", "900150983CD24FB0D6963F7D28E17F72")]
    [InlineData("?google_id=a=b&utm_term=utm_term=", "", "", "")]
    [InlineData("", null, null, null)]
    public void The_campaign_is_read_from_the_referrer(string referrer, string? source, string? term, string? digest)
    {
        var stats = CookStatsDataHelper.CookStatsData(referrer);

        Assert.Equal((source, term, digest), (stats.utm_source, stats.utm_term, stats.store_email));
    }

    [Fact]
    public void A_phone_is_described_as_far_as_it_can_be_read()
    {
        var device = _game.Services.Device;
        (device.Android, device.UniqueId, device.ProcessorCount) = (new Phone(), "", 4);
        // Core 1 has no file and core 3 no number; the highest readable value, 2400, is still
        // found.
        foreach (var (core, text) in new[] { (0, "1800\n"), (2, "2400\n"), (3, "fast") })
            device.SystemFiles[$"/sys/devices/system/cpu/cpu{core}/cpufreq/cpuinfo_max_freq"] = text;
        AdvertisingIdHelper.StartReadingAdvertisingId(isChildModeActive: false);

        var stats = CookStatsDataHelper.CookStatsData(null);
        Assert.Equal(
            ("ad-1", "2400", "RELEASE", "MODEL", null),
            (stats.deviceId, stats.cpu, stats.os_version, stats.model, stats.time));

        (device.Android, device.UniqueId) = (new Phone(RefusedField: "SERIAL"), "newer");
        stats = CookStatsDataHelper.CookStatsData(null);
        // The refused serial leaves the model null too, while the version survives. The device id
        // stays "ad-1" although the device now offers another.
        Assert.Equal(("ad-1", "RELEASE", null), (stats.deviceId, stats.os_version, stats.model));
    }

    /// <summary>Each text field holds its own name.</summary>
    private sealed record Phone(string? RefusedField = null) : IAndroidPlatform
    {
        /// <summary>
        /// Fields of any type but string get their default value.
        /// </summary>
        public T? GetStaticField<T>(string className, string fieldName) =>
            fieldName == RefusedField ? throw new UnauthorizedAccessException() : fieldName is T text ? text : default;

        public T CallWithActivity<T>(string className, string methodName) => (T)(object)"ad-1";
    }
}
