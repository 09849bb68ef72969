using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Talmora.Engine.Services;

namespace OrbexKit;

/// <summary>Gathers the statistics record.</summary>
public static class CookStatsDataHelper
{
    public static StatsRequestData CookStatsData(string? referrer)
    {
        var device = GameHost.Current.Service<IDevice>();
        var stats = new StatsRequestData
        {
            deviceId = AdvertisingIdHelper.DeviceId,
            advertising_id = AdvertisingIdHelper.AdvertisingId,
            market = "google",
            systemLanguage = device.SystemLanguage,
            localTime = CookDateTimeString(WallClock.LocalNow),
            sdk_attribution_id = AttributionDataStorage.AnalyticsInstallationId,
            ram = InDecimal(device.MemoryMegabytes),
            cores = InDecimal(device.ProcessorCount),
            cpu = InDecimal(AndroidNativeFunctions.GetMaxCpuFrequency()),
            advertising_id_shared = AdvertisingIdHelper.ADIDSharingStatus switch
            {
                AdvertisingIdHelper.AdvertisingIdSharingStatus.Agreed => "True",
                AdvertisingIdHelper.AdvertisingIdSharingStatus.Rejected => "False",
                _ => null,
            },
        };
        if (!string.IsNullOrEmpty(referrer))
            AddCampaign(stats, InstallReferrerHelper.ParseReferrerString(referrer.Replace(' ', '_')));
        AddBuild(stats);
        return stats;
    }

    public static string CookDateTimeString(DateTime dateTime) =>
        string.Create(CultureInfo.InvariantCulture, $"{dateTime.Year}-{dateTime:MM-dd HH:mm:ss}");

    /// <summary>The digest by which the backend matches store accounts; it protects nothing.</summary>
    public static string CalculateMD5Hash(string text) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(text)));

    private static void AddCampaign(StatsRequestData stats, Dictionary<string, string> fields)
    {
        stats.store_email = fields.TryGetValue("google_id", out var account) ? CalculateMD5Hash(account) : "";
        stats.utm_source = fields.GetValueOrDefault("source", "");
        stats.utm_campaign = fields.GetValueOrDefault("campaign", "");
        stats.utm_content = fields.GetValueOrDefault("content", "");
        stats.utm_term = fields.GetValueOrDefault("term", "");
        stats.utm_medium = fields.GetValueOrDefault("medium", "");
    }

    private static void AddBuild(StatsRequestData stats)
    {
        try
        {
            stats.os_version = AndroidNativeFunctions.GetDeviceInfo()?.RELEASE;
            if (AndroidNativeFunctions.GetDeviceInfoBuild() is not { } build)
                return;

            (stats.manufacturer, stats.brand, stats.product) = (build.MANUFACTURER, build.BRAND, build.PRODUCT);
            (stats.model, stats.serial, stats.board) = (build.MODEL, build.SERIAL, build.BOARD);
            stats.time = build.TIME == 0 ? null : InDecimal(build.TIME);
        }
        catch (Exception exception)
        {
            // However the platform refuses, the record is still worth sending.
            Logger.Log($"Build information is not available: {exception.Message}");
        }
    }

    private static string InDecimal(long number) => number.ToString(CultureInfo.InvariantCulture);
}
