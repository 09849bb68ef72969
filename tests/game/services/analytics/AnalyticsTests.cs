/*
 * Follows analytics reports from a Reporter's event to the journals that the offline services
 * write. Most tests raise a report, then compare the platform journal, read through Sent, with the
 * expected event texts. Others look at the backend and attribution journals, which take entries
 * under conditions of their own: the kit must be up and the device reachable, or the attribution
 * service must have been given its key. The game is shared by the steps of one test and disposed
 * after it.
 */
using OrbexKit;
using Talmora.Analytics;
using Talmora.Content.Services;
using Talmora.Offline;
using Talmora.Tests.Playing;
using Template.Ads;
using static Talmora.Analytics.AnalyticsEventType;

namespace Talmora.Tests.Analytics;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// The device starts unreachable, so a test that wants backend traffic must switch it on
    /// itself. The Reporter sits on an inactive object, which is why Report has to search inactive
    /// objects too.
    /// </summary>
    private readonly Play _game = Play.In(
        scene =>
        {
            scene.Add(AdvertServices.Analytics.BuildObject());
            scene.Add("Hidden").Add<Reporter>().SceneObject.SetActive(false);
        },
        new PlaySettings { Services = services => services.Device.IsReachable = false });

    /// <summary>
    /// Reads the journal again at each access, so it reflects what has been sent up to that moment.
    /// </summary>
    private List<string> Sent => EventsOf(OfflineAnalytics.JournalName);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The property is "x" in every row, which shows where it lands in the event: as a value of its
    /// own or inside a name such as level_x. One report may give two events, as startLocation does.
    /// The last three rows pass no texts, so expected is an empty array and the plain report must
    /// send nothing.
    /// </summary>
    [Theory]
    [InlineData(startLocation, "loading_location {'loading_x':''}", "result_location {'start_location':{'x_location':''}}")]
    [InlineData(levelUp, "player_level {'level_x':''}")]
    [InlineData(leaveLocation, "first_interaction_objects {'exit_door_x':''}")]
    [InlineData(craftWorkbench, "craft_workbench {'x':''}")]
    [InlineData(takeItem, "take_interactive_item {'x':''}")]
    [InlineData(blockage, "first_interaction_objects {'clear_rubble':''}")]
    [InlineData(loadingLocation, "loading_location {'x':''}")]
    [InlineData(itemInformation, "click_ui_button {'item_information':''}")]
    [InlineData(buttonClick, "click_ui_button {'x':''}")]
    [InlineData(useWorkbench, "use_workbench {'x':''}")]
    [InlineData(introFinished, "intro_finished {'':''}")]
    [InlineData(tutorial, "tutorial {'x':''}")]
    [InlineData(buyBackpackSlot, "extra_slot_inventory {'x':''}")]
    [InlineData(finishLocation)]
    [InlineData(craftItem)]
    [InlineData(rewardedAds)]
    public void A_plain_report_becomes_its_named_events(AnalyticsEventType type, params string[] expected)
    {
        Report(type, "x");

        Assert.Equal(expected, Sent);
    }

    /// <summary>
    /// Shows which details survive. The reason is nested under "death" but dropped for
    /// "left_himself"; an empty SubProperty loses its level, so the result follows "speed"
    /// directly; a null building key becomes an empty name. The purchase id a.b.c.d.e is shortened
    /// to a.b.c, while a.b stays whole.
    /// </summary>
    [Fact]
    public void Detailed_reports_nest_their_details()
    {
        Report(new AnalyticsFinishLocationEventData(finishLocation) { Location = "woods", Result = "death", Reason = "Hunger" });
        Report(new AnalyticsFinishLocationEventData(finishLocation) { Location = "woods", Result = "left_himself", Reason = "Hunger" });
        Report(new AnalyticsRewardedAdsEventData(AdsResult.Skipped) { Property = "speed", SubProperty = "stove" });
        Report(new AnalyticsRewardedAdsEventData(AdsResult.Failed) { Property = "speed", SubProperty = "" });
        Report(new AnalyticsStartCraftingRecipeEventData(null, "bat"));
        AnalyticsManager.SendBuyIAPComplete("a.b.c.d.e");
        AnalyticsManager.SendBuyIAPComplete("a.b");

        Assert.Equal(
            [
                "result_location {'end_location':{'woods_location':{'death':{'Hunger':''}}}}",
                "result_location {'end_location':{'woods_location':{'left_himself':''}}}",
                "rewarded_ads {'speed':{'stove':{'Skipped':''}}}",
                "rewarded_ads {'speed':{'Failed':''}}",
                "craft_item {'':{'bat':''}}",
                "shop_buy {'a.b.c':''}",
                "shop_buy {'a.b':''}",
            ],
            Sent);
    }

    [Fact]
    public void First_time_events_are_not_repeated_after_a_relaunch()
    {
        // Both launches make the same two reports and the journal holds the events of both. The
        // first gives three events; the second gives just tap_exit_door, because first_start_game
        // and exit_door_house are remembered across the relaunch.
        for (var launch = 0; launch < 2; launch++)
        {
            Report(gameStart);
            Report(leaveLocation, "house");
            _game.Relaunch();
        }

        Assert.Equal(
            [
                "first_start_game {'':''}",
                "loading_location {'tap_exit_door':''}",
                "first_interaction_objects {'exit_door_house':''}",
                "loading_location {'tap_exit_door':''}",
            ],
            Sent);
    }

    [Fact]
    public void The_backend_gets_what_happens_while_the_kit_is_up_and_the_device_online()
    {
        _game.Services.Device.IsReachable = true;
        Report(takeItem, "early");
        _game.ExpectError("NetSystem has not been initialized yet");
        ServiceKit.StartUp.Instantiate();
        _game.Wait(3);

        Report(takeItem, "stick");
        Report(new AnalyticsEventData(tutorial_step) { Property = "60", Description = "sceen_01" });
        _game.Services.Device.IsReachable = false;
        Report(takeItem, "offline");
        Report(tutorial_step, "70");
        _game.Wait(1);

        // Single throws unless exactly one entry matches. These checks therefore also show that
        // "early", raised before the kit started, and "offline", raised with the device
        // unreachable, did not reach /sink, and that step 70 did not reach /funnel.
        var backend = _game.Services.Journal.Read(OfflineBackend.JournalName);
        Assert.Equal("""{"stick":""}""", backend.Single(entry => entry.Action.EndsWith("/sink")).Data!["event"]!["data"]!.ToJsonString());
        var funnel = backend.Single(entry => entry.Action.EndsWith("/funnel")).Data!["event"]!;
        Assert.Equal("tutorial2 60 sceen_01", $"{funnel["type"]} {funnel["elem"]!["step"]} {funnel["elem"]!["description"]}");
        // The three takeItem reports reach the platform journal whatever the state of the kit or
        // the device; the tutorial_step reports add nothing there.
        Assert.Equal(3, Sent.Count);
    }

    [Fact]
    public void Revenue_reaches_the_platform_and_once_it_has_a_key_the_attribution_service()
    {
        // Paid before the attribution service has its key, so 2.5 shows up in the platform journal
        // but not as an attribution event.
        PayImpression(2.5);
        var attribution = SceneObject.Spawn("Attribution").Add<AttributionController>();
        attribution.StartRoutine(attribution.Init(1, "key"));
        PayImpression(0.0012);
        PayImpression(-1);
        // With the Analytics object inactive, the 9 paid next must appear in neither journal. The
        // -1 paid before it gives no revenue event either.
        _game.Find("Analytics").SetActive(false);
        PayImpression(9);

        const string Source = "ad_impression {'ad_platform':'Offline','ad_source':'Offline','ad_unit_name':'unit','ad_format':'banner'";
        Assert.Equal(
            [Source + ",'value':2.5,'currency':'USD'}", Source + ",'value':0.0012,'currency':'USD'}"],
            EventsOf(OfflineAppPlatform.JournalName));
        Assert.Equal(
            ["0", $$"""{"name":"ad_impression_revenue","value":"{{0.0012:F6}}"}""", "-1"],
            _game.Services.Journal.Read(OfflineAttribution.JournalName)
                .Where(entry => entry.Action is "conversion" or "event").Select(entry => entry.Data!.ToJsonString()));
    }

    [Fact]
    public void The_services_start_with_the_game_and_a_failed_platform_is_logged()
    {
        Assert.True(_game.Step().Services.Analytics.IsActivated);
        Assert.True(AppPlatformController.IsInitialized);

        // The outcome must be set before the second controller is spawned, since that controller's
        // start is the one meant to fail.
        _game.Services.AppPlatform.StartOutcome = Outcome.Fail;
        SceneObject.Spawn("Platform").Add<AppPlatformController>();
        _game.Step(2).ExpectError("Could not resolve all AppPlatform dependencies: Unavailable");
    }

    private static void Report(AnalyticsEventType type, string? property = null) =>
        Report(new AnalyticsEventData(type) { Property = property });

    /// <summary>
    /// The search must include inactive objects, because the Reporter's object was switched off
    /// when the scene was built.
    /// </summary>
    private static void Report(IAnalyticsEventData data) => SceneDirector.Current.Find<Reporter>(includeInactive: true)!.Raise(data);

    /// <summary>
    /// Sets the revenue before Show so that the impression carries it, then steps the game before a
    /// later call can change the value.
    /// </summary>
    private void PayImpression(double revenue)
    {
        _game.Services.Adverts.Banners.Revenue = revenue;
        _game.Services.Adverts.Banners.Show("unit");
        _game.Step();
    }

    /// <summary>
    /// Keeps the entries whose action is "event" and writes each as its name and its data, with
    /// double quotes turned into single ones so that expected texts need no escaping: player_level
    /// {'level_x':''}.
    /// </summary>
    private List<string> EventsOf(string service) =>
    [
        .. _game.Services.Journal.Read(service)
            .Where(entry => entry.Action == "event")
            .Select(entry => $"{entry.Data!["name"]} {entry.Data["data"]!.ToJsonString().Replace('"', '\'')}"),
    ];

    /// <summary>
    /// Lets a test raise any report by hand; with no subscriber, Raise does nothing.
    /// </summary>
    private sealed class Reporter : Component, IAnalyticsReporter
    {
        public event Action<IAnalyticsEventData>? AnalyticsEvent;

        public void Raise(IAnalyticsEventData data) => AnalyticsEvent?.Invoke(data);
    }
}
