namespace OrbexKit;

public sealed class SocialData
{
    public string? appleId;
    public string? socialNetworkAccessToken;
    public string? socialNetworkId;
    public string? googleId;
}

public sealed class UnlinkSocialData;

/// <summary>Each name is the last segment of a URL.</summary>
public enum SocialType
{
    google,
    apple,
    socialNetwork,
}
