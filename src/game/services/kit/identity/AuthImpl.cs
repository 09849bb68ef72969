namespace OrbexKit;

/// <summary>Obtains a token: by checking the stored one, else by logging in, else by starting a new game.</summary>
public static class AuthImpl
{
    /// <summary>True from the end of one authorisation to the start of the next.</summary>
    public static bool IsAuthorized => Current._tokenTestSuccess;

    private static State Current => GameHost.Current.Local<State>();

    /// <summary>Keeps trying for as long as the backend refuses.</summary>
    public static IEnumerator Authorize(OrbexRestAPI restApi, string appVersion, string pluginVersion, string? appId)
    {
        (Current._tokenTestSuccess, Current._restApi) = (false, restApi);
        while (!IsAuthorized)
        {
            if (PreferencesStorage.Token is not null)
            {
                yield return CheckTokenIsValidAndTrackLaunch(restApi, new() { version = appVersion, pluginVersion = pluginVersion });
                continue;
            }

            yield return TryLoginWithDeviceIdAndGetToken(restApi, appVersion, appId);
            if (!IsAuthorized)
                yield return StartNewGameAndGetToken(restApi, appVersion, pluginVersion, appId);
        }
    }

    /// <summary>Only a refusal costs the stored token: an unreadable answer says nothing about it.</summary>
    public static IEnumerator CheckTokenIsValidAndTrackLaunch(OrbexRestAPI restApi, AuthLaunchData launchData)
    {
        restApi.SetToken(PreferencesStorage.Token);
        var request = restApi.Launch(launchData);
        yield return request.WaitForResponse();

        if (request.Error is { status: <= 0 })
        {
            Current._tokenTestSuccess = true;
        }
        else if (request.Error is not null)
        {
            PreferencesStorage.Token = null;
            restApi.SetToken(null);
        }
    }

    public static IEnumerator TryLoginWithDeviceIdAndGetToken(OrbexRestAPI restApi, string appVersion, string? appId)
    {
        var request = restApi.Login(new LoginData
        {
            appleId = PreferencesStorage.AppleId,
            deviceId = PreferencesStorage.DeviceId,
            socialNetworkId = PreferencesStorage.SocialNetworkId,
            googleId = PreferencesStorage.GoogleId,
            language = PreferencesStorage.Language,
            name = PreferencesStorage.Username,
            v = appVersion,
            appUserId = OrbexKitStartUp.ExternalUserId,
            appId = appId,
        });
        yield return request.WaitForResponse();

        if (!TryAccept(restApi, request))
        {
            Logger.Log($"Failed to login with {request.Error?.status} ({request.Error?.message}) "
                + "-- probably new game haven't been started yet, starting new game...");
        }
    }

    public static IEnumerator StartNewGameAndGetToken(OrbexRestAPI restApi, string appVersion, string pluginVersion, string? appId)
    {
        var request = restApi.StartNewGame(new NewGameData
        {
            appId = appId,
            deviceId = PreferencesStorage.DeviceId,
            language = PreferencesStorage.Language,
            v = appVersion,
            pluginVersion = pluginVersion,
        });
        yield return request.WaitForResponse();

        if (!TryAccept(restApi, request))
            Logger.LogError($"Unexpectedly failed to start new game with {request.Error?.status} ({request.Error?.message})");
    }

    /// <exception cref="InvalidOperationException">The answer holds no token.</exception>
    public static void ApplyUserDataFromResponse(BaseUserResponse response)
    {
        if (response.user is not { token.Length: > 0 } user)
            throw new InvalidOperationException();

        PreferencesStorage.Token = user.token;
        PreferencesStorage.UserId = user.id;
        PreferencesStorage.Username = user.name;
        if (OrbexKitConfig.Get().Stat.EnableChildMode)
            return;

        PreferencesStorage.SocialNetworkId = user.socialNetworkId;
        PreferencesStorage.GoogleId = user.googleId;
        PreferencesStorage.AppleId = user.appleId;
    }

    public static void ResetToken()
    {
        PreferencesStorage.Token = "";
        Current._restApi?.SetToken("");
    }

    private static bool TryAccept<TData, TResponse>(OrbexRestAPI restApi, BaseRequest<TData, TResponse> request)
        where TData : class
        where TResponse : BaseUserResponse
    {
        if (!request.IsSuccessful || request.GetResponse() is not { user.token: { Length: > 0 } token } response)
            return false;

        ApplyUserDataFromResponse(response);
        restApi.SetToken(token);
        Current._tokenTestSuccess = true;
        return true;
    }

    private sealed class State
    {
        public bool _tokenTestSuccess;
        public OrbexRestAPI? _restApi;
    }
}
