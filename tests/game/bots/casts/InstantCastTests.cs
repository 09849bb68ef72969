/*
 * Drives CharacterInstantCast on a simulated clock and checks the result of a cast, the target's
 * health and the moment the cast ends. The constructor puts the cast on the rig's attacker, and
 * since xUnit builds a new instance for each case, cooldown and miss count start afresh. A test
 * asks ApplyOnce for a task, then either lets the rig finish it in one call or starts its routine
 * by hand. The second way is for tests that change the scene while the cast is still running.
 */
using Template.CharacterFight;

namespace Talmora.Tests.Bots.Casts;

public sealed class InstantCastTests : IDisposable
{
    private readonly FightRig _rig = new();
    private readonly CharacterInstantCast _cast;

    public InstantCastTests() => _cast = _rig.Attacker.Add(new CharacterInstantCast
    {
        _ownerFightTarget = _rig.Attacker,
        _animationEventReceiver = _rig.Events,
        _animator = _rig.Animator,
        _animationTriggers = ["Swing"],
        _maxDistance = 3,
    });

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// What befalls the target or the cast while the swing plays. With a reach of 3, a step to
    /// exactly 3 still counts as in reach and 3.5 does not.
    /// </summary>
    public enum During { Nothing, StepsTo3, StepsTo3_5, Dies, IsStopped }

    [Theory]
    [InlineData(During.Nothing, typeof(CastResult_Success), 90)]
    [InlineData(During.StepsTo3, typeof(CastResult_Success), 90)]
    [InlineData(During.StepsTo3_5, typeof(CastResult_OutOfReach), 100)]
    [InlineData(During.Dies, typeof(CastResult_TargetDead), 0)]
    [InlineData(During.IsStopped, typeof(CastResult_Interrupted), 100)]
    public void A_cast_hits_after_its_animation_or_tells_why_not(During during, Type expected, float health)
    {
        var target = _rig.TargetAt(new Vector3(0, 0, 2));
        // The lambda captures this variable, so setting it later stops a cast that is already
        // running.
        var stopped = false;
        var task = _cast.ApplyOnce(target, () => stopped);
        var routine = _rig.Test.Start(task.Execute());

        // The change below has to land after the cast has started but before it hits, because
        // reach, death and stop are checked again at the hit.
        _rig.Test.Run(0.1f);
        if (during is During.StepsTo3 or During.StepsTo3_5)
            target.Transform.Position = new Vector3(0, 0, during == During.StepsTo3 ? 3 : 3.5f);
        (stopped, var dies) = (during == During.IsStopped, during == During.Dies);
        if (dies)
            target.Die();
        _rig.Test.RunUntil(() => !routine.IsRunning);

        Assert.IsType(expected, task.Result);
        Assert.Equal(health, target.Health.Value);
        if (task.Result is CastResult_Success success)
        {
            // The first cast starts at once, and hits when its clip says so.
            Assert.Equal(FightRig.HitAtSec, GameTime.Now, 0.05f);
            Assert.Same(target, success.Target);
            Assert.Same(_rig.Self, ((HitboxEffect_MeleeAttack)success.AppliedHitboxEffect).Attacker);
        }
    }

    [Fact]
    public void The_next_cast_waits_out_the_cooldown_turning_to_the_target_and_a_recovery_keeps_the_task_busy()
    {
        var target = _rig.TargetAt(new Vector3(2, 0, 0));
        _cast.recoveryAttackDuration = 0.5f;
        _rig.Finish(_cast.ApplyOnce(target, null));
        // The first cast starts at 0, so it ends after the hit time plus the 0.5 s of recovery.
        Assert.Equal(FightRig.HitAtSec + 0.5f, GameTime.Now, 0.05f);

        _rig.Finish(_cast.ApplyOnce(target, null));

        // The cooldown of 1 s counts from the first start.
        Assert.Equal(1 + FightRig.HitAtSec + 0.5f, GameTime.Now, 0.05f);
        // The target stands on the X axis, a quarter turn from forward.
        Assert.Equal(90, _cast.Transform.Euler.Y, 1);
        Assert.Equal(80, target.Health.Value);
    }

    [Fact]
    public void A_stop_during_the_recovery_replaces_the_success()
    {
        var target = _rig.TargetAt(new Vector3(0, 0, 2));
        _cast.recoveryAttackDuration = 1;
        var stopped = false;
        var task = _cast.ApplyOnce(target, () => stopped);
        var routine = _rig.Test.Start(task.Execute());
        // The task counts as finished from the hit on, while its routine still runs through the
        // recovery. That gap is where the stop has to fall.
        _rig.Test.RunUntil(() => task.IsFinished);
        Assert.IsType<CastResult_Success>(task.Result);

        stopped = true;
        _rig.Test.Step(2);

        Assert.False(routine.IsRunning);
        Assert.IsType<CastResult_Interrupted>(task.Result);
        // The stop changes only the result; the 10 points of damage stay dealt.
        Assert.Equal(90, target.Health.Value);
    }

    [Fact]
    public void An_obstacle_misses_and_counts_as_a_miss_in_a_row_until_a_hit()
    {
        var target = _rig.TargetAt(new Vector3(0, 0, 2));
        (_cast._useRaycastCheck, _cast._obstaclesLayerMask) = (true, Talmora.Engine.LayerMask.All);
        // The wall stands halfway between the attacker and the target at 2.
        var wall = _rig.Test.Spawn(new Talmora.Engine.Physics.BoxCollider { Size = new Vector3(4, 4, 0.2f) }, new Vector3(0, 0, 1));
        _rig.Test.Step();

        var results = new List<Type>();
        for (var i = 0; i < 3; i++)
        {
            // Casts 0 and 1 meet the wall, and cast 2 finds the way free.
            if (i == 2)
                wall.SceneObject.Destroy();
            // Lets each cast start without waiting for the cooldown of the one before.
            _cast.ResetCooldown();
            results.Add(_rig.Finish(_cast.ApplyOnce(target, null)).GetType());
            // Has to be read inside the loop, because the hit of the third cast sets the count
            // back to 0.
            if (i == 1)
                Assert.Equal(2, _cast.missCount);
        }

        Assert.Equal([typeof(CastResult_Missed), typeof(CastResult_Missed), typeof(CastResult_Success)], results);
        Assert.Equal((0, 90), (_cast.missCount, target.Health.Value));
    }
}
