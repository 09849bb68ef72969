/*
 * Gathers the kit's settings in one asset, which Get loads from a fixed resource path. Each
 * section holds the settings of one feature, and by default the backend and both attribution
 * services are off. Get does not validate what it loads, so CheckConfigValid has to be called
 * separately.
 */
using System.Diagnostics.CodeAnalysis;

namespace OrbexKit;

/// <summary>Steers the whole service kit. Its environment also tells the game whether this is the production build.</summary>
public sealed class OrbexKitConfig : DataAsset
{
    public const string Path = "OrbexKit/OrbexKitConfig";

    /// <summary>For the asset's editor; it has no effect on the game.</summary>
    [Authored] internal ColorTheme EditorColor = ColorTheme.Dark;
    [Authored] internal LoggerMode LogLevel = LoggerMode.ErrorOnly;
    [Authored] internal SecondaryAttributionConfig SecondaryAttribution = new();
    [Authored] internal AttributionConfig AttributionConfig = new();
    [Authored] internal ServerConfig Server = new();
    [Authored] internal StatConfig Stat = new();
    [Authored] internal SessionTrackingConfig SessionTracking = new();
    [Authored] internal VersionConfig VersionConfig = new();
    [Authored] internal EconomicEventsConfig EconomicEventsConfig = new();

    public enum ColorTheme
    {
        Light,
        Dark,
    }

    /// <summary>
    /// Callers need no null check, since a missing asset throws.
    /// </summary>
    public static OrbexKitConfig Get() => Resources.Load<OrbexKitConfig>(Path) ?? throw new InvalidOperationException(
        "OrbexKitConfig not found in Resources/OrbexKit/. Use \"Menu/OrbexKit/Create config file/\" menu item to create config file.");

    /// <summary>
    /// Reports only the first problem found, so a config with two of them needs a second check
    /// after the first is solved.
    /// </summary>
    public bool CheckConfigValid([NotNullWhen(false)] out string? error)
    {
        // A missing value counts only while its feature is on: an AppId of -1 is an error in
        // StatServer mode but passes in DedicatedServer mode. URLs are not checked.
        error = this switch
        {
            { Server: { Mode: ServerConfig.ServerMode.StatServer, StatServerConfig.AppId: StatServerConfig.NoAppId } } =>
                "App ID is not provided in Stat Server config",
            { SecondaryAttribution: { EnableSecondaryAttribution: true, AppKey: null or "" } } =>
                "App key is not provided in the secondary attribution config",
            { AttributionConfig: { EnableAttribution: true, Android_SDKKey: null or "" } } =>
                "SDK key is not provided in the attribution config",
            _ => null,
        };
        return error is null;
    }
}
