using Shooter.UI;
using Talmora.Bots;
using Talmora.Engine.Storage;
using Talmora.GameFlow;
using Talmora.Tests.GameFlow;
using Template.Saveables;
using Template.Tools;

namespace Talmora.Tests.Bots;

public sealed class LocationRunTests
{
    [Fact]
    public void The_run_starts_the_living_population_against_the_player_and_each_other_and_stores_the_dead_when_left()
    {
        using var test = new TestHost();
        var bots = new[] { BotRig.Build("a"), BotRig.Build("b"), BotRig.Build("c") };
        var manager = SceneObject.Spawn("Bots").Add(new BotManager
        {
            respawnCooldown = 60,
            botsOnLevel = [.. bots.Select(static bot => new BotKey { botId = bot.Name, bot = bot })],
        });
        // The save time is now and the clock is not moved, so none of the 60 minute cooldown has
        // passed and "c" stays dead.
        var record = new BotsRespawnSaveData { saveTime = WallClock.LocalNow, bots = [new BotStatusSaveData { botId = "c", isDead = true }] };
        PreferenceStore.Current.SetString(manager.PrefKey, new JSONObject { { "Bots", record.ToJson() } }.ToString());
        manager.Load();
        var player = test.Spawn(new FakeCharacter());
        var run = test.Spawn(new BattleController
        {
            _player = player,
            inputHandler = new UIInputHandler(),
            lootManager = new FakeLoot([]),
            collectableItemsManager = new FakeCollectables([]),
            botManager = manager,
            _battleSaveManager = test.Spawn(new SaveablesOnScene()),
        });
        run.Enabled = false;

        var battle = run.RunBattle(new BattleInput());
        run.StartRoutine(battle.Execute());
        // No step has run since StartRoutine, so the targets must be set up before the routine
        // first yields. Init is not called by the test either; the run has to bring the bots to
        // life.
        Assert.Equal([player, bots[0], bots[1]], run.FightTargets);
        Assert.Equal(["FakeCharacter (FakeCharacter)", "b"], bots[0].Targets());
        Assert.Equal(["FakeCharacter (FakeCharacter)", "a"], bots[1].Targets());
        Assert.False(bots[2].SceneObject.IsActiveSelf);

        bots[1].Health.Kill();
        // A death must leave the shared list and the other bot's targets at once, again without a
        // step.
        Assert.Equal([player, bots[0]], run.FightTargets);
        Assert.Equal(["FakeCharacter (FakeCharacter)"], bots[0].Targets());
        run.RequestLeave();
        test.Step(2);

        Assert.True(battle.IsFinished);
        Assert.Equal(["a"], manager.AliveBots.Select(static bot => bot.Name));
        // The test never calls Save, so these statuses are the work of the run as it ends: "c"
        // from the record and "b" from the kill.
        Assert.Equal([false, true, true], manager.RespawnSaveData.bots.Select(static status => status.isDead));
    }
}
