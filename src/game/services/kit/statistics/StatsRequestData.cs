/*
 * Holds loose, mutable values that start as null and are filled in from outside. StatsInstallData
 * reads most of them in its field initialisers, so they have to be in place before that object is
 * constructed. A field that is still null then is copied as null.
 */
namespace OrbexKit;

/// <summary>What is known of the device and of the campaign that led to the install. It is not sent as it stands.</summary>
public sealed class StatsRequestData
{
    public string? deviceId;
    public string? language;
    public string? advertising_id;
    public string? board;
    public string? brand;
    public string? build;
    public string? cores;
    public string? country;
    public string? cpu;
    public string? localTime;
    public string? manufacturer;
    public string? market;
    public string? model;
    public string? operatorCode;
    public string? operatorName;
    public string? os_version;
    public string? phoneNumber;
    public string? product;
    public string? ram;
    public string? serial;
    public string? store_email;
    public string? systemLanguage;
    public string? time;
    public string? utm_campaign;
    public string? utm_content;
    public string? utm_medium;
    public string? utm_source;
    public string? utm_term;
    public string? advertising_id_shared;
    /// <summary>
    /// StatsInstallData copies neither this nor sdk_attribution_id; of the attribution values it
    /// takes only sa_attribution_id, under the name attribution_id.
    /// </summary>
    public string? attribution_id;
    public string? sa_attribution_id;
    public string? sa_attribution_response;
    public string? sa_status;
    public string? sa_sub1;
    public string? sa_sub2;
    public string? sa_sub3;
    public string? sa_sub4;
    public string? sa_sub5;
    public string? sdk_attribution_id;
}
