using Talmora.Engine.Net;

namespace OrbexKit;

/// <summary>The HTTP shape of one request. It has either a raw body or form fields, never both.</summary>
public sealed class RequestHttpContext(string url, string? tag = null)
{
    private readonly Dictionary<string, string> headers = [];
    private OrderedDictionary<string, string>? getParams;
    private OrderedDictionary<string, string>? postParams;

    /// <summary>The path below the base address.</summary>
    public string url { get; } = url;

    /// <summary>Two requests with one tag are never queued together.</summary>
    public string? tag { get; } = tag;

    public string? postData { get; private set; }

    private OrderedDictionary<string, string> FormFields =>
        postData is null ? postParams ??= [] : throw new InvalidOperationException("Request already has Post raw data");

    /// <summary>Nothing is escaped.</summary>
    public string GetUrlWithGetParams() =>
        (getParams ?? []).Aggregate(url, (text, pair) => $"{text}{(text.LastIndexOf('?') > 0 ? '&' : '?')}{pair.Key}={pair.Value}");

    public void SetPostData(string json) =>
        postData = postParams is { Count: > 0 } ? throw new InvalidOperationException("Request already has Post params") : json;

    public void AddParamsPost(IReadOnlyDictionary<string, string> fields)
    {
        var form = FormFields;
        foreach (var (key, value) in fields)
            form.Add(key, value);
    }

    public void AddParamsPost(string key, string value) => FormFields.TryAdd(key, value);

    public void AddParamsGet(string key, string value) => (getParams ??= []).TryAdd(key, value);

    public void AddHeader(string key, string value) => headers.TryAdd(key, value);

    public void AddToken(string? token)
    {
        if (!string.IsNullOrEmpty(token))
            AddHeader(NetSystem.TokenHeader, token);
    }

    /// <summary>The queue does not send these.</summary>
    public Dictionary<string, string> GetHeaders() => headers;

    public HttpExchange GetRequest(string? baseUrl, bool forcePost)
    {
        var address = baseUrl + GetUrlWithGetParams();
        if (forcePost || postData is not null)
            return HttpExchange.Post(address, postData, "application/json");
        return postParams is { Count: > 0 } ? HttpExchange.PostForm(address, postParams) : HttpExchange.Get(address);
    }
}
