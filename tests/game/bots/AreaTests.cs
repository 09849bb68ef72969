/*
 * Tests how an area keeps track of the fight targets within its radius, and how a guard area
 * combines two such areas. Fighters start outside and are walked to a position, after which the
 * area's events, HasInside and enumeration are compared with what that position should give. Eyes
 * supplies a fixed list of detected targets, so a test can set being seen independently of being
 * inside.
 */
using Talmora.Tests.HazardRules;
using Template.FightTargets;

namespace Talmora.Tests.Bots;

public sealed class AreaTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_body_of_several_colliders_enters_with_its_first_and_leaves_with_its_last()
    {
        var area = Areas.Around(_test, Vector3.Zero, radius: 0.6f);
        area.EnterEvent += target => _heard.Add($"enter {target.Transform.Name}");
        area.ExitEvent += target => _heard.Add($"exit {target.Transform.Name}");
        var fighter = Fighter.Far(_test, colliders: 3);

        // From below: the head comes in first and the feet go out last.
        foreach (var height in new[] { -2, -1.2f, -0.4f, 0, 0.6f, 1 })
        {
            // Events are raised during the walk, so they stand before the in or out of the same
            // height: -2 gives out, -1.2 gives enter and in, -0.4 to 0.6 give in, and 1 gives exit
            // and out. Three colliders together yield one enter and one exit.
            fighter.WalkTo(_test, new Vector3(0, height, 0));
            _heard.Add(area.HasInside(fighter) ? "in" : "out");
        }

        Assert.Equal(["out", "enter Fighter", "in", "in", "in", "in", "exit Fighter", "out"], _heard);
        Assert.Empty(area.Targets);
    }

    [Fact]
    public void A_collider_that_belongs_to_no_fighter_changes_nothing()
    {
        var area = Areas.Around(_test, Vector3.Zero);
        area.EnterEvent += _ => _heard.Add("enter");
        var stone = _test.Spawn(new Talmora.Engine.Physics.SphereCollider { Radius = 0.2f }, new Vector3(5, 0, 0));

        // The steps after the move let the physics notice the stone at the centre; without them
        // the silence would prove nothing.
        stone.Transform.Position = Vector3.Zero;
        _test.Step(2);

        Assert.Empty(_heard);
        Assert.Empty(area);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Trespassers_count_only_when_the_detector_sees_them_inside(bool inside, bool seen, bool trespass)
    {
        var area = Areas.Around(_test, Vector3.Zero);
        var fighter = Fighter.Far(_test);
        // Stands inside in all three cases but is never handed to the detector. The area is
        // therefore occupied even when inside is false, and seeing somebody who is elsewhere must
        // not count.
        var unseen = Fighter.Far(_test).WalkTo(_test, Vector3.Zero);
        if (inside)
            fighter.WalkTo(_test, new Vector3(0.3f, 0, 0));
        var detector = new Eyes(seen ? [fighter] : []);

        Assert.Equal(trespass, area.HasVisibleTrespassers(detector));
        Assert.True(area.HasInside(unseen));
    }

    [Fact]
    public void A_guard_area_is_its_warning_area_and_then_its_attack_area()
    {
        var guard = _test.Spawn(new GuardArea
        {
            _warningArea = Areas.Around(_test, Vector3.Zero, radius: 3),
            _attackArea = Areas.Around(_test, Vector3.Zero, radius: 1),
        });
        var near = Fighter.Far(_test).WalkTo(_test, Vector3.Zero);
        var outer = Fighter.Far(_test).WalkTo(_test, new Vector3(2, 0, 0));
        var away = Fighter.Far(_test);

        // near is at distance 0, within both radii, and is listed twice; outer is at distance 2,
        // within 3 but not within 1, and is listed once.
        Assert.Equal([near, outer, near], guard.ToList<IFightTarget>());
        Assert.Equal((true, true, false), (guard.HasInside(near), guard.HasInside(outer), guard.HasInside(away)));
        // Seeing outer is enough, because the warning area alone holds it; away is seen but stands
        // in neither area.
        Assert.Equal([true, false], new[] { new Eyes([outer, away]), new Eyes([away]) }.Select(guard.HasVisibleTrespassers));
    }

    /// <summary>A detector that sees whom it is told.</summary>
    private sealed class Eyes(List<IFightTarget> seen) : IFightTargetDetector
    {
        /// <summary>
        /// The interface demands the events, but these accessors drop their handlers, so Eyes can
        /// only be asked and never reports a change.
        /// </summary>
        public event Action<IFightTarget>? TargetDetectedEvent { add { } remove { } }

        public event Action<IFightTarget>? TargetLostEvent { add { } remove { } }

        public IEnumerable<IFightTarget> Targets => seen;

        public bool IsDetected(IFightTarget target) => seen.Contains(target);

        public IEnumerator<IFightTarget> GetEnumerator() => seen.GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
