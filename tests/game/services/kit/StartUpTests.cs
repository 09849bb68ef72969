/*
 * Follows the kit's start-up through the requests the server receives and the preferences left
 * behind. A fresh device sends install, login, new game and attribution data; the rig answers
 * login with status 404 by default, which leads on to the new game. With a token stored, launch
 * checks it instead, and session pings follow each minute. Tests script the answers for a path,
 * run game time and compare; a relaunch within a test shows what was stored.
 */
using OrbexKit;
using Talmora.Content.Services;
using Talmora.Engine.Storage;
using Talmora.Offline;
using static OrbexKit.AdvertisingIdHelper;

namespace Talmora.Tests.Services.Kit;

public sealed class StartUpTests
{
    private const string Install = "/stats/install";
    private const string Login = "/auth/login";
    private const string NewGame = "/auth/new_game";
    private const string Launch = "/auth/launch";
    private const string Live = "/auth/live";
    private const string Attribution = "/stats/send_attribution_data";

    /// <summary>
    /// Bodies that yield no usable result: empty, not JSON, an array, a code that is not an object,
    /// and JSON cut off in the middle. The last one holds a plausible id and token, so reading as
    /// far as possible would wrongly store them.
    /// </summary>
    public static TheoryData<string> UselessAnswers =>
        ["", "<html>", "[]", """{"code":"down"}""", """{"code":{"status":0},"user":{"id":9,"token":"cut-secret"""];

    [Fact]
    public void The_first_launch_registers_and_the_second_only_checks_its_token()
    {
        using var kit = new KitRig();
        // The quoted colons stay colons in every culture; bare ones would become the culture's own
        // time separator. Both bodies with a localTime must carry this same second.
        var time = kit.Game.WallClock.Now.LocalDateTime.ToString("yyyy-MM-dd HH':'mm':'ss");
        var first = kit.RunUntil(() => PreferencesStorage.IsAttributionDataSent).TakeRequests();

        // Install, login and new game go out without a token. Attribution data is the first
        // request to carry the one that the new game returned.
        Assert.Equal([(Install, null), (Login, null), (NewGame, null), (Attribution, KitRig.Token)], first.Select(PathAndToken));
        Assert.All(first, request => Assert.Equal(("POST", "application/json"), (request.Method, request.Headers["Content-Type"])));
        // Bodies are compared as exact text, so the order of fields, nulls and number-or-string
        // forms all count. The literals are wrapped only for reading, and ReplaceLineEndings joins
        // the lines again.
        Assert.Equal(
            [
                $$"""
                {"appId":"1","advertising_id":"","attribution_id":null,"board":null,"brand":null,"build":null,"cores":"2",
                "country":null,"cpu":"0","deviceId":"device-1","language":null,"localTime":"{{time}}","manufacturer":null,
                "market":"google","model":null,"operatorCode":null,"operatorName":null,"os_version":null,"phoneNumber":null,
                "product":null,"ram":"4096","serial":null,"start":1,"store_email":"","systemLanguage":"English","time":null,
                "utm_campaign":"","utm_content":"","utm_medium":"organic","utm_source":"desktop","utm_term":"",
                "advertising_id_shared":null,"version":"1.0.0","pluginVersion":"0.6.46","restore":"False","userId":null}
                """.ReplaceLineEndings(""),
                """
                {"appleId":null,"build":0,"deviceId":"device-1","socialNetworkId":null,"googleId":null,"language":null,
                "name":null,"start":true,"v":"1.0.0","appUserId":null,"appId":"1"}
                """.ReplaceLineEndings(""),
                """{"appId":"1","build":0,"deviceId":"device-1","language":null,"start":true,"v":"1.0.0","pluginVersion":"0.6.46"}""",
                $$"""
                {"advertising_id":"","attribution_id":null,"sa_attribution_response":null,"sa_status":null,"sa_sub1":null,
                "sa_sub2":null,"sa_sub3":null,"sa_sub4":null,"sa_sub5":null,
                "sdk_attribution_id":"{{kit.Game.Services.Attribution.AnalyticsInstallationId}}","board":null,"brand":null,
                "build":null,"cores":"2","country":null,"cpu":"0","localTime":"{{time}}","manufacturer":null,"market":"google",
                "model":null,"operatorCode":null,"operatorName":null,"os_version":null,"phoneNumber":null,"product":null,
                "ram":"4096","serial":null,"store_email":"","systemLanguage":"English","time":null,"utm_campaign":"",
                "utm_content":"","utm_medium":"organic","utm_source":"desktop","utm_term":""}
                """.ReplaceLineEndings(""),
            ],
            first.Select(request => request.Body));

        kit.Game.KillAndRelaunch();
        // 59 seconds stop just short of the first session ping, so the token check is the only
        // request.
        var second = Assert.Single(kit.Run(59).TakeRequests());

        Assert.Equal((Launch, KitRig.Token), PathAndToken(second));
        Assert.Equal("""{"version":"1.0.0","pluginVersion":"0.6.46"}""", second.Body);
        Assert.True(OrbexKitStartUp.IsInitialized);
        Assert.Equal(
            (41, 7, "Ann", "g-1"),
            (PreferencesStorage.InstallId, PreferencesStorage.UserId, PreferencesStorage.Username, PreferencesStorage.GoogleId));
        // These 62 seconds bring the total to 121, past the pings at 60 and 120.
        Assert.Equal([(Live, KitRig.Token), (Live, KitRig.Token)], kit.Run(62).TakeRequests().Select(PathAndToken));
    }

    [Fact]
    public void A_401_authorises_again_once_and_later_requests_carry_the_new_token()
    {
        using var kit = new KitRig().Started();
        // Each path gets one refusal, so its next request is answered well. The launch refusal
        // quotes the token, which lets the log check in Dispose cover text that comes from the
        // server too.
        kit.Answer(Live, KitRig.Status(401))
            .Answer(Launch, $$$"""{"code":{"status":401,"message":"{{{KitRig.Token}}} has expired"}}""")
            .Answer(Login, KitRig.User("second-secret"));

        // The 401 on the ping leads to a token check, and only when that is refused as well to a
        // login. The 121 seconds cover two pings: the first is refused and the second carries the
        // new token.
        Assert.Equal(
            [(Live, KitRig.Token), (Launch, KitRig.Token), (Login, null), (Live, "second-secret")],
            kit.Run(121).TakeRequests().Select(PathAndToken));
        Assert.Equal("second-secret", PreferencesStorage.Token);
    }

    [Fact]
    public void A_backend_that_has_forgotten_the_install_is_told_of_it_again()
    {
        // The install answer has no code at all and is still accepted, since 42 replaces the
        // stored 41 below.
        using var kit = new KitRig().Started().FailThrice(Live, 404).Answer(Install, """{"userId":42}""");
        // 65 seconds reach the first ping at 60 and leave time for its three tries and the install
        // after them.
        var requests = kit.Run(65).TakeRequests();

        Assert.Equal([Live, Live, Live, Install], requests.Select(request => request.Path));
        // A first launch sends "False" here; this flag is what marks the install as repeated.
        Assert.Contains("\"restore\":\"True\"", requests[^1].Body);
        Assert.Equal(42, PreferencesStorage.InstallId);
        kit.Game.ExpectError("HTTP 404");
    }

    /// <summary>
    /// Besides the unreadable bodies, three readable ones must be refused: one without any values,
    /// one with an id of the wrong type and an empty token, and one whose good values come with
    /// status 500.
    /// </summary>
    [Theory]
    [MemberData(nameof(UselessAnswers))]
    [InlineData("{}")]
    [InlineData("""{"code":{"status":0},"userId":"x","user":{"id":9,"token":""}}""")]
    [InlineData("""{"code":{"status":500},"userId":5,"user":{"id":9,"token":"bad-secret"}}""")]
    public void A_useless_answer_stores_no_identity_and_the_step_is_tried_again(string answer)
    {
        using var kit = new KitRig().Answer(Install, answer).Answer(Login, answer).Answer(NewGame, answer);
        kit.RunUntil(() => kit.HasLogged("Unexpectedly failed to start new game"));

        // The device id is made on the device, so it is the only key that may exist before a good
        // answer.
        Assert.Equal(["deviceId"], PreferenceStore.Current.Keys);
        Assert.False(AttributionController.HasSdkKey);
        // Nothing was taken before, so this is the whole launch. Login and new game are repeated
        // and now meet the default answers. The install is not repeated in this run.
        Assert.Equal([Install, Login, NewGame, Login, NewGame, Attribution], kit.Run(1).TakePaths());
        ForgiveAll(kit);

        kit.Game.Relaunch();
        // The install left open is sent again, while the token from the second new game needs only
        // a check. Attribution data was delivered last time and stays away.
        Assert.Equal([Install, Launch], kit.Run(1).TakePaths());
        Assert.True(AttributionController.HasSdkKey);
    }

    [Theory]
    [MemberData(nameof(UselessAnswers))]
    public void An_unreadable_answer_neither_costs_the_token_nor_counts_as_delivery(string answer)
    {
        // The first launch has no token to check, so it uses up only the attribution answer. The
        // one for launch waits in the script until the relaunch.
        using var kit = new KitRig().Answer(Attribution, answer).Answer(Launch, answer).Run(1);
        kit.TakeRequests();
        ForgiveAll(kit);

        kit.Game.Relaunch();
        // The first check meets the unreadable answer and is repeated with the token kept; no
        // login follows. Attribution data goes out again because its earlier answer did not count.
        Assert.Equal([Launch, Launch, Attribution], kit.Run(1).TakePaths());
        ForgiveAll(kit);
    }

    [Fact]
    public void A_silent_server_gets_three_tries_of_five_seconds_and_then_nothing()
    {
        // Each null leaves one request hanging, so there is one for each of the three tries.
        using var kit = new KitRig().Answer(Install, null, null, null);
        var (sent, failures) = (new List<float>(), new List<long>());
        NetSystem.onRequestSent += _ => sent.Add(GameTime.UnscaledNow);
        NetSystem.onRequestFailed += failure => failures.Add(failure.ResponseCode);
        // With scaled time standing still, tries at 0, 5 and 10 seconds show that the timeout runs
        // on unscaled time.
        GameTime.Scale = 0;

        // RunUntil would not do here: it holds the game until answers arrive, and these never
        // come.
        kit.Game.Wait(30).ExpectError("Request TimeOut [/stats/install]");

        // Requests for any path are recorded, so three entries also show that login was not sent
        // after the failed install.
        Assert.Equal([0, 5, 10], sent.Select(time => MathF.Round(time - sent[0])));
        // The failure is reported once, after the last try, with code 0 because no HTTP answer
        // came.
        Assert.Equal([0], failures);
        Assert.False(NetSystem.Instance!.IsProcessing || OrbexKitStartUp.IsInitialized);
        Assert.Equal(["deviceId"], PreferenceStore.Current.Keys);
    }

    /// <summary>
    /// At 4.5 seconds the held answer still counts and gives id 99. At 5.5 the try has timed out, a
    /// second install gets the default id 41, and the late 99 is ignored.
    /// </summary>
    [Theory]
    [InlineData(4.5f, 99, 1)]
    [InlineData(5.5f, 41, 2)]
    public void A_slow_answer_counts_only_within_five_seconds(float delay, int installId, int installs)
    {
        using var kit = new KitRig();
        var release = kit.Hold(Install, """{"code":{"status":0},"userId":99}""");
        var isSent = false;
        NetSystem.onRequestSent += request => isSent |= request is StatsInstallRequest;
        kit.Game.WaitUntil(() => isSent);
        // The delay must start only once the server holds the request. Arrival is awaited in real
        // time, the delay in game time.
        kit.AwaitArrival(Install).Game.Wait(delay);

        release();
        kit.RunUntil(() => OrbexKitStartUp.IsInitialized);

        Assert.Equal(installId, PreferencesStorage.InstallId);
        Assert.Equal(installs, kit.TakePaths().Count(path => path == Install));
        if (installs > 1)
            kit.Game.ExpectError("Request TimeOut [/stats/install]");
    }

    [Fact]
    public void A_stored_empty_token_is_checked_rather_than_replaced()
    {
        using var kit = new KitRig(profile: store =>
        {
            store.SetInt("installId", 41);
            store.SetString("token", "");
        });

        kit.RunUntil(() => OrbexKitStartUp.IsInitialized);

        // An empty token is sent as no header at all, hence the null. Attribution is filtered out
        // because the run stops at initialisation without waiting for it.
        Assert.Equal([(Launch, null)], kit.TakeRequests().Where(request => request.Path != Attribution).Select(PathAndToken));
        Assert.Equal("", PreferencesStorage.Token);
    }

    /// <summary>
    /// 121 seconds pass the marks at 60 and 120, which makes two pings. Run counts unscaled
    /// seconds, so with a scale of 0 it still ends, but no play time builds up.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 2)]
    [InlineData(true, 0, 0)]
    [InlineData(false, 1, 0)]
    public void Play_time_is_reported_each_minute_of_running_game_time(bool isTracked, float timeScale, int pings)
    {
        using var kit = new KitRig(config => config.SessionTracking.EnableSessionTracking = isTracked).Started();
        GameTime.Scale = timeScale;

        Assert.Equal(pings, kit.Run(121).TakePaths().Count(path => path == Live));
    }

    [Fact]
    public void A_broken_or_absent_configuration_sends_nothing()
    {
        // The block ends this game before the next rig starts, since the kit's configuration and
        // instances are reached through statics.
        using (var kit = new KitRig(config => config.Server.StatServerConfig.AppId = StatServerConfig.NoAppId))
        {
            Assert.Empty(kit.Run(1).TakeRequests());
            kit.Game.ExpectError("[OrbexKit] App ID is not provided");
        }

        using var without = new KitRig(config => config.Server = new ServerConfig());
        Assert.Empty(without.Run(1).TakeRequests());
        Assert.False(OrbexKitRestAPI.Exists || OrbexKitStartUp.IsInitialized);
    }

    [Fact]
    public void A_second_start_up_object_gives_way()
    {
        using var kit = new KitRig().Started();
        // The first start-up object is still alive; if the second stayed as well, its requests
        // would show up below.
        var duplicate = ServiceKit.StartUp.Instantiate();

        Assert.Empty(kit.Run(1).TakeRequests());
        Assert.True(duplicate.IsDestroyed);
    }

    [Fact]
    public void The_install_waits_for_the_consent_and_the_user_id_that_the_game_supplies()
    {
        using var kit = new KitRig(config =>
        {
            config.LogLevel = LoggerMode.Verbose;
            config.Stat = new() { UseExternalUserId = true, ADIDContestMode = StatConfig.AdvertisingIdContestMode.EXTERNAL };
        }).Run(1);
        // Without the two external values not even the API object is made, so the game cannot send
        // requests through it yet.
        Assert.False(OrbexKitRestAPI.Exists);

        OrbexKitStartUp.ExternalAdvertisingIdSharingStatus = AdvertisingIdSharingStatus.Rejected;
        // The consent alone is not enough; the user id is still missing.
        Assert.Empty(kit.Run(1).TakeRequests());

        OrbexKitStartUp.ExternalUserId = "900";
        var requests = kit.Run(1).TakeRequests();
        // The pattern relies on the consent standing before the user id in the body.
        Assert.Matches("\"advertising_id_shared\":\"False\".*\"userId\":\"900\"", requests[0].Body);
        Assert.Contains("\"appUserId\":\"900\"", requests[1].Body);
        Assert.Equal("900", OrbexKitEvents.GetEventMeta().User.id);
        Assert.True(kit.HasLogged("[OrbexKit] Initialization complete."));
    }

    [Fact]
    public void A_child_is_known_only_by_a_random_id()
    {
        using var kit = new KitRig(config => config.Stat.EnableChildMode = true).Started();

        // The rig's device calls itself "device-1", so forty hex digits prove that its own id was
        // not used. The Google id stays null although the new-game answer contains one.
        Assert.Matches("^[0-9a-f]{40}$", PreferencesStorage.DeviceId);
        Assert.Null(PreferencesStorage.GoogleId);
    }

    [Fact]
    public void A_failing_referrer_and_attribution_service_do_not_stop_the_start_up()
    {
        using var kit = new KitRig(script: services =>
            services.Device.ReferrerOutcome = services.Attribution.ConnectOutcome = Outcome.Fail);

        // Started is the real check: it fails unless the kit is initialised and attribution data
        // has been sent.
        kit.Started().Game.ExpectError("Failed to get install referrer: error 1").ExpectError("refused the connection");
    }

    /// <summary>
    /// A null token means that the header was absent.
    /// </summary>
    private static (string, string?) PathAndToken(ReceivedRequest request) =>
        (request.Path, request.Headers.GetValueOrDefault("token"));

    /// <summary>Bad answers are logged as errors, but nothing may have thrown.</summary>
    private static void ForgiveAll(KitRig kit)
    {
        Assert.False(kit.HasLogged("Exception"));
        if (kit.Game.Logged.Any(entry => entry.Level == LogLevel.Error))
            kit.Game.ExpectError("");
    }
}
