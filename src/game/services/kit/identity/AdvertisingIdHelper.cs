/*
 * Obtains the advertising id and derives the device id. StartReadingAdvertisingId fetches the id
 * directly, while AdvertisingIdentifierCallback accepts one from outside; both end by raising the
 * finished flag, with or without an id. DeviceId may fall back on the advertising id, so the
 * reading should come before its first use. The device id persists in PreferencesStorage, the rest
 * in the game host's state.
 */
using Talmora.Engine.Services;

namespace OrbexKit;

/// <summary>The advertising id, the consent to sharing it, and the id by which the backend knows this device.</summary>
public static class AdvertisingIdHelper
{
    private const int RandomIdLength = 40;

    public enum AdvertisingIdSharingStatus
    {
        /// <summary>
        /// Being first, this is the value of a status that nobody has set yet.
        /// </summary>
        Waiting,
        DidNotAsk,
        Agreed,
        Rejected,
    }

    public static bool AdvertisingIdRequestFinished => Current.IsFinished;
    public static string? AdvertisingId => Current.AdvertisingId;

    public static AdvertisingIdSharingStatus ADIDSharingStatus => OrbexKitConfig.Get().Stat.ADIDContestMode switch
    {
        StatConfig.AdvertisingIdContestMode.ORBEX_KIT => ADIDSharingController.Status,
        StatConfig.AdvertisingIdContestMode.EXTERNAL => OrbexKitStartUp.ExternalAdvertisingIdSharingStatus,
        _ => AdvertisingIdSharingStatus.DidNotAsk,
    };

    /// <summary>Made at the first request and kept from then on.</summary>
    public static string DeviceId => PreferencesStorage.DeviceId ??= FindPlatformId() ?? RandomString(RandomIdLength);

    private static State Current => GameHost.Current.Local<State>();
    private static IDevice Device => GameHost.Current.Service<IDevice>();

    public static void StartReadingAdvertisingId(bool isChildModeActive)
    {
        // In child mode the platform is not asked at all, and the id becomes an empty text, not
        // null.
        Current.AdvertisingId = isChildModeActive ? "" : GetAdvertisingIDAndroid();
        // Raised after the id is stored, so whoever sees the flag also finds the result.
        Current.IsFinished = true;
    }

    /// <summary>
    /// Without an Android bridge, or when the call returns null, the result is an empty text.
    /// </summary>
    public static string GetAdvertisingIDAndroid() =>
        Device.Android?.CallWithActivity<string>("com.orbex.advertising_id_helper.AdvertisingIdGetter", "getAdvertisingId") ?? "";

    /// <summary>
    /// A refusal or an error is logged and leaves any earlier id in place.
    /// </summary>
    public static void AdvertisingIdentifierCallback(string? advertisingId, bool userAllowedTracking, string? errorMessage)
    {
        if (userAllowedTracking && string.IsNullOrEmpty(errorMessage))
            Current.AdvertisingId = advertisingId;
        else
            Logger.LogWarning($"Failed to get AdvertisingId -- {errorMessage} (tracking allowed by user: {userAllowedTracking})");
        Current.IsFinished = true;
    }

    /// <summary>
    /// The length counts hex digits, not bytes, so 40 gives 40 characters from 0-9 and a-f.
    /// </summary>
    public static string RandomString(int length) => (Current.random ??= GameRandom.NewSource()).GetHexString(length, lowercase: true);

    /// <summary>
    /// Takes the first id that is not empty: a blank unique id and the advertising id "ab12" give
    /// "ab12". On null, DeviceId turns to a random text.
    /// </summary>
    private static string? FindPlatformId() => OrbexKitConfig.Get().Stat.EnableChildMode
        ? null
        : Array.Find([Device.UniqueId, AdvertisingId], id => !string.IsNullOrEmpty(id));

    private sealed class State
    {
        public bool IsFinished;
        public string? AdvertisingId;
        public Random? random;
    }
}
