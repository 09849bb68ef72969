/*
 * Gathers the fields of an install report by copying them from a StatsRequestData while the object
 * is being built. The copy is made once, so a value put into the source afterwards does not reach
 * this object. The app ID, both version fields and the user ID have no source here and stay null
 * until the creator of the object assigns them.
 */
namespace OrbexKit;

/// <summary>The body of the install request.</summary>
public sealed class StatsInstallData(StatsRequestData stats, bool isRestored)
{
    public string? appId;
    public string? advertising_id = stats.advertising_id;
    /// <summary>
    /// Filled from the source's sa_attribution_id; the source also has a field called
    /// attribution_id, which is not read here.
    /// </summary>
    public string? attribution_id = stats.sa_attribution_id;
    public string? board = stats.board;
    public string? brand = stats.brand;
    public string? build = stats.build;
    public string? cores = stats.cores;
    public string? country = stats.country;
    public string? cpu = stats.cpu;
    public string? deviceId = stats.deviceId;
    public string? language = stats.language;
    public string? localTime = stats.localTime;
    public string? manufacturer = stats.manufacturer;
    public string? market = stats.market;
    public string? model = stats.model;
    public string? operatorCode = stats.operatorCode;
    public string? operatorName = stats.operatorName;
    public string? os_version = stats.os_version;
    public string? phoneNumber = stats.phoneNumber;
    public string? product = stats.product;
    public string? ram = stats.ram;
    public string? serial = stats.serial;
    public int start = 1;
    public string? store_email = stats.store_email;
    public string? systemLanguage = stats.systemLanguage;
    public string? time = stats.time;
    public string? utm_campaign = stats.utm_campaign;
    public string? utm_content = stats.utm_content;
    public string? utm_medium = stats.utm_medium;
    public string? utm_source = stats.utm_source;
    public string? utm_term = stats.utm_term;
    public string? advertising_id_shared = stats.advertising_id_shared;
    public string? version;
    public string? pluginVersion;
    /// <summary>
    /// Boolean.ToString gives "True" or "False" with a capital letter, so the field holds text and
    /// not a JSON-style boolean.
    /// </summary>
    public string restore = isRestored.ToString();
    public string? userId;
}
