/*
 * Follows one marauder of the camp through a whole encounter: its round, the sighting, the attack,
 * its death and what it leaves behind. The stages share one game and build on each other, so
 * health and experience are noted before the player comes near.
 */
using Korvane.Interactables.ItemContainers;
using Shooter;
using Talmora.Content.Scenes.Woods;
using Talmora.Engine.Input;

namespace Talmora.Tests.Playing;

public sealed class WoodsMarauderJourneyTests
{
    [Fact]
    public void A_marauder_walks_its_round_sees_the_player_runs_at_him_and_hits_him_and_falls_to_his_axe_leaving_its_belongings_and_experience()
    {
        using var game = Play.From(Play.Saved("woods", [("axe", 1)]));
        game.WaitUntilIn(WoodsScene.Name);
        var player = game.Host.Scenes.Find<Character>()!;
        var bot = game.Only("marauder_camp")[0];
        game.Equip("axe");

        // Eight seconds of play must take it more than 2 m from here, still without a target.
        var start = bot.Transform.Position;
        game.Wait(8);
        Assert.True(Vector3.Distance(start, bot.Transform.Position) > 2, $"the marauder should walk its round from {start}, but it is at {bot.Transform.Position}");
        Assert.Null(bot.TargetSelector!.CurrentTarget);

        var health = player.Health.Value;
        var experience = player.Experience.TotalExperience;
        // Where its round comes back towards the road.
        game.WalkTo(new Vector3(-3, 0, -7)).LookAt(bot.Transform, above: 1);
        game.WaitUntil(() => bot.TargetSelector.CurrentTarget == player, limitSeconds: 60);
        // Read as soon as it has a target: it must have noticed him from a distance, not by
        // bumping into him.
        Assert.True(Vector3.Distance(player.Transform.Position, bot.Transform.Position) > 5, $"player {player.Transform.Position}, bot {bot.Transform.Position}");
        game.WaitUntil(() => player.Health.Value < health, limitSeconds: 15);

        // The aim is renewed before each blow because the marauder moves. The loop ends at its
        // death or after 12 blows.
        for (var swing = 0; swing < 12 && bot.IsAlive; swing++)
            game.LookAt(bot.Transform, above: 1.2f).Press(Key.F).Wait(1);
        Assert.False(bot.IsAlive, "four swings of the axe should kill the marauder");
        Assert.Equal(experience + 100, player.Experience.TotalExperience);

        var belongings = bot.GetInChildren<ItemContainer>(includeInactive: true)!;
        // The belongings appear with a delay: still hidden 1 second after the death is noticed,
        // there after 2.5.
        game.Wait(1);
        Assert.False(belongings.SceneObject.IsActiveInHierarchy);
        game.Wait(1.5f);
        Assert.True(belongings.SceneObject.IsActiveInHierarchy);
        game.LookAt(belongings.Transform.Position).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Take all"), string.Join(", ", game.ShownTexts));
    }
}
