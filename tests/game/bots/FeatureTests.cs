/*
 * Checks the features a fight-target selector is built from, one at a time and without a selector.
 * Each test gets its feature from Feature, which gives it an owner and counts its update requests
 * in _requests; the test then moves a dummy, lets the host run and compares the feature's threat,
 * recommendation or forbiddance. Distances are measured from the owner, which stays where it was
 * spawned, so a dummy's coordinates double as its distance. Several features remember what they
 * saw, so the order of moves, runs and questions is part of each test.
 */
using Talmora.Tests.HazardRules;
using Template.FightTargets;

namespace Talmora.Tests.Bots;

public sealed class FeatureTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every fact and every inline row, so the host, Anna and the
    /// request count start fresh each time. Initialisers run from top to bottom, which puts the
    /// host before Anna.
    /// </summary>
    private readonly TestHost _test = new();
    private readonly Dummy _anna = Dummy.At(new Vector3(0, 0, 20), "Anna", body: true);
    private int _requests;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_target_that_came_close_is_remembered_and_kept_within_the_maximum_distance()
    {
        var distance = Feature(new DistanceFeature { RecommendAttackIfCloseEnough = true, _forbidAttackIfTooFar = true });
        // The order matters: 14 comes close enough to be remembered, so 24 is recommended although
        // 20 was not. At 26 the target is too far and forbidden, yet the memory survives, for 25,
        // the edge itself, is recommended again.
        var walk = new[] { 20, 14, 24, 26, 25 };

        // The query is lazy, so the walk happens inside Assert.Equal. Enumerating it twice would
        // start the second walk with the pass at 14 already remembered.
        var answers = walk.Select(z =>
        {
            _anna.Transform.Position = new Vector3(0, 0, z);
            return (distance.CheckAttackRecommended(_anna, null), distance.CheckAttackForbidden(_anna, null),
                distance.TargetInMinRange(_anna), distance.TargetInMaxRange(_anna));
        });

        Assert.Equal(
            [(false, false, false, true), (true, false, true, true), (true, false, false, true), (false, true, false, false),
                (true, false, false, true)],
            answers);
        Assert.Equal((false, false), (distance.TargetInMinRange(null), distance.TargetInMaxRange(null)));
    }

    /// <summary>
    /// Threat is 100 less the metres, not below 0. The halves show the rounding: 1.5 m and 2.5 m
    /// both give 98, where rounding halves up would part them or turn 0.5 m into 99.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, 100)]
    [InlineData(true, 1.5f, 98)]
    [InlineData(true, 2.5f, 98)]
    [InlineData(true, 37.4f, 63)]
    [InlineData(true, 120, 0)]
    [InlineData(false, 2, 0)]
    public void Distance_threat_falls_a_point_a_metre_rounding_halves_to_even(bool on, float z, int threat)
    {
        var distance = Feature(new DistanceFeature { _calculateThreat = on });
        _anna.Transform.Position = new Vector3(0, 0, z);

        Assert.Equal(threat, distance.CalculateThreat(_anna, null));
    }

    [Fact]
    public void The_distance_feature_asks_for_an_update_every_period_while_it_is_enabled()
    {
        var distance = Feature(new DistanceFeature());

        // The runs add up to 0.45 s and then 1.55 s. Ticks at 0.5, 1 and 1.5 s fit between them,
        // with 0.05 s to spare at either end for frame rounding.
        _test.Run(0.45f);
        Assert.Equal(0, _requests);
        _test.Run(1.1f);
        Assert.Equal(3, _requests);
        distance.Enabled = false;
        _test.Run(2);

        Assert.Equal(3, _requests);
    }

    [Fact]
    public void A_target_that_stays_near_becomes_an_enemy_and_a_pass_away_starts_the_count_again()
    {
        var proximity = Feature(new ProximityFeature());
        _anna.Transform.Position = new Vector3(0, 0, 3);
        proximity.OnTargetDetected(_anna);

        _test.Run(2);
        _anna.Transform.Position = new Vector3(0, 0, 5);
        _test.Run(0.3f);
        _anna.Transform.Position = new Vector3(0, 0, 3);
        // Were the first 2 s still counted, 5.9 s near would already be enough. The answer turns
        // only between 3.9 and 4.5 s after the return.
        _test.Run(3.9f);
        Assert.False(proximity.CheckAttackRecommended(_anna, null));
        _test.Run(0.6f);

        Assert.True(proximity.CheckAttackRecommended(_anna, null));
        Assert.Equal((1, 0), (_requests, proximity.CalculateThreat(_anna, null)));
    }

    [Fact]
    public void A_near_enemy_stays_one_when_hidden_and_is_forgotten_when_it_dies()
    {
        var proximity = Feature(new ProximityFeature { ProximityTimerSec = 1 });
        var boris = Dummy.At(new Vector3(0, 0, 2), "Boris");
        _anna.Transform.Position = new Vector3(0, 0, 3);
        proximity.OnTargetDetected(_anna);
        proximity.OnTargetDetected(boris);
        _test.Run(1.7f);

        // Losing sight leaves the memory alone, while death removes it; only Clear makes the
        // feature forget Anna.
        proximity.OnTargetLost(_anna);
        boris.Die();

        Assert.Equal([true, false], new[] { _anna, boris }.Select(target => proximity.CheckAttackRecommended(target, null)));
        proximity.Clear();
        Assert.False(proximity.CheckAttackRecommended(_anna, null));
    }

    /// <summary>
    /// Guarded has an attack radius of 2 inside a warning radius of 6, so x = 0 lies in both, 4 in
    /// the warning area alone and 9 in neither.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(4, 5)]
    [InlineData(9, 0)]
    public void The_guarded_place_threatens_by_the_area_a_target_stands_in(float x, int threat)
    {
        var guard = Feature(new GuardAreaFeature { _guardArea = Guarded() });
        _anna.WalkTo(_test, new Vector3(x, 0, 0));

        Assert.Equal((threat, 0), (guard.CalculateThreat(_anna, null), new GuardAreaFeature().CalculateThreat(_anna, null)));
    }

    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 0, 1)]
    [InlineData(false, 4, 0)]
    [InlineData(true, 4, 1)]
    public void Entering_the_attack_area_or_staying_the_warning_time_makes_a_hard_trespasser(bool timed, float x, int requests)
    {
        var guard = Feature(new GuardAreaFeature { UseWarningTime = timed });
        // Anna is detected a second before there is any area, so assigning GuardArea must take up
        // targets the feature already knows.
        guard.OnTargetDetected(_anna);
        _test.Run(1);
        guard.GuardArea = Guarded();
        _anna.WalkTo(_test, new Vector3(x, 0, 0));

        // Just longer than the warning time, which the next test pins between 4.9 and 5.1 s.
        // Without UseWarningTime the same stay at x = 4 leads to nothing.
        _test.Run(5.1f);

        Assert.Equal(requests == 1, guard.CheckAttackRecommended(_anna, null));
        Assert.Equal(requests, _requests);
    }

    [Fact]
    public void A_trespasser_who_leaves_before_the_warning_time_starts_a_new_count_on_return()
    {
        var guard = Feature(new GuardAreaFeature { _guardArea = Guarded(), UseWarningTime = true });
        guard.OnTargetDetected(_anna.WalkTo(_test, new Vector3(4, 0, 0)));

        _test.Run(4);
        _anna.WalkTo(_test, new Vector3(9, 0, 0)).WalkTo(_test, new Vector3(4, 0, 0));
        // A count carried over from the first stay would stand at 8.9 s here and have made her a
        // hard trespasser.
        _test.Run(4.9f);
        Assert.Empty(guard.HardTrespassers);
        _test.Run(0.2f);

        Assert.Equal([_anna], guard.HardTrespassers);
    }

    [Fact]
    public void A_hidden_trespasser_stays_one_a_dead_one_is_forgotten_and_clearing_forgets_them_all()
    {
        var guard = Feature(new GuardAreaFeature { _guardArea = Guarded() });
        var boris = Dummy.At(new Vector3(20, 0, 0), "Boris", body: true);
        var vera = Dummy.At(new Vector3(20, 0, 0), "Vera", body: true);
        _test.Step();
        foreach (var target in new[] { _anna, boris, vera })
            target.WalkTo(_test, Vector3.Zero);
        // Detection comes after all three have walked in, so a target already standing in the
        // attack area must count from the moment it is detected.
        foreach (var target in new[] { _anna, boris, vera })
            guard.OnTargetDetected(target);

        Assert.Equal([_anna, boris, vera], guard.HardTrespassers);
        guard.OnTargetLost(_anna);
        boris.Die();
        Assert.Equal([_anna, vera], guard.HardTrespassers);
        Assert.True(guard.CheckAttackRecommended(_anna, null));
        // Drops the requests made on the way, leaving only those of Clear: two, for the two
        // trespassers still remembered.
        _requests = 0;
        guard.Clear();

        Assert.Equal(2, _requests);
        Assert.Empty(guard.HardTrespassers);
    }

    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 3000)]
    public void Priority_counts_only_when_switched_on_and_only_for_targets_that_have_one(bool on, bool prioritised, int threat)
    {
        // The stub's priority of 3 becomes 3000, a thousand points a step. Priority only adds
        // threat and neither recommends nor forbids.
        var priority = Feature(new PriorityFeature { _checkPriority = on });
        IFightTarget target = prioritised ? _test.Spawn(new Prioritised()) : _anna;

        Assert.Equal(threat, priority.CalculateThreat(target, null));
        Assert.False(priority.CheckAttackRecommended(target, null) || priority.CheckAttackForbidden(target, null));
    }

    /// <summary>
    /// The owner's transform is set before the feature is added, so it is there for anything the
    /// feature does on being added. The handler is attached afterwards, so requests raised during
    /// the adding are not counted.
    /// </summary>
    private T Feature<T>(T feature) where T : FightTargetSelector.FeatureBase
    {
        var owner = _test.Spawn(new Blank());
        switch (feature)
        {
            case DistanceFeature distance:
                distance._ownerTransform = owner.Transform;
                break;
            case ProximityFeature proximity:
                proximity._ownerTransform = owner.Transform;
                break;
        }

        owner.SceneObject.Add(feature);
        feature.UpdateRequestedEvent += () => _requests++;
        return feature;
    }

    private GuardArea Guarded()
    {
        var guard = _test.Spawn(new GuardArea
        {
            _warningArea = Areas.Around(_test, Vector3.Zero, radius: 6),
            _attackArea = Areas.Around(_test, Vector3.Zero, radius: 2),
        });
        // Two frames pass before the area is handed out, so tests walk dummies into one that is
        // already running.
        _test.Step(2);
        return guard;
    }

    private sealed class Prioritised : Component, PriorityFeature.IFightTargetWithPriority
    {
        /// <summary>
        /// Empty accessors: this target never dies, so handlers are accepted and dropped.
        /// </summary>
        public event Action<IFightTarget>? IsAliveChangedEvent { add { } remove { } }

        public int Priority => 3;

        public int TeamId => 1;

        public bool IsAlive => true;

        public bool IsSceneObjectDestroyed => false;

        public bool IsEnemy(IHaveTeam other) => true;
    }
}
