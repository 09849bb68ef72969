/*
 * Checks when a killed bot returns to the Woods: only time spent away counts, and it adds up over
 * several absences. KillOne kills the first bot and gives its id. The tests then leave by the map
 * with LeaveAndComeBack or close the game with Relaunch, moving the clock meanwhile, and look the
 * bot up again through BotOf. Further cases set the clock back and start from a damaged record.
 */
using Shooter;
using Talmora.Bots;
using Talmora.Content.Scenes.Woods;
using Talmora.Content.Screens;
using Talmora.Engine.Input;

namespace Talmora.Tests.Playing;

/// <summary>A Woods bot killed by the player comes back half an hour of time away later, and not before.</summary>
public sealed class BotRevivalJourneyTests
{
    private static readonly TimeSpan Cooldown = TimeSpan.FromMinutes(30);

    [Fact]
    public void A_killed_bot_is_still_dead_when_the_player_comes_straight_back_and_stands_again_after_its_cooldown_away()
    {
        using var game = Play.From(Play.Saved("woods", [("axe", 1)]));
        var id = KillOne(game);

        LeaveAndComeBack(game, TimeSpan.Zero);
        Assert.False(BotOf(game, id).SceneObject.IsActiveInHierarchy, "the killed bot stands again at once");

        // This makes 28 of the 30 minutes, so the bot must still be down.
        LeaveAndComeBack(game, Cooldown - TimeSpan.FromMinutes(2));
        Assert.False(BotOf(game, id).SceneObject.IsActiveInHierarchy, "the killed bot stands again before its time");

        // The absences add up to 28 + 3 = 31 minutes. Three minutes alone would be far too short,
        // so this also shows that the earlier time was kept.
        LeaveAndComeBack(game, TimeSpan.FromMinutes(3));
        var bot = BotOf(game, id);
        Assert.True(bot.SceneObject.IsActiveInHierarchy && bot.IsAlive, "the killed bot has not come back after its time away");
        Assert.Equal(bot.Health._maxHealth, bot.Health.Value);
    }

    [Fact]
    public void A_killed_bot_stays_dead_across_a_relaunch_and_only_the_time_away_brings_it_back()
    {
        using var game = Play.From(Play.Saved("woods", [("axe", 1)]));
        var id = KillOne(game);

        // Closed again while the Woods are still loading, before their bots are set up.
        game.Relaunch().WaitUntil(() => Scene.Active.Name == WoodsScene.Name, limitSeconds: 30).Relaunch(away: Cooldown - TimeSpan.FromMinutes(10));
        // Twenty minutes away have been counted so far, and the player now spends 60 seconds
        // inside the Woods.
        game.ArriveIn(WoodsScene.Name).Wait(60);
        Assert.False(BotOf(game, id).SceneObject.IsActiveInHierarchy, "the killed bot stands again before its time");

        // The minute spent in the Woods meanwhile does not count.
        game.Relaunch(away: TimeSpan.FromMinutes(9.5)).ArriveIn(WoodsScene.Name);
        // Time away is 20 + 9.5 = 29.5 minutes. Had the minute in the Woods counted, it would be
        // 30.5 and the bot would be standing.
        Assert.False(BotOf(game, id).SceneObject.IsActiveInHierarchy, "the time spent in the location counted towards the revival");

        // One more minute away brings the total to 30.5 and passes the cooldown.
        game.Relaunch(away: TimeSpan.FromMinutes(1)).ArriveIn(WoodsScene.Name);
        Assert.True(BotOf(game, id).SceneObject.IsActiveInHierarchy && BotOf(game, id).IsAlive, "the killed bot has not come back after its time away");
    }

    [Fact]
    public void A_clock_set_back_while_away_only_puts_the_revival_off_by_the_time_it_was_set_back()
    {
        using var game = Play.From(Play.Saved("woods", [("axe", 1)]));
        var id = KillOne(game);

        // A negative absence puts the clock two hours back, which must neither revive the bot nor
        // count as time away.
        game.Relaunch(away: -TimeSpan.FromHours(2)).ArriveIn(WoodsScene.Name);
        Assert.False(BotOf(game, id).SceneObject.IsActiveInHierarchy, "setting the clock back brought the killed bot back");

        // Counting goes on from the clock as it now stands: 31 minutes are enough, where waiting
        // for the old time to come round again would take over two hours.
        game.Relaunch(away: Cooldown + TimeSpan.FromMinutes(1)).ArriveIn(WoodsScene.Name);
        Assert.True(BotOf(game, id).SceneObject.IsActiveInHierarchy, "the time set back is still owed after a whole cooldown away");
    }

    [Fact]
    public void A_record_of_the_dead_that_cannot_be_read_leaves_every_bot_standing()
    {
        // The two store actions run in order, so the cut-off JSON is written after the normal
        // profile, under the key made of the scene's name and "_Bots".
        using var game = Play.From(Play.Saved("woods", []) + (store => store.SetString(WoodsScene.Name + "_Bots", "{\"Bots\":{\"Bots\":7")));
        game.ArriveIn(WoodsScene.Name);

        Assert.All(Scene.Active.FindAll<BotManager>().Single().botsOnLevel, key => Assert.True(key.bot.SceneObject.IsActiveInHierarchy, key.botId));
    }

    /// <summary>Goes after the first of the location's bots with the axe, the others sent away, and gives its id.</summary>
    private static string KillOne(Play game)
    {
        game.WaitUntilIn(WoodsScene.Name).Equip("axe");
        var keys = Scene.Active.FindAll<BotManager>().Single().botsOnLevel;
        // With the others inactive, only the chosen bot can join the fight.
        foreach (var other in keys.Skip(1))
            other.bot.SceneObject.SetActive(false);
        var (bot, player) = (keys[0].bot, game.Host.Scenes.Find<Character>()!);

        // Swinging starts once the bot has picked the player as its target, so that it comes to
        // him and stays within the axe's reach.
        game.WalkTo(bot.Transform.Position, within: 2.5f).LookAt(bot.Transform, above: 1.2f)
            .WaitUntil(() => bot.TargetSelector!.CurrentTarget == player, limitSeconds: 30);
        for (var swing = 0; swing < 15 && bot.IsAlive; swing++)
        {
            player.Health._currentHealth = player.Health._maxHealth;
            game.LookAt(bot.Transform, above: 1.2f).Press(Key.F).Wait(1);
        }

        Assert.False(bot.IsAlive, $"fifteen swings of the axe left {bot} standing");
        game.Wait(3);
        // The id is returned and not the bot, because the scene is loaded again later and the
        // object from this visit no longer stands for the one there.
        return keys[0].botId;
    }

    private static void LeaveAndComeBack(Play game, TimeSpan away)
    {
        game.Approach("Way out", within: 1.6f).Press(Key.E).WaitUntilOnMap();
        // The clock moves while the player is on the map, outside the location, so the whole span
        // is time away.
        game.WallClock.Advance(away);
        game.Click(WorldMapScreen.PinName("woods")).WaitUntil(() => game.IsShown("Action")).Click("Action").ArriveIn(WoodsScene.Name);
    }

    /// <summary>
    /// Searches the active scene, so it has to be called after arrival. The bot is reached through
    /// the manager's list, which also gives it while inactive; a missing or repeated id throws.
    /// </summary>
    private static Bot BotOf(Play game, string id) =>
        Scene.Active.FindAll<BotManager>().Single().botsOnLevel.Single(key => key.botId == id).bot;
}
