/*
 * Checks what the controller does at start-up, apart from the flow between locations. Each test
 * builds a FlowGame, sets switches or handlers on its controller right after launch, and runs on
 * until the house is entered. The results are read from the offline services' journals and the
 * host's log, which show the calls that reached the adverts, analytics and social services.
 */
using OrbexKit;
using Talmora.Offline;
using Template.Tools;

namespace Talmora.Tests.GameFlow;

public sealed class GameControllerTests
{
    [Theory]
    [InlineData(ServiceEnvironment.Production, false, false, false)]
    [InlineData(ServiceEnvironment.Development, true, true, true)]
    public void Outside_production_the_admin_controls_show_the_admin_advert_switches_stay_and_the_adverts_log_verbosely(
        ServiceEnvironment environment, bool isAdminShown, bool areSwitchesKept, bool isVerbose)
    {
        // Both are switched on before the start-up has finished, so the production case can show
        // that it turns them off again.
        using var game = new FlowGame(environment);
        (game.Controller.AdsManager.AdminDisableInterstitial, game.Controller.AdsManager.AdminGrantRewarded) = (true, true);

        game.UntilInLocation(FlowScenes.House);

        Assert.Equal(isAdminShown, UIAdminControl.Enabled);
        Assert.Equal((areSwitchesKept, areSwitchesKept),
            (game.Controller.AdsManager.AdminDisableInterstitial, game.Controller.AdsManager.AdminGrantRewarded));
        // Single also fails if the setting was sent twice.
        Assert.Equal(isVerbose, (bool)game.Services.Journal.Read(OfflineAdNetwork.JournalName).Single(entry => entry.Action == "verbose").Data!);
        Assert.Equal(60, Display.Current.TargetFrameRate);
    }

    [Fact]
    public void The_start_up_waits_for_the_kit_then_names_the_player_to_analytics_and_the_adverts()
    {
        using var game = new FlowGame();
        var started = 0;
        // The launch has already run one step, so the count of 1 below also shows that the event
        // comes later than that step.
        game.Controller.OnControllerStart += () => started++;

        // Reaching the house does not wait for analytics, hence the second condition.
        game.UntilInLocation(FlowScenes.House).Until(() => game.Services.Analytics.IsActivated);

        Assert.True(OrbexKitStartUp.IsInitialized);
        Assert.Equal(1, started);
        Assert.Contains(game.Test.Logged, entry => entry.Message == $"AnalyticsService SetUserProfileID {PreferencesStorage.UserId}");
        Assert.Contains(game.Services.Journal.Read(OfflineAdNetwork.JournalName),
            entry => entry.Action == "user" && entry.Data!.ToString() == PreferencesStorage.UserId.ToString());
        Assert.Single(game.Services.Journal.Read(OfflineSocial.JournalName));
    }

    [Fact]
    public void Without_the_kit_or_a_stored_user_the_game_runs_on_with_adverts_never_started()
    {
        using var game = new FlowGame(hasKit: false);
        var started = 0;
        game.Controller.OnControllerStart += () => started++;

        // Two more seconds give a late start the chance to show itself before its absence is
        // checked.
        game.UntilInLocation(FlowScenes.House).Then(() => game.Test.Run(2));

        Assert.Equal(0, started);
        Assert.DoesNotContain(game.Services.Journal.Read(OfflineAdNetwork.JournalName), entry => entry.Action == "start");
        Assert.DoesNotContain(game.Test.Logged, entry => entry.Message.StartsWith("AnalyticsService SetUserProfileID", StringComparison.Ordinal));
        // These errors belong to a run without the kit: with the adverts not started, the
        // preloading attempts are reported as errors.
        game.Test.ExpectError("no REST client");
        game.Test.ExpectError("preloading interstitial, but AdsSDK is not initialized");
        game.Test.ExpectError("preloading rewarded, but AdsSDK is not initialized");
    }
}
