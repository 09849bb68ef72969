using System.Globalization;
using Talmora.Engine.Services;

namespace OrbexKit;

/// <summary>Reads the device's build information, which is null on any other platform, and its processor's speed.</summary>
public static class AndroidNativeFunctions
{
    private const string BuildClass = "android.os.Build";
    private const string VersionClass = "android.os.Build$VERSION";

    private static IDevice Device => GameHost.Current.Service<IDevice>();

    public static DeviceInfo? GetDeviceInfo() => Device.Android is not { } android ? null : new(
        android.GetStaticField<string>(VersionClass, "CODENAME"),
        android.GetStaticField<string>(VersionClass, "INCREMENTAL"),
        android.GetStaticField<string>(VersionClass, "RELEASE") ?? "",
        android.GetStaticField<int>(VersionClass, "SDK_INT"));

    public static AndroidOsBuild? GetDeviceInfoBuild() => Device.Android is not { } android ? null : new(
        android.GetStaticField<string>(BuildClass, "MANUFACTURER"),
        android.GetStaticField<string>(BuildClass, "BRAND"),
        android.GetStaticField<string>(BuildClass, "PRODUCT"),
        android.GetStaticField<string>(BuildClass, "MODEL"),
        android.GetStaticField<string>(BuildClass, "SERIAL"),
        android.GetStaticField<long>(BuildClass, "TIME"),
        android.GetStaticField<string>(BuildClass, "BOARD"));

    /// <summary>That of the fastest core whose file can be read; 0 without one.</summary>
    public static int GetMaxCpuFrequency() => Enumerable.Range(0, Device.ProcessorCount)
        .Select(core => Device.ReadSystemFile($"/sys/devices/system/cpu/cpu{core}/cpufreq/cpuinfo_max_freq"))
        .Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out var frequency) ? frequency : 0)
        .DefaultIfEmpty()
        .Max();
}

public sealed record DeviceInfo(string? CODENAME, string? INCREMENTAL, string RELEASE, int SDK);

public sealed record AndroidOsBuild(
    string? MANUFACTURER, string? BRAND, string? PRODUCT, string? MODEL, string? SERIAL, long TIME, string? BOARD);

public sealed record AndroidTelephony(string? COUNTRY, string? OPERATOR_CODE, string? OPERATOR_NAME, string? NUMBER);

public sealed record PackageInfo(
    long firstInstallTime, long lastUpdateTime, string? packageName, int versionCode, string? versionName);
