/*
 * Body of the ad revenue request. The REST API fills in appVersion and pluginVersion on sending,
 * replacing whatever a caller put there.
 */
namespace OrbexKit;

public sealed class AdRevenueData
{
    public double revenue;
    public string? adType;
    public string? networkName;
    public string? adUnitIdentifier;
    public string? networkPlacement;
    public string? placement;
    public string? revenuePrecision;
    public string? currency;
    public string? sig;
    public string? advertisingId;
    public string? appVersion;
    public string? pluginVersion;
}
