/*
 * Checks ReachAndAttackBehaviour, whose Run gives a task that brings the bot within reach of a
 * target, plays a series of attack animations and applies the attack at each "hit" event. The
 * rig's Walker does the moving and counts its chases, and a BotAttack of 10 damage deals the
 * blows, so the target's health tells how many have landed. A test either runs the task to its end
 * with Finish, or starts its routine and moves, kills or stops something on the way before it
 * reads the result.
 */
using Talmora.Bots;
using Talmora.Items;
using Template.CharacterFight;

namespace Talmora.Tests.Bots.Attacks;

public sealed class ReachAndAttackTests : IDisposable
{
    private readonly FightRig _rig = new();
    private readonly FightRig.Walker _walker;
    private readonly ReachAndAttackBehaviour _step;

    public ReachAndAttackTests()
    {
        _walker = _rig.Attacker.Add(new FightRig.Walker());
        var blow = _rig.Attacker.Add(new BotAttack
        {
            _attackerFightTarget = _rig.Attacker,
            _meleeWeapon = new MeleeWeaponItemDescriptor { _damage = 10 },
        });
        _step = _rig.Attacker.Add(new ReachAndAttackBehaviour
        {
            _pathfindingMovement = _walker,
            _rotateTowardsTargetRoot = _rig.Attacker.Transform,
            _attackImpl = blow,
            _attacks = [_rig.Animation("Swing", "hit")],
        });
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The third number is the time spent before the last swing: none when the target is in reach,
    /// about 1 s to walk from 6 to 2, and two whole swings in a burst of 3, whose blows take 3 * 10
    /// from the health.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1, 0, 90)]
    [InlineData(6, 1, 1, 90)]
    [InlineData(1.5f, 3, 2 * FightRig.SwingSec, 70)]
    public void The_bot_closes_in_and_applies_its_attack_at_each_hit_of_the_series(float distance, int burst, float after, float health)
    {
        var target = _rig.TargetAt(new Vector3(0, 0, distance));
        _step._burst = burst;

        var result = _rig.Finish(_step.Run(target, null));

        Assert.IsType<CastResult_Success>(result);
        Assert.Equal(health, target.Health.Value);
        Assert.Equal(after + FightRig.SwingSec, GameTime.Now, 0.1f);
        // A bot that had to walk stops just inside the reach of 2, while one that began at 1.5
        // stays where it was; the lower bound covers both.
        Assert.InRange(Vector3.Distance(_walker.Transform.Position, target.Transform.Position), MathF.Min(distance, 1.9f), 2);
    }

    [Fact]
    public void A_target_that_steps_away_during_the_cooldown_is_chased_again_before_the_next_series()
    {
        var target = _rig.TargetAt(new Vector3(0, 0, 2));
        _rig.Finish(_step.Run(target, null));
        var chases = _walker.Chases;

        var task = _step.Run(target, null);
        var routine = _rig.Test.Start(task.Execute());
        // The first series has just ended, so 0.1 s into the second run the bot is still waiting
        // out its cooldown.
        _rig.Test.Run(0.1f);
        target.Transform.Position = new Vector3(0, 0, 6);
        _rig.Test.RunUntil(() => !routine.IsRunning);

        // One chase belongs to the start of the run, though the target was in reach, and one to
        // its step away. The bot ends 2 short of the target's new place at z = 6.
        Assert.Equal(chases + 2, _walker.Chases);
        Assert.Equal(80, target.Health.Value);
        Assert.InRange(_walker.Transform.Position.Z, 4, 4.1f);
    }

    /// <summary>
    /// At (4, 0, 4) the target is about 5.7 away and at 45 degrees, out of the reach of 2; at (1,
    /// 0, 1) it is about 1.4 away and can be struck without a step.
    /// </summary>
    [Fact]
    public void A_bot_that_holds_its_post_walks_nowhere_but_turns_to_follow_a_target_out_of_reach_and_strikes_once_it_comes()
    {
        _step._chasesIntoReach = false;
        var target = _rig.TargetAt(new Vector3(4, 0, 4));
        var task = _step.Run(target, null);
        var routine = _rig.Test.Start(task.Execute());

        // Long enough to tell holding from chasing, as a chasing bot covers 4 units in about a
        // second.
        _rig.Test.Run(3);
        Assert.True(routine.IsRunning);
        Assert.Equal(0, _walker.Chases);
        Assert.Equal(Vector3.Zero, _walker.Transform.Position);
        Assert.Equal(45, _rig.Attacker.Transform.Euler.Y, 3f);
        Assert.Equal(100, target.Health.Value);

        target.Transform.Position = new Vector3(1, 0, 1);
        _rig.Test.RunUntil(() => !routine.IsRunning);

        Assert.IsType<CastResult_Success>(task.Result);
        Assert.Equal(90, target.Health.Value);
        Assert.Equal(Vector3.Zero, _walker.Transform.Position);
    }

    [Fact]
    public void Its_log_tells_the_reach_and_each_blow_s_animation_hit_and_end()
    {
        _step._showLog = true;
        _step._burst = 2;
        var target = _rig.TargetAt(new Vector3(0, 0, 1.5f));
        var (name, swing) = (target.SceneObject.Name, _step._attacks[0].Name);

        _rig.Finish(_step.Run(target, null));

        string[] blow =
        [
            $"Attacking {name} with animation {swing}.",
            "Animation hit moment, result is CastResult_Success.",
            $"Attacking {name} finished with result CastResult_Success.",
        ];
        // Keeps only the messages with the behaviour's own prefix, because other components may
        // log too. The reach is told once for the run, and the three lines of a blow come once for
        // each of the two in the burst.
        Assert.Equal(
            [$"Reaching target {name}...", $"Target {name} reached.", .. blow, .. blow],
            _rig.Test.Logged.Select(entry => entry.Message)
                .Where(message => message.StartsWith("[ReachAndAttackBehaviour] "))
                .Select(message => message["[ReachAndAttackBehaviour] ".Length..]));
    }

    /// <summary>
    /// The animation declares the "hit" event but its clip does not send it, so the wait ends only
    /// by its time-out at about 5 s. The attack is applied even then.
    /// </summary>
    [Fact]
    public void A_clip_that_never_sends_its_hit_applies_the_attack_after_the_time_out()
    {
        _step._attacks = [_rig.Animation("Mute", "hit")];
        var target = _rig.TargetAt(new Vector3(0, 0, 1.5f));

        var result = _rig.Finish(_step.Run(target, null));

        Assert.IsType<CastResult_Success>(result);
        Assert.Equal(5, GameTime.Now, 0.1f);
        Assert.Contains(_rig.Test.Logged, entry => entry.Message.StartsWith("Waiting animation event OnAnimationEvent(hit) force finished"));
    }

    /// <summary>
    /// Here the animation declares no hit event, so there is nothing to wait for: the blow falls
    /// when the swing ends instead of after the time-out.
    /// </summary>
    [Fact]
    public void An_animation_without_the_hit_event_is_reported_and_hits_at_its_end()
    {
        _step._attacks = [_rig.Animation("Swing")];
        var target = _rig.TargetAt(new Vector3(0, 0, 1.5f));

        Assert.IsType<CastResult_Success>(_rig.Finish(_step.Run(target, null)));

        _rig.Test.ExpectError("Не найдено событие удара hit в анимации атаки");
        Assert.Equal(FightRig.SwingSec, GameTime.Now, 0.1f);
    }

    /// <summary>
    /// A target killed in the wind-up already has no health, and one blow of 10 could not take all
    /// 100, so it is the success result and not the 0 that shows the attack went on.
    /// </summary>
    [Theory]
    [InlineData(false, typeof(CastResult_Interrupted), 100)]
    [InlineData(true, typeof(CastResult_Success), 0)]
    public void During_the_wind_up_only_a_stop_ends_the_step_and_a_dying_target_still_takes_the_blow(
        bool dies, Type expected, float health)
    {
        var target = _rig.TargetAt(new Vector3(0, 0, 1.5f));
        var stopped = false;
        var task = _step.Run(target, () => stopped);
        var routine = _rig.Test.Start(task.Execute());
        _rig.Test.Run(0.1f);

        if (dies)
            target.Die();
        else
            stopped = true;
        _rig.Test.RunUntil(() => !routine.IsRunning);

        Assert.IsType(expected, task.Result);
        Assert.Equal(health, target.Health.Value);
    }

    [Fact]
    public void A_stun_that_cuts_the_attack_short_plays_whole_after_the_attack_gave_up_the_animator()
    {
        var target = _rig.TargetAt(new Vector3(0, 0, 1.5f));
        var (stun, stunned) = (_rig.Animation("Flinch"), false);
        var states = new List<string>();
        // The stun starts only when the attack's routine has returned, so the attack must have
        // released the animator by then.
        IEnumerator AttackThenStun()
        {
            yield return _step.Run(target, () => stunned).Execute();
            yield return stun.PlayAndWaitFinish();
        }

        var fight = _rig.Test.Start(AttackThenStun());
        _rig.Test.Run(0.15f);
        stunned = true;
        // The cap of 60 frames turns a fight that never ends into a failed check.
        for (var frame = 0; frame < 60 && fight.IsRunning; frame++)
        {
            _rig.Test.Step();
            states.Add(FightRig.StateOf(_rig.Animator));
        }

        Assert.False(fight.IsRunning);
        // Only the first two states matter; what the animator goes to after the flinch is left
        // open.
        Assert.Equal(["Cancelled", "Flinch"], states.Distinct().Take(2));
        // Distinct above would hide a return to "Cancelled", so the raw sequence is searched from
        // the flinch on. A cancel trigger left over from the attack would show up here.
        Assert.DoesNotContain("Cancelled", states.SkipWhile(state => state != "Flinch"));
        Assert.Equal(100, target.Health.Value);
    }
}
