/*
 * Fetches JSON from a loopback server through both forms of GetJsonOverHttp, one run as a task and
 * one given a callback, and expects the same from each: the object for a 200 with valid JSON,
 * otherwise null and a logged error.
 */
using Talmora.Engine.Net;
using Template.Tools;

namespace Talmora.Tests.Foundation;

public sealed class RemoteJsonTests
{
    [Theory]
    [InlineData(200, "{\"a\":1}", null)]
    [InlineData(404, "{\"a\":1}", "Failed to load config from file share: HTTP 404")]
    [InlineData(200, "nonsense", "Failed to parse response nonsense")]
    public void Only_a_good_answer_gives_an_object(int status, string body, string? error)
    {
        using var server = new LoopbackServer(_ => (status, body));
        using var host = new TestHost();
        JSONObject? calledWith = null;
        var task = ReadRemoteJsonImpl.GetJsonOverHttp(new Uri(server.Url));
        host.Start(task.Execute());
        ReadRemoteJsonImpl.GetJsonOverHttp(new Uri(server.Url), json => calledWith = json);

        // Both requests must be answered before the step, in which the waiting routines take the
        // answers up.
        WebAccess.Current.WaitForAnswers(TimeSpan.FromSeconds(30));
        host.Step();

        Assert.All([task.Result, calledWith], json => Assert.Equal(error is null ? body : null, json?.ToString()));
        if (error is not null)
            host.ExpectError(error);
    }
}
