/*
 * Covers sign-in, install statistics, ad revenue and event tracking behind one interface, which
 * OrbexRestAPI implements. The request objects it returns are typed by operation.
 */
namespace OrbexKit;

/// <summary>The backend's operations. Each queues a request and returns it at once.</summary>
public interface IRestAPI
{
    AuthLaunchRequest Launch(AuthLaunchData data);

    AuthLoginRequest Login(LoginData data);

    AuthNewGameRequest StartNewGame(NewGameData data);

    AuthLinkSocialRequest LinkSocial(SocialType type, SocialData data);

    AuthUnlinkSocialRequest UnlinkSocial(SocialType type);

    StatsInstallRequest Install(StatsInstallData data);

    StatsSendAttributionRequest SendAttribution(StatsAttributionData data);

    AuthLiveRequest NotifySessionInProgress();

    TrackEventRequest TrackEvent(string name, IReadOnlyDictionary<string, object?> payload);

    /// <summary>
    /// The json must already be a complete JSON value, as it is neither checked nor escaped on the
    /// way.
    /// </summary>
    TrackEventRequest TrackEvent(string name, string json);

    AdRevenueRequest AdRevenueRequest(AdRevenueData data);

    TrackComplexEventRequest TrackComplexEvent(ComplexEvent body);

    TrackSimpleEventRequest TrackSimpleEvent(SimpleEvent body);

    TrackBalanceEventRequest TrackBalanceEvent(BalanceEvent body);

    /// <summary>
    /// Takes the same body type as the balance snapshot; the endpoint tells the two apart.
    /// </summary>
    TrackBalanceChangeEventRequest TrackBalanceChangeEvent(BalanceEvent body);
}
