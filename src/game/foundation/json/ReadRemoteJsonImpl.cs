/*
 * Sends a GET request and turns the response into a JSONObject, either as a task or through a
 * callback. The task runs GetJsonImpl, which yields the request and then sets the result; the
 * callback version waits for the Completed event. Both leave the checking and logging to
 * ParseResult and dispose of the request afterwards.
 */
using Talmora.Engine.Net;

namespace Template.Tools;

/// <summary>Fetches a JSON object over HTTP. Failures are logged.</summary>
public static class ReadRemoteJsonImpl
{
    /// <summary>The task delivers null on failure.</summary>
    public static Task<JSONObject?> GetJsonOverHttp(Uri address) => new(context => GetJsonImpl(address, context));

    /// <summary>Calls back only on success.</summary>
    public static void GetJsonOverHttp(Uri address, Action<JSONObject> onCompleted)
    {
        var request = HttpExchange.Get(address.AbsoluteUri).Send();
        request.Completed += () =>
        {
            // Disposed only after onCompleted returns, and also when parsing fails.
            using var finished = request;
            if (ParseResult(finished) is { } json)
                onCompleted(json);
        };
    }

    private static IEnumerator GetJsonImpl(Uri address, ITaskContext<JSONObject?> context)
    {
        using var request = HttpExchange.Get(address.AbsoluteUri).Send();
        yield return request;
        context.SetResult(ParseResult(request));
    }

    private static JSONObject? ParseResult(HttpExchange request)
    {
        if (request is { StatusCode: not 0, Error: { } error })
        {
            Log.Error("Failed to load config from file share: " + error);
            return null;
        }

        // Valid JSON that is not an object, such as [1], gives null here too and is logged as a
        // parse failure.
        var json = JSONObject.Parse(request.Text);
        if (json is null)
            Log.Error("Failed to parse response " + request.Text);
        return json;
    }
}
