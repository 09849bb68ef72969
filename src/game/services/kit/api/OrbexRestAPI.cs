/*
 * Turns each backend operation into a request object and puts it on the NetSystem's queue. The
 * operation methods wrap their arguments in the matching request and go through SendRequest, which
 * hands back the very object it queued. The auth token is passed to the NetSystem and not to the
 * single requests. The two version texts from the constructor are stamped on ad revenue bodies
 * only.
 */
using Template.Tools;

namespace OrbexKit;

public sealed class OrbexRestAPI(NetSystem netSystem, string appVersion, string pluginVersion, string? advertisingId) : IRestAPI
{
    private readonly NetSystem _netSystem = netSystem;
    private readonly string _appVersion = appVersion;
    private readonly string _pluginVersion = pluginVersion;
    private readonly string? _advertisingId = advertisingId;
    private string? _token;

    /// <summary>As it was when the API was made.</summary>
    public string? AdvertisingId => _advertisingId;

    /// <summary>Every later exchange carries the token.</summary>
    public void SetToken(string? token) => _netSystem.SetAuthToken(_token = token);

    /// <summary>
    /// Generic so that the caller gets the concrete request type back without a cast.
    /// </summary>
    public TRequest SendRequest<TRequest>(TRequest request) where TRequest : BaseRequest
    {
        _netSystem.AddRequest(request);
        return request;
    }

    public AuthLaunchRequest Launch(AuthLaunchData data) => SendRequest(new AuthLaunchRequest(data));

    public AuthLoginRequest Login(LoginData data) => SendRequest(new AuthLoginRequest(data));

    /// <summary>
    /// Wraps the bare number in a UserId, because a request's data must be a class. IRestAPI lacks
    /// this method, so a caller needs the concrete type.
    /// </summary>
    public AuthLoginUserRequest LoginUser(int userId) => SendRequest(new AuthLoginUserRequest(new UserId { userId = userId }));

    public AuthNewGameRequest StartNewGame(NewGameData data) => SendRequest(new AuthNewGameRequest(data));

    public AuthLinkSocialRequest LinkSocial(SocialType type, SocialData data) => SendRequest(new AuthLinkSocialRequest(type, data));

    public AuthUnlinkSocialRequest UnlinkSocial(SocialType type) => SendRequest(new AuthUnlinkSocialRequest(type));

    public AuthPingRequest Ping() => SendRequest(new AuthPingRequest());

    public AuthLiveRequest NotifySessionInProgress() => SendRequest(new AuthLiveRequest());

    public StatsInstallRequest Install(StatsInstallData data) => SendRequest(new StatsInstallRequest(data));

    public StatsSendAttributionRequest SendAttribution(StatsAttributionData data) =>
        SendRequest(new StatsSendAttributionRequest(data));

    /// <summary>
    /// Writes the versions into the caller's own object, so a body that is used again keeps them.
    /// </summary>
    public AdRevenueRequest AdRevenueRequest(AdRevenueData data)
    {
        (data.appVersion, data.pluginVersion) = (_appVersion, _pluginVersion);
        return SendRequest(new AdRevenueRequest(data));
    }

    /// <summary>
    /// The payload is serialized during the call, so later changes to the dictionary do not reach
    /// the event.
    /// </summary>
    public TrackEventRequest TrackEvent(string name, IReadOnlyDictionary<string, object?> payload) =>
        TrackEvent(name, GeneralSerializer.ToJson(payload));

    /// <summary>
    /// Both texts are pasted in unchanged: the name level_up with the json {"level":3} gives {
    /// "level_up" : {"level":3} }. The name must therefore need no escaping.
    /// </summary>
    public TrackEventRequest TrackEvent(string name, string json) => SendRequest(new TrackEventRequest(name, json));

    public TrackComplexEventRequest TrackComplexEvent(ComplexEvent body) => SendRequest(new TrackComplexEventRequest(body));

    public TrackSimpleEventRequest TrackSimpleEvent(SimpleEvent body) => SendRequest(new TrackSimpleEventRequest(body));

    public TrackBalanceEventRequest TrackBalanceEvent(BalanceEvent body) => SendRequest(new TrackBalanceEventRequest(body));

    public TrackBalanceChangeEventRequest TrackBalanceChangeEvent(BalanceEvent body) =>
        SendRequest(new TrackBalanceChangeEventRequest(body));
}
