using System.Text.RegularExpressions;
using Talmora.Engine.Net;

namespace OrbexKit;

/// <summary>One try of a request: sent when it is made, bounded in time, and logged without its secrets.</summary>
internal sealed partial class RequestAttempt : IDisposable
{
    private const string Hidden = "***";

    private readonly RequestHttpContext _context;
    private readonly HttpExchange _exchange;
    private readonly string? _token;
    private readonly string _logPrefix;
    private readonly float _start = GameTime.UnscaledNow;

    public RequestAttempt(RequestHttpContext context, string? baseUrl, string? token, string logPrefix = "")
    {
        (_context, _token, _logPrefix) = (context, token, logPrefix);
        _exchange = context.GetRequest(baseUrl, forcePost: true);
        Log.Info($"{logPrefix}<color=yellow>{context.url} request:</color> {WithoutTokens(context.postData)}");
        if (!string.IsNullOrEmpty(token))
            _exchange.Headers[NetSystem.TokenHeader] = token;
        _exchange.Send();
    }

    /// <summary>The answer's text; null after a time-out or an error.</summary>
    public string? Answer { get; private set; }

    /// <summary>The seconds that were left of the time limit when it was last checked.</summary>
    public float TimeLeft { get; private set; }

    /// <summary>0 without an answer.</summary>
    public int ResponseCode => _exchange.StatusCode;

    /// <summary>Finds the value of a token member, even in a text that was cut short.</summary>
    [GeneratedRegex("""(?<=token"\s*:\s*")(\\.|[^"\\])+""", RegexOptions.IgnoreCase)]
    private static partial Regex TokenValue { get; }

    public IEnumerator WaitForEnd(float timeLimit)
    {
        TimeLeft = timeLimit;
        while (!_exchange.IsDone)
        {
            TimeLeft = timeLimit - (GameTime.UnscaledNow - _start);
            if (TimeLeft <= 0)
            {
                Log.Error($"Request TimeOut [{_context.url}]");
                yield break;
            }

            yield return null;
        }

        if (_exchange.Error is { } error)
        {
            Log.Error($"<color=red>{_context.url} error:</color> {error}");
            yield break;
        }

        Answer = _exchange.Text;
        Log.Info($"{_logPrefix}<color=#FFCC00>{_context.url} response:</color> {WithoutTokens(Answer)}");
    }

    public void Dispose() => _exchange.Dispose();

    private string WithoutTokens(string? text)
    {
        text = TokenValue.Replace(text ?? "", Hidden);
        return string.IsNullOrEmpty(_token) ? text : text.Replace(_token, Hidden);
    }
}
