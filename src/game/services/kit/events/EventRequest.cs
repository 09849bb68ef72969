using Template.Tools;

namespace OrbexKit;

/// <summary>Events are numbered within their kind, so that the queue takes none for a duplicate.</summary>
public abstract class EventRequest<TData>(TData data, string path, string tagPrefix)
    : BaseRequest<TData, BaseResponse>(data, path, GameHost.Current.Local<EventTags>().Next(tagPrefix), useGeneralSerializer: true)
    where TData : class;

/// <summary>The plain event, whose name and payload travel as JSON inside a text.</summary>
public sealed class TrackEventRequest(string name, string json)
    : EventRequest<JSONObject>(new() { { "event", $$"""{ "{{name}}" : {{json}} }""" } }, "/event", "event_");

public sealed class TrackSimpleEventRequest(SimpleEvent body) : EventRequest<SimpleEvent>(body, "/api/v1/event/sink", "simpleEvent_");

public sealed class TrackComplexEventRequest(ComplexEvent body)
    : EventRequest<ComplexEvent>(body, "/api/v1/event/funnel", "complexEvent_");

public sealed class TrackBalanceEventRequest(BalanceEvent body)
    : EventRequest<BalanceEvent>(body, "/api/v1/event/balance", "BalanceEvent_");

public sealed class TrackBalanceChangeEventRequest(BalanceEvent body)
    : EventRequest<BalanceEvent>(body, "/api/v1/event/balanceChange", "BalanceChangeEvent_");
