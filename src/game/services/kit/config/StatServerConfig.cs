/*
 * Holds the stat server's application id and URLs. The id starts as NoAppId, which
 * OrbexKitConfig.CheckConfigValid rejects while this server is selected.
 */
namespace OrbexKit;

public sealed class StatServerConfig
{
    public const int NoAppId = -1;

    [Authored] internal int AppId = NoAppId;
    [Authored] internal string? LocalStatServerUrl = null;
    [Authored] internal string? DevelopStatServerUrl = null;
    [Authored] internal string? ProductionStatServerUrl = null;

    public string? GetCurrentUrl(int environment) =>
        ServerConfig.ChooseUrl(environment, LocalStatServerUrl, DevelopStatServerUrl, ProductionStatServerUrl);
}
