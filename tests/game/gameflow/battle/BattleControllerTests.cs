/*
 * Checks how a battle run starts, ends and saves, mostly through BattleScene, which puts a real
 * BattleController among fakes. Start launches the run as a routine, requests made after it are
 * weighed at a later step, and Result then gives the outcome as text. The fakes write to one
 * shared journal, so the order of calls across player, loot, collectables and bots is compared as
 * a single list. The last test opens a scene by name instead and lets the controller run by
 * itself.
 */
using Talmora.GameFlow;

namespace Talmora.Tests.GameFlow;

public sealed class BattleControllerTests
{
    /// <summary>
    /// The words only switch actions on; these run in the order die, leave, reset. "die leave"
    /// still ends as a death and "die reset" as a reset, so a reset outranks a death and a death
    /// outranks leaving. An empty hunger or thirst changes the cause from Killed to Hunger.
    /// </summary>
    [Theory]
    [InlineData("leave", "BattleResult_ExitToWorldMap")]
    [InlineData("reset", "BattleResult_ResetGame")]
    [InlineData("die", "BattleResult_PlayerDeath (Killed)")]
    [InlineData("die starving", "BattleResult_PlayerDeath (Hunger)")]
    [InlineData("die thirsty", "BattleResult_PlayerDeath (Hunger)")]
    [InlineData("die leave", "BattleResult_PlayerDeath (Killed)")]
    [InlineData("die reset", "BattleResult_ResetGame")]
    public void The_first_request_of_a_frame_that_matters_most_names_the_result(string requests, string expected)
    {
        using var test = new TestHost();
        var scene = new BattleScene(test).Start();
        // With no delay, a death can already end the run at the step where the other requests are
        // weighed.
        scene.Controller.respawnDelay = 0;
        // The needs are emptied before the kill, so they are already at zero when the cause of
        // death is determined.
        if (requests.Contains("starving"))
            scene.Player.Hunger.Value = 0;
        if (requests.Contains("thirsty"))
            scene.Player.Thirst.Value = 0;

        if (requests.Contains("die"))
        {
            scene.Player.Health.Kill();
            test.Step();
        }

        if (requests.Contains("leave"))
            scene.Controller.RequestLeave();
        if (requests.Contains("reset"))
            scene.Controller.RequestResetGame();
        test.Step();

        Assert.Equal(expected, scene.Result);
    }

    [Fact]
    public void A_run_revives_a_dead_player_then_restores_the_scene_then_starts_the_bots_and_saves_it_all_on_the_way_out()
    {
        using var test = new TestHost();
        var scene = new BattleScene(test, bots: 2);
        // Killed before the start, so the run itself has to find the player dead and revive them
        // before it loads anything.
        scene.Player.Health.Kill();

        scene.Start();
        // The 3 in both entries is the ExperienceLevel of the fake character, passed on as the
        // player level.
        Assert.Equal(
            ["player init, dead", "player revive", "bots init", "loot load", "loot setup 3", "collectables load", "collectables init 3",
             "bot1 run", "bot2 run"],
            scene.Journal);
        Assert.Equal([scene.Player, .. scene.Bots], scene.Controller.FightTargets);
        // The bots hold the same collection as the controller, not a copy, so those who fall or
        // return later show up for them too.
        Assert.All(scene.Bots, bot => Assert.Same(scene.Controller.FightTargets, bot.Context!.FightTargets));

        scene.Journal.Clear();
        scene.Controller.RequestResetGame();
        test.Step();
        Assert.Equal(["loot save", "bots save", "collectables save"], scene.Journal);
    }

    [Fact]
    public void Without_saving_nothing_is_loaded_or_saved_and_a_loot_manager_that_is_off_is_skipped_with_a_warning()
    {
        using var test = new TestHost();
        var scene = new BattleScene(test, isSaving: false);
        scene.Loot.IsActive = false;

        scene.Start();
        scene.Controller.RequestLeave();
        test.Step();

        // Loading depends on saving but setting up does not, so the collectables are still
        // initialised. "loot setup 3" is absent because the loot manager is off.
        Assert.Equal(["player init, alive", "collectables init 3"], scene.Journal);
        Assert.Contains(test.Logged, entry => entry.Level == LogLevel.Warning && entry.Message == "LootManager is not setup");
        Assert.Equal("BattleResult_ExitToWorldMap", scene.Result);
    }

    [Fact]
    public void The_fallen_leave_the_fight_and_the_run_ends_a_respawn_delay_after_the_player_died()
    {
        using var test = new TestHost();
        var scene = new BattleScene(test, bots: 2).Start();

        scene.Bots[0].Health.Kill();
        scene.Player.Health.Kill();
        // Both deaths are taken out of the targets at once, before any step has run.
        Assert.Equal([scene.Bots[1]], scene.Controller.FightTargets);

        // The delay keeps its default here, and the two runs bracket it: no result after 2.9
        // seconds, a result by 3.1.
        test.Run(2.9f);
        Assert.Null(scene.Result);
        test.Run(0.2f);
        Assert.Equal("BattleResult_PlayerDeath (Killed)", scene.Result);
    }

    [Fact]
    public void A_player_brought_back_by_a_control_fights_again()
    {
        using var test = new TestHost();
        var scene = new BattleScene(test).Start();
        scene.Player.Health.Kill();

        // No step runs between the death and this call, so the run cannot end on the death first.
        // The call has to revive the player and also put them back among the targets.
        scene.Controller.RespawnPlayer(scene.Player);

        Assert.True(scene.Player.IsAlive);
        Assert.Equal([scene.Player], scene.Controller.FightTargets);
    }

    [Fact]
    public void A_location_opened_on_its_own_shows_the_admin_controls_and_starts_over_once_left()
    {
        // Each build of the scene adds its controller here, so a second entry proves that the
        // location was built again.
        List<BattleController> runs = [];
        var content = new ContentLibrary().AddScene("Woods", scene =>
        {
            var location = scene.Add("Location");
            var player = location.Add(new FakeCharacter());
            runs.Add(location.Add(new BattleController
            {
                _player = player,
                inputHandler = new Shooter.UI.UIInputHandler(),
                lootManager = new FakeLoot([]),
                collectableItemsManager = new FakeCollectables([]),
                _battleSaveManager = location.Add<Template.Saveables.SaveablesOnScene>(),
            }));
        });
        using var test = new TestHost(content);
        test.Host.Scenes.Open("Woods");
        test.Step(2);
        Assert.True(Template.Tools.UIAdminControl.Enabled);

        runs[0].RequestLeave();
        test.Step(3);

        Assert.Equal(2, runs.Count);
        // The new run must replace the old one, not play beside it.
        Assert.True(runs[0].IsDestroyed);
    }
}
