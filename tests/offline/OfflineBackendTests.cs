/*
 * Runs the kit's real start-up against the offline backend and reads the backend's journal to see
 * which requests arrived, and in what order. Launch builds each game with the start-up object in
 * its scene; PlaySettings choose the environment or script the backend's outcomes. Preferences and
 * the journal are followed across relaunches to tell a returning player from a fresh install.
 */
using OrbexKit;
using Talmora.Content.Services;
using Talmora.Offline;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Offline;

public sealed class OfflineBackendTests
{
    [Fact]
    public void It_knows_the_token_at_a_later_launch_and_the_device_after_a_reset()
    {
        using var game = Launch().Wait(1);
        var (token, userId) = (PreferencesStorage.Token!, PreferencesStorage.UserId);
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(token));

        // The stored token survives this relaunch, so only a launch request is expected. Clearing
        // the preferences before the next one forces a new install and login.
        game.KillAndRelaunch().Wait(1);
        PreferencesStorage.ClearAll();
        game.Relaunch().Wait(1);

        // The third group has no new_game request: the login after the reset must find the same
        // user, although the install number rises to 2.
        Assert.Equal(
            [
                "/stats/install", "/auth/login", "/auth/new_game", "/stats/send_attribution_data",
                "/auth/launch",
                "/stats/install", "/auth/login", "/stats/send_attribution_data",
            ],
            game.Services.Journal.Read(OfflineBackend.JournalName).Select(entry => entry.Action));
        Assert.Equal((true, userId, 2), (OrbexKitStartUp.IsInitialized, PreferencesStorage.UserId, PreferencesStorage.InstallId));
        Assert.DoesNotContain(token, File.ReadAllText(Path.Combine(game.ProfileFolder, Journal.Name)));
    }

    [Theory]
    [InlineData(ServiceEnvironment.Production, 2)]
    [InlineData(ServiceEnvironment.Development, 1)]
    public void The_kit_starts_in_either_environment_and_attribution_reconnects_after_a_pause(ServiceEnvironment environment, int id)
    {
        using var game = Launch(new PlaySettings { Environment = environment }).WaitUntil(() => OrbexKitStartUp.IsInitialized);
        // Pausing and resuming at once accounts for the second connect. Entries without data leave
        // the trailing space in the expected text.
        game.Host.SetPaused(true);
        game.Host.SetPaused(false);

        Assert.Equal(id, OrbexKitConfig.Get().Server.EnvironmentId);
        Assert.Equal(
            ["customer 1", "store GooglePlay", "connect ", "subscribe ", "connect "],
            game.Services.Journal.Read(OfflineAttribution.JournalName).Select(entry => $"{entry.Action} {entry.Data}"));
    }

    [Theory]
    [InlineData(Outcome.Fail, "HTTP 503")]
    [InlineData(Outcome.Stall, "Request TimeOut")]
    public void It_can_be_scripted_to_let_the_kit_down(Outcome outcome, string error)
    {
        // The outcome applies to every request, whatever its path.
        using var game = Launch(new PlaySettings { Services = services => services.Backend.OutcomeOf = _ => outcome });

        // Sixteen seconds must be enough for a stalled request to reach its timeout; afterwards
        // the network system may not be left processing.
        game.Wait(16).ExpectError(error);

        Assert.False(NetSystem.Instance!.IsProcessing);
    }

    private static Play Launch(PlaySettings? settings = null) =>
        Play.In(scene => scene.Add(ServiceKit.StartUp.Build().SceneObject), settings);
}
