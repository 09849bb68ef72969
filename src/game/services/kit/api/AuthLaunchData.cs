/*
 * Body of the launch request, carrying two version texts, either of which may be null.
 */
namespace OrbexKit;

public sealed class AuthLaunchData
{
    public string? version;
    public string? pluginVersion;
}
