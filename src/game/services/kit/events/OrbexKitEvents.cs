/*
 * Builds event bodies and sends them through the IRestAPI that Init stored. Plain events pass
 * straight through, while simple, complex and balance events first get the user and source from
 * GetEventMeta. A complex event also needs its name registered beforehand, which works even before
 * Init. Balance snapshots obey a cooldown whose last time is kept in PreferencesStorage; the other
 * shared state belongs to the game host.
 */
using System.Globalization;
using Talmora.Engine.Services;

namespace OrbexKit;

/// <summary>Sends events to the backend and waits for no answer. Tracking throws until the start-up has opened it.</summary>
public static class OrbexKitEvents
{
    public static IRestAPI RestAPI =>
        Current._restApi ?? throw new InvalidOperationException("Trying to track event but NetSystem has not been initialized yet!");

    private static State Current => GameHost.Current.Local<State>();

    public static void Init(IRestAPI restApi, string applicationVersion) =>
        (Current._restApi, Current._applicationVersion) = (restApi, applicationVersion);

    public static void TrackEvent(string name, IReadOnlyDictionary<string, object?> payload) => RestAPI.TrackEvent(name, payload);

    public static void TrackEvent(string name, string json) => RestAPI.TrackEvent(name, json);

    public static void TrackSimpleEvent(string name) => TrackSimpleEvent(name, "");

    public static void TrackSimpleEvent(string name, string data, string? description = null) =>
        TrackSimpleEvent(new SimpleEventData(name, description, data));

    /// <summary>
    /// Serves data that is not typed as a string. It sends an empty category list, where the string
    /// overload leaves categories null.
    /// </summary>
    public static void TrackSimpleEvent(string name, object? data, string? description = null) =>
        TrackSimpleEvent(new SimpleEventData(name, description, data, categories: []));

    public static void TrackSimpleEvent(SimpleEventData data) =>
        RestAPI.TrackSimpleEvent(WithMeta((user, source) => new SimpleEvent(data, user, source)));

    /// <summary>Replaces all funnels with these descriptions by name.</summary>
    public static void RegisterComplexEvents(IReadOnlyDictionary<string, string> funnels) => Current._complexEvents = new(funnels);

    /// <summary>
    /// A name already taken keeps its first description, whereas RegisterComplexEvents discards the
    /// whole earlier list.
    /// </summary>
    public static void RegisterComplexEvent(string name, string description)
    {
        if (!Current._complexEvents.TryAdd(name, description))
            Log.Warning($"Complex event {name} is already registered.");
    }

    /// <summary>
    /// An empty step list or an unregistered name is logged as an error and the event is dropped
    /// without an exception. Both checks come before the API is touched.
    /// </summary>
    public static void TrackComplexEvent(
        string name, IReadOnlyList<int> steps, string? stepDescription = null, IDictionary<object, object?>? stepData = null)
    {
        if (steps.Count == 0)
        {
            Log.Error("Complex event must contain at least one step!");
        }
        else if (!Current._complexEvents.TryGetValue(name, out var description))
        {
            Log.Error($"Complex event {name} is not registered! Please, check your usage of RegisterComplexEvent(s) method.");
        }
        else
        {
            var data = ComplexEventData.FromSteps(name, description, steps, stepDescription, stepData);
            RestAPI.TrackComplexEvent(WithMeta((user, source) => new ComplexEvent(data, user, source)));
        }
    }

    /// <summary>False, and nothing is sent, while the last one is too recent.</summary>
    public static bool TrackBalanceEvent(
        object? data, string? description = null, IEnumerable<FieldDescription>? fieldDescriptions = null)
    {
        if (!HasTrackBalanceEventCooldownPassed())
            return false;

        // Fails before the cooldown starts for an event that could not be sent.
        var restApi = RestAPI;
        // Stored before the request is queued, so the cooldown counts from the attempt and not
        // from the backend's answer.
        PreferencesStorage.BalanceEventSentLastTime = WallClock.UtcNow;
        restApi.TrackBalanceEvent(WithMeta(new BalanceEventData("", description, data, categories: null, fieldDescriptions)));
        return true;
    }

    /// <summary>
    /// With the default of 30 minutes, a snapshot sent at 12:00 blocks others until 12:30, and
    /// exactly 30 minutes already passes.
    /// </summary>
    public static bool HasTrackBalanceEventCooldownPassed() =>
        (WallClock.UtcNow - PreferencesStorage.BalanceEventSentLastTime).TotalMinutes
        >= OrbexKitConfig.Get().EconomicEventsConfig.BalanceEventRequestCooldownMinutes;

    /// <summary>
    /// The earliest possible time makes the elapsed span some two thousand years, so the next
    /// snapshot may go at once.
    /// </summary>
    public static void ResetTrackBalanceEventCooldown() => PreferencesStorage.BalanceEventSentLastTime = DateTimeOffset.MinValue;

    /// <summary>
    /// The enum member's name is sent as the type, such as "Income", so renaming a member changes
    /// what the backend receives. No cooldown applies here.
    /// </summary>
    public static void TrackBalanceChangeEvent(
        BalanceChangeEventType type,
        object? data,
        string? description = null,
        IEnumerable<string>? categories = null,
        IEnumerable<FieldDescription>? fieldDescriptions = null) =>
        RestAPI.TrackBalanceChangeEvent(
            WithMeta(new BalanceEventData(type.ToString(), description, data, categories, fieldDescriptions)));

    /// <summary>
    /// Collected anew for each event, so a change of user shows in the next one. With
    /// UseExternalUserId the id is whatever the game has set; otherwise it is the stored number,
    /// written the same way in every culture.
    /// </summary>
    public static (EventUser User, EventSource Source) GetEventMeta()
    {
        var device = GameHost.Current.Service<IDevice>();
        var stats = CookStatsDataHelper.CookStatsData(referrer: null);
        var userId = OrbexKitConfig.Get().Stat.UseExternalUserId
            ? OrbexKitStartUp.ExternalUserId
            : PreferencesStorage.UserId.ToString(CultureInfo.InvariantCulture);
        return (
            new(userId, device.ProductName, stats.market, device.Region, stats.advertising_id, stats.sa_attribution_id),
            new(installedFrom: null, OrbexKitStartUp.OrbexKitVersion, stats.os_version, Current._applicationVersion, stats.deviceId));
    }

    private static BalanceEvent WithMeta(BalanceEventData data) => WithMeta((user, source) => new BalanceEvent(data, user, source));

    /// <summary>
    /// Takes a factory because the event records share no base type, though all need the same user
    /// and source.
    /// </summary>
    private static T WithMeta<T>(Func<EventUser, EventSource, T> create)
    {
        var (user, source) = GetEventMeta();
        return create(user, source);
    }

    private sealed class State
    {
        public IRestAPI? _restApi;
        public string? _applicationVersion;
        /// <summary>
        /// Maps funnel names to descriptions. It starts empty, so complex events are refused until
        /// one is registered.
        /// </summary>
        public Dictionary<string, string> _complexEvents = [];
    }
}
