using Talmora.Bots;
using Talmora.Content.Blueprints;
using Template.CharacterMovementImpl;

namespace Talmora.Tests.Playing;

/// <summary>A bot with a blade or a bat that runs at the player on the Woods road, where he stands and lets it come.</summary>
public sealed class BotArrivalJourneyTests
{
    /// <summary>Metres from the middle of the player to that of a bot whose body touches his.</summary>
    private const float Touching = 0.35f + 0.3f;

    [Theory]
    [InlineData(nameof(BotKinds.Marauder))]
    [InlineData(nameof(BotKinds.Circler))]
    public void A_bot_that_runs_at_the_player_halts_within_its_reach_clear_of_him_and_strikes_him_from_there(string name)
    {
        var kind = BotKinds.All.Single(kind => kind.Name == name);
        using var meeting = BotMeetings.Arrive();
        var (game, player) = (meeting.Game, meeting.Player);
        var bot = meeting.Meet(kind, ahead: 12);
        var (legs, attack) = (bot.Get<CharacterPropulsionRigidbody>()!, bot.Get<ReachAndAttackBehaviour>()!);
        float Apart() => (bot.Transform.Position - player.Transform.Position).Horizontal.Length();
        var health = player.Health.Value;

        game.WaitUntil(() => legs.CurrentSpeed > kind.RunSpeed * 0.9f, limitSeconds: 5);
        game.WaitUntil(() => attack.IsCoolingDown, limitSeconds: 10);
        var (swungFrom, speed) = (Apart(), legs.CurrentVelocity.Horizontal.Length());
        game.WaitUntil(() => player.Health.Value < health, limitSeconds: 3 * kind.Cooldown);
        var struckFrom = Apart();

        Assert.True(speed < 0.3f, $"the {name} swung while still running at {speed:0.00} m/s");
        Assert.InRange(swungFrom, kind.Reach - 0.3f, kind.Reach);
        Assert.True(MathF.Abs(struckFrom - swungFrom) < 0.05f, $"the {name} slid from {swungFrom:0.00} m to {struckFrom:0.00} m as it struck");
        Assert.True(struckFrom > Touching + 0.3f, $"the {name} struck from {struckFrom:0.00} m, pressed against the player");
    }
}
