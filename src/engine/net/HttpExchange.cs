using System.Net.Http.Headers;
using System.Text;

namespace Talmora.Engine.Net;

/// <summary>
/// One HTTP request and its answer, which arrives on the host's thread at the start of a later frame. A routine can
/// yield it to wait for that. Disposing of it gives up an exchange that is under way.
/// </summary>
public sealed class HttpExchange : WaitObject, IDisposable
{
    private readonly CancellationTokenSource _abandon = new();
    private readonly HttpContent? _body;
    private bool _isSent;

    private HttpExchange(HttpMethod method, string url, HttpContent? body) => (Method, Url, _body) = (method, url, body);

    /// <summary>Raised once the exchange is done, for callers that have no routine to wait in.</summary>
    public event Action? Completed;

    public HttpMethod Method { get; }
    public string Url { get; }
    public Dictionary<string, string> Headers { get; } = [];
    public bool IsDone { get; private set; }

    /// <summary>0 while there is no answer.</summary>
    public int StatusCode { get; private set; }

    public string Text { get; private set; } = "";

    /// <summary>Why the exchange failed, be it the connection or an error status; otherwise null.</summary>
    public string? Error { get; private set; }

    public override bool KeepWaiting => !IsDone;

    public static HttpExchange Get(string url) => new(HttpMethod.Get, url, null);

    /// <summary>A POST of the text's UTF-8 bytes.</summary>
    public static HttpExchange Post(string url, string? body, string contentType) => new(
        HttpMethod.Post, url, new ByteArrayContent(Encoding.UTF8.GetBytes(body ?? "")) { Headers = { ContentType = new MediaTypeHeaderValue(contentType) } });

    public static HttpExchange PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields) =>
        new(HttpMethod.Post, url, new FormUrlEncodedContent(fields));

    public HttpExchange Send()
    {
        if (_isSent)
            throw new InvalidOperationException($"{Method} {Url} has been sent already");

        _isSent = true;
        var web = WebAccess.Current;
        web.Track(ExchangeAsync(GameHost.Current, web.Client));
        return this;
    }

    public void Dispose() => _abandon.Cancel();

    private async Task ExchangeAsync(GameHost host, HttpClient client)
    {
        try
        {
            using var request = BuildRequest();
            using var response = await client.SendAsync(request, _abandon.Token).ConfigureAwait(false);
            var text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false));
            var status = (int)response.StatusCode;
            var error = response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}";
            host.Post(() => Finish(status, text, error));
        }
        catch (Exception exception)
        {
            // Nobody awaits this task, so every failure has to reach the caller as an error text.
            host.Post(() => Finish(0, "", exception.Message));
        }
    }

    private HttpRequestMessage BuildRequest()
    {
        var request = new HttpRequestMessage(Method, Url) { Content = _body };
        foreach (var (name, value) in Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n') || !request.Headers.TryAddWithoutValidation(name, value))
                throw new FormatException($"The header \"{name}\" cannot be sent");
        }

        return request;
    }

    private void Finish(int statusCode, string text, string? error)
    {
        (StatusCode, Text, Error, IsDone) = (statusCode, text, error, true);
        Completed?.Invoke();
    }
}
