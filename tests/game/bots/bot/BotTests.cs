/*
 * Takes complete bots from BotRig through joining a battle, dying, being disabled and being
 * stopped. The list _fighters is the battle: it holds the player from the constructor on, and Join
 * adds a bot, arranges its removal at death and runs it. A running bot listens to that list and
 * keeps detected targets of its own, so the tests change the list and read the targets by name.
 */
using Talmora.Bots;
using Talmora.GameFlow;
using Template.FightTargets;
using Template.ObservableList;

namespace Talmora.Tests.Bots;

public sealed class BotTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly ObservableList<IFightTargetWithHitbox> _fighters = [];
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the player is spawned.
    /// </summary>
    private readonly PlayerStandIn _player = PlayerStandIn.Spawn();

    public BotTests() => _fighters.Add(_player);

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Bots_joined_one_after_another_follow_the_battle_and_leave_themselves_out()
    {
        var (anna, boris) = (BotRig.Build("Anna"), BotRig.Build("Boris"));

        anna.Join(_fighters);
        Assert.Equal(["Player"], anna.Targets());
        boris.Join(_fighters);

        // Boris reaches Anna through the change of the list, while he himself finds her already
        // there when he starts.
        Assert.Equal(["Player", "Boris"], anna.Targets());
        Assert.Equal(["Player", "Anna"], boris.Targets());
        Assert.Same(_fighters, anna.BotContext!.FightTargets);
    }

    [Fact]
    public void A_dead_bot_is_dropped_by_every_started_bot_itself_included()
    {
        var (anna, boris) = (BotRig.Build("Anna"), BotRig.Build("Boris"));
        anna.Join(_fighters);
        boris.Join(_fighters);

        boris.Health.Kill();

        Assert.Equal([_player, anna], _fighters);
        Assert.Equal(["Player"], anna.Targets());
        // Boris keeps the targets he had when he died; he no longer follows the list.
        Assert.Equal(["Player", "Anna"], boris.Targets());
        // The behaviour looks at its stop condition only when it is resumed, so its end shows one
        // step later.
        _test.Step();
        Assert.False(boris.Behaviour().IsRunning);
        Assert.True(anna.Behaviour().IsRunning);
    }

    [Fact]
    public void A_replaced_content_is_taken_whole_and_a_clear_drops_everyone()
    {
        var anna = BotRig.Build("Anna");
        anna.Join(_fighters);
        var stranger = PlayerStandIn.Spawn("Stranger");

        _fighters.Set([stranger, anna]);
        // The new content is added as a whole: the player stays a target though the list has lost
        // him, and Anna appears among her own.
        Assert.Equal(["Player", "Stranger", "Anna"], anna.Targets());

        _fighters.Clear();
        Assert.Empty(anna.Targets());
    }

    [Fact]
    public void A_disabled_bot_stops_its_behaviour_and_the_list_until_it_is_run_again_and_then_follows_it_once()
    {
        var anna = BotRig.Build("Anna");
        anna.Join(_fighters);
        Assert.Equal(1, anna.Behaviour().Runs);

        anna.SceneObject.SetActive(false);
        _fighters.Add(PlayerStandIn.Spawn("Late"));
        // Enabling starts the behaviour again but not the following of the list, so "Late" stays
        // unknown until the next Run.
        anna.SceneObject.SetActive(true);

        Assert.Equal(2, anna.Behaviour().Runs);
        Assert.Equal(["Player"], anna.Targets());

        anna.Run(default, anna.BotContext!);
        // The second Run must not subscribe twice or add targets again, or "Later" and the others
        // would be listed more than once.
        anna.Run(default, anna.BotContext!);
        _fighters.Add(PlayerStandIn.Spawn("Later"));
        Assert.Equal(["Player", "Late", "Later"], anna.Targets());
    }

    [Fact]
    public void A_stop_request_ends_the_behaviour_and_every_later_run_at_once()
    {
        var anna = BotRig.Build("Anna");
        anna.Stop();
        _test.Step();
        Assert.False(anna.Behaviour().IsRunning);

        // The request outlasts disabling: the behaviour is started a second time, finds the stop
        // condition true at its first check and ends without waiting a frame.
        anna.SceneObject.SetActive(false);
        anna.SceneObject.SetActive(true);

        Assert.Equal(2, anna.Behaviour().Runs);
        Assert.False(anna.Behaviour().IsRunning);
    }

    [Fact]
    public void A_death_is_told_alive_state_first_then_to_the_bot_and_the_battle_and_the_loot_shows_after_its_delay_whatever_the_body_does()
    {
        var anna = BotRig.Build("Anna");
        List<string> heard = [];
        anna.IsAliveChangedEvent += target => heard.Add($"alive {target.IsAlive}");
        anna.DeathEvent += (bot, result) => heard.Add($"death {result.IsKill}");
        ((IBattleBot)anna).DeathEvent += (bot, result) => heard.Add($"battle {bot == anna}");
        var loot = anna.itemsContainer!;

        anna.Health.Kill();
        Assert.Equal(["alive False", "death True", "battle True"], heard);
        // By 1.9 s the death animation of 1 s is over and the body is switched off, but the loot
        // is still hidden. It has to show by 2.1 s, which puts the delay at about 2 s.
        _test.Run(1.9f);
        Assert.False(anna.Hitbox.Transform.SceneObject.IsActiveSelf);
        Assert.False(loot.IsActiveSelf);
        _test.Run(0.2f);

        // Asks for the whole hierarchy, because the loot sits beside the body and must show while
        // the body is off.
        Assert.True(loot.IsActiveInHierarchy);
    }

    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(2, 1, true)]
    [InlineData(0, 0, false)]
    public void A_bot_is_the_enemy_of_another_team_only(int team, int otherTeam, bool isEnemy)
    {
        var anna = BotRig.Build("Anna", team);
        Assert.Equal(isEnemy, anna.IsEnemy(BotRig.Build("Boris", otherTeam)));
        // Never spawned, since the comparison needs only the team number.
        Assert.Equal(isEnemy, anna.IsEnemy(new PlayerStandIn { TeamId = otherTeam }));
    }

    [Fact]
    public void The_auto_fire_adapter_lets_the_player_aim_at_a_living_bot_only()
    {
        var anna = BotRig.Build("Anna");
        var adapter = anna.Hitbox.Transform.SceneObject.Add(new BotAutoFireAdapter { _bot = anna });
        Assert.True(adapter.IsTargetable);

        anna.Health.Kill();
        // The same adapter is asked again, so it has to follow the bot's state instead of keeping
        // its first answer.
        Assert.False(adapter.IsTargetable);
    }
}
