/*
 * Tests aim assist and auto-fire with a pistol against one marauder that does not know the player.
 * The measure throughout is OffBy, the angle between the view and a point: LookBeside sets a known
 * offset, and the test then sees whether the view closes it. The same offset is tried again on the
 * dead body, where the view must stay put and no round may be spent.
 */
using Shooter.UI;
using Talmora.Content.Blueprints;

namespace Talmora.Tests.Playing;

public sealed class BotAimJourneyTests
{
    private const string Rounds = "Hand 1/Item/Figure";

    /// <summary>Metres above a bot's feet that the aim assist draws the view to.</summary>
    private const float Chest = 1.3f;

    [Fact]
    public void Aim_assist_draws_the_view_onto_a_bot_near_the_crosshair_and_auto_fire_shoots_it_dead_and_then_neither_acts_on_the_body()
    {
        using var meeting = BotMeetings.Arrive(("pistol", 1), ("pistol_bullet", 24));
        var game = meeting.Game.Equip("pistol").Reload();
        var bot = meeting.Meet(BotKinds.Marauder, ahead: 9, knowsPlayer: false);
        game.Wait(1);

        // The view starts about 4° off and must end at under a quarter of that, roughly 1°.
        var off = LookBeside(game, bot.Transform.Position + Vector3.Up * Chest, degrees: 4);
        game.Wait(1);
        Assert.True(OffBy(game, bot.Transform.Position + Vector3.Up * Chest) < off / 4, $"the view stayed {OffBy(game, bot.Transform.Position + Vector3.Up * Chest)}° off the bot");
        // Still a full eight rounds: aim assist alone does not shoot.
        Assert.Equal("8", game.TextOf(Rounds));

        game.Host.Scenes.Find<UIInputHandler>()!.autoFireToggle.IsOn = true;
        // Runs for at most 15 seconds of frames. The loop only aims and reloads, so each shot
        // comes from auto-fire; 24 bullets fill the gun three times.
        for (var frame = 0; frame < 15 / TestHost.FrameTime && bot.IsAlive; frame++)
        {
            if (game.TextOf(Rounds) == "0")
                game.Reload();
            game.LookAt(bot.Transform, above: Chest, toleranceDeg: 1).Step();
        }

        Assert.False(bot.IsAlive, $"auto-fire left the bot with {bot.Health.Value} health and {game.TextOf(Rounds)} rounds in the gun");
        game.Wait(3);
        // Read after the fall, since the chest is no longer where it was when the bot stood.
        var (rounds, body) = (game.TextOf(Rounds), bot.Bodyparts.UpperChest.Position);
        game.LookAt(body).Wait(2);
        Assert.Equal(rounds, game.TextOf(Rounds));

        off = LookBeside(game, body, degrees: 4);
        game.Wait(1);
        Assert.Equal(off, OffBy(game, body), 0.5f);
    }

    /// <summary>Looks a few degrees to the right of a point, and gives how far off it the view is.</summary>
    private static float LookBeside(Play game, Vector3 point, float degrees)
    {
        // Turning the line of sight about the vertical axis keeps the distance. The angle is
        // measured afterwards because LookAt may stop up to 1° short.
        var beside = game.Eyes.Position + Quaternion.Euler(0, degrees, 0) * (point - game.Eyes.Position);
        game.LookAt(beside, toleranceDeg: 1);
        return OffBy(game, point);
    }

    private static float OffBy(Play game, Vector3 point) => Vector3.Angle(game.Eyes.Forward, point - game.Eyes.Position);
}
