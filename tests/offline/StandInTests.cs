using Talmora.Engine.Services;
using Talmora.Offline;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Offline;

public sealed class StandInTests
{
    /// <summary>
    /// The social callback carries no status, so on failure it is not called at all, whereas the
    /// platform and referrer callbacks report the error. A stall leaves all three silent.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Succeed, "social platform:Available referrer:utm_source=desktop&utm_medium=organic")]
    [InlineData(Outcome.Fail, "platform:Unavailable referrer:error 1")]
    [InlineData(Outcome.Stall, "")]
    public void The_stand_ins_answer_in_a_later_frame_as_they_are_scripted(Outcome outcome, string expected)
    {
        using var game = Play.In(_ => { }, new PlaySettings
        {
            Services = services => services.Social.StartOutcome = services.AppPlatform.StartOutcome =
                services.Device.ReferrerOutcome = services.Analytics.StartOutcome = outcome,
        });
        var services = game.Services;
        List<string> heard = [];

        services.Social.Initialize(() => heard.Add("social"));
        services.AppPlatform.CheckAndFixDependencies(status => heard.Add($"platform:{status}"));
        services.Device.RequestInstallReferrer(answer => heard.Add($"referrer:{answer.Text ?? $"error {answer.Error!.ResponseCode}"}"));
        // No callback may run inside the request itself, whatever the outcome.
        Assert.Empty(heard);

        game.Step(2);
        Assert.Equal(expected, string.Join(' ', heard));
        // Analytics has no callback here, so its activation flag shows whether the scripted start
        // succeeded.
        Assert.Equal(outcome == Outcome.Succeed, services.Analytics.IsActivated);
    }

    [Fact]
    public void The_journal_keeps_what_the_services_are_told_but_never_their_keys()
    {
        using var game = Play.In(_ => { });
        var services = game.Services;

        services.Analytics.Activate(new MobileAnalyticsConfig("secret-analytics-key", false, 120, true));
        services.Attribution.GetInstance("secret-attribution-key").SendEvent("ad_impression_revenue", "0.5");

        // The journalled settings hold the three other values and omit the key.
        Assert.Equal(
            """{"firstActivationAsUpdate":false,"sessionTimeoutSeconds":120,"logs":true}""",
            services.Journal.Read(OfflineAnalytics.JournalName)[^1].Data!.ToJsonString());
        Assert.Single(services.Journal.Read(OfflineAttribution.JournalName), entry => entry.Action == "event");
        // Both keys contain the word searched for, so one search of the raw file covers them both.
        Assert.DoesNotContain("secret", File.ReadAllText(Path.Combine(game.ProfileFolder, Journal.Name)));
    }
}
