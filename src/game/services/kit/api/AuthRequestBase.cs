/*
 * Defines the requests of the "/auth" group. The abstract base supplies the group, and each sealed
 * request binds a body type, a response type, a path and a tag, so its caller gets an answer of a
 * known type. Requests without a body pass null as their data.
 */
namespace OrbexKit;

public abstract class AuthRequestBase<TData, TResponse>(TData? data, string path, string? tag)
    : BaseRequest<TData, TResponse>(data, path, tag)
    where TData : class
    where TResponse : BaseResponse
{
    public override string RequestGroup => "/auth";
}

public sealed class AuthLaunchRequest(AuthLaunchData data)
    : AuthRequestBase<AuthLaunchData, BaseUserResponse>(data, "/launch", "launch");

public sealed class AuthLoginRequest(LoginData data) : AuthRequestBase<LoginData, LoginResponse>(data, "/login", "login");

public sealed class AuthLoginUserRequest(UserId data) : AuthRequestBase<UserId, LoginResponse>(data, "/loginUser", "loginUser");

public sealed class AuthNewGameRequest(NewGameData data)
    : AuthRequestBase<NewGameData, NewGameResponse>(data, "/new_game", "new_game");

/// <summary>
/// The member's name goes into the path as written: SocialType.google gives "/link_social/google".
/// The tag is the same for every network.
/// </summary>
public sealed class AuthLinkSocialRequest(SocialType type, SocialData data)
    : AuthRequestBase<SocialData, BaseUserResponse>(data, $"/link_social/{type}", "link_social");

/// <summary>
/// With null data, only the path says which network to unlink.
/// </summary>
public sealed class AuthUnlinkSocialRequest(SocialType type)
    : AuthRequestBase<UnlinkSocialData, BaseUserResponse>(null, $"/unlink_social/{type}", "unlink_social");

public sealed class AuthPingRequest() : AuthRequestBase<object, BaseUserResponse>(null, "/ping", "ping");

/// <summary>The play-time ping, the one request that may be lost.</summary>
public sealed class AuthLiveRequest() : AuthRequestBase<object, BaseResponse>(null, "/live", "live")
{
    /// <summary>
    /// Without an initializer this starts as false, so the request is optional unless a caller sets
    /// it.
    /// </summary>
    public override bool IsMandatory { get; set; }
}

public sealed class LoginResponse : BaseUserResponse;

public sealed class NewGameResponse : BaseUserResponse;
