/*
 * Covers the helpers for trying bots out by hand: a respawner that replaces dead bots, a starter
 * that runs a behaviour without a battle, and two keyboard controls for the alert look and
 * attacks. Tests kill bots or press keys, step simulated time, and inspect the scene, the shared
 * list of fighters or the animation. Each test has its own host, released by Dispose.
 */
using Talmora.Bots;
using Talmora.Engine.Animation;
using Talmora.Engine.Input;
using Template.AnimatorTools;
using Template.FightTargets;
using Template.ObservableList;

namespace Talmora.Tests.Bots;

public sealed class TestBotsTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_bot_killed_twice_is_replaced_twice_where_it_first_stood_and_each_copy_joins_the_battle()
    {
        var fighters = new ObservableList<IFightTargetWithHitbox>([PlayerStandIn.Spawn()]);
        var first = BotRig.Build("Anna", at: new Vector3(3, 0, 7));
        first.Join(fighters);
        _test.Spawn(new TestRespawner { _botBlueprint = BotRig.Blueprint("Copy"), _botsToRespawn = [first] });

        first.Health.Kill();
        // The body is moved after death so that a replacement placed at the body would be caught;
        // the copy belongs at (3, 0, 7). The second bot is moved for the same reason.
        first.Transform.Position = new Vector3(9, 0, 9);
        // 4.9 s and then 0.2 s straddle the 5 s delay: the dead bot must still exist before it and
        // be replaced after it.
        _test.Run(4.9f);
        Assert.True(first.SceneObject.Exists);
        _test.Run(0.2f);
        var second = Assert.IsType<Bot>(Assert.Single(fighters.OfType<Bot>()));
        second.Transform.Position = Vector3.Zero;
        second.Health.Kill();
        _test.Run(5.1f);

        var third = Assert.IsType<Bot>(Assert.Single(fighters.OfType<Bot>()));
        Assert.False(first.SceneObject.Exists || second.SceneObject.Exists);
        Assert.True(third.IsAlive && third.SceneObject.IsActiveInHierarchy);
        Assert.Equal(new Vector3(3, 0, 7), third.Transform.Position);
        Assert.Equal(["Player"], third.Targets());
        // The very same list is required, not an equal one, so that later joins and deaths reach
        // the copy.
        Assert.Same(fighters, third.BotContext!.FightTargets);
    }

    [Fact]
    public void A_dead_bot_never_started_is_replaced_by_a_copy_that_is_not_started_either()
    {
        var bot = BotRig.Build("Anna");
        _test.Spawn(new TestRespawner { _botBlueprint = BotRig.Blueprint("Copy"), _botsToRespawn = [bot] });

        bot.Health.Kill();
        _test.Run(5.1f);

        var copy = SceneDirector.Current.FindAll<Bot>().Single();
        // The bot never joined a battle and so had no context to pass on; its copy has none
        // either, though its own behaviour has been run once.
        Assert.Equal(("Copy", null), (copy.Name, copy.BotContext));
        Assert.False(bot.SceneObject.Exists);
        Assert.Equal(1, copy.Behaviour().Runs);
    }

    [Fact]
    public void The_starter_runs_its_behaviour_on_a_bot_that_no_battle_started_until_the_bot_dies()
    {
        var bot = BotRig.Build("Anna");
        var behaviour = bot.SceneObject.Add(new BotRig.Stand());
        bot.SceneObject.Add(new TestBotStarter { _bot = bot, _behaviour = behaviour });
        _test.Step();
        Assert.True(behaviour.IsRunning);

        bot.Health.Kill();
        _test.Step();
        Assert.False(behaviour.IsRunning);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Z_toggles_the_alert_look_and_left_control_plays_an_attack_only_the_second_control_trying_over_one_playing(bool overLast)
    {
        var animator = _test.Spawn(new Animator { Graph = Fighter });
        var receiver = animator.SceneObject.Add(new AnimatorTriggerAndReceiveEvent { _animator = animator });
        var attack = animator.SceneObject.Add(new AnimatorAnimation
        {
            _animatorTriggerAndReceiveEvent = receiver,
            _triggerEventParameter = "Swing",
            _finishAnimationEvent = new("end"),
        });
        var alert = animator.SceneObject.Add(new BotAlertVisuals { _animator = animator });
        if (overLast)
            animator.SceneObject.Add(new TestDirectControl2 { _alertVisuals = alert, _attackAnims = [attack], _animator = animator });
        else
            animator.SceneObject.Add(new TestDirectControl { _alertVisuals = alert, _attackAnims = [attack], _animator = animator });

        Press(Key.Z);
        Assert.True(alert.IsAlert);
        Press(Key.LeftControl);
        Assert.True(attack.IsPlaying);
        // The swing lasts 1 s, so the second press comes while it is still playing.
        // TestDirectControl lets it play on. TestDirectControl2 tries again, which logs three
        // errors and leaves the attack no longer marked as playing.
        _test.Run(0.3f);
        Press(Key.LeftControl);
        if (overLast)
        {
            _test.ExpectError("уже воспроизводится");
            _test.ExpectError("занят");
            _test.ExpectError("уже воспроизводит анимацию");
        }

        Assert.Equal(!overLast, attack.IsPlaying);
        // The receiver can be busy even when the attack no longer counts as playing, so the wait
        // is on the receiver. Only then can a new press start a swing under either control.
        _test.RunUntil(() => !receiver.IsBusy);
        Press(Key.LeftControl);

        Assert.True(attack.IsPlaying);
        Press(Key.Z);
        Assert.False(alert.IsAlert);
    }

    /// <summary>
    /// The clip sends "end" at 1 s, its last moment, which frees the receiver, and the state then
    /// returns to Idle. "Swing" and "end" must match the names given to the attack in the test.
    /// </summary>
    private static readonly AnimationGraph Fighter = new(
        [GraphParameter.Trigger("Swing"), GraphParameter.Float("Alert01", 0)],
        new GraphLayer(
            "Base",
            new GraphState("Idle", null),
            new GraphState("Swing", ClipBuilder.Once(1).Key(0, Pose.Rest)
                .Event<AnimatorTriggerAndReceiveEvent>(1, static receiver => receiver.OnAnimationEvent("end")).Build(),
                Transition.To("Idle").AtEnd()))
        { FromAnyState = [Transition.To("Swing").On("Swing")] });

    /// <summary>
    /// A step follows both the press and the release, so the same key can be pressed again as a new
    /// press. Each call therefore takes two steps of simulated time.
    /// </summary>
    private void Press(Key key)
    {
        _test.Host.Input.ReportKey(key, true);
        _test.Step();
        _test.Host.Input.ReportKey(key, false);
        _test.Step();
    }
}
