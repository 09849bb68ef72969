/*
 * Exercises the request queue against the rig's HTTP server and judges it by the paths that
 * arrive, in order. Every test begins with a start-up that has finished and whose requests were
 * taken, so later paths come from the test itself. Scripted answers are used up one per request,
 * after which the server answers well; that is how a request can fail three times and then
 * succeed.
 */
using OrbexKit;

namespace Talmora.Tests.Services.Kit;

public sealed class QueueTests : IDisposable
{
    private const string Ping = "/auth/ping";
    private const string Live = "/auth/live";

    private readonly KitRig _kit = new KitRig().Started();

    private static NetSystem Queue => NetSystem.Instance!;

    public void Dispose() => _kit.Dispose();

    [Fact]
    public void A_mandatory_request_that_fails_three_times_holds_the_queue_until_it_is_resumed()
    {
        _kit.FailThrice(Ping, 500);
        var (ping, live) = (_kit.Api.Ping(), _kit.Api.NotifySessionInProgress());

        Assert.Equal([Ping, Ping], _kit.Run(1.5f).TakePaths());
        // The third try is the last. Ten seconds bring nothing more, and the session request stays
        // behind the failed ping.
        Assert.Equal([Ping], _kit.Run(10).TakePaths());
        Assert.False(Queue.IsProcessing || ping.IsComplete);
        _kit.Game.ExpectError("HTTP 500");

        // The three scripted failures are spent, so this fourth try gets the good default answer
        // and the session request follows.
        Queue.ContinueProcessing();
        Assert.Equal([Ping, Live], _kit.RunUntil(() => live.IsComplete).TakePaths());
        Assert.True(ping.IsSuccessful);
    }

    [Fact]
    public void Duplicates_and_undeliverable_pings_are_dropped_and_never_complete()
    {
        _kit.FailThrice(Live, 500);
        var (lost, duplicate) = (_kit.Api.NotifySessionInProgress(), _kit.Api.NotifySessionInProgress());
        _kit.Api.AdRevenueRequest(new());
        _kit.Api.AdRevenueRequest(new());
        // The value contains "secret" because the rig's Dispose fails the test if that word was
        // logged.
        _kit.Api.LinkSocial(SocialType.socialNetwork, new() { socialNetworkAccessToken = "social-secret" });

        // The session request is dropped after three tries and the queue moves on, whereas a
        // failed ping stops it. The second session request is refused as a duplicate, yet both ad
        // requests go out.
        Assert.Equal([Live, Live, Live, "/ad/track", "/ad/track", "/auth/link_social/socialNetwork"], _kit.Run(5).TakePaths());
        Assert.False(lost.IsComplete || duplicate.IsComplete);
        _kit.Game.ExpectError("HTTP 500").ExpectError("Дублирование запроса");
    }

    [Fact]
    public void A_request_held_by_a_402_is_sent_again_on_recheck_and_reads_its_second_answer()
    {
        RequestHandlerBase.RecheckRequest? recheck = null;
        Queue.requestHandler.OnServerUpdating += callback => recheck = callback;
        var ping = _kit.Answer(Ping, KitRig.Status(402), KitRig.User("new-secret")).Api.Ping();
        var answer = ping.GetResponseAsync();
        // The routine starts before any answer exists. It must outlast the 402, which GetResponse
        // already shows, and finish with the user from the second answer.
        Queue.StartRoutine(answer.Execute());

        Assert.Equal([Ping], _kit.Run(10).TakePaths());
        Assert.Equal(402, ping.GetResponse()!.code!.status);
        recheck!();
        _kit.RunUntil(() => answer.IsFinished);

        Assert.Equal("Ann", answer.Result!.user!.name);
        Assert.Equal(7, ping.GetResponseObject("user")!.GetInt("id"));
    }

    [Fact]
    public void A_single_request_has_three_tries_and_ignores_suspension()
    {
        _kit.Answer(Ping, KitRig.Status(402)).FailThrice(Live, 500).Api.Ping();
        // The 402 has now suspended the queue, so whatever arrives below was sent around it.
        _kit.RunUntil(() => !Queue.IsProcessing).TakeRequests();
        var (lost, delivered) = (new AuthLiveRequest(), new AuthLiveRequest());

        Queue.SingleRequest(lost);
        Assert.Equal([Live, Live, Live], _kit.Run(1).TakePaths());
        // The first request used up the three failures, so this one succeeds at once.
        Queue.SingleRequest(delivered);
        _kit.RunUntil(() => delivered.IsComplete).Game.ExpectError("HTTP 500");

        Assert.False(lost.IsComplete);
    }

    [Fact]
    public void A_request_has_either_form_fields_or_a_raw_body()
    {
        var context = new RequestHttpContext("/find");
        context.AddParamsGet("a", "1");
        context.AddParamsGet("b", "2");
        context.AddParamsGet("a", "3");
        var get = context.GetRequest("http://host", forcePost: false);
        context.AddParamsPost("name", "Ann");

        // The second value for "a" is ignored: the first one given for a name stays.
        Assert.Equal((HttpMethod.Get, "http://host/find?a=1&b=2"), (get.Method, get.Url));
        // One form field is enough to turn the request into a POST, even with forcePost false.
        Assert.Equal(HttpMethod.Post, context.GetRequest("", forcePost: false).Method);
        Assert.Throws<InvalidOperationException>(() => context.SetPostData("{}"));
        // The login request already has a raw body, so the exclusion is checked from the other
        // side too.
        Assert.Throws<InvalidOperationException>(() => new AuthLoginRequest(new()).Request.AddParamsPost("name", "Ann"));
    }
}
