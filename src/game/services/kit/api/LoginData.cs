/*
 * Body of the login request, with the player's and device's ids; start is true unless the caller
 * clears it.
 */
namespace OrbexKit;

public sealed class LoginData
{
    public string? appleId;
    public int build;
    public string? deviceId;
    public string? socialNetworkId;
    public string? googleId;
    public string? language;
    public string? name;
    public bool start = true;
    public string? v;
    public string? appUserId;
    public string? appId;
}
