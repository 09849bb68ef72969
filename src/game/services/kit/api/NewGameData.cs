/*
 * Body of the new-game request; start is true unless the caller clears it.
 */
namespace OrbexKit;

public sealed class NewGameData
{
    public string? appId;
    public int build;
    public string? deviceId;
    public string? language;
    public bool start = true;
    public string? v;
    public string? pluginVersion;
}
