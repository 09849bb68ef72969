/*
 * Plays adverts in a running scene against an offline network and checks the results, the statuses
 * and the journal that the network writes. StartUp brings up the network controller first and then
 * the manager; Run starts a request without waiting for it, and the tests move time on with Step
 * and Wait. Cooldowns are kept in PreferenceStore, which is why several tests look at the
 * InterstitialTimer key to learn whether a show counted.
 */
using Talmora.Content.Services;
using Talmora.Engine.Input;
using Talmora.Engine.Localisation;
using Talmora.Engine.Storage;
using Talmora.GameFlow;
using Talmora.Offline;
using Talmora.Tests.Playing;
using Template.Ads;
using static Template.Ads.PrivacyOptionChoice;
using Request = Template.Tools.Task<Template.Ads.AdsResult>;

namespace Talmora.Tests.Adverts;

public sealed class AdvertTests : IDisposable
{
    private readonly Play _game = Play.In(scene => scene.Add(AdvertServices.Adverts.BuildObject()));
    /// <summary>
    /// The condition given to the manager in StartUp reads this field at each call, so a test can
    /// change it later without initialising again.
    /// </summary>
    private bool _areAdvertsWanted = true;

    /// <summary>
    /// Looked up on each use rather than stored, because a test may relaunch the game and must then
    /// talk to the current instance.
    /// </summary>
    private static AdsManager Manager => AdsManager.Instance!;
    private static AdNetworkController Controller => Manager.Require<AdNetworkController>();

    private OfflineAdNetwork Network => _game.Services.Adverts;
    private List<JournalEntry> Journal => _game.Services.Journal.Read(OfflineAdNetwork.JournalName);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The countdown begins at 3, so 3.1 seconds is just past the end and earns the reward, while
    /// 2.8 seconds is just short of it and counts as skipped.
    /// </summary>
    [Theory]
    [InlineData("en", 3.1f, AdsResult.Finished, "The reward is yours. Close the advert to collect it.")]
    [InlineData("ru", 2.8f, AdsResult.Skipped, "Досмотрите до конца, чтобы получить награду")]
    public void Only_an_advert_watched_to_its_end_is_rewarded(string language, float watched, AdsResult expected, string hint)
    {
        Texts.Language = language;
        StartUp();
        var request = Run(Manager.TryShowRewarded(preloadNextAd: true, "energy"));

        Assert.Equal("3", _game.Step().TextOf("Countdown"));
        Assert.Equal(hint, _game.Wait(watched).TextOf("Hint"));
        Assert.Empty(_game.ClippedLabels);
        // Closing takes the advert off the screen at once, but the request must still be open
        // here. Its result arrives during the two steps that follow.
        Assert.False(_game.Click("Close").IsShown("Advert") || request.IsFinished);

        _game.Step(2);
        Assert.Equal(expected, request.Result);
        // Only the advert watched to its end starts the interstitial cooldown; a skipped one
        // leaves no timer behind.
        Assert.Equal(expected == AdsResult.Finished, PreferenceStore.Current.HasKey("InterstitialTimer"));
        Assert.Equal(AdProcessingStatus.Ready, Controller.RewardedStatus);
        Assert.Equal($"energy_ver_{_game.Host.Options.Version}", PlacementOf("rewarded show"));
    }

    [Fact]
    public void Interstitials_wait_for_the_first_minute_and_for_a_cooldown_that_survives_a_relaunch()
    {
        StartUp();
        Assert.Equal(AdsResult.Failed, Interstitial());
        _game.Wait(60);
        // The next show turns 6 into 1, not 7, so the count starts over. The show after the
        // relaunch brings it to 2, which proves that the count is stored too.
        Manager.InterstitialCount = 6;

        Assert.Equal(AdsResult.Finished, Interstitial());
        Assert.Equal((1, AdProcessingStatus.Idle), (Manager.InterstitialCount, Controller.InterstitialStatus));
        Assert.Equal("Death", PlacementOf("interstitial show"));

        // Time away counts towards the cooldown: 50 seconds away and 65 played make about 115,
        // which is refused, and 6 more make about 121, which is enough. The 65 seconds also exceed
        // the first minute, so only the stored cooldown can be the cause of the refusal.
        _game.KillAndRelaunch(away: TimeSpan.FromSeconds(50));
        StartUp();
        _game.Wait(65);
        Assert.Equal(AdsResult.Failed, Interstitial());
        _game.Wait(6);
        Assert.Equal(AdsResult.Finished, Interstitial());
        Assert.Equal(2, Manager.InterstitialCount);
    }

    [Fact]
    public void The_show_condition_and_the_admin_switches_keep_adverts_off_the_screen()
    {
        // Removes the wait of the first minute, so that a refusal below can only come from the
        // condition or the missing network.
        Manager._interstitialInitialTimer = 0;
        Assert.Equal(AdsResult.Failed, Run(Manager.TryShowRewarded(true, "early")).Result);
        // With the switch on, the same early request that has just failed is granted, though no
        // network has been started.
        Manager.AdminGrantRewarded = Manager.AdminDisableInterstitial = true;
        Assert.Equal(AdsResult.Finished, Run(Manager.TryShowRewarded(true, "early")).Result);

        StartUp();
        // The disabled interstitial still reports Finished, so its caller goes on as after a real
        // one. The refusal two lines below shows that the show condition outranks the switch.
        Assert.Equal(AdsResult.Finished, Interstitial());
        _areAdvertsWanted = false;
        Assert.Equal(AdsResult.Failed, Interstitial());

        // Finished results alone would not prove that nothing was shown. The journal, the count
        // and the missing timer do.
        Assert.DoesNotContain(Journal, entry => entry.Action.EndsWith("show"));
        Assert.Equal(0, Manager.InterstitialCount);
        Assert.False(PreferenceStore.Current.HasKey("InterstitialTimer"));
    }

    [Fact]
    public void A_damaged_cooldown_is_logged_and_ignored()
    {
        // The broken text is stored before StartUp, and the initial wait is zero, so the
        // unreadable timer is the only thing that could hold the interstitial back.
        PreferenceStore.Current.SetString("InterstitialTimer", "{oops");
        Manager._interstitialInitialTimer = 0;
        StartUp();

        _game.ExpectError("holds no timer");
        Assert.Equal(AdsResult.Finished, Interstitial());
    }

    [Fact]
    public void A_show_fails_when_the_advert_is_busy_broken_or_not_loaded()
    {
        StartUp();
        Network.Rewarded.ShowOutcome = Outcome.Fail;
        // The second request starts while the first is still showing and fails on the status. The
        // first fails in the step after it, and as neither preloads a successor, the third finds
        // no advert loaded.
        var (first, second) = (Run(Manager.TryShowRewarded(false, "a")), Run(Manager.TryShowRewarded(false, "b")));
        _game.ExpectError("Trying to show rewarded, but current state is Showing (expected to be Ready)").Step();
        var third = Run(Manager.TryShowRewarded(false, "c"));
        _game.ExpectError("ad is not preloaded");

        Assert.All([first, second, third], request => Assert.Equal(AdsResult.Failed, request.Result));
        Assert.False(PreferenceStore.Current.HasKey("InterstitialTimer"));
    }

    [Fact]
    public void A_reward_does_not_carry_over_to_an_advert_that_is_cancelled()
    {
        StartUp();
        var watched = Run(Manager.TryShowRewarded(true, "a"));
        _game.Wait(3.1f).Click("Close").Step(2);
        // The first request has preloaded this advert and earned its reward. Cancelling now shows
        // that each show begins without the reward of the one before.
        Network.Rewarded.IsCancelled = true;
        var cancelled = Run(Manager.TryShowRewarded(true, "b"));
        _game.Step();

        Assert.Equal((AdsResult.Finished, AdsResult.Skipped), (watched.Result, cancelled.Result));
    }

    [Fact]
    public void Failed_loads_back_off_to_64_seconds_and_both_kinds_share_the_count()
    {
        Network.Interstitials.LoadOutcome = Outcome.Fail;
        StartUp(preload: false);
        Controller.StartPreloadingInterstitial();
        // The seven gaps add up to 190 seconds, so 195 leaves room for the eighth try that closes
        // the last gap.
        _game.Wait(195);

        var tries = Journal.Where(entry => entry.Action == "interstitial load").Select(entry => entry.Time).ToList();
        // Pairs each time with the next one: tries at about 0, 2, 6 and 14 seconds give gaps of 2,
        // 4 and 8. Rounding absorbs the short time that a load itself takes.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], tries.Zip(tries.Skip(1), (a, b) => (int)Math.Round((b - a).TotalSeconds)));

        Controller.StartPreloadingRewarded();
        // The rewarded advert has never failed, yet it inherits the 64-second delay: still loading
        // after 63 seconds, ready after 64.5. Its success sets the shared count back to 0.
        _game.Wait(63);
        Assert.Equal(AdProcessingStatus.Loading, Controller.RewardedStatus);
        _game.Wait(1.5f);
        Assert.Equal((AdProcessingStatus.Ready, 0), (Controller.RewardedStatus, Controller.AdLoadingRetryCount));
    }

    [Fact]
    public void The_games_preload_asks_only_for_the_kinds_that_are_neither_loading_nor_ready()
    {
        StartUp(preload: false);
        var game = new GameController { AdNetworkController = Controller };
        // One kind is already loading when the game first asks, so that call may add only the
        // rewarded load. By the second call both are ready and nothing may be added.
        Controller.StartPreloadingInterstitial();

        game.PreloadAds();
        _game.Step(2);
        game.PreloadAds();
        _game.Step(2);

        Assert.Equal((1, 1), (Loads("interstitial"), Loads("rewarded")));
        Assert.Equal((AdProcessingStatus.Ready, AdProcessingStatus.Ready), (Controller.InterstitialStatus, Controller.RewardedStatus));

        int Loads(string kind) => Journal.Count(entry => entry.Action == $"{kind} load");
    }

    [Fact]
    public void The_network_starts_once_and_only_with_a_key()
    {
        Controller._sdkKey = "";
        Assert.False(Initialize(preload: true).IsRunning);
        Controller.StartPreloadingRewarded();
        _game.ExpectError("SDK Key not provided").ExpectError("AdsSDK is not initialized");

        // The refused attempt must not use up the single start: with a key the next call gets
        // through to the network, and only the call after that is reported as a repeat.
        Controller._sdkKey = "secret";
        Network.StartOutcome = Outcome.Stall;
        var start = Initialize(preload: true);
        Initialize(preload: true);

        _game.ExpectError("Initialization have already been called.").Wait(1);
        Assert.True(start.IsRunning);
        // Four entries after three calls prove that only one of them reached the network.
        Assert.Equal(["consent true", "key ", "user 7", "start "], Journal.Select(entry => $"{entry.Action} {entry.Data}"));
    }

    [Fact]
    public void The_banner_needs_a_condition_that_holds()
    {
        List<bool> states = [];
        Manager.OnBannerStateChanged += states.Add;
        StartUp();
        // StartUp gives no banner condition, and without one the banner stays hidden and raises no
        // event, as the list at the end confirms.
        Manager.TryShowBanner();
        Assert.False(Manager.BannerState);

        Manager.Initialize(Controller, null, canShowBanner: () => true);
        Manager.TryShowBanner();
        Assert.True(Manager.BannerState);
        Manager.HideBanner();

        Assert.Equal([true, false], states);
    }

    private static Routine Initialize(bool preload) =>
        Controller.StartRoutine(Controller.Initialize(preload, preload, "7", Rejected, Accepted, Unknown));

    /// <summary>
    /// Returns as soon as the request is started. Unless it ends at once, the caller has to step
    /// the game before reading Result.
    /// </summary>
    private static Request Run(Request request)
    {
        Manager.StartRoutine(request.Execute());
        return request;
    }

    /// <summary>
    /// The two steps let the network start, and load when preload is true, before the manager
    /// receives the controller.
    /// </summary>
    private void StartUp(bool preload = true)
    {
        Initialize(preload);
        _game.Step(2);
        Manager.Initialize(Controller, () => _areAdvertsWanted);
    }

    /// <summary>
    /// Escape closes the advert if one is showing; a refused request has its result already. With
    /// preloadNextAd false the status falls back to Idle, and each later show needs a new load.
    /// </summary>
    private AdsResult Interstitial()
    {
        var request = Run(Manager.TryShowInterstitial(preloadNextAd: false, "Death"));
        _game.Press(Key.Escape);
        return request.Result;
    }

    /// <summary>
    /// Single throws unless exactly one such entry exists, so this also checks that the show
    /// happened once.
    /// </summary>
    private string? PlacementOf(string action) => (string?)Journal.Single(entry => entry.Action == action).Data!["placement"];
}
