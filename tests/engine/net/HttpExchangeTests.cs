/*
 * Sends requests to a server on this machine and checks the answer, the error text and the frame
 * in which they arrive. Both tests set headers first and then go through Complete, which sends,
 * waits for the network and steps the host. An exchange is finished by the frame, not by the
 * network, so game code sees it change at a known time.
 */
using Talmora.Engine.Net;

namespace Talmora.Tests.Engine;

public sealed class HttpExchangeTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// An error status still delivers its code and its text; the error comes on top of them.
    /// </summary>
    [Theory]
    [InlineData(200, null)]
    [InlineData(503, "HTTP 503 ServiceUnavailable")]
    public void The_answer_arrives_with_the_next_frame(int status, string? error)
    {
        using var server = new LoopbackServer(_ => (status, "ответ"));
        using var exchange = HttpExchange.Post($"{server.Url}/auth?x=1", "{\"имя\":1}", "application/json");
        exchange.Headers["token"] = "abc";

        Complete(exchange);

        Assert.Equal((status, "ответ", error), (exchange.StatusCode, exchange.Text, exchange.Error));
        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/auth?x=1", "{\"имя\":1}"), (request.Method, request.Path, request.Body));
        Assert.Equal(("abc", "application/json"), (request.Headers["token"], request.Headers["Content-Type"]));
    }

    /// <summary>
    /// Tries a port where no answer is expected, text that is no address, and, with null for the
    /// live server, a header value holding a line break. Each ends as an error with status 0, not
    /// as an exception.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:1/", "")]
    [InlineData("no address at all", "")]
    [InlineData(null, "a\r\nInjected: yes")]
    public void Whatever_goes_wrong_is_an_error_text(string? url, string token)
    {
        using var server = new LoopbackServer(_ => (200, ""));
        using var exchange = HttpExchange.Get(url ?? server.Url);
        exchange.Headers["token"] = token;

        Complete(exchange);

        Assert.NotNull(exchange.Error);
        Assert.Equal(0, exchange.StatusCode);
    }

    private void Complete(HttpExchange exchange)
    {
        exchange.Send();
        Assert.True(WebAccess.Current.WaitForAnswers(TimeSpan.FromMinutes(1)));
        // The answer is already in, yet the exchange must not report it before the next step.
        Assert.False(exchange.IsDone);
        _test.Step();
        Assert.True(exchange.IsDone);
    }
}
