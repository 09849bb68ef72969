/*
 * Puts a guard bot from GuardRig into a TestHost world, feeds it sights, noises, hits and team
 * reports, and checks which threat it answers and what it does next. Tests that build the rig with
 * running: false ask CheckThreat or read the switches directly. The others let the behaviour run
 * and read patrol rounds, trips, blows and status after stepping the host. Nothing moves between
 * steps, so the order of cue, step and assertion matters. xUnit makes a new instance for each
 * case, so no world is shared.
 */
using Talmora.Tests.HazardRules;
using Template.Behaviours;
using Template.CharacterFight;
using Template.FightTargets;
using static Template.Behaviours.GuardBehaviour.ThreatDetectionStatus;
using Mode = Template.Behaviours.GuardBehaviour.AggressionMode;
using Status = Template.Behaviours.GuardBehaviour.ThreatDetectionStatus;

namespace Talmora.Tests.Bots;

public sealed class GuardTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData("chosen reported hit near trespassing noise", HasAttackTarget)]
    [InlineData("reported hit near trespassing noise", HasTargetToChase)]
    [InlineData("hit near trespassing noise", UnknownAttacker)]
    [InlineData("near trespassing noise", SomeoneIsTooClose)]
    [InlineData("trespassing noise", SoftTrespassing)]
    [InlineData("noise", UnknownNoise)]
    [InlineData("", NoThreat)]
    public void The_threat_check_answers_the_most_urgent_threat_first(string threats, Status expected)
    {
        // The row's text is a list of cues, looked up by word. Each row drops the first cue of the
        // row above, so the next threat in rank has to surface. "near" puts the intruder 2 m away,
        // otherwise 8 m.
        var intruderAt = new Vector3(0, 0, threats.Contains("near") ? 2 : 8);
        // The warning area has a radius of 1 m. It is centred on the intruder to make it a
        // trespasser, or put 40 m behind the guard where nobody stands.
        var area = GuardArea(warningAt: threats.Contains("trespassing") ? intruderAt : new Vector3(0, 0, -40));
        var guard = new GuardRig(_test, Mode.ProximityWarning, running: false, area);
        var intruder = guard.Sees(intruderAt);
        // The attacker and reported enemy is a different fighter from the intruder, so a hit or a
        // report adds no nearness or trespassing of its own.
        var runaway = Fighter.Far(_test);

        if (threats.Contains("chosen"))
            guard.Judge.RecommendsAnyone = true;
        if (threats.Contains("reported"))
            guard.Hearing.TryReceiveNoise(new ReportEnemyNoise(guard.Voice, GuardRig.Team, runaway));
        if (threats.Contains("hit"))
            guard.HitBy(runaway);
        if (threats.Contains("noise"))
            guard.Noise(new Vector3(10, 0, 0));
        guard.Judge.RequestUpdate();
        _test.Step(2);

        Assert.Equal(expected, guard.Guard.CheckThreat());
        // Only the chosen cue may fill the selector; the lesser threats have to be answered while
        // it holds no target.
        Assert.Equal(threats.Contains("chosen") ? intruder : null, guard.Selector.CurrentTarget);
    }

    [Theory]
    [InlineData(Mode.AttackOnSight, true, false, true, 5, false)]
    [InlineData(Mode.FightBack, true, true, false, 5, false)]
    [InlineData(Mode.ProximityWarning, true, false, true, 1.5f, true)]
    [InlineData(Mode.ProximityWarning, false, true, false, 5, true)]
    public void The_aggression_mode_decides_whether_coming_close_or_staying_close_makes_a_target(
        Mode mode, bool attackWhenTooClose, bool guarded, bool closeMakesTarget, float closeMetres, bool stayingMakesTarget)
    {
        // An unguarded row passes no area at all, and the last value compared below then expects
        // the area feature to be switched off.
        var area = guarded ? GuardArea(warningAt: new Vector3(0, 0, 8)) : null;
        var guard = new GuardRig(_test, mode, running: false, area);
        var staying = guard.Guard._proximityTimeTracking = guard.Bot.SceneObject.Add(new ProximityFeature());
        (guard.Guard._attackWhenTooClose, guard.Guard._attackWhenStaysTooLong) = (attackWhenTooClose, true);
        // Each switch starts the other way, so that only the guard's enabling can set it right.
        (guard.Distance.RecommendAttackIfCloseEnough, staying.Enabled) = (!closeMakesTarget, !stayingMakesTarget);

        // Switching off and on runs the guard's enabling again, now with the fields set above.
        guard.Guard.Enabled = false;
        guard.Guard.Enabled = true;

        // Staying too long is allowed in all rows, yet AttackOnSight and FightBack expect that
        // feature off, and FightBack ignores attackWhenTooClose as well. ProximityWarning with
        // attackWhenTooClose shortens the attack distance from 5 m to 1.5 m. The 3 m and 4 s of
        // the staying feature are the same in all rows.
        Assert.Equal(
            (closeMakesTarget, closeMetres, stayingMakesTarget, 3f, 4f, guarded),
            (guard.Distance.RecommendAttackIfCloseEnough, guard.Distance.MinAttackDistance, staying.Enabled,
                staying.ProximityDistance, staying.ProximityTimerSec, guard.AreaFeature.Enabled));
    }

    [Fact]
    public void A_hit_without_an_attacker_or_a_report_from_another_team_alarms_only_as_far_as_a_noise_goes()
    {
        var guard = new GuardRig(_test, running: false);
        var stranger = Fighter.Far(_test);

        // Without an attacker the hit is not even recorded. This is checked before the report
        // below, which raises a threat of its own.
        guard.Hitbox.Hit(new HitboxEffect_MeleeAttack(5, Vector3.UnitZ, attacker: null));
        Assert.Equal(NoThreat, guard.Guard.CheckThreat());
        Assert.False(guard.Hits.IsHit);

        // A report from another team is still heard, so it counts as an unknown noise, but its
        // enemy must not enter the team's memory.
        guard.Hearing.TryReceiveNoise(new ReportEnemyNoise(guard.Voice, GuardRig.Team + 1, stranger));
        Assert.Equal(UnknownNoise, guard.Guard.CheckThreat());
        Assert.Empty(guard.TeamMemory.Enemies);
    }

    [Fact]
    public void The_guard_patrols_investigates_a_noise_warns_someone_too_close_and_fights_whom_it_chooses()
    {
        var guard = new GuardRig(_test, Mode.ProximityWarning);
        _test.Step();
        Assert.Equal((1, true), (guard.Patrol.Rounds, guard.Patrol.IsPatrolling));

        var whistle = new Vector3(0, 0, 12);
        guard.Noise(whistle);
        _test.Run(0.5f);
        Assert.False(guard.Patrol.IsPatrolling);
        // The noise is the first entry in Trips, so the first patrol round must not have gone
        // through MoveToPosition.
        Assert.Equal(whistle, guard.Strider.Trips[0]);
        // At Strider's default 4 m a second, half a second covers up to 2 m; the bound of 1 m
        // leaves room for the guard's reaction.
        Assert.True(guard.Strider.Transform.Position.Z > 1);

        // The search has to end by itself. The patrol is then started anew, which is why the count
        // of rounds goes from 1 to 2.
        _test.RunUntil(() => guard.Patrol.IsPatrolling);
        Assert.Equal((2, NoThreat), (guard.Patrol.Rounds, guard.Status));

        // Placed relative to the guard, which has left its starting point by now; 2 m away is the
        // same nearness as in the threat check above.
        var intruder = guard.Sees(guard.Strider.Transform.Position + new Vector3(2, 0, 0), health: 2);
        Assert.Equal((SomeoneIsTooClose, false), (guard.Status, guard.Patrol.IsPatrolling));
        Assert.Same(intruder.Transform, guard.Face.FaceTarget);
        Assert.Empty(guard.Blows.Times);

        // Up to here the guard only warned and struck nobody. The new recommendation turns the
        // same intruder into a target, and with health 2 it has to fall at the second blow.
        guard.Judge.RecommendsAnyone = true;
        guard.Judge.RequestUpdate();
        _test.RunUntil(() => !intruder.IsAlive);
        Assert.Equal(2, guard.Blows.Times.Count);

        _test.RunUntil(() => guard.Patrol.IsPatrolling);
        Assert.Equal((3, NoThreat), (guard.Patrol.Rounds, guard.Status));
    }

    [Fact]
    public void A_noise_heard_during_a_search_sends_the_guard_to_the_new_noise_within_a_frame()
    {
        var guard = new GuardRig(_test);
        _test.Step();
        var (first, second) = (new Vector3(0, 0, 12), new Vector3(12, 0, 0));

        guard.Noise(first);
        // The first noise is 12 m away, about 3 s of walking, so after 0.3 s the guard is still on
        // its way when the second one sounds.
        _test.Run(0.3f);
        guard.Noise(second);
        _test.Step();

        // The exact list also rules out that the guard sets out for the first noise a second time.
        Assert.Equal([first, second], guard.Strider.Trips);
    }

    [Fact]
    public void A_guard_whose_enemy_dies_goes_back_to_patrolling_without_spinning_in_the_frame()
    {
        var guard = new GuardRig(_test);
        // HandPicked drops a dead target only after the frame, so for one frame the guard works
        // with a target that is chosen but dead. Guard and fight get the same selector, or they
        // would disagree about the target.
        var slow = _test.Spawn(new HandPicked());
        (guard.Guard._fightTargetSelector, guard.Fight._fightTargetSelector) = (slow, slow);
        var victim = guard.Sees(new Vector3(0, 0, 12));
        slow.Choose(victim);
        _test.Run(0.5f);
        Assert.True(guard.Strider.Transform.Position.Z > 1);

        victim.Health.Kill();
        _test.RunUntil(() => guard.Patrol.IsPatrolling);

        // Half a second of walking leaves most of the 12 m to go, so no blow may have been struck.
        // The log must hold no complaint about a routine that loops without waiting.
        Assert.Empty(guard.Blows.Times);
        Assert.DoesNotContain(_test.Logged, entry => entry.Message.Contains("without waiting"));
    }

    [Fact]
    public void A_guard_that_cannot_chase_forgets_a_reported_enemy_and_guards_on()
    {
        var guard = new GuardRig(_test);
        // Taken away before the first step, so the guard never runs with a chase behaviour.
        guard.Guard._chaseBehaviour = null;
        _test.Step();

        guard.Hearing.TryReceiveNoise(new ReportEnemyNoise(guard.Voice, GuardRig.Team, Fighter.Far(_test)));
        _test.Run(0.2f);

        // The second round shows that the report did interrupt the patrol, and NoThreat shows that
        // the enemy was forgotten and not just passed over.
        Assert.Equal((2, true, NoThreat), (guard.Patrol.Rounds, guard.Patrol.IsPatrolling, guard.Status));
    }

    [Fact]
    public void A_stun_cuts_the_fight_short_and_the_fight_goes_on_after_it()
    {
        var guard = new GuardRig(_test);
        var enemy = guard.Sees(new Vector3(0, 0, 1.5f));
        // Waits for the first blow, so that the stun falls into a fight already under way.
        _test.RunUntil(() => guard.Blows.Times.Count == 1);

        guard.Health.Damage(new HitboxEffect_MeleeAttack(30, Vector3.UnitZ, enemy).ToHealthChangeSource(guard.Hitbox), 30);
        _test.Step();
        Assert.True(guard.Stun.MicroStunRequested);
        _test.RunUntil(() => !guard.Stun.MicroStunRequested, limitSeconds: 2);
        // The stun must not cost the guard its target; the second blow below then proves that the
        // fight itself resumes.
        Assert.Equal(HasAttackTarget, guard.Status);
        _test.RunUntil(() => guard.Blows.Times.Count == 2);

        Assert.Same(enemy, guard.Selector.CurrentTarget);
    }

    /// <summary>
    /// The attack area lies 60 m behind the guard, away from the intruders, so only the warning
    /// area can be trespassed on.
    /// </summary>
    private GuardArea GuardArea(Vector3 warningAt) => _test.Spawn(new GuardArea
    {
        _warningArea = Areas.Around(_test, warningAt, radius: 1),
        _attackArea = Areas.Around(_test, new Vector3(0, 0, -60), radius: 1),
    });
}
