using System.Globalization;
using Talmora.Engine.Storage;

namespace OrbexKit;

/// <summary>What the kit keeps between launches. It shares the game's store, so a game reset wipes the identity too.</summary>
public static class PreferencesStorage
{
    /// <summary>An install id or user id that has not been given yet.</summary>
    public const int NoId = -1;

    public static int InstallId { get => GetValue("installId", NoId); set => SetValue("installId", value); }
    public static string? Token { get => GetValue("token", null); set => SetValue("token", value); }
    public static int UserId { get => GetValue("userId", NoId); set => SetValue("userId", value); }
    public static string? Username { get => GetValue("username", null); set => SetValue("username", value); }
    public static string? DeviceId { get => GetValue("deviceId", null); set => SetValue("deviceId", value); }
    public static string? GoogleId { get => GetValue("googleId", null); set => SetValue("googleId", value); }
    public static string? AppleId { get => GetValue("appleId", null); set => SetValue("appleId", value); }
    public static string? SocialNetworkId { get => GetValue("socialNetworkId", null); set => SetValue("socialNetworkId", value); }
    public static int Build { get => GetValue("build", 1); set => SetValue("build", value); }
    public static string? Language { get => GetValue("language", null); set => SetValue("language", value); }
    public static string? Market { get => GetValue("market", "google"); set => SetValue("market", value); }
    public static int LastVisitStamp { get => GetValue("lastVisit", 0); set => SetValue("lastVisit", value); }

    public static string? CustomConnectionIp
    {
        get => GetValue("customConnectionIp", null);
        set => SetValue("customConnectionIp", value);
    }

    public static int ApplicationPauseLastTime
    {
        get => GetValue("applicationPauseLastTime", 0);
        set => SetValue("applicationPauseLastTime", value);
    }

    public static DateTimeOffset BalanceEventSentLastTime
    {
        get => GetValue("balanceEventSentLastTime", DateTimeOffset.MinValue);
        set => SetValue("balanceEventSentLastTime", value);
    }

    public static bool IsAttributionDataSent
    {
        get => GetValue("isAttributionDataSent", 0) == 1;
        set => SetValue("isAttributionDataSent", value ? 1 : 0);
    }

    private static PreferenceStore Store => PreferenceStore.Current;

    public static int GetValue(string key, int fallback) => Store.GetInt(key, fallback);

    public static string? GetValue(string key, string? fallback) => Store.HasKey(key) ? Store.GetString(key) : fallback;

    public static DateTimeOffset GetValue(string key, DateTimeOffset fallback) =>
        long.TryParse(Store.GetString(key), CultureInfo.InvariantCulture, out var seconds) && IsInstant(seconds)
            ? DateTimeOffset.FromUnixTimeSeconds(seconds)
            : fallback;

    public static void SetValue(string key, int value)
    {
        Store.SetInt(key, value);
        Store.Flush();
    }

    /// <summary>Null deletes the key.</summary>
    public static void SetValue(string key, string? value)
    {
        if (value is null)
            Store.DeleteKey(key);
        else
            Store.SetString(key, value);
        Store.Flush();
    }

    public static void SetValue(string key, DateTimeOffset value) =>
        SetValue(key, value.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture));

    /// <summary>Deletes the game's keys as well as the kit's.</summary>
    public static void ClearAll()
    {
        Store.DeleteAll();
        Store.Flush();
    }

    private static bool IsInstant(long seconds) =>
        seconds >= DateTimeOffset.MinValue.ToUnixTimeSeconds() && seconds <= DateTimeOffset.MaxValue.ToUnixTimeSeconds();
}
