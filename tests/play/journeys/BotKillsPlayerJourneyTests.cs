/*
 * Lets a marauder kill a player who does nothing, then checks that it drops its target, lands no
 * further blow on the body, and that the player is alive again in the house scene.
 */
using Talmora.Content.Animations;
using Talmora.Content.Blueprints;
using Talmora.Content.Scenes.House;
using Template.AnimatorTools;

namespace Talmora.Tests.Playing;

public sealed class BotKillsPlayerJourneyTests
{
    [Fact]
    public void A_marauder_beats_a_standing_player_to_death_stops_striking_the_body_and_the_player_wakes_at_home()
    {
        using var meeting = BotMeetings.Arrive();
        var (game, player) = (meeting.Game, meeting.Player);
        var marauder = meeting.Meet(BotKinds.Marauder, ahead: 6);
        var blowsAfterDeath = 0;
        // Subscribed before the fight begins. Only hit events that arrive while the player is
        // already dead are counted, so blows during the fight leave the count at zero.
        marauder.GetInChildren<AnimatorTriggerAndReceiveEvent>()!.AnimationEventReached += id =>
            blowsAfterDeath += id == BotEvents.Hit && !player.IsAlive ? 1 : 0;

        game.WaitUntil(() => !player.IsAlive, limitSeconds: 60);
        // The marauder's fight ends on a target that its choice drops only a frame later: its round must not spin meanwhile.
        game.WaitUntil(() => game.ShownTexts.Contains("You died"), limitSeconds: 5).Wait(1);

        Assert.True(marauder.IsAlive);
        Assert.Null(marauder.TargetSelector!.CurrentTarget);
        Assert.Equal(0, blowsAfterDeath);
        game.ArriveIn(HouseScene.Name);
        Assert.True(game.Host.Scenes.Find<Shooter.Character>()!.IsAlive);
    }
}
