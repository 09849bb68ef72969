namespace OrbexKit;

public class BaseUserResponse : BaseResponse
{
    public UserData? user;
}

public sealed class UserData
{
    public int id;
    public string? name;
    public string? deviceId;
    public long[]? createdAt;
    public string? language;
    public string? version;
    public string? build;
    public string? token;
    public long[]? lastVisit;
    public string? sumDonate;
    public string? appleId;
    public string? socialNetworkId;
    public string? googleId;
}
