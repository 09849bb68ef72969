namespace Template.Tools;

/// <summary>Fetches a JSON object over HTTP. Failures are logged.</summary>
public static class ReadRemoteJsonImpl
{
    /// <summary>The task delivers null on failure.</summary>
    public static Task<JSONObject?> GetJsonOverHttp(Uri address) => new(context => GetJsonImpl(address, context));

    /// <summary>Calls back only on success.</summary>
    public static void GetJsonOverHttp(Uri address, Action<JSONObject> onCompleted)
    {
        var host = GameHost.Current;
        Download(address).ContinueWith(request => host.Post(() =>
        {
            if (ParseResult(request.Result) is { } json)
                onCompleted(json);
        }));
    }

    private static IEnumerator GetJsonImpl(Uri address, ITaskContext<JSONObject?> context)
    {
        var request = Download(address);
        yield return Wait.Until(() => request.IsCompleted);
        context.SetResult(ParseResult(request.Result));
    }

    private static async System.Threading.Tasks.Task<Answer> Download(Uri address)
    {
        try
        {
            using var client = new HttpClient();
            using var response = await client.GetAsync(address).ConfigureAwait(false);
            var body = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            return new Answer(body, response.IsSuccessStatusCode ? null : $"{(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            return new Answer("", null);
        }
    }

    private static JSONObject? ParseResult(Answer answer)
    {
        if (answer.ErrorStatus is not null)
        {
            Log.Error("Failed to load config from file share: " + answer.ErrorStatus);
            return null;
        }

        var json = JSONObject.Parse(answer.Body);
        if (json is null)
            Log.Error("Failed to parse response " + answer.Body);
        return json;
    }

    private sealed record Answer(string Body, string? ErrorStatus);
}
