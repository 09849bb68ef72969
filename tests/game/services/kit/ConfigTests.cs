/*
 * Checks the kit's configuration and its logger. The server settings are asked for an address
 * under different modes and environments, the validity check is run again after each repair, and
 * the logger is tried in several modes. The test host collects the log lines that these calls
 * write.
 */
using OrbexKit;
using static OrbexKit.ServerConfig;

namespace Talmora.Tests.Services.Kit;

public sealed class ConfigTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0, "local")]
    [InlineData(1, "develop")]
    [InlineData(2, "production")]
    [InlineData(3, null)]
    public void The_environment_chooses_the_base_address_and_says_whether_this_is_production(int environment, string? url)
    {
        // Both server kinds get the same three addresses, so one expected url serves for either
        // mode.
        var server = new ServerConfig
        {
            Mode = ServerMode.StatServer,
            EnvironmentId = environment,
            StatServerConfig = { LocalStatServerUrl = "local", DevelopStatServerUrl = "develop", ProductionStatServerUrl = "production" },
            DedicatedServerConfig = { LocalInstanceUrl = "local", DevelopUrl = "develop", ProductionUrl = "production" },
        };

        Assert.Equal(url, server.GetCurrentUrl());
        server.Mode = ServerMode.DedicatedServer;
        Assert.Equal(url, server.GetCurrentUrl());
        server.Mode = ServerMode.None;
        Assert.Null(server.GetCurrentUrl());

        Assert.Equal(environment == 2 ? "prod" : "test", server.TargetEnvironment);
        // An unknown environment logs an error line and gives null instead of throwing.
        // Environment 3 is looked up once per server kind, hence two lines; mode None adds none.
        Assert.Equal(url is null ? 2 : 0, _host.Logged.Count(entry => entry.Message == $"Unexpected server mode: {environment}"));
        server.Mode = (ServerMode)7;
        // An unknown mode, unlike an unknown environment, does throw.
        Assert.Equal("Unexpected server mode 7", Assert.Throws<NotImplementedException>(server.GetCurrentUrl).Message);
    }

    [Fact]
    public void A_default_configuration_starts_nothing_and_is_not_production()
    {
        var config = new OrbexKitConfig();

        Assert.Equal((ServerMode.None, OrbexKit.Environment.Develop, false), (config.Server.Mode, config.Server.Environment, config.Server.IsProduction));
        Assert.True(config.CheckConfigValid(out var error));
        Assert.Null(error);
        Assert.Null(config.Server.AppId);
    }

    [Fact]
    public void The_check_reports_the_first_fault_it_finds()
    {
        var config = new OrbexKitConfig
        {
            Server = { Mode = ServerMode.StatServer },
            SecondaryAttribution = { EnableSecondaryAttribution = true },
            AttributionConfig = { EnableAttribution = true, IOS_SDKKey = "ios" },
        };
        List<string?> errors = [];
        // Each repair runs after the check that reported its fault, so the next check gets past it
        // to the following one: the app id first, then the app key.
        foreach (var mend in (Action[])[() => config.Server.StatServerConfig.AppId = 5, () => config.SecondaryAttribution.AppKey = "key"])
        {
            Assert.False(config.CheckConfigValid(out var error));
            errors.Add(error);
            mend();
        }

        // The third fault is the missing Android key; the iOS key set above is not enough while
        // attribution is enabled.
        Assert.False(config.CheckConfigValid(out var last));
        config.AttributionConfig.Android_SDKKey = "android";

        Assert.True(config.CheckConfigValid(out _));
        Assert.Equal("5", config.Server.AppId);
        Assert.Equal("App ID is not provided in Stat Server config", errors[0]);
        Assert.Contains("App key", errors[1]);
        Assert.Contains("SDK key", last);
    }

    [Fact]
    public void The_kit_log_hides_information_unless_verbose_and_marks_its_lines()
    {
        // Must not show up in the list below, because the mode is not yet verbose; the warning
        // after it gets through anyway.
        Logger.Log("quiet");
        Logger.LogWarning("warned");
        Logger.Mode = LoggerMode.Verbose;
        Logger.Log("told");
        Logger.LogError("failed");
        _host.ExpectError("[OrbexKit] failed");

        Assert.Equal(
            ["Warning [OrbexKit] warned", "Info [OrbexKit] told", "Error [OrbexKit] failed"],
            _host.Logged.Select(entry => $"{entry.Level} {entry.Message}"));
        // A mode outside the handled ones makes even an error line throw instead of being dropped.
        Logger.Mode = (LoggerMode)2;
        Assert.Throws<NotImplementedException>(() => Logger.LogError("lost"));
    }
}
