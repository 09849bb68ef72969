/*
 * Checks how walking and casting work together, first for a single approach and then for a guard
 * that does both by itself. MoveAndCastImpl.ReachTargetAndCast brings the walker near enough,
 * turns it and runs the cast, giving one result for the whole. The guard test runs
 * Guard_CharacterState in a state machine and steers it only through the target that the selector
 * holds. All tests share the rig's attacker, which carries both the walker and the cast.
 */
using Template.CharacterFight;
using Template.FightTargets;
using Template.StateMachines;
using Template.Tools;

namespace Talmora.Tests.Bots.Casts;

public sealed class MoveAndCastTests : IDisposable
{
    private readonly FightRig _rig = new();
    private readonly FightRig.Walker _walker;
    private readonly CharacterInstantCast _cast;

    public MoveAndCastTests()
    {
        _walker = _rig.Attacker.Add(new FightRig.Walker());
        // The reach is left unset here, since the approach test gives it a value for each case.
        _cast = _rig.Attacker.Add(new CharacterInstantCast
        {
            _ownerFightTarget = _rig.Attacker,
            _attacks = [_rig.Animation("Swing")],
            _animator = _rig.Animator,
        });
    }

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(null, null, 6)]
    [InlineData(2.5f, null, 2.5f)]
    [InlineData(4f, 2.5f, 2.5f)]
    public void The_character_closes_in_to_the_cast_distance_and_faces_the_target_before_it_casts(
        float? maxDistance, float? attackFrom, float endsAt)
    {
        // A null becomes the default OptionalFloat, which stands for a cast without a reach of its
        // own.
        _cast._maxDistance = maxDistance is { } max ? max : default(OptionalFloat);
        var target = _rig.TargetAt(new Vector3(6, 0, 0));

        var result = _rig.Finish(MoveAndCastImpl.ReachTargetAndCast(_walker, _cast, target, null, attackFrom));

        Assert.IsType<CastResult_Success>(result);
        // With no limit the character casts from where it stands, 6 away. Given a reach of 4 and
        // an attack distance of 2.5, it walks on to the smaller one.
        Assert.Equal(endsAt, Vector3.Distance(_walker.Transform.Position, target.Transform.Position), 0.05f);
        Assert.Equal(90, _walker.Transform.Euler.Y, 3);
        Assert.Equal(90, target.Health.Value);
    }

    [Fact]
    public void A_target_that_dies_on_the_way_ends_it_with_no_cast()
    {
        var target = _rig.TargetAt(new Vector3(0, 0, 8));
        var task = MoveAndCastImpl.ReachTargetAndCast(_walker, _cast, target, null, 2);
        var routine = _rig.Test.Start(task.Execute());
        // Long enough to set off, but too short to get from 8 to within 2, so the target dies
        // during the walk.
        _rig.Test.Run(0.5f);

        target.Die();
        _rig.Test.RunUntil(() => !routine.IsRunning, 1);

        Assert.IsType<CastResult_TargetDead>(task.Result);
        // A cast that had started would have left its cooldown running.
        Assert.False(_cast.IsCoolingDown);
    }

    [Fact]
    public void The_guard_walks_its_points_in_a_ring_attacks_a_target_with_a_hitbox_while_it_is_chosen_and_resumes_its_round()
    {
        var points = new[] { new Vector3(4, 0, 0), new Vector3(4, 0, 4), new Vector3(0, 0, 4) }
            .Select(at => _rig.Test.Spawn(new Blank(), at).Transform).ToArray();
        var selector = new Selector();
        var guard = new Guard_CharacterState(new ComponentRoutineRunner(_walker), _walker, selector, _cast, points, false);
        var machine = new StateMachine(_walker);
        machine.Start(guard);

        var visited = new List<int>();
        void WalkFor(float seconds)
        {
            for (var t = 0f; t < seconds; t += TestHost.FrameTime)
            {
                _rig.Test.Step();
                // A point counts as visited within 0.05 of it. It is noted once per stay, however
                // many frames the walker spends there.
                var at = Array.FindIndex(points, point => Vector3.Distance(point.Position, _walker.Transform.Position) < 0.05f);
                if (at >= 0 && (visited.Count == 0 || visited[^1] != at))
                    visited.Add(at);
            }
        }

        // The ring is not a square: three legs of 4 and a diagonal of about 5.7 lead back to the
        // first point.
        WalkFor(4.5f);
        Assert.Equal([0, 1, 2, 0], visited);

        // Without a hitbox a chosen target does not count.
        selector.CurrentTarget = Dummy.At(new Vector3(-3, 0, 0));
        WalkFor(0.3f);
        // Placed 1.5 from wherever the walker has got to, so that the fight starts near its path.
        var target = _rig.TargetAt(_walker.Transform.Position + new Vector3(0, 0, -1.5f));
        selector.CurrentTarget = target;
        WalkFor(2.5f);
        // Each hit takes 10, so this allows two to four hits in the 2.5 s.
        Assert.InRange(target.Health.Value, 60, 80);

        selector.CurrentTarget = null;
        // The round goes on to point 1, the one it was heading for, and does not start over at 0.
        WalkFor(2.6f);
        // The guard leaves its state for the one this function makes, which ends the machine
        // within two frames.
        guard.RequestInterruption(() => new StateMachineFinish());
        _rig.Test.Step(2);

        Assert.Equal([0, 1, 2, 0, 1, 2], visited);
        Assert.True(machine.IsFinished);
    }

    /// <summary>
    /// Holds whatever target the test puts in. The event drops its listeners and is never raised,
    /// so a change can be noticed only by reading CurrentTarget.
    /// </summary>
    private sealed class Selector : IFightTargetSelector
    {
        public event Action<IFightTargetSelector, IFightTarget?>? TargetChangedEvent
        {
            add { }
            remove { }
        }

        public IFightTarget? CurrentTarget { get; set; }

        public void ForceTarget(IFightTarget target) => CurrentTarget = target;
    }
}
