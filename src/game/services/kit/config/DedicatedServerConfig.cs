/*
 * Holds the dedicated server's URL for each environment; ServerConfig.ChooseUrl picks one, or null
 * for an undefined environment number.
 */
namespace OrbexKit;

public sealed class DedicatedServerConfig
{
    [Authored] internal string? ProductionUrl = null;
    [Authored] internal string? DevelopUrl = null;
    [Authored] internal string? LocalInstanceUrl = null;

    public string? GetCurrentUrl(int environment) => ServerConfig.ChooseUrl(environment, LocalInstanceUrl, DevelopUrl, ProductionUrl);
}
